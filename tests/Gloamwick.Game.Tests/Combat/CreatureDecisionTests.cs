/*
 * Places a creature at chosen distances from the player and checks the chase, the two animator
 * flags and the growl that result. The table-driven test reads the decision of the first frame and
 * then the movement over the next 20. The other two let the creature run, once until it reaches
 * the player and swings, once until the player is moved out of its reach.
 */
using System.Numerics;
using Gloamwick.Game.Combat;
using Gloamwick.Game.Content.Characters;

namespace Gloamwick.Game.Tests.Combat;

public sealed class CreatureDecisionTests
{
    /// <summary>
    /// The rows sit on both sides of two limits, the attack distance and a fixed 3 units, and both
    /// comparisons are strict: at 10 of 10 nothing happens, and at exactly 3 it still follows
    /// without attacking. The two limits are independent: at 2.5 with a reach of 2, "Attack" is set
    /// by the 3 units alone while chase and growl stay off.
    /// </summary>
    public static TheoryData<string, float, float, bool, bool, bool, bool> Distances => new()
    {
        // case, player distance, attack distance, chases (destination on the player), "IsFollow", "Attack", growl
        { "far beyond reach", 12f, 10f, false, false, false, false },
        { "within reach", 5f, 10f, true, true, false, true },
        { "exactly at the attack distance", 10f, 10f, false, false, false, false },
        { "exactly 3 units away", 3f, 10f, true, true, false, true },
        { "closer than 3", 2.9f, 10f, true, false, true, true },
        { "reach below 3, player between", 2.5f, 2f, false, false, true, false },
        { "reach below 3, player inside it", 1.5f, 2f, true, false, true, true },
    };

    [Theory]
    [MemberData(nameof(Distances))]
    public void Each_frame_the_distance_to_the_player_decides_chase_attack_and_growl(string @case, float distance, float attackDistance, bool chases, bool follows, bool attacks, bool growls)
    {
        using var arena = new CreatureFixture(distance, attackDistance);
        var own = arena.Parts.creature.transform.position;

        arena.Test.FirstFrame();

        // A creature that does not chase must have its own position as destination, not an old or
        // unset one.
        var expected = chases ? arena.Player.transform.position : own;
        Assert.True(Vector3.Distance(expected, arena.Parts.agent.destination) < 1e-4f, $"{@case}: destination {arena.Parts.agent.destination}");
        Assert.Equal(follows, arena.Parts.animator.GetBool(DamageHandler_Monster.FollowParameter));
        Assert.Equal(attacks, arena.Parts.animator.GetBool(DamageHandler_Monster.AttackParameter));
        Assert.Equal(growls, arena.Parts.health.enemySound.enabled);
        Assert.Equal(growls, arena.Parts.health.enemySound.isPlaying);

        arena.Test.Step(20);

        var moved = Vector3.Distance(own, arena.Parts.creature.transform.position);
        if (chases)
        {
            // A creature that starts close, as at 1.5, may have less than 0.3 units to run before
            // it stops, so having arrived at ReachStop counts as well.
            Assert.True(moved > 0.3f || arena.Distance <= Creature.ReachStop + 0.05f, $"{@case}: moved {moved}");
        }
        else
        {
            Assert.True(moved < 1e-3f, $"{@case}: a creature that does not chase stays put, moved {moved}");
        }
    }

    [Fact]
    public void A_chasing_creature_runs_up_to_arms_length_and_swings_there()
    {
        using var arena = new CreatureFixture(distance: 8);
        arena.Test.FirstFrame();

        Assert.True(arena.Test.StepUntil(() => arena.InState(DamageHandler_Monster.AttackState), limit: 60 * 4) > 0, "it never attacked");

        // A further second shows that it holds its distance and keeps attacking, instead of
        // pushing on into the player.
        arena.Test.Step(60);
        Assert.InRange(arena.Distance, Creature.ReachStop - 0.1f, Creature.ReachStop + 0.3f);
        Assert.True(arena.InState(DamageHandler_Monster.AttackState));
        Assert.True(arena.Parts.health.enemySound.enabled);
    }

    [Fact]
    public void A_player_who_walks_away_is_left_standing_and_the_growl_stops()
    {
        using var arena = new CreatureFixture(distance: 6);
        arena.Test.FirstFrame();
        arena.Test.Step(10);

        // The creature is at most 6 units up the other side, so the gap is over 20, far beyond the
        // default attack distance of 10.
        arena.Player.transform.position = new Vector3(0, 0, -20);
        // One frame lets the creature decide on the new distance before its position is noted;
        // only what it drifts afterwards is measured.
        arena.Test.Step();
        var stoppedAt = arena.Parts.creature.transform.position;
        arena.Test.Step(30);

        Assert.False(arena.Parts.health.enemySound.enabled);
        Assert.False(arena.Parts.animator.GetBool(DamageHandler_Monster.FollowParameter));
        Assert.True(Vector3.Distance(stoppedAt, arena.Parts.creature.transform.position) < 0.1f);
        Assert.True(arena.InState(CreatureControllers.IdleState));
    }
}
