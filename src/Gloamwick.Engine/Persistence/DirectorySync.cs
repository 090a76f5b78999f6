// A rename is only durable once the folder holding it reaches the disk; .NET has no call for
// syncing a folder, so this goes to libc directly.
using System.Runtime.InteropServices;

namespace Gloamwick.Engine.Persistence;

internal static partial class DirectorySync
{
    private const int ReadOnly = 0;

    /// <summary>True when the folder's entries were flushed to disk. Never throws: by the time this
    /// runs the rename has happened, and some file systems simply refuse to sync a folder (EINVAL).</summary>
    public static bool TrySync(string folder)
    {
        // Windows journals renames itself and gives no folder handle to sync.
        if (OperatingSystem.IsWindows())
        {
            return false;
        }

        try
        {
            var descriptor = Open(folder, ReadOnly | DirectoryFlag());
            if (descriptor < 0)
            {
                return false;
            }

            try
            {
                return Fsync(descriptor) == 0;
            }
            finally
            {
                _ = Close(descriptor);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    // O_DIRECTORY differs per CPU on Linux; macOS opens a folder read-only without it.
    private static int DirectoryFlag()
    {
        if (!OperatingSystem.IsLinux())
        {
            return 0;
        }

        return RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 or Architecture.Ppc64le
            ? 0x4000
            : 0x10000;
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Fsync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
