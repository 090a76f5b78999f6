// What stands at a path before the game opens it: opening a named pipe blocks until someone writes
// to it, and a device never ends, so only a regular file is ever read. .NET tells files from
// folders but not from pipes or devices, so this asks the C library, following links as open would.
using System.Runtime.InteropServices;

namespace Gloamwick.Engine.Persistence;

public enum FileKind
{
    Missing,
    Regular,
    Folder,

    /// <summary>A named pipe, a device, a socket: nothing the game wrote.</summary>
    PipeOrDevice,

    /// <summary>Something is there, but this process may not look (a folder on the way it may not enter).</summary>
    Unknown,
}

public static partial class FileKinds
{
    private const int NoSuchFile = 2;
    private const int NotAFolder = 20;
    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;
    private const int FolderType = 0x4000;

    /// <summary>The kind of what <paramref name="path"/> names, after following links.</summary>
    public static FileKind Of(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())
        {
            try
            {
                return UnixKind(path);
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                // An unusual C library: fall back on what .NET can tell.
            }
        }

        return Directory.Exists(path) ? FileKind.Folder : File.Exists(path) ? FileKind.Regular : FileKind.Missing;
    }

    private static unsafe FileKind UnixKind(string path)
    {
        // statx's layout is the same on every Linux CPU (the mode at byte 28); macOS's 64-bit-inode
        // stat keeps it at byte 4.
        var buffer = stackalloc byte[512];
        int result;
        int modeOffset;
        if (OperatingSystem.IsLinux())
        {
            result = Statx(-100, path, 0, 1, buffer);
            modeOffset = 28;
        }
        else
        {
            result = RuntimeInformation.ProcessArchitecture == Architecture.X64 ? MacStat64(path, buffer) : MacStat(path, buffer);
            modeOffset = 4;
        }

        if (result != 0)
        {
            return Marshal.GetLastPInvokeError() is NoSuchFile or NotAFolder ? FileKind.Missing : FileKind.Unknown;
        }

        var mode = *(ushort*)(buffer + modeOffset) & TypeMask;
        return mode switch
        {
            RegularType => FileKind.Regular,
            FolderType => FileKind.Folder,
            _ => FileKind.PipeOrDevice,
        };
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static unsafe partial int Statx(int folder, string path, int flags, uint mask, byte* buffer);

    [LibraryImport("libc", EntryPoint = "stat", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static unsafe partial int MacStat(string path, byte* buffer);

    [LibraryImport("libc", EntryPoint = "stat$INODE64", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static unsafe partial int MacStat64(string path, byte* buffer);
}
