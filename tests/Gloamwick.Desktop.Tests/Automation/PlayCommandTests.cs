/*
 * Checks the play command's three outcomes from outside, through the game process: exit 0 when the
 * script passes, 1 when an expectation is unmet and 2 when the script cannot be parsed. Passed
 * steps are read from standard output and problems from standard error. No scene is named, so each
 * run starts at Boot.
 */
namespace Gloamwick.Desktop.Tests.Automation;

public sealed class PlayCommandTests
{
    [Fact]
    public void The_boot_to_menu_script_passes_headless()
    {
        using var data = new TempFolder();
        var (exitCode, output, errors) = GameProcess.Run(["play", TestScripts.Path("boot-to-menu.play"), "--headless", "--data-dir", data.Path]);

        Assert.True(exitCode == 0, errors);
        Assert.Contains("line 5: wait 2.9", output, StringComparison.Ordinal);
        Assert.Contains("line 7: wait-for PrivacyPanel", output, StringComparison.Ordinal);
        Assert.Contains("line 10: expect text MenuCanvas/GloamwickText \"GLOAMWICK\"", output, StringComparison.Ordinal);
        Assert.EndsWith("steps passed", output.TrimEnd(), StringComparison.Ordinal);
    }

    [Fact]
    public void An_unmet_expectation_exits_1_with_its_line_and_what_the_game_showed()
    {
        using var data = new TempFolder();
        File.WriteAllLines(data.File("early.play"), ["# the menu is not there before three seconds", "wait 1", "expect scene Menu", "expect scene Boot"]);

        var (exitCode, output, errors) = GameProcess.Run(["play", data.File("early.play"), "--headless", "--data-dir", data.Path]);

        Assert.Equal(1, exitCode);
        Assert.Contains("line 3: expect scene Menu: the scene is Boot", errors, StringComparison.Ordinal);
        Assert.DoesNotContain("line 4", output, StringComparison.Ordinal);
    }

    [Fact]
    public void A_script_with_mistakes_exits_2_without_playing()
    {
        using var data = new TempFolder();
        File.WriteAllLines(data.File("wrong.play"), ["wait 1", "press Play", "expect scene"]);

        var (exitCode, output, errors) = GameProcess.Run(["play", data.File("wrong.play"), "--headless", "--data-dir", data.Path]);

        Assert.Equal(2, exitCode);
        Assert.Empty(output.Trim());
        Assert.Contains("line 2: press Play: unknown step 'press'", errors, StringComparison.Ordinal);
        Assert.Contains("line 3: expect scene: a name is missing", errors, StringComparison.Ordinal);
    }
}
