// Whether the 3D view may be drawn straight into the window. It may, unless the window is
// multisampled and the driver is a software one: every pixel of the view then costs four samples on
// the processor (a frame of the Kit at quality 2 took twice as long), where a graphics card smooths
// the edges for little. There the view goes through a texture of single samples and is copied over,
// the film look in the copy. Asked once, when the window has opened.
using System.Runtime.InteropServices;

namespace Gloamwick.Desktop.Rendering;

internal static unsafe class WindowSurface
{
    // OpenGL's own names and values (glGetIntegerv's GL_SAMPLES, glGetString's GL_RENDERER).
    private const int GL_SAMPLES = 0x80A9;
    private const int GL_RENDERER = 0x1F01;

    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "swrast", "software", "gdi generic"];

    public static bool TakesViewDirectly()
    {
        var getInteger = (delegate* unmanaged<int, int*, void>)SystemGl.Export("glGetIntegerv");
        var getString = (delegate* unmanaged<int, byte*>)SystemGl.Export("glGetString");
        if (getInteger == null || getString == null)
        {
            return true;
        }

        var samples = 0;
        getInteger(GL_SAMPLES, &samples);
        return samples <= 1 || !IsSoftware(Marshal.PtrToStringUTF8((nint)getString(GL_RENDERER)));
    }

    /// <summary>True for a driver that draws on the processor, by the name it gives itself.</summary>
    internal static bool IsSoftware(string? renderer) =>
        renderer is not null && SoftwareDrivers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
}
