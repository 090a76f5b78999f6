// One surface's texture as pixels: square, tileable, 8-bit RGBA rows from the top, with its chain of
// mipmaps (each level the mean of the one above, four texels to one) made here rather than by the
// graphics driver, which on a software one takes a noticeable while at start. A texel of 128
// leaves the mesh's colour as it is and the lit shader doubles the rest, so the texture carries a
// surface's light and dark, seams and stains round whatever colour a builder gave the mesh.
using System.Numerics;

namespace Gloamwick.Engine.Rendering;

public sealed class SurfaceTexture
{
    public const int Size = 256;

    /// <summary>The seed the game's textures are made with.</summary>
    public const int GameSeed = 1979;

    /// <summary>Levels from Size x Size down to 1 x 1.</summary>
    public const int MipmapLevels = 9;

    private readonly byte[] _rgba;

    private SurfaceTexture(SurfaceKind kind, byte[] rgba)
    {
        Kind = kind;
        _rgba = rgba;
    }

    public SurfaceKind Kind { get; }

    /// <summary>Size x Size pixels, four bytes each (red, green, blue, alpha 255).</summary>
    public ReadOnlySpan<byte> Rgba => _rgba.AsSpan(0, Size * Size * 4);

    /// <summary>Every level, largest first, one after another, as the graphics card takes them.</summary>
    public ReadOnlySpan<byte> MipmapChain => _rgba;

    /// <summary>Paints a textured kind's pixels from the seed; the same seed gives the same pixels.</summary>
    public static SurfaceTexture Make(SurfaceKind kind, int seed)
    {
        var paint = SurfacePainters.For(kind);
        var noise = new TileableNoise(seed);
        var rgba = new byte[ChainBytes()];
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

        ShrinkLevels(rgba);
        return new SurfaceTexture(kind, rgba);
    }

    /// <summary>A mipmap level's pixel's red, green and blue, 0..1; level 0 is the texture itself.</summary>
    public Vector3 Pixel(int level, int x, int y)
    {
        var at = LevelStart(level) + (((y * (Size >> level)) + x) * 4);
        return new Vector3(_rgba[at], _rgba[at + 1], _rgba[at + 2]) / 255f;
    }

    private static int LevelStart(int level)
    {
        var start = 0;
        for (var i = 0; i < level; i++)
        {
            start += (Size >> i) * (Size >> i) * 4;
        }

        return start;
    }

    private static int ChainBytes() => LevelStart(MipmapLevels);

    private static void ShrinkLevels(byte[] chain)
    {
        for (var level = 1; level < MipmapLevels; level++)
        {
            var from = LevelStart(level - 1);
            var to = LevelStart(level);
            var side = Size >> level;
            for (var y = 0; y < side; y++)
            {
                for (var x = 0; x < side; x++)
                {
                    for (var channel = 0; channel < 4; channel++)
                    {
                        int At(int dx, int dy) => chain[from + (((((2 * y) + dy) * side * 2) + (2 * x) + dx) * 4) + channel];
                        chain[to + (((y * side) + x) * 4) + channel] = (byte)((At(0, 0) + At(1, 0) + At(0, 1) + At(1, 1) + 2) / 4);
                    }
                }
            }
        }
    }

    /// <summary>The pixel's red, green and blue, 0..1.</summary>
    public Vector3 Pixel(int x, int y) => Pixel(0, x, y);

    private static byte ToByte(float value) => (byte)MathF.Round(Math.Clamp(value, 0f, 1f) * 255f);
}
