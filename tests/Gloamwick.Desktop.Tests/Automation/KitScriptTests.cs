/*
 * Covers the kit room in two ways. One test plays its whole script in a game process and looks for
 * the death and respawn steps in the output. The other drives the wait-for step inside a ScriptRun
 * world, to show that its limit is counted in frames and does not depend on the game clock.
 */
namespace Gloamwick.Desktop.Tests.Automation;

public sealed class KitScriptTests
{
    [Fact]
    public void The_kit_room_is_played_through_headless_from_the_door_to_the_respawn_at_the_key()
    {
        using var data = new TempFolder();
        var (exitCode, output, errors) = GameProcess.Run(["play", TestScripts.Path("kit.play"), "--headless", "--scene", "Kit", "--data-dir", data.Path]);

        Assert.True(exitCode == 0, errors + output);
        Assert.Contains("wait-for DeadPanel", output, StringComparison.Ordinal);
        Assert.Contains("click Respawn", output, StringComparison.Ordinal);
        Assert.EndsWith("steps passed", output.TrimEnd(), StringComparison.Ordinal);
    }

    [Fact]
    public void Wait_for_outlasts_a_frozen_clock_and_gives_up_after_a_minute_of_frames()
    {
        using var run = new ScriptRun(world =>
        {
            var panel = world.CreateObject("Panel");
            panel.SetActive(false);
            world.CreateObject("Freezer").AddComponent<ShowThenFreeze>().panel = panel;
        });

        Assert.Equal(0, run.Play("wait-for Panel", "expect active Panel", "wait-for Panel"));
        // The second wait-for therefore ran with game time standing still, and passed because the
        // panel was already shown.
        Assert.Equal(0, run.World.Clock.TimeScale);
        Assert.InRange(run.World.Clock.Time, 2, 2.05);

        using var missing = new ScriptRun(_ => { });
        Assert.Equal(1, missing.Play("wait-for Missing"));
        Assert.Contains("line 1: wait-for Missing: no object named Missing after 60 s of frames", missing.Errors, StringComparison.Ordinal);
        // Nothing is ever built here, so the wait uses up its whole limit of 60 s.
        Assert.InRange(missing.World.Clock.RealtimeSinceStartup, 60, 61);
    }

    /// <summary>Shows the panel at 2 s of game time and stops the clock in the same frame.</summary>
    private sealed class ShowThenFreeze : Engine.Core.Behaviour
    {
        public Engine.Core.GameObject panel = null!;

        protected override void Update()
        {
            // Stays true once the clock has stopped just past 2 s; repeating both assignments
            // changes nothing.
            if (World.Clock.Time >= 2)
            {
                panel.SetActive(true);
                World.Clock.TimeScale = 0;
            }
        }
    }
}
