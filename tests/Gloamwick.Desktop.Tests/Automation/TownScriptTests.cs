/*
 * Plays the town scene headless from two scripts, one for the straight course and one for dying
 * and coming back. Exit code 0 shows that the steps held; the searches in the output then make
 * sure that the script still contains the stations that matter, so shortening it cannot quietly
 * weaken the test.
 */
namespace Gloamwick.Desktop.Tests.Automation;

public sealed class TownScriptTests
{
    [Fact]
    public void The_town_is_played_headless_from_the_crash_through_every_station_to_the_ride_out_and_Final()
    {
        using var data = new TempFolder();
        var (exitCode, output, errors) = GameProcess.Run(["play", TestScripts.Path("town.play"), "--headless", "--scene", "LevelB", "--data-dir", data.Path]);

        Assert.True(exitCode == 0, errors + output);
        // Contains looks at presence only; the order of the stations is the script's own.
        foreach (var station in new[] { "click womanCanvas1Close", "walk-to TriggerLObjeSpot", "walk-to LaneLamp", "expect gone VampirA", "expect gone BoomerAktif", "expect active SceneLevelC", "expect gone ButcherAktif", "expect active MotorAktif", "expect scene Final" })
        {
            Assert.Contains(station, output, StringComparison.Ordinal);
        }

        Assert.EndsWith("steps passed", output.TrimEnd(), StringComparison.Ordinal);
    }

    [Fact]
    public void Dying_to_the_countdown_and_to_a_creature_brings_the_town_back_at_each_checkpoint_and_the_course_goes_on()
    {
        using var data = new TempFolder();
        var (exitCode, output, errors) = GameProcess.Run(["play", TestScripts.Path("town-respawn.play"), "--headless", "--scene", "LevelB", "--data-dir", data.Path]);

        Assert.True(exitCode == 0, errors + output);
        // One click for each death. The match is on the end of the line because the output puts
        // the step's number before it.
        Assert.Equal(2, output.Split('\n').Count(line => line.EndsWith("click Respawn", StringComparison.Ordinal)));
        Assert.Contains("expect inactive TimerPasif", output, StringComparison.Ordinal);
        Assert.Contains("expect gone VampirA", output, StringComparison.Ordinal);
        Assert.EndsWith("steps passed", output.TrimEnd(), StringComparison.Ordinal);
    }
}
