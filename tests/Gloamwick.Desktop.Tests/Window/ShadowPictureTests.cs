// The flashlight's shadow in a real window: the shadow room (a crate on a floor, the flashlight
// behind it, the camera looking straight down) photographed at each quality level. With shadow maps
// (quality 2 and 3) the floor in the crate's shadow is far darker than the lit floor beside it; without
// (0 and 1), as the control, it is not, being nearer the beam's centre. The lit floor stays even
// either way: a bias too small would stripe it with the floor's own shadow.
namespace Gloamwick.Desktop.Tests.Window;

[Collection(WindowCollection.Name)]
public sealed class ShadowPictureTests : IDisposable
{
    // The camera: 6 m above (0, 2) looking down with a 60 degree field of view in a 1280 x 720 window.
    private const double PixelsPerMetre = 360 / (6 * 0.57735);

    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [WindowTheory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void The_crate_shadows_the_floor_behind_it_where_the_quality_draws_shadows(int level, bool shadows)
    {
        var shot = _data.File("shadow.png");
        var quality = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var (exitCode, _, errors) = WindowProcess.Run(WindowProcess.Windowed("--scene", "ShadowRoom", "--quality", quality, "--screenshot", shot, "--at", "1", "--data-dir", _data.Path));

        Assert.True(exitCode == 0, errors);
        Assert.DoesNotContain("shader did not compile", errors, StringComparison.Ordinal);
        var picture = PngImage.Read(shot);
        var behind = Floor(picture, -0.4, 0.4, 0.7, 1.2);
        var beside = Floor(picture, 1.5, 2.3, 0.7, 1.2);
        Assert.True(beside.Mean > 60, $"the floor beside the crate is in the beam: {beside.Mean:F0}");
        if (shadows)
        {
            Assert.True(behind.Mean < beside.Mean * 0.4, $"quality {level}: the floor behind the crate ({behind.Mean:F0}) is in its shadow, beside it ({beside.Mean:F0}) is lit");
        }
        else
        {
            Assert.True(behind.Mean >= beside.Mean * 0.9, $"quality {level} draws no shadows: behind the crate {behind.Mean:F0}, beside it {beside.Mean:F0}");
        }

        Assert.True(beside.Darkest >= beside.Mean * 0.85, $"quality {level}: the lit floor is even, its darkest pixel {beside.Darkest} against {beside.Mean:F0}");
    }

    /// <summary>The brightest channel's mean and least over the floor rectangle between those x and z, in metres.</summary>
    private static (double Mean, int Darkest) Floor(PngImage picture, double left, double right, double near, double far)
    {
        var (x0, x1) = ((int)(640 + (left * PixelsPerMetre)), (int)(640 + (right * PixelsPerMetre)));
        var (y0, y1) = ((int)(360 - ((far - 2) * PixelsPerMetre)), (int)(360 - ((near - 2) * PixelsPerMetre)));
        long sum = 0;
        var darkest = 255;
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                var p = picture[x, y];
                var value = (int)Math.Max((p >> 16) & 255, Math.Max((p >> 8) & 255, p & 255));
                sum += value;
                darkest = Math.Min(darkest, value);
            }
        }

        return (sum / (double)((x1 - x0) * (y1 - y0)), darkest);
    }
}
