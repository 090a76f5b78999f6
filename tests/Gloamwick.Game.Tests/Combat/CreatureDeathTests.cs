/*
 * Checks what happens between a creature's fatal hit and its removal: the wait before it dies, the
 * fall, and the removal later, all measured in game time. Three tests start from Dying, which
 * places the creature 8 units away and fixes its death delay at one second; the last builds its
 * own fixture with no delay. Shots go through the fixture, frames are stepped, and the outcome is
 * read from the animator, agent, collider and clock.
 */
using System.Numerics;
using Gloamwick.Engine.Physics;
using Gloamwick.Game.Combat;
using Gloamwick.Game.Content.Characters;

namespace Gloamwick.Game.Tests.Combat;

public sealed class CreatureDeathTests
{
    private const float DeathDelay = 1f;

    [Fact]
    public void The_fatal_hit_reacts_as_any_hit_then_after_the_death_delay_the_creature_cries_falls_and_stops_colliding()
    {
        using var arena = Dying(out var health);
        arena.World.Clock.TimeScale = 0.5;

        arena.Shoot(Creature.MaxHealth);

        Assert.Equal(0, health.currentHealth);
        Assert.True(arena.InState(DamageHandler_Monster.HitState));
        Assert.False(arena.Parts.voice.isPlaying);

        // A second of game time is two of real time at half speed.
        arena.Test.Step(119);
        // 119 of the 120 frames that the delay takes at half speed have run, so the creature must
        // still be solid and silent.
        Assert.NotNull(arena.Parts.creature.GetComponent<Collider>());
        Assert.False(arena.Parts.voice.isPlaying);

        // 119 + 2 = 121 frames, one past the 120 needed, so rounding in the clock cannot decide
        // the result.
        arena.Test.Step(2);
        Assert.True(arena.Parts.voice.isPlaying);
        Assert.Equal(0.5f, arena.Parts.voice.pitch);
        Assert.True(arena.InState(CreatureControllers.DieState));
        Assert.Null(arena.Parts.creature.GetComponent<Collider>());
        Assert.False(arena.World.Physics.Raycast(new Vector3(0, 1, 0), Vector3.UnitZ, out _), "shots pass where it stood");
        Assert.False(health.enemySound.enabled);
        Assert.False(arena.Parts.agent.enabled);
        Assert.False(arena.Parts.animator.GetBool(DamageHandler_Monster.AttackParameter));
        Assert.False(arena.Parts.animator.GetBool(DamageHandler_Monster.FollowParameter));
    }

    [Fact]
    public void A_dead_creature_is_removed_6_s_of_game_time_later_and_a_frozen_clock_holds_it()
    {
        using var arena = Dying(out _);
        arena.Shoot(Creature.MaxHealth);
        // StepUntil gives a positive frame count when the condition comes true, so this also
        // proves that death came within two seconds.
        Assert.True(arena.Test.StepUntil(() => arena.InState(CreatureControllers.DieState), limit: 120) > 0);
        var diedAt = arena.World.Clock.Time;

        arena.Test.Step(60 * 3);
        // Half of the six seconds have passed; the 20 seconds of frames that follow must not count
        // towards the rest.
        arena.World.Clock.TimeScale = 0;
        arena.Test.Step(60 * 20);
        Assert.True(arena.Parts.creature.IsAlive(), "a frozen clock holds the removal");

        arena.World.Clock.TimeScale = 1;
        var frames = arena.Test.StepUntil(() => !arena.Parts.creature.IsAlive(), limit: 60 * 10);

        Assert.True(frames > 0);
        // The tolerance of 0.02 s is just over one frame (1/60 s, about 0.017), as removal can
        // only happen on a frame.
        Assert.InRange(arena.World.Clock.Time - diedAt, DamageHandler_Monster.RemovalDelay - 0.02, DamageHandler_Monster.RemovalDelay + 0.02);
    }

    [Fact]
    public void A_creature_switched_off_before_its_death_delay_ends_does_not_die()
    {
        using var arena = Dying(out var health);
        arena.Shoot(Creature.MaxHealth);
        arena.Parts.creature.SetActive(false);
        arena.Test.Step(120);

        arena.Parts.creature.SetActive(true);
        // Twice the delay has now run both with the creature off and with it on again, so the
        // pending death is dropped, not merely paused.
        arena.Test.Step(120);

        Assert.NotNull(arena.Parts.creature.GetComponent<Collider>());
        Assert.True(arena.Parts.creature.IsAlive());
        Assert.Equal(0, health.currentHealth);
    }

    [Fact]
    public void A_hit_reaction_that_ends_after_the_death_does_not_send_the_dead_walking()
    {
        using var arena = new CreatureFixture(8f);
        arena.Parts.health.minDeathDelay = arena.Parts.health.maxDeathDelay = 0;
        arena.Test.FirstFrame();

        arena.Shoot(Creature.MaxHealth);
        // Called by hand after the fatal shot: the end of a reaction normally switches the agent
        // back on, which must not happen to a dead creature.
        arena.Parts.health.OnHitEnd();
        arena.Test.Step(60);

        Assert.False(arena.Parts.agent.enabled);
        Assert.True(arena.InState(CreatureControllers.DieState));
    }

    private static CreatureFixture Dying(out DamageHandler_Monster health)
    {
        var arena = new CreatureFixture(8f);
        health = arena.Parts.health;
        // With both ends of the range equal only one delay is possible, so the tests can count
        // frames.
        health.minDeathDelay = health.maxDeathDelay = DeathDelay;
        arena.Test.FirstFrame();
        arena.Test.Step(5);
        return arena;
    }
}
