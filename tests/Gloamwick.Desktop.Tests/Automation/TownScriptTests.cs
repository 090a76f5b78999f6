namespace Gloamwick.Desktop.Tests.Automation;

public sealed class TownScriptTests
{
    [Fact]
    public void The_town_is_played_headless_from_the_crash_through_every_station_to_the_ride_out_and_Final()
    {
        using var data = new TempFolder();
        var (exitCode, output, errors) = GameProcess.Run(["play", TestScripts.Path("town.play"), "--headless", "--scene", "LevelB", "--data-dir", data.Path]);

        Assert.True(exitCode == 0, errors + output);
        foreach (var station in new[] { "click womanCanvas1Close", "walk-to TriggerLObjeSpot", "walk-to LaneLamp", "expect gone VampirA", "expect gone BoomerAktif", "expect active SceneLevelC", "expect gone ButcherAktif", "expect active MotorAktif", "expect scene Final" })
        {
            Assert.Contains(station, output, StringComparison.Ordinal);
        }

        Assert.EndsWith("steps passed", output.TrimEnd(), StringComparison.Ordinal);
    }
}
