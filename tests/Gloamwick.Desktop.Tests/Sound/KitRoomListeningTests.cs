/*
 * Plays scripted steps in the kit scene through ListeningRun and measures the recorded mix between
 * the moments those steps started. Play has to come first, since it fills both the recording and
 * the step times. StartOf then turns a step's exact text into seconds, and those seconds bound the
 * stretches that must be loud, silent or hold a given sound.
 */
using Gloamwick.Game.Content.Sounds;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Desktop.Tests.Sound;

// The kit room as a player hears it, from the recorded mix: footsteps while walking and none while
// standing, the door's creak when it is used, and silence on the death panel.
public sealed class KitRoomListeningTests
{
    [Fact]
    public void Footsteps_follow_the_walk_and_the_door_creaks_when_used()
    {
        using var run = new ListeningRun(KitScene.Build);

        // Comparing with an empty string makes a failed script show its own error text in the
        // assertion.
        Assert.Equal(string.Empty, Play(run, "wait 0.5", "walk-to DoorSpot", "wait 1", "look-at Doorway", "wait 0.1", "key E", "expect sound DoorSound", "wait 2"));
        var sound = run.Recording;
        var walk = (From: run.StartOf("walk-to DoorSpot"), To: run.StartOf("wait 1"));
        // Starts after the last footstep has rung out, which leaves about 0.7 s of the one-second
        // wait to be silent.
        var standing = (From: walk.To + FootstepTail, To: run.StartOf("look-at Doorway"));
        var door = run.StartOf("key E");

        Assert.True(sound.IsSilent(0, walk.From), $"before the walk: {sound.Loudness(0, walk.From)}");
        Assert.True(walk.To - walk.From > 1, "the walk should take more than a second");
        // Counts how many of the four footstep sounds occur at least once, not how many steps were
        // taken.
        var steps = Enumerable.Range(0, 4).Count(step => sound.Sounds(SoundLibrary.Footstep(run.World, step), walk.From, walk.To + FootstepTail));
        Assert.True(steps >= 2, $"only {steps} of the footsteps were heard on the walk");
        Assert.True(sound.IsSilent(standing.From, standing.To), $"standing still: {sound.Loudness(standing.From, standing.To)}");

        var creak = SoundLibrary.Get(run.World, GameSound.DoorOpen);
        Assert.False(sound.Sounds(creak, 0, door), "the door creaked before it was used");
        var heard = sound.Find(creak, door);
        Assert.True(heard.Score >= TestSupport.Sound.MixRecording.HeardScore, $"the door's creak scored {heard.Score:0.00}");
        // Bounds the creak's delay: it must begin within a tenth of a second of the key press.
        Assert.InRange(heard.At, door, door + 0.1);
    }

    [Fact]
    public void Three_seconds_into_the_death_panel_the_game_falls_silent()
    {
        using var run = new ListeningRun(KitScene.Build);

        Assert.Equal(string.Empty, Play(run, 
            "walk-to DoorSpot", "look-at Doorway", "wait 0.1", "key E", "wait 1.5",
            "walk-to BackSpot", "walk-to KeySpot", "look-at Key", "wait 0.1", "key E", "wait 0.1", "expect active Creature",
            "wait-for DeadPanel", "wait 3", "expect silence 1.5"));
        var sound = run.Recording;
        var released = run.StartOf("expect active Creature");
        // This step starts only once wait-for DeadPanel has passed, so its start marks the panel's
        // appearance.
        var dead = run.StartOf("wait 3");
        var frozen = run.StartOf("expect silence 1.5");

        Assert.True(sound.Loudness(released, dead).PeakDb > -30, $"the creature was not heard: {sound.Loudness(released, dead)}");
        // Stops 0.1 s short of the three-second wait, keeping the measurement clear of the moment
        // when silence is due.
        Assert.True(sound.Loudness(dead, dead + 2.9).PeakDb > -40, $"the room fell silent as the panel came up: {sound.Loudness(dead, dead + 2.9)}");
        Assert.True(sound.IsSilent(frozen, sound.Seconds), $"on the frozen death panel: {sound.Loudness(frozen, sound.Seconds)}");
    }

    private static string Play(ListeningRun run, params string[] lines) => run.Play(lines) == 0 ? string.Empty : run.Errors;

    // A footstep rings for a quarter of a second after the walk has stopped.
    private const double FootstepTail = 0.3;
}
