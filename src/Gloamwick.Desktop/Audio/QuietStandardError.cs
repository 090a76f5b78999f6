// Keeps a native library's chatter off standard error for the length of one call: on Linux, ALSA
// prints a screen of "cannot find card" lines when the machine has no sound card, although the
// game only needs to know that no device opened (which it logs once). Standard error's descriptor
// points at /dev/null while the call runs and is put back after; elsewhere, or when the descriptors
// cannot be juggled, the call runs as it is.
using System.Runtime.InteropServices;

namespace Gloamwick.Desktop.Audio;

internal static partial class QuietStandardError
{
    private const int StandardError = 2;
    private const int WriteOnly = 1;

    public static void Around(Action call)
    {
        if (!OperatingSystem.IsLinux())
        {
            call();
            return;
        }

        Console.Error.Flush();
        var saved = Dup(StandardError);
        var sink = saved < 0 ? -1 : Open("/dev/null", WriteOnly);
        if (sink < 0 || Dup2(sink, StandardError) < 0)
        {
            CloseIfOpen(sink);
            CloseIfOpen(saved);
            call();
            return;
        }

        try
        {
            call();
        }
        finally
        {
            Dup2(saved, StandardError);
            CloseIfOpen(sink);
            CloseIfOpen(saved);
        }
    }

    private static void CloseIfOpen(int descriptor)
    {
        if (descriptor >= 0)
        {
            Close(descriptor);
        }
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Dup(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Dup2(int descriptor, int target);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
