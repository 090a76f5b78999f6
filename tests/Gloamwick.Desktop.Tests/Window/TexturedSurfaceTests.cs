// The surfaces as the renderer draws them, in the surfaces gallery under even light: a textured
// panel is not flat in colour as the plain one is, keeps about the plain one's brightness (a texel
// of 128 is the mesh's own colour), and a tiled wall four metres long shows tiles the same size as
// one a metre long, the size a quarter-metre tile has at that distance.
using System.Numerics;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Desktop.Tests.Window;

[Collection(WindowCollection.Name)]
public sealed class TexturedSurfaceTests : IDisposable
{
    /// <summary>The tiles' size: four to a repeat of the texture.</summary>
    private const float TileMetres = 0.25f;

    /// <summary>Pixels each way of the blocks a panel's brightness is judged in.</summary>
    private const int Block = 4;

    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [WindowTheory]
    [InlineData(0)]
    [InlineData(3)]
    public void Every_textured_panel_shows_its_texture_round_the_plain_panels_brightness(int quality)
    {
        var picture = Gallery(quality);
        var plain = Panel(picture, SurfacesScene.Panels[0].Centre);
        Assert.Equal(SurfaceKind.None, SurfacesScene.Panels[0].Kind);
        foreach (var (kind, centre) in SurfacesScene.Panels.Skip(1))
        {
            var panel = Panel(picture, centre);
            Assert.True(panel.Spread > (2 * plain.Spread) + 1.5, $"{kind} at quality {quality} is flat: brightness spread {panel.Spread:F1} against the plain panel's {plain.Spread:F1}");
            Assert.InRange(panel.Mean / plain.Mean, 0.6, 1.6);
        }
    }

    [WindowTheory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_long_tiled_wall_shows_tiles_as_large_as_a_short_one(int quality)
    {
        var picture = Gallery(quality);
        var expected = TileMetres * PixelsPerMetre(picture);
        foreach (var (centre, length) in SurfacesScene.TiledWalls)
        {
            var period = TilePeriod(picture, centre, length);
            Assert.True(Math.Abs(period - expected) < 0.12 * expected, $"tiles on the {length} m wall at quality {quality} repeat every {period} pixels, not {expected:F1}");
        }
    }

    private PngImage Gallery(int quality)
    {
        var shot = _data.File($"surfaces-{quality}.png");
        var level = quality.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var (exitCode, _, errors) = WindowProcess.Run(WindowProcess.Windowed("--scene", SurfacesScene.Name, "--quality", level, "--screenshot", shot, "--at", "0.5", "--data-dir", _data.Path));
        Assert.True(exitCode == 0, errors);
        Assert.DoesNotContain("shader did not compile", errors, StringComparison.Ordinal);
        return PngImage.Read(shot);
    }

    /// <summary>Pixels one metre covers on the gallery's wall (60 degrees of view from top to bottom).</summary>
    private static double PixelsPerMetre(PngImage picture) => picture.Height / 2.0 / (SurfacesScene.Distance * Math.Tan(Math.PI / 6));

    private static (int X, int Y) Pixel(PngImage picture, Vector2 onWall)
    {
        var scale = PixelsPerMetre(picture);
        return ((int)Math.Round((picture.Width / 2.0) + (onWall.X * scale)), (int)Math.Round((picture.Height / 2.0) - (onWall.Y * scale)));
    }

    /// <summary>
    /// The mean and spread of brightness over a panel but for a tenth at each edge, in blocks of
    /// <see cref="Block"/> pixels: the film grain over the picture is a pixel's own, a surface's
    /// stains, joints and grain span several.
    /// </summary>
    private static (double Mean, double Spread) Panel(PngImage picture, Vector2 centre)
    {
        var half = SurfacesScene.PanelSide * 0.4f;
        var (left, top) = Pixel(picture, centre + new Vector2(-half, half));
        var (right, bottom) = Pixel(picture, centre + new Vector2(half, -half));
        var values = new List<double>();
        for (var y = top; y + Block <= bottom; y += Block)
        {
            for (var x = left; x + Block <= right; x += Block)
            {
                values.Add(Enumerable.Range(0, Block * Block).Average(i => Brightness(picture[x + (i % Block), y + (i / Block)])));
            }
        }

        var mean = values.Average();
        return (mean, Math.Sqrt(values.Average(v => (v - mean) * (v - mean))));
    }

    /// <summary>
    /// The repeat, in pixels, of the tiles' vertical joints along a tiled wall: the first strong peak of
    /// the autocorrelation of its brightness, column by column, over the middle of its height.
    /// </summary>
    private static int TilePeriod(PngImage picture, Vector2 centre, float length)
    {
        var (left, top) = Pixel(picture, centre + new Vector2((-length / 2) + 0.05f, 0.3f));
        var (right, bottom) = Pixel(picture, centre + new Vector2((length / 2) - 0.05f, -0.3f));
        var columns = Enumerable.Range(left, right - left).Select(x => Enumerable.Range(top, bottom - top).Average(y => Brightness(picture[x, y]))).ToArray();
        var mean = columns.Average();
        var centred = columns.Select(c => c - mean).ToArray();
        double Correlation(int lag) => Enumerable.Range(0, centred.Length - lag).Average(i => centred[i] * centred[i + lag]);
        var zero = Correlation(0);
        var lags = Enumerable.Range(0, (centred.Length / 2) + 2).Select(Correlation).ToArray();
        for (var lag = 4; lag < lags.Length - 1; lag++)
        {
            if (lags[lag] > 0.3 * zero && lags[lag] >= lags[lag - 1] && lags[lag] >= lags[lag + 1])
            {
                return lag;
            }
        }

        return 0;
    }

    private static double Brightness(uint pixel) => (((pixel >> 16) & 255) + ((pixel >> 8) & 255) + (pixel & 255)) / 3.0;
}
