// The game's surface textures, each painted once per run (on first use, or all together on the
// host's threads at start) and kept: painting one costs some milliseconds, drawing it nothing more.
namespace Gloamwick.Engine.Rendering;

public static class SurfaceTextures
{
    private static readonly Lazy<SurfaceTexture>[] Made = Enum.GetValues<SurfaceKind>()
        .Select(kind => new Lazy<SurfaceTexture>(() => SurfaceTexture.Make(kind, SurfaceTexture.GameSeed)))
        .ToArray();

    /// <summary>The kind's texture as the game draws it; not for <see cref="SurfaceKind.None"/>, which has none.</summary>
    public static SurfaceTexture Get(SurfaceKind kind)
    {
        if (kind == SurfaceKind.None || !Enum.IsDefined(kind))
        {
            throw new ArgumentOutOfRangeException(nameof(kind), kind, "no texture for this surface");
        }

        return Made[(int)kind].Value;
    }

    /// <summary>Paints every textured kind, each spread over the machine's cores.</summary>
    public static void MakeAll()
    {
        foreach (var kind in SurfaceKinds.Textured)
        {
            Get(kind);
        }
    }
}
