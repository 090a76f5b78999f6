// One surface's texture as pixels: square, tileable, 8-bit RGBA rows from the top. A texel of 128
// leaves the mesh's colour as it is and the lit shader doubles the rest, so the texture carries a
// surface's light and dark, seams and stains round whatever colour a builder gave the mesh.
using System.Numerics;

namespace Gloamwick.Engine.Rendering;

public sealed class SurfaceTexture
{
    public const int Size = 256;

    /// <summary>The seed the game's textures are made with.</summary>
    public const int GameSeed = 1979;

    private readonly byte[] _rgba;

    private SurfaceTexture(SurfaceKind kind, byte[] rgba)
    {
        Kind = kind;
        _rgba = rgba;
    }

    public SurfaceKind Kind { get; }

    /// <summary>Size x Size pixels, four bytes each (red, green, blue, alpha 255).</summary>
    public ReadOnlySpan<byte> Rgba => _rgba;

    /// <summary>Paints a textured kind's pixels from the seed; the same seed gives the same pixels.</summary>
    public static SurfaceTexture Make(SurfaceKind kind, int seed)
    {
        var paint = SurfacePainters.For(kind);
        var noise = new TileableNoise(seed);
        var rgba = new byte[Size * Size * 4];
        // Rows apart on the machine's cores: each pixel depends on its place and the seed alone.
        Parallel.For(0, Size, y =>
        {
            for (var x = 0; x < Size; x++)
            {
                var colour = paint(noise, (x + 0.5f) / Size, (y + 0.5f) / Size);
                var at = ((y * Size) + x) * 4;
                rgba[at] = ToByte(colour.X);
                rgba[at + 1] = ToByte(colour.Y);
                rgba[at + 2] = ToByte(colour.Z);
                rgba[at + 3] = 255;
            }
        });

        return new SurfaceTexture(kind, rgba);
    }

    /// <summary>The pixel's red, green and blue, 0..1.</summary>
    public Vector3 Pixel(int x, int y)
    {
        var at = ((y * Size) + x) * 4;
        return new Vector3(_rgba[at], _rgba[at + 1], _rgba[at + 2]) / 255f;
    }

    private static byte ToByte(float value) => (byte)MathF.Round(Math.Clamp(value, 0f, 1f) * 255f);
}
