// Waits until the graphics driver has finished everything drawn so far, so that a pass can be timed
// on its own: GL calls only queue work, and without this the cost of one pass lands in the next.
// glFinish comes from the system's OpenGL library; where it cannot be found, waiting does nothing.
using System.Runtime.InteropServices;

namespace Gloamwick.Desktop.Rendering;

internal static unsafe class GpuFinish
{
    private static readonly string[] Libraries = ["libGL.so.1", "libGL.so", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL"];

    private static readonly delegate* unmanaged<void> Finish = Find();

    /// <summary>False where the OpenGL library was not found and pass times overlap.</summary>
    public static bool Available => Finish != null;

    public static void Wait()
    {
        if (Finish != null)
        {
            Finish();
        }
    }

    private static delegate* unmanaged<void> Find()
    {
        foreach (var name in Libraries)
        {
            if (NativeLibrary.TryLoad(name, out var library) && NativeLibrary.TryGetExport(library, "glFinish", out var address))
            {
                return (delegate* unmanaged<void>)address;
            }
        }

        return null;
    }
}
