// The renderer draws the kit room and the showcase as it always has, at every quality level: the
// first frame (game time 0, so the same whatever the machine's load) against a reference picture a
// quarter of the size each way, kept in tests/images. Shrinking evens out single-pixel differences of
// edge smoothing and mesh detail; a prop, a lamp or an effect gone wrong still shows in many pixels.
// After a deliberate change of the look, GLOAMWICK_WRITE_REFERENCE_PICTURES=1 writes new references.
namespace Gloamwick.Desktop.Tests.Window;

[Collection(WindowCollection.Name)]
public sealed class RenderedPictureTests : IDisposable
{
    private const int Shrink = 4;

    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [WindowTheory]
    [InlineData("Kit", 0)]
    [InlineData("Kit", 1)]
    [InlineData("Kit", 2)]
    [InlineData("Kit", 3)]
    [InlineData("Showcase", 0)]
    [InlineData("Showcase", 1)]
    [InlineData("Showcase", 2)]
    [InlineData("Showcase", 3)]
    public void The_first_frame_matches_its_reference_picture(string scene, int level)
    {
        var shot = _data.File($"{scene}.png");
        var quality = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var (exitCode, _, errors) = WindowProcess.Run(WindowProcess.Windowed("--scene", scene, "--quality", quality, "--screenshot", shot, "--at", "0", "--data-dir", _data.Path));

        Assert.True(exitCode == 0, errors);
        Assert.DoesNotContain("shader did not compile", errors, StringComparison.Ordinal);
        var picture = PngImage.Read(shot).Shrunk(Shrink);
        var reference = Path.Combine(TestScripts.RepositoryRoot(), "tests", "images", $"{scene}-q{level}.png");
        if (Environment.GetEnvironmentVariable("GLOAMWICK_WRITE_REFERENCE_PICTURES") == "1")
        {
            picture.Write(reference);
        }

        var expected = PngImage.Read(reference);
        Assert.True(expected.DistinctColours() > 500, $"the reference is a real picture: {expected.DistinctColours()} colours");
        var psnr = picture.PeakSignalToNoise(expected);
        var differing = picture.ShareDifferingBy(expected, 24);
        // Drawn alike, the pictures agree to 58 dB or better; one lamp or one quality level apart, to 41 or worse.
        Assert.True(psnr >= 45, $"{scene} at quality {level}: {psnr:F1} dB against the reference, {differing:P2} of pixels off by more than 24");
        Assert.True(differing <= 0.001, $"{scene} at quality {level}: {differing:P2} of pixels off by more than 24 ({psnr:F1} dB)");
    }
}
