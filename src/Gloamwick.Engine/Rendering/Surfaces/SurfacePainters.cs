// Which painter makes each surface kind's pixels. A painter gives the colour at a point of the
// texture (0..1 across, tileable), 0.5 meaning the mesh's own colour.
using System.Numerics;

namespace Gloamwick.Engine.Rendering;

/// <summary>
/// Pairs each textured surface kind with the method that colours it, and holds the blending those
/// methods share. SurfaceTexture.Make calls For once, then runs the returned painter for every
/// pixel on several threads at once, so a painter must depend on its arguments alone. Colours may
/// stray outside 0..1, since Make clamps them when it stores bytes.
/// </summary>
internal delegate Vector3 SurfacePainter(TileableNoise noise, float x, float y);

internal static class SurfacePainters
{
    /// <summary>
    /// A new kind needs an arm here, or SurfaceTextures.MakeAll throws when it reaches it.
    /// </summary>
    public static SurfacePainter For(SurfaceKind kind) => kind switch
    {
        SurfaceKind.Plaster => WallSurfaces.Plaster,
        SurfaceKind.Wallpaper => WallSurfaces.Wallpaper,
        SurfaceKind.Tiles => WallSurfaces.Tiles,
        SurfaceKind.Brick => WallSurfaces.Brick,
        SurfaceKind.Planks => WoodAndMetalSurfaces.Planks,
        SurfaceKind.Bark => WoodAndMetalSurfaces.Bark,
        SurfaceKind.RustedMetal => WoodAndMetalSurfaces.RustedMetal,
        SurfaceKind.Concrete => GroundSurfaces.Concrete,
        SurfaceKind.Asphalt => GroundSurfaces.Asphalt,
        SurfaceKind.Grass => GroundSurfaces.Grass,
        SurfaceKind.Earth => GroundSurfaces.Earth,
        SurfaceKind.Cloth => FabricSurfaces.Cloth,
        SurfaceKind.Leather => FabricSurfaces.Leather,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "no texture for this surface"),
    };
}

/// <summary>The blending a painter needs.</summary>
internal static class Paint
{
    public static float Smooth(float from, float to, float x)
    {
        // The ends must differ, as their gap is the divisor; x beyond either end is held at 0 or
        // 1.
        var t = Math.Clamp((x - from) / (to - from), 0f, 1f);
        // Flat at both ends, so edges blend without a crease: Smooth(0.5, 0.7, 0.55) has t = 0.25
        // and gives about 0.16.
        return t * t * (3 - (2 * t));
    }

    /// <summary>
    /// The clamp lets callers add up weights: the rust amount in RustedMetal can reach 1.5 and
    /// still stops at b.
    /// </summary>
    public static Vector3 Mix(Vector3 a, Vector3 b, float t) => a + ((b - a) * Math.Clamp(t, 0f, 1f));

    public static Vector3 Grey(float value) => new(value);
}
