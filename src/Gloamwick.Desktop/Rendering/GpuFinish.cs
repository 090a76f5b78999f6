// Waits until the graphics driver has finished everything drawn so far, so that a pass can be timed
// on its own: GL calls only queue work, and without this the cost of one pass lands in the next.
// glFinish comes from the system's OpenGL library; where it cannot be found, waiting does nothing.
namespace Gloamwick.Desktop.Rendering;

internal static unsafe class GpuFinish
{
    private static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)SystemGl.Export("glFinish");

    /// <summary>False where the OpenGL library was not found and pass times overlap.</summary>
    public static bool Available => Finish != null;

    public static void Wait()
    {
        if (Finish != null)
        {
            Finish();
        }
    }
}
