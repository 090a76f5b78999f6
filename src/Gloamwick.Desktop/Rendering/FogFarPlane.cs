// Where a frame's view may end: past the fog's end every surface is the fog's colour, so when the
// background is that colour too nothing beyond it can be told from the empty sky, and the fog's end
// becomes the far plane (for the projection and for culling). A fog whose colour differs from the
// background leaves the camera's own far plane, since fogged shapes then stand out against it.
using Gloamwick.Engine.Rendering;
using Raylib_cs;

namespace Gloamwick.Desktop.Rendering;

internal static class FogFarPlane
{
    /// <summary>The distance the frame is drawn to: the fog's end where it hides everything past it, else the camera's far plane.</summary>
    public static float Of(FogEffect? fog, in SceneView scene)
    {
        if (fog is null || !(fog.end > scene.Near) || fog.end >= scene.Far || !SameColour(RaylibValues.ToRaylib(fog.color), scene.Background))
        {
            return scene.Far;
        }

        return fog.end;
    }

    private static bool SameColour(Color a, Color b) => a.R == b.R && a.G == b.G && a.B == b.B;
}
