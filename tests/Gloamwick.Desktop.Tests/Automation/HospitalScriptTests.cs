// The hospital chapter as a player has it, played headless from the scripts in tests/scripts: from
// the menu through the intro and all four floors back to the menu, a later launch's continue from
// each floor reached, and a capture lost on the second floor and the floor restarted from the death
// panel.
namespace Gloamwick.Desktop.Tests.Automation;

public sealed class HospitalScriptTests
{
    [Fact]
    public void The_chapter_is_played_from_the_menu_through_all_four_floors_and_back_saving_only_its_own_slot()
    {
        using var data = new TempFolder();
        var (exitCode, output, errors) = GameProcess.Run(["play", TestScripts.Path("hospital.play"), "--headless", "--scene", "Menu", "--data-dir", data.Path]);

        Assert.True(exitCode == 0, errors + output);
        foreach (var floor in new[] { "LevelOne", "LevelTwo", "LevelThree", "LevelFour" })
        {
            Assert.Contains($"expect scene {floor}", output, StringComparison.Ordinal);
        }

        Assert.Contains("click DevamButon", output, StringComparison.Ordinal);
        Assert.EndsWith("steps passed", output.TrimEnd(), StringComparison.Ordinal);
        Assert.True(File.Exists(Path.Combine(data.Path, "save_slot_2.json")), "the chapter saves its own slot");
        Assert.False(File.Exists(Path.Combine(data.Path, "save_slot_1.json")), "the campaign's slot is left alone");
    }

    [Fact]
    public void A_capture_lost_shows_the_death_panel_and_its_restart_plays_the_floor_again()
    {
        using var data = new TempFolder();
        var (exitCode, output, errors) = GameProcess.Run(["play", TestScripts.Path("hospital-caught.play"), "--headless", "--scene", "LevelTwo", "--data-dir", data.Path]);

        Assert.True(exitCode == 0, errors + output);
        Assert.Contains("wait-for DeadScreen", output, StringComparison.Ordinal);
        Assert.Contains("click DeadRestartButon", output, StringComparison.Ordinal);
        Assert.EndsWith("steps passed", output.TrimEnd(), StringComparison.Ordinal);
    }

    // Each floor opens on a panel: the objective note, or the basement's pause.
    [Theory]
    [InlineData("LevelOne", "NoteCanvas")]
    [InlineData("LevelTwo", "NoteCanvas")]
    [InlineData("LevelThree", "NoteCanvas")]
    [InlineData("LevelFour", "PausePanel")]
    public void A_later_launchs_continue_lands_on_the_floor_reached_and_the_chapter_plays_on_from_there_to_the_menu(string floor, string openingPanel)
    {
        using var data = new TempFolder();

        var first = GameProcess.Run(["play", ContinuedPlay.Write(data, "reached.play", ContinuedPlay.Hospital.Until($"expect scene {floor}")), "--headless", "--scene", "Menu", "--data-dir", data.Path]);
        Assert.True(first.ExitCode == 0, first.Errors + first.Output);
        Assert.EndsWith("steps passed", first.Output.TrimEnd(), StringComparison.Ordinal);
        Assert.Equal(floor, ContinuedPlay.SavedScene(data, 2));

        var second = GameProcess.Run(["play", ContinuedPlay.Write(data, "continued.play", ContinuedPlay.Hospital.ContinuedFrom($"expect scene {floor}", $"wait-for scene {floor}", $"wait-for {openingPanel}")), "--headless", "--data-dir", data.Path]);
        Assert.True(second.ExitCode == 0, second.Errors + second.Output);
        Assert.Contains("click ChapterPlay", second.Output, StringComparison.Ordinal);
        Assert.Contains("click DevamButon", second.Output, StringComparison.Ordinal);
        Assert.EndsWith("steps passed", second.Output.TrimEnd(), StringComparison.Ordinal);
    }
}
