/*
 * Checks how a shot affects a creature depending on what it is doing: ignored in the attack state,
 * otherwise costing health and starting a reaction that keeps the agent off until its end, and
 * without effect once health is gone. Each test brings the creature into the wanted situation by
 * distance and stepped frames, and confirms it before the shot that matters. The end of the
 * reaction comes from stepping the animation, never from a direct call.
 */
using System.Numerics;
using Gloamwick.Game.Combat;
using Gloamwick.Game.Content.Characters;

namespace Gloamwick.Game.Tests.Combat;

public sealed class CreatureHitTests
{
    [Fact]
    public void A_hit_during_the_attack_is_ignored_entirely()
    {
        using var arena = new CreatureFixture(2f);
        // With no speed the creature stays at 2 units, inside the 3 that keep it attacking.
        arena.Root();
        arena.Test.FirstFrame();
        arena.Test.Step(5);
        Assert.True(arena.InState(DamageHandler_Monster.AttackState));
        var swing = arena.Parts.animator.GetCurrentAnimatorStateInfo(0).normalizedTime;

        arena.Shoot(40);

        Assert.Equal(Creature.MaxHealth, arena.Parts.health.currentHealth);
        Assert.True(arena.InState(DamageHandler_Monster.AttackState));
        // No frame is stepped between the two readings, so an equal time shows that the shot did
        // not restart the swing.
        Assert.Equal(swing, arena.Parts.animator.GetCurrentAnimatorStateInfo(0).normalizedTime);
        Assert.True(arena.Parts.agent.enabled);
        Assert.False(arena.Parts.health.attackSound.isPlaying);
    }

    [Fact]
    public void A_hit_outside_the_attack_costs_health_and_stops_the_creature_until_the_hit_reaction_ends()
    {
        using var arena = new CreatureFixture(8f);
        arena.Test.FirstFrame();
        arena.Test.Step(10);
        Assert.True(arena.InState(CreatureControllers.RunState));

        arena.Shoot(40);

        // 100 - 40 = 60: the whole amount is taken from full health.
        Assert.Equal(60, arena.Parts.health.currentHealth, 4);
        Assert.True(arena.InState(DamageHandler_Monster.HitState));
        // The reaction starts part-way in, at HitStart and not at 0, which shortens the time the
        // creature is held.
        Assert.Equal(DamageHandler_Monster.HitStart, arena.Parts.animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 5);
        Assert.False(arena.Parts.agent.enabled);
        Assert.True(arena.Parts.health.attackSound.isPlaying);

        // The rest of the reaction: from 35 % of its length to its end.
        var reaction = (1 - DamageHandler_Monster.HitStart) * CreatureControllers.HitLength;
        var heldAt = arena.Parts.creature.transform.position;
        var shotAt = arena.World.Clock.Time;
        // The agent coming back on is the visible sign that the reaction's end event arrived;
        // without it the wait would run out after two seconds.
        var frames = arena.Test.StepUntil(() => arena.Parts.agent.enabled, limit: 120);

        Assert.True(frames > 0, "OnHitEnd never came");
        Assert.InRange(arena.World.Clock.Time - shotAt, reaction - 0.02, reaction + 0.02);
        // Exact equality is intended: with the agent off the creature must not move at all.
        Assert.Equal(heldAt, arena.Parts.creature.transform.position);
        Assert.True(arena.Parts.animator.GetBool(DamageHandler_Monster.FollowParameter), "the decision was held, not reset");

        arena.Test.Step(20);
        Assert.True(Vector3.Distance(heldAt, arena.Parts.creature.transform.position) > 0.3f, "it runs on after the reaction");
    }

    [Fact]
    public void A_hit_just_as_the_player_comes_within_3_still_gets_its_end_and_the_creature_fights_on()
    {
        // The decision sets "Attack" in the same frame the shot lands, before the animator has moved.
        using var arena = new CreatureFixture(2.5f);
        arena.Root();
        arena.Test.FirstFrame();
        Assert.True(arena.Parts.animator.GetBool(DamageHandler_Monster.AttackParameter));
        Assert.False(arena.InState(DamageHandler_Monster.AttackState));

        arena.Shoot(10);
        // If the waiting attack cut the reaction off before its end event, the agent would stay
        // off and the creature would be stuck; the limit of 120 frames ends the wait in that case.
        arena.Test.StepUntil(() => arena.Parts.agent.enabled, limit: 120);

        Assert.True(arena.Parts.agent.enabled, "the reaction's end event came");
        arena.Test.Step(5);
        Assert.True(arena.InState(DamageHandler_Monster.AttackState));
    }

    [Fact]
    public void A_hit_on_a_creature_with_no_health_left_does_nothing()
    {
        using var arena = new CreatureFixture(8f);
        // A five-second delay keeps the creature in between, out of health but not yet dead, for
        // the whole test. The 60 frames below use one second of it, enough for the first reaction
        // to end and the run to resume.
        arena.Parts.health.minDeathDelay = arena.Parts.health.maxDeathDelay = 5;
        arena.Test.FirstFrame();
        arena.Shoot(200);
        arena.Test.Step(60);
        Assert.True(arena.InState(CreatureControllers.RunState));

        arena.Shoot(10);

        Assert.True(arena.InState(CreatureControllers.RunState));
        // A reaction switches the agent off, so an enabled agent shows that the second shot
        // started none.
        Assert.True(arena.Parts.agent.enabled);
    }
}
