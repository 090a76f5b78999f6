// The four graphics presets behind the device's quality level 0-3, from the slowest machine to the
// best: how many pixels the 3D view is drawn at, how many lamps light it, edge smoothing, the
// film look (vignette and grain), which the slowest preset goes without, and shadows. The high
// preset goes without the edge smoothing, whose full-screen pass costs a software driver as much as
// its shadows: its view is drawn straight into the window (smoothed by the window's multisampling
// where the graphics card has it).
namespace Gloamwick.Engine.Rendering;

/// <param name="ResolutionScale">fraction of the window's width and height the 3D view is drawn at, then stretched.</param>
/// <param name="LightCount">point and spot lights drawn at most (a directional light is always drawn).</param>
/// <param name="AntiAliasing">edge smoothing: 0 none, 2 or 4 stronger.</param>
/// <param name="FilmLook">whether the finished view gets its vignette and grain.</param>
/// <param name="ShadowMapSize">texels each way of a shadowing lamp's depth map; 0 draws no shadows.</param>
public readonly record struct QualityPreset(float ResolutionScale, int LightCount, int AntiAliasing, bool FilmLook, int ShadowMapSize)
{
    private static readonly QualityPreset[] Table =
    [
        new(0.5f, 2, 0, false, 0),
        new(0.75f, 4, 0, true, 0),
        new(1f, 6, 0, true, 512),
        new(1f, 8, 4, true, 1024),
    ];

    /// <summary>The preset of a quality level; levels outside 0-3 take the nearest one.</summary>
    public static QualityPreset ForLevel(int level) => Table[Math.Clamp(level, 0, Table.Length - 1)];
}
