/*
 * Judges the painted surface textures by measurements over their pixels and not by stored
 * pictures, so a pattern may be reworked as long as it stays within the limits. The theories run
 * for each kind in SurfaceKinds.Textured, which puts a kind added there under the same limits.
 * SurfaceTexture.Make paints from a given seed, while SurfaceTextures.Get returns the one shared
 * texture of a kind, on which most limits are measured.
 */
using System.Numerics;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.Engine.Tests.Rendering;

public sealed class SurfaceTextureTests
{
    private const int Size = SurfaceTexture.Size;

    public static TheoryData<SurfaceKind> Kinds => [.. SurfaceKinds.Textured];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_seed_paints_the_same_pixels_every_time_and_another_seed_other_ones(SurfaceKind kind)
    {
        var first = SurfaceTexture.Make(kind, 7);
        Assert.True(first.Rgba.SequenceEqual(SurfaceTexture.Make(kind, 7).Rgba), "same seed, same pixels");
        Assert.False(first.Rgba.SequenceEqual(SurfaceTexture.Make(kind, 8).Rgba), "another seed, other pixels");
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Opposite_edges_meet_as_smoothly_as_neighbouring_pixels_inside(SurfaceKind kind)
    {
        var texture = SurfaceTextures.Get(kind);
        // The step from the last column round to the first, against the usual step between columns.
        var inside = Enumerable.Range(0, Size - 1).Average(x => ColumnStep(texture, x, x + 1));
        var across = ColumnStep(texture, Size - 1, 0);
        // The limit is relative because a busy pattern has larger steps everywhere; the added 0.01
        // keeps it usable where neighbours hardly differ. An inside step of 0.02, for example,
        // allows 0.06 across the edge.
        Assert.True(across < (2.5 * inside) + 0.01, $"{kind}: {across:F3} across the left and right edges, {inside:F3} between columns inside");

        // Rows are measured on their own, since a pattern can wrap from left to right and still
        // show a seam from top to bottom.
        var insideRows = Enumerable.Range(0, Size - 1).Average(y => RowStep(texture, y, y + 1));
        var acrossRows = RowStep(texture, Size - 1, 0);
        Assert.True(acrossRows < (2.5 * insideRows) + 0.01, $"{kind}: {acrossRows:F3} across the top and bottom edges, {insideRows:F3} between rows inside");
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_texture_averages_near_the_meshes_colour_with_visible_but_unclipped_detail(SurfaceKind kind)
    {
        var pixels = Pixels(SurfaceTextures.Get(kind)).ToArray();
        var brightness = pixels.Select(p => (p.X + p.Y + p.Z) / 3f).ToArray();
        var mean = brightness.Average();
        var spread = Math.Sqrt(brightness.Average(b => (b - mean) * (b - mean)));
        // A pixel counts as clipped when even one channel reaches 0 or 1. The cast to double keeps
        // the division from rounding the share down to 0.
        var clipped = pixels.Count(p => MathF.Min(p.X, MathF.Min(p.Y, p.Z)) <= 0f || MathF.Max(p.X, MathF.Max(p.Y, p.Z)) >= 1f) / (double)pixels.Length;

        // 0.5 keeps the mesh's colour, so a surface should neither darken nor wash out what it tints.
        Assert.InRange(mean, 0.38, 0.62);
        Assert.True(spread > 0.03, $"{kind} is nearly flat: spread {spread:F3}");
        Assert.True(clipped < 0.01, $"{kind} clips {clipped:P1} of its pixels");
    }

    [Fact]
    public void Every_kind_looks_unlike_every_other()
    {
        var textures = SurfaceKinds.Textured.Select(kind => (kind, pixels: Pixels(SurfaceTextures.Get(kind)).ToArray())).ToArray();
        for (var i = 0; i < textures.Length; i++)
        {
            // Starting after i compares each pair once and no texture with itself.
            for (var j = i + 1; j < textures.Length; j++)
            {
                // Pixels are compared at the same position, so two kinds may share an average
                // colour and still pass if their patterns differ.
                var difference = textures[i].pixels.Zip(textures[j].pixels, (a, b) => Vector3.Distance(a, b)).Average();
                Assert.True(difference > 0.06, $"{textures[i].kind} and {textures[j].kind} differ by only {difference:F3} a pixel");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_mipmap_level_keeps_the_textures_colour_down_to_one_texel(SurfaceKind kind)
    {
        var texture = SurfaceTextures.Get(kind);
        var mean = Pixels(texture).Aggregate(Vector3.Zero, (sum, p) => sum + p) / (Size * Size);
        // The chain holds the levels end to end, the full size included, at four bytes a texel. A
        // side of 4 would give 64 + 16 + 4 = 84 bytes.
        Assert.Equal(Enumerable.Range(0, SurfaceTexture.MipmapLevels).Sum(level => (Size >> level) * (Size >> level) * 4), texture.MipmapChain.Length);
        Assert.True(Vector3.Distance(mean, texture.Pixel(SurfaceTexture.MipmapLevels - 1, 0, 0)) < 0.01f, $"{kind}: the last level is not the texture's mean colour");
        // A level a quarter the size still shows the texture, only softer: its texels follow the level above.
        var level = 2;
        var side = Size >> level;
        // The index i runs over the level row by row: the remainder gives the column and the
        // quotient the row.
        var shrunk = Enumerable.Range(0, side * side).Average(i => Vector3.Distance(texture.Pixel(level, i % side, i / side), Block(texture, level, i % side, i / side)));
        Assert.True(shrunk < 0.01, $"{kind}: level {level} strays {shrunk:F3} from the blocks it stands for");
    }

    [Fact]
    public void The_games_textures_are_painted_once_and_plain_has_none()
    {
        Assert.Same(SurfaceTextures.Get(SurfaceKind.Brick), SurfaceTextures.Get(SurfaceKind.Brick));
        Assert.Equal(SurfaceKind.Brick, SurfaceTextures.Get(SurfaceKind.Brick).Kind);
        Assert.Throws<ArgumentOutOfRangeException>(() => SurfaceTextures.Get(SurfaceKind.None));
        // A number outside the enum has to be refused in the same way as None, which is a real
        // kind but has no texture.
        Assert.Throws<ArgumentOutOfRangeException>(() => SurfaceTextures.Get((SurfaceKind)99));
    }

    /// <summary>
    /// Yields the full-size pixels lazily and row by row, so callers that go over them more than
    /// once copy them to an array first.
    /// </summary>
    private static IEnumerable<Vector3> Pixels(SurfaceTexture texture)
    {
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                yield return texture.Pixel(x, y);
            }
        }
    }

    /// <summary>The mean of the full-size pixels one texel of the level covers.</summary>
    private static Vector3 Block(SurfaceTexture texture, int level, int x, int y)
    {
        // Each level halves the side, so a texel of level 2 covers 4 by 4 pixels: texel (1, 0)
        // averages columns 4 to 7 of rows 0 to 3, and the sum is divided by 16.
        var span = 1 << level;
        var sum = Vector3.Zero;
        for (var dy = 0; dy < span; dy++)
        {
            for (var dx = 0; dx < span; dx++)
            {
                sum += texture.Pixel((x * span) + dx, (y * span) + dy);
            }
        }

        return sum / (span * span);
    }

    /// <summary>
    /// The mean colour distance between two columns, taken row by row. The columns need not be
    /// neighbours, which lets the same measure serve for the step from the last column round to the
    /// first.
    /// </summary>
    private static double ColumnStep(SurfaceTexture texture, int a, int b) =>
        Enumerable.Range(0, Size).Average(y => Vector3.Distance(texture.Pixel(a, y), texture.Pixel(b, y)));

    private static double RowStep(SurfaceTexture texture, int a, int b) =>
        Enumerable.Range(0, Size).Average(x => Vector3.Distance(texture.Pixel(x, a), texture.Pixel(x, b)));
}
