// Switches a depth texture to comparing: sampled through a sampler2DShadow, the card then tests a
// depth against the four nearest texels and blends the answers (2 x 2 percentage-closer filtering)
// in one lookup, where the shader would otherwise make four. Raylib has no call for it, so it goes
// to the system's OpenGL library itself.
using Raylib_cs;

namespace Gloamwick.Desktop.Rendering;

internal static unsafe class DepthCompare
{
    // OpenGL's own names and values (glTexParameteri's target, parameter and mode).
    private const int GL_TEXTURE_2D = 0x0DE1;
    private const int GL_TEXTURE_COMPARE_MODE = 0x884C;
    private const int GL_COMPARE_REF_TO_TEXTURE = 0x884E;

    private static readonly delegate* unmanaged<int, int, int, void> TexParameteri = (delegate* unmanaged<int, int, int, void>)SystemGl.Export("glTexParameteri");

    /// <summary>False where the OpenGL library was not found: no depth map can then be filtered, and shadows are off.</summary>
    public static bool Available => TexParameteri != null;

    public static void Enable(Texture2D depth)
    {
        Raylib.SetTextureFilter(depth, TextureFilter.Bilinear);
        Rlgl.EnableTexture(depth.Id);
        TexParameteri(GL_TEXTURE_2D, GL_TEXTURE_COMPARE_MODE, GL_COMPARE_REF_TO_TEXTURE);
        Rlgl.DisableTexture();
    }
}
