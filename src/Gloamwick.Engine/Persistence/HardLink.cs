// A second name for a file's bytes, made in one step: the backup of a save appears without the
// main file ever leaving its place, and without copying a byte.
using System.Runtime.InteropServices;

namespace Gloamwick.Engine.Persistence;

internal static partial class HardLink
{
    /// <summary>True when <paramref name="link"/> now names the same file as <paramref name="existing"/>;
    /// false where the file system or the platform has no hard links (the caller copies instead).</summary>
    public static bool TryCreate(string existing, string link)
    {
        if (OperatingSystem.IsWindows())
        {
            return false;
        }

        try
        {
            return Link(existing, link) == 0;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libc", EntryPoint = "link", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Link(string existing, string link);
}
