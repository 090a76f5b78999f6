// The hospital chapter played through in the window on a virtual display: hospital.play from the
// menu to the end of the basement and back, then a later launch's continue, which lands on the
// basement and plays it to the menu again.
using Gloamwick.Desktop.Tests.Automation;

namespace Gloamwick.Desktop.Tests.Window;

[Collection(PlayThroughCollection.Name)]
public sealed class HospitalWindowTests : IDisposable
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(10);

    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [WindowFact]
    public void The_chapter_is_played_in_the_window_to_the_menu_and_a_later_launch_continues_in_the_basement()
    {
        var first = WindowProcess.RunIn(_data.Path, Limit, WindowProcess.Windowed("play", TestScripts.Path("hospital.play"), "--scene", "Menu", "--data-dir", _data.Path));
        Assert.True(first.ExitCode == 0, first.Errors + first.Output);
        Assert.EndsWith("steps passed", first.Output.TrimEnd(), StringComparison.Ordinal);
        foreach (var shot in new[] { "hospital-1-door.png", "hospital-2-capture.png", "hospital-3-capture.png", "hospital-4-scare.png" })
        {
            var colours = PngImage.Read(_data.File(shot)).DistinctColours();
            Assert.True(colours > 8, $"{shot} shows more than a flat fill: {colours} colours");
        }

        var continued = ContinuedPlay.Write(_data, "continued.play", ContinuedPlay.Hospital.ContinuedFrom("expect scene LevelFour", "wait-for scene LevelFour", "wait-for PausePanel"));
        var second = WindowProcess.RunIn(_data.Path, Limit, WindowProcess.Windowed("play", continued, "--data-dir", _data.Path));
        Assert.True(second.ExitCode == 0, second.Errors + second.Output);
        Assert.Contains("click DevamButon", second.Output, StringComparison.Ordinal);
        Assert.EndsWith("steps passed", second.Output.TrimEnd(), StringComparison.Ordinal);
    }
}
