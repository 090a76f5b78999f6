// The campaign's opening played headless from the scripts in tests/scripts: the recap, the tutorial
// course and the ride each on its own, and the whole road from a fresh menu to the town.
namespace Gloamwick.Desktop.Tests.Automation;

public sealed class OpeningScriptTests
{
    /// <summary>
    /// Each row names the script, the scene it starts in and a step near its end. The first three
    /// start directly in the scene they test, while new-player.play starts at the menu and has to
    /// reach LevelB by itself.
    /// </summary>
    [Theory]
    [InlineData("story.play", "Story", "click PanelCbtn")]
    [InlineData("trainer.play", "Trainer", "click SkipTrainer")]
    [InlineData("ride.play", "LevelA", "expect scene LevelB")]
    [InlineData("new-player.play", "Menu", "expect scene LevelB")]
    public void Each_script_plays_its_scene_from_entry_to_exit(string script, string scene, string lastMove)
    {
        using var data = new TempFolder();
        var (exitCode, output, errors) = GameProcess.Run(["play", TestScripts.Path(script), "--headless", "--scene", scene, "--data-dir", data.Path]);

        Assert.True(exitCode == 0, errors + output);
        Assert.Contains(lastMove, output, StringComparison.Ordinal);
        Assert.EndsWith("steps passed", output.TrimEnd(), StringComparison.Ordinal);
    }

    [Fact]
    public void The_skip_button_takes_the_ride_to_the_town_at_once_before_any_caption()
    {
        using var data = new TempFolder();
        var script = Path.Combine(data.Path, "skipped-ride.play");
        // The inactive PresentText after one second shows that no caption has come up yet when
        // Enter is pressed. The last step checks that the skip also stored LevelB as the level
        // reached, and not only that the scene changed.
        File.WriteAllLines(script, ["wait 1", "expect inactive PresentText", "key Enter", "expect scene LevelB", "expect pref kaldigiLevel \"LevelB\""]);

        var (exitCode, output, errors) = GameProcess.Run(["play", script, "--headless", "--scene", "LevelA", "--data-dir", data.Path]);

        Assert.True(exitCode == 0, errors + output);
        Assert.EndsWith("steps passed", output.TrimEnd(), StringComparison.Ordinal);
    }

    /// <summary>
    /// The steps of a row are one string parted by '|'. The LevelA row becomes seven script lines:
    /// JoystickButton7 opens the pause panel and closes it again, and JoystickButton6 then leads to
    /// LevelB.
    /// </summary>
    [Theory]
    [InlineData("Story", "key JoystickButton0|key JoystickButton1|key JoystickButton0|key JoystickButton0|key JoystickButton0|expect scene Trainer")]
    [InlineData("LevelA", "wait 1|key JoystickButton7|expect active PausePanel|key JoystickButton7|expect inactive PausePanel|key JoystickButton6|expect scene LevelB")]
    public void The_pad_alone_pages_the_recap_and_pauses_and_skips_the_ride(string scene, string steps)
    {
        using var data = new TempFolder();
        var script = Path.Combine(data.Path, "pad.play");
        // Written inside the data folder, so the script shares the test's temporary folder with
        // the game's own files.
        File.WriteAllLines(script, steps.Split('|'));

        var (exitCode, output, errors) = GameProcess.Run(["play", script, "--headless", "--scene", scene, "--data-dir", data.Path]);

        Assert.True(exitCode == 0, errors + output);
        Assert.EndsWith("steps passed", output.TrimEnd(), StringComparison.Ordinal);
    }
}
