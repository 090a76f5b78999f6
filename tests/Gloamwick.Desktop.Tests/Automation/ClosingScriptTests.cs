/*
 * Plays three late scripts of the game headless, each started in its own scene on a temporary data
 * folder, and takes exit code 0, one telling step in the output and a closing "steps passed" as
 * proof of a full run.
 */
namespace Gloamwick.Desktop.Tests.Automation;

public sealed class ClosingScriptTests
{
    [Theory]
    [InlineData("tunnels.play", "LevelC", "expect scene LevelB")]
    [InlineData("tunnels-restore.play", "LevelC", "click Load")]
    [InlineData("final.play", "Final", "expect scene Menu")]
    public void The_tunnels_their_restore_and_the_closing_screens_are_played_through_headless_to_where_they_lead(string script, string scene, string lastStep)
    {
        using var data = new TempFolder();
        var (exitCode, output, errors) = GameProcess.Run(["play", TestScripts.Path(script), "--headless", "--scene", scene, "--data-dir", data.Path]);

        Assert.True(exitCode == 0, errors + output);
        Assert.Contains(lastStep, output, StringComparison.Ordinal);
        Assert.EndsWith("steps passed", output.TrimEnd(), StringComparison.Ordinal);
    }
}
