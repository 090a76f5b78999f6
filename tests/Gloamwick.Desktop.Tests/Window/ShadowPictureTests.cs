// Shadows in a real window: the shadow room (a crate on a floor with the flashlight behind it, a
// smaller one under a lamp marked to cast shadows, the camera looking straight down) photographed at
// each quality level. With shadow maps (quality 2 and 3) the floor in each crate's shadow is darker
// than the lit floor beside it; without (0 and 1), as the control, it is not, being nearer the light.
// The lit floor stays even either way: a bias too small would stripe it with the floor's own shadow.
namespace Gloamwick.Desktop.Tests.Window;

[Collection(WindowCollection.Name)]
public sealed class ShadowPictureTests : IDisposable
{
    // The camera: 6 m above (0, 2) looking down with a 60 degree field of view in a 1280 x 720 window.
    private const double PixelsPerMetre = 360 / (6 * 0.57735);

    // Floor rectangles (x from, x to, z from, z to, in metres): behind each crate as its light sees it,
    // and beside it, as far from the light's axis or farther. The flashlight's shadow is black, the
    // lamp's keeps the flashlight's light.
    private static readonly (string Light, Rect Behind, Rect Beside, double DarkerThan)[] Shadows =
    [
        ("the flashlight", new(-0.4, 0.4, 0.7, 1.2), new(1.5, 2.3, 0.7, 1.2), 0.4),
        ("the lamp", new(-3.4, -3.1, -0.2, 0.2), new(-3.4, -3.1, -1.3, -0.9), 0.75),
    ];

    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [WindowTheory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void The_crates_shadow_the_floor_behind_them_where_the_quality_draws_shadows(int level, bool shadows)
    {
        var shot = _data.File("shadow.png");
        var quality = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var (exitCode, _, errors) = WindowProcess.Run(WindowProcess.Windowed("--scene", "ShadowRoom", "--quality", quality, "--screenshot", shot, "--at", "1", "--data-dir", _data.Path));

        Assert.True(exitCode == 0, errors);
        Assert.DoesNotContain("shader did not compile", errors, StringComparison.Ordinal);
        var picture = PngImage.Read(shot);
        foreach (var (light, behindRect, besideRect, darkerThan) in Shadows)
        {
            var behind = Floor(picture, behindRect);
            var beside = Floor(picture, besideRect);
            Assert.True(beside.Mean > 60, $"{light}: the floor beside the crate is lit: {beside.Mean:F0}");
            if (shadows)
            {
                Assert.True(behind.Mean < beside.Mean * darkerThan, $"quality {level}, {light}: the floor behind the crate ({behind.Mean:F0}) is in its shadow, beside it ({beside.Mean:F0}) is lit");
            }
            else
            {
                Assert.True(behind.Mean >= beside.Mean * 0.9, $"quality {level} draws no shadows, {light}: behind the crate {behind.Mean:F0}, beside it {beside.Mean:F0}");
            }

            Assert.True(beside.Darkest >= beside.Mean * 0.85, $"quality {level}, {light}: the lit floor is even, its darkest pixel {beside.Darkest} against {beside.Mean:F0}");
        }
    }

    /// <summary>The brightest channel's mean and least over the floor rectangle.</summary>
    private static (double Mean, int Darkest) Floor(PngImage picture, Rect floor)
    {
        var (x0, x1) = ((int)(640 + (floor.Left * PixelsPerMetre)), (int)(640 + (floor.Right * PixelsPerMetre)));
        var (y0, y1) = ((int)(360 - ((floor.Far - 2) * PixelsPerMetre)), (int)(360 - ((floor.Near - 2) * PixelsPerMetre)));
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

    private readonly record struct Rect(double Left, double Right, double Near, double Far);
}
