// The menu's first and second launch as a player has them, played headless from the scripts in
// tests/scripts on one data folder, so what the first launch stored is what the second one reads.
namespace Gloamwick.Desktop.Tests.Automation;

public sealed class MenuLaunchScriptTests
{
    private static (int ExitCode, string Output, string Errors) Play(string script, TempFolder data) =>
        GameProcess.Run(["play", TestScripts.Path(script), "--headless", "--scene", "Menu", "--data-dir", data.Path]);

    [Fact]
    public void The_first_launch_asks_consent_and_language_and_the_second_remembers_both_and_the_plays_left()
    {
        using var data = new TempFolder();

        var first = Play("first-launch.play", data);
        Assert.True(first.ExitCode == 0, first.Errors + first.Output);
        Assert.EndsWith("steps passed", first.Output.TrimEnd(), StringComparison.Ordinal);

        var second = Play("second-launch.play", data);
        Assert.True(second.ExitCode == 0, second.Errors + second.Output);
        Assert.EndsWith("steps passed", second.Output.TrimEnd(), StringComparison.Ordinal);
    }

    [Fact]
    public void The_second_launch_script_fails_on_a_fresh_data_folder_where_the_consent_panel_shows()
    {
        using var data = new TempFolder();

        var (exitCode, _, errors) = Play("second-launch.play", data);

        Assert.Equal(1, exitCode);
        Assert.Contains("expect inactive PrivacyPanel", errors, StringComparison.Ordinal);
    }
}
