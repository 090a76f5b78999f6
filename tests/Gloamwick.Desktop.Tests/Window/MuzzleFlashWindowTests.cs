// The pistol's muzzle flash as the window draws it: the frame just after a shot burns flame-coloured
// round the muzzle, in the lower right of the view where the gun is held, as the frame before does not.
namespace Gloamwick.Desktop.Tests.Window;

[Collection(WindowCollection.Name)]
public sealed class MuzzleFlashWindowTests : IDisposable
{
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [WindowFact]
    public void The_frame_after_a_shot_burns_at_the_muzzle()
    {
        var (exitCode, output, errors) = WindowProcess.RunIn(_data.Path, WindowProcess.Windowed("play", TestScripts.Path("muzzle-flash.play"), "--scene", "Playground", "--data-dir", _data.Path));

        Assert.True(exitCode == 0, errors + output);
        var before = Flame("before-shot.png");
        var after = new[] { "shot-1.png", "shot-2.png", "shot-3.png" }.Max(Flame);
        Assert.True(after > 0.005 && after > 5 * before, $"flame colour round the muzzle: {before:P2} before the shot, {after:P2} at most after one");
    }

    private double Flame(string shot) => PngImage.Read(_data.File(shot)).Cropped(0.5, 0.45, 0.8, 0.8).ShareOfFlame();
}
