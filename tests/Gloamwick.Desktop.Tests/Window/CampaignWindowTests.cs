// The campaign played through in the window on a virtual display, as the headless test plays it:
// campaign.play from the title card back to the menu, then the second launch's Continue.
namespace Gloamwick.Desktop.Tests.Window;

[Collection(PlayThroughCollection.Name)]
public sealed class CampaignWindowTests : IDisposable
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(15);

    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [WindowFact]
    public void A_fresh_install_plays_the_campaign_in_the_window_back_to_the_menu_and_continues_at_its_last_checkpoint()
    {
        var first = WindowProcess.RunIn(_data.Path, Limit, WindowProcess.Windowed("play", TestScripts.Path("campaign.play"), "--data-dir", _data.Path));
        Assert.True(first.ExitCode == 0, first.Errors + first.Output);
        Assert.EndsWith("steps passed", first.Output.TrimEnd(), StringComparison.Ordinal);
        foreach (var shot in new[] { "campaign-menu.png", "campaign-trainer-range.png", "campaign-ride.png", "campaign-town-opening.png", "campaign-hatch.png", "campaign-doctor.png", "campaign-town-back.png", "campaign-closing.png" })
        {
            var colours = PngImage.Read(_data.File(shot)).DistinctColours();
            Assert.True(colours > 8, $"{shot} shows more than a flat fill: {colours} colours");
        }

        var second = WindowProcess.RunIn(_data.Path, Limit, WindowProcess.Windowed("play", TestScripts.Path("campaign-continue.play"), "--data-dir", _data.Path));
        Assert.True(second.ExitCode == 0, second.Errors + second.Output);
        Assert.EndsWith("steps passed", second.Output.TrimEnd(), StringComparison.Ordinal);
    }
}
