// The whole campaign from a fresh install, played headless as two launches on one data folder:
// campaign.play from the title card through every scene back to the menu, then campaign-continue.play,
// the second launch, whose Continue must land on the last checkpoint the first one saved; and launches
// quit after a checkpoint on the way, continued there and played on to the end.
namespace Gloamwick.Desktop.Tests.Automation;

public sealed class CampaignScriptTests
{
    private static (int ExitCode, string Output, string Errors) Play(string script, TempFolder data) =>
        GameProcess.Run(["play", TestScripts.Path(script), "--headless", "--data-dir", data.Path]);

    /// <summary>The scenes the run's passed "expect scene" steps named, in order, each stay once.</summary>
    private static List<string> ScenesExpected(string output)
    {
        var scenes = new List<string>();
        foreach (var line in output.Split('\n', StringSplitOptions.TrimEntries))
        {
            var at = line.IndexOf(": expect scene ", StringComparison.Ordinal);
            if (at >= 0 && line[(at + ": expect scene ".Length)..] is var scene && (scenes.Count == 0 || scenes[^1] != scene))
            {
                scenes.Add(scene);
            }
        }

        return scenes;
    }

    [Fact]
    public void A_fresh_install_plays_the_campaign_back_to_the_menu_and_the_second_launch_continues_at_its_last_checkpoint()
    {
        using var data = new TempFolder();

        var first = Play("campaign.play", data);
        Assert.True(first.ExitCode == 0, first.Errors + first.Output);
        Assert.EndsWith("steps passed", first.Output.TrimEnd(), StringComparison.Ordinal);
        Assert.Equal(["Boot", "Menu", "Story", "Trainer", "LevelA", "LevelB", "LevelC", "LevelB", "Final", "Menu"], ScenesExpected(first.Output));
        Assert.Equal("Final", ContinuedPlay.SavedScene(data, 1));
        Assert.False(File.Exists(data.File("save_slot_3.json")), "the ride out forgets the town kept for the way back from the tunnels");

        var second = Play("campaign-continue.play", data);
        Assert.True(second.ExitCode == 0, second.Errors + second.Output);
        Assert.EndsWith("steps passed", second.Output.TrimEnd(), StringComparison.Ordinal);
    }

    // The town's checkpoints in order: the road north, the shotgun, the road sign, the alley, the
    // motel's key (all before the hatch has kept the town), station R after the way back (whose dialog
    // the save holds open) and the tool box; and the tunnels' own save, with the town the hatch kept in
    // the first launch waiting for the ladder in the second.
    [Theory]
    [InlineData("expect gone FirstSave", "walk-to TriggerAObjeSpot", "LevelB")]
    [InlineData("expect inactive Pistol", "walk-to PasifASpot", "LevelB")]
    [InlineData("click TriggerBCanvasClose", "walk-to TriggerCObjeSpot", "LevelB")]
    [InlineData("expect active TriggerMOlay", "walk-to AlleyCorner", "LevelB")]
    [InlineData("expect active BoomerObje", "walk-to MotelUseSpot", "LevelB")]
    [InlineData("click TriggerRCanvasClose", "click TriggerRCanvasClose", "LevelB")]
    [InlineData("expect active DialogMotorTamir", "expect gone ToolBox", "LevelB")]
    [InlineData("walk-to LostSpot", "expect scene LevelC", "LevelC")]
    public void A_launch_quit_after_a_checkpoint_continues_there_and_the_campaign_plays_on_to_the_menu(string quitAfter, string resume, string scene)
    {
        using var data = new TempFolder();

        var first = GameProcess.Run(["play", ContinuedPlay.Write(data, "reached.play", ContinuedPlay.Campaign.Until(quitAfter)), "--headless", "--data-dir", data.Path]);
        Assert.True(first.ExitCode == 0, first.Errors + first.Output);
        Assert.Equal(scene, ContinuedPlay.SavedScene(data, 1));

        var second = GameProcess.Run(["play", ContinuedPlay.Write(data, "continued.play", ContinuedPlay.Campaign.ContinuedFrom(resume, "wait 0.2", $"expect scene {scene}")), "--headless", "--data-dir", data.Path]);
        Assert.True(second.ExitCode == 0, second.Errors + second.Output);
        var scenes = ScenesExpected(second.Output);
        Assert.Equal(["Boot", scene], scenes[..2]);
        Assert.Equal("Menu", scenes[^1]);
        Assert.EndsWith("steps passed", second.Output.TrimEnd(), StringComparison.Ordinal);
    }

    [Fact]
    public void The_continue_script_fails_for_a_returning_player_whose_slot_holds_no_game()
    {
        // Past the first launch and the ride, but without a checkpoint: the Continue leaves the menu
        // standing (for the town, 8 s later), so the script must not find the closing screens.
        using var data = new TempFolder();
        File.WriteAllText(data.File("preferences.json"), """{"version":1,"data":{"ints":{"ilkAcilis":1,"can":11,"menustartadss":1,"menuStart":1,"privacypanel":1,"brightnesschosen":1,"menustartlanguage":1,"firstPlay":1},"floats":{},"strings":{"Dil":"en","kaldigiLevel":"LevelB"}}}""");

        var (exitCode, _, errors) = Play("campaign-continue.play", data);

        Assert.Equal(1, exitCode);
        Assert.Contains("expect scene Final: the scene is Menu", errors, StringComparison.Ordinal);
    }
}
