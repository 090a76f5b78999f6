// What each surface kind is like at world scale: how many metres one repeat of its texture covers
// (so tiles stay a hand wide and planks a board wide on a wall of any length) and how rough it is.
namespace Gloamwick.Engine.Rendering;

public static class SurfaceKinds
{
    public static IReadOnlyList<SurfaceKind> Textured { get; } = Enum.GetValues<SurfaceKind>().Where(kind => kind != SurfaceKind.None).ToArray();

    /// <summary>Metres of surface one repeat of the texture covers, along each of its two directions.</summary>
    public static float RepeatMetres(SurfaceKind kind) => kind switch
    {
        SurfaceKind.Tiles => 1f,
        SurfaceKind.Brick => 1.5f,
        SurfaceKind.Bark => 1f,
        SurfaceKind.Planks => 2f,
        SurfaceKind.Concrete => 2.5f,
        SurfaceKind.RustedMetal => 1.5f,
        SurfaceKind.Asphalt => 3f,
        SurfaceKind.Cloth => 0.3f,
        SurfaceKind.Leather => 0.5f,
        _ => 2f,
    };

    public static float Roughness(SurfaceKind kind) => kind switch
    {
        SurfaceKind.None => SurfaceLook.PlainRoughness,
        SurfaceKind.Tiles => 0.2f,
        SurfaceKind.Leather => 0.45f,
        SurfaceKind.RustedMetal => 0.55f,
        SurfaceKind.Planks => 0.65f,
        SurfaceKind.Wallpaper => 0.8f,
        SurfaceKind.Plaster => 0.85f,
        _ => 0.92f,
    };
}
