// The soft light effects as drawn in a window, in the FogLab room: a lamp's halo against black on the
// left, a dark wall under fog with a thick ground layer on the right, seen from level with its middle.
namespace Gloamwick.Desktop.Tests.Window;

[Collection(WindowCollection.Name)]
public sealed class SoftLightPictureTests : IDisposable
{
    private const int GrainMargin = 8;

    private readonly TempFolder _data = new();
    private PngImage? _picture;

    public void Dispose() => _data.Dispose();

    [WindowFact]
    public void A_halo_is_a_soft_round_spot_brightest_at_its_centre_with_background_at_the_corners_of_its_square()
    {
        var image = Picture();
        // The film grain speckles the black by a few levels, and the vignette darkens the corners
        // below it: the background is the typical black of the left half, the halo what stands out of it.
        var background = MedianBrightness(image, image.Width / 2);
        var (cx, cy) = LitCentre(image, image.Width / 2, background + GrainMargin);
        var radius = 0;
        while (cx + radius < image.Width / 2 && Brightness(image[cx + radius, cy]) > background + GrainMargin)
        {
            radius++;
        }

        Assert.True(radius >= 12, $"the halo reaches {radius} px from its centre at ({cx}, {cy})");
        var centre = Brightness(image[cx, cy]);
        var half = Brightness(image[cx + (radius / 2), cy]);
        var rim = Brightness(image[cx + (radius * 85 / 100), cy]);
        Assert.True(centre > half && half > rim, $"it fades outwards: {centre} at the centre, {half} half-way, {rim} near the rim");

        var corner = radius * 80 / 100;
        foreach (var (dx, dy) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
        {
            var pixel = Brightness(image[cx + (dx * corner), cy + (dy * corner)]);
            Assert.True(pixel <= background + GrainMargin, $"the corner ({dx * corner}, {dy * corner}) of its square shows {pixel} over a background of {background}");
        }
    }

    [WindowFact]
    public void Ground_fog_lightens_the_low_part_of_a_wall_more_than_the_high_part_at_the_same_distance()
    {
        var image = Picture();

        // The wall spans about a third to two thirds of the height; the eye is level with its middle.
        var x = image.Width * 7 / 10;
        var high = MeanBrightness(image, x, image.Height * 38 / 100);
        var low = MeanBrightness(image, x, image.Height * 62 / 100);

        Assert.True(low > high + 8, $"the fog is {low:F1} low on the wall and {high:F1} high on it");
    }

    private PngImage Picture()
    {
        if (_picture is null)
        {
            var shot = _data.File("foglab.png");
            var (exitCode, _, errors) = WindowProcess.Run(WindowProcess.Windowed("--scene", "FogLab", "--quality", "2", "--screenshot", shot, "--at", "0.3", "--data-dir", _data.Path));
            Assert.True(exitCode == 0, errors);
            Assert.DoesNotContain("shader did not compile", errors, StringComparison.Ordinal);
            _picture = PngImage.Read(shot);
        }

        return _picture;
    }

    private static int Brightness(uint pixel) => (int)(((pixel >> 16) & 255) + ((pixel >> 8) & 255) + (pixel & 255)) / 3;

    /// <summary>The middle of the pixels brighter than <paramref name="above"/> left of <paramref name="toX"/>, weighted by their brightness.</summary>
    private static (int X, int Y) LitCentre(PngImage image, int toX, int above)
    {
        double sumX = 0, sumY = 0, weight = 0;
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < toX; x++)
            {
                var value = Brightness(image[x, y]);
                if (value > above)
                {
                    sumX += x * (double)value;
                    sumY += y * (double)value;
                    weight += value;
                }
            }
        }

        Assert.True(weight > 0, "nothing is lit left of the middle");
        return ((int)Math.Round(sumX / weight), (int)Math.Round(sumY / weight));
    }

    private static int MedianBrightness(PngImage image, int toX)
    {
        var values = new List<int>();
        for (var y = 0; y < image.Height; y += 4)
        {
            for (var x = 0; x < toX; x += 4)
            {
                values.Add(Brightness(image[x, y]));
            }
        }

        values.Sort();
        return values[values.Count / 2];
    }

    /// <summary>The mean over a patch 40 by 10 pixels centred on (x, y).</summary>
    private static double MeanBrightness(PngImage image, int x, int y)
    {
        var sum = 0;
        for (var dy = -5; dy < 5; dy++)
        {
            for (var dx = -20; dx < 20; dx++)
            {
                sum += Brightness(image[x + dx, y + dy]);
            }
        }

        return sum / 400.0;
    }
}
