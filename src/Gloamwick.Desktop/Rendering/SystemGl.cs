// OpenGL entry points Raylib does not wrap, taken from the system's OpenGL library (the one the
// window's context was made with, so they act on it); null where no library or export is found.
using System.Runtime.InteropServices;

namespace Gloamwick.Desktop.Rendering;

internal static class SystemGl
{
    private static readonly string[] Libraries = ["libGL.so.1", "libGL.so", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL"];

    public static nint Export(string name)
    {
        foreach (var library in Libraries)
        {
            if (NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, name, out var address))
            {
                return address;
            }
        }

        return 0;
    }
}
