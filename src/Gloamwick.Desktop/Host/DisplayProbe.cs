// Whether a window can be opened at all, asked before Raylib is: Raylib 5.5 crashes inside
// InitWindow when its platform layer fails to start. On Linux the window needs an X display
// (Raylib's GLFW speaks X11; Wayland desktops provide one through XWayland); elsewhere the
// platform always has a desktop, and any other failure is left to Raylib's own check.
using System.Runtime.InteropServices;

namespace Gloamwick.Desktop.Host;

internal static partial class DisplayProbe
{
    /// <summary>Null when a window can be opened, else why not.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return "DISPLAY is not set";
        }

        try
        {
            var connection = XOpenDisplay(IntPtr.Zero);
            if (connection == IntPtr.Zero)
            {
                return $"the X display {display} does not answer";
            }

            // The connection is left open for the life of the process: closing it just before the
            // window layer opens its own made InitWindow crash in about one start of ten under Xvfb.
            return null;
        }
        catch (DllNotFoundException)
        {
            return "the X11 library (libX11.so.6) is not installed";
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);
}
