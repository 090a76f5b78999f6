/*
 * Checks the creature's strike on the player: when it lands, what it costs and what goes with it.
 * The first two tests call EndAttack directly to try the strike on its own, while the other two
 * let the animation play and check the moment and the number of strikes. A strike that lands shows
 * as 0.2 less player health, the damage sound and one vibration of the device.
 */
using System.Numerics;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Combat;
using Gloamwick.Game.Content.Characters;

namespace Gloamwick.Game.Tests.Combat;

public sealed class CreatureStrikeTests
{
    /// <summary>
    /// The limit is strict: 2.9 units is hit, and exactly 3 is already out of reach.
    /// </summary>
    [Theory]
    [InlineData(2.9f, true)]
    [InlineData(3.0f, false)]
    [InlineData(4.5f, false)]
    public void The_strike_lands_only_on_a_player_still_within_3_units(float distance, bool lands)
    {
        using var arena = new CreatureFixture(distance);
        arena.Test.FirstFrame();

        arena.Parts.health.EndAttack();

        Assert.Equal(lands ? 0.8f : 1f, arena.PlayerHealth.currentHealth, 5);
        Assert.Equal(lands, arena.Parts.health.damageSound.isPlaying);
        Assert.Equal(lands ? 1 : 0, arena.World.Device.VibrationCount);
    }

    [Fact]
    public void A_strike_message_nobody_answers_is_dropped_without_a_word()
    {
        using var arena = new CreatureFixture(2f);
        arena.Test.FirstFrame();
        // Only the health component goes, so the player object still stands at 2 units and the
        // strike still goes ahead, but its message has no receiver.
        arena.World.Destroy(arena.PlayerHealth);
        arena.Test.Step();

        arena.Parts.health.EndAttack();

        Assert.Empty(arena.Test.LogLines("Damage"));
        // The vibration does not depend on anyone answering the message.
        Assert.Equal(1, arena.World.Device.VibrationCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_swing_strikes_at_its_strike_moment_unless_the_player_has_backed_off_to_3(bool backsOff)
    {
        using var arena = new CreatureFixture(2.9f);
        // If the creature could run closer, the step back of 0.1 below would not bring the
        // distance to 3.
        arena.Root();
        arena.Test.FirstFrame();
        Assert.True(arena.Test.StepUntil(() => arena.InState(DamageHandler_Monster.AttackState), limit: 10) > 0);
        var swingStart = arena.World.Clock.Time;
        if (backsOff)
        {
            // 2.9 + 0.1 makes exactly 3 units, where the strike under way must miss.
            arena.Player.transform.position = new Vector3(0, 0, -0.1f);
        }

        var frames = arena.Test.StepUntil(() => arena.PlayerHealth.currentHealth < 1, limit: 90);

        if (backsOff)
        {
            // StepUntil returns -1 when the limit passes without the condition coming true; here
            // no health was lost in 90 frames.
            Assert.Equal(-1, frames);
            Assert.Equal(0, arena.World.Device.VibrationCount);
            Assert.False(arena.Parts.health.damageSound.isPlaying);
            Assert.True(arena.InState(CreatureControllers.RunState), "3 units away it chases again");
        }
        else
        {
            var strikeAt = CreatureControllers.StrikeMoment * CreatureControllers.AttackLength;
            Assert.InRange(arena.World.Clock.Time - swingStart, strikeAt - 0.02, strikeAt + 0.02);
            Assert.Equal(0.8f, arena.PlayerHealth.currentHealth, 5);
            Assert.Equal(1, arena.World.Device.VibrationCount);
        }
    }

    [Fact]
    public void Each_swing_of_a_held_attack_strikes_once_and_the_figure_swings_each_time()
    {
        using var arena = new CreatureFixture(2f);
        arena.Root();
        arena.Test.FirstFrame();
        var figure = arena.Parts.figure;
        var swingsShown = 0;
        var last = 0f;

        // Enough frames for three full swings plus a tenth of a second, six frames, to let the
        // first swing get under way and the third one wrap.
        for (var frame = 0; frame < (int)(60 * ((3 * CreatureControllers.AttackLength) + 0.1)); frame++)
        {
            arena.Test.Step();
            Assert.Equal(FigurePoses.Attack, figure.pose);
            Assert.InRange(figure.normalizedTime, 0f, 1f);
            // The figure's time runs from 0 to 1 within a swing, so a fall from one frame to the
            // next means that a new swing has begun.
            if (figure.normalizedTime < last)
            {
                swingsShown++;
            }

            last = figure.normalizedTime;
        }

        Assert.Equal(3, arena.World.Device.VibrationCount);
        // Three strikes of 0.2 leave 1 - 0.6 = 0.4; a swing that struck twice would show here and
        // in the vibration count.
        Assert.Equal(0.4f, arena.PlayerHealth.currentHealth, 4);
        Assert.Equal(3, swingsShown);
    }
}
