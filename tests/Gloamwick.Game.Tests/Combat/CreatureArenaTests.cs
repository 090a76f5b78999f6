/*
 * Plays out fights between one creature and the player in a CreatureArena, with the real physics,
 * animation and damage code. Each test builds its own arena, whose constructor has already run the
 * first frame, then steps the world and reads health, animator states and distances. One fight is
 * lost, one is won with the pistol, and the last test measures memory allocated per frame while
 * the creature stands, chases and swings.
 */
using System.Numerics;
using Gloamwick.Engine.Input;
using Gloamwick.Game.Combat;
using Gloamwick.Game.Content.Characters;

namespace Gloamwick.Game.Tests.Combat;

public sealed class CreatureArenaTests
{
    [Fact]
    public void A_creature_runs_at_a_still_player_and_its_swings_strike_through_the_animation_until_the_player_dies()
    {
        using var arena = new CreatureArena(distance: 9);
        var strikes = new List<double>();
        var health = arena.Health.currentHealth;

        // The condition also serves as a recorder: a drop in health since the last look is noted
        // as a strike with its time. The limit is 20 s of steps, and a result above 0 means the
        // player died within it.
        var frames = arena.Test.StepUntil(() =>
        {
            if (arena.Health.currentHealth < health)
            {
                strikes.Add(arena.World.Clock.Time);
                health = arena.Health.currentHealth;
            }

            return arena.Health.isDead;
        }, limit: 60 * 20);

        Assert.True(frames > 0, $"the player never died; health {arena.Health.currentHealth}");
        Assert.Equal(5, strikes.Count);
        Assert.Equal(5, arena.World.Device.VibrationCount);
        for (var i = 1; i < strikes.Count; i++)
        {
            // Strikes must follow the swing's own length; the 0.02 s either way allows for one
            // frame.
            Assert.InRange(strikes[i] - strikes[i - 1], CreatureControllers.AttackLength - 0.02, CreatureControllers.AttackLength + 0.02);
        }

        Assert.InRange(arena.Distance, Creature.ReachStop - 0.15f, Creature.ReachStop + 0.3f);
        Assert.True(arena.Health.DeadPanel.activeSelf);
        Assert.True(arena.Health.DeadAdsAktif.activeSelf);
        Assert.Empty(arena.Test.LogLines("Error"));

        // Behind the death panel the creature swings on for 3 s, then the game stands still.
        arena.Test.Step(60 * 3);
        Assert.Equal(0, arena.World.Clock.TimeScale);
        Assert.Equal(0, arena.World.Audio.Listener.volume);
        Assert.True(arena.Creature.health.enemySound.enabled);
    }

    [Fact]
    public void The_players_pistol_stops_a_charging_creature_with_each_hit_and_fells_it_with_the_third()
    {
        using var arena = new CreatureArena(distance: 9.5f);
        var input = arena.World.Input;
        input.cursorLocked = true;
        arena.Test.Step(10);
        Assert.True(arena.Creature.health.enemySound.enabled, "it has seen the player");

        var reactions = 0;
        // The aim is taken anew for each shot because the creature keeps moving.
        for (var shot = 0; shot < 3; shot++)
        {
            // The player aims down at the hunched creature's chest.
            arena.Player.camera.transform.LookAt(arena.Creature.creature.transform.position + new Vector3(0, 1, 0));
            input.SetKey(GamepadButton.RightTrigger, true);
            arena.Test.Step();
            // The trigger is held for one step only, so the next shot is a new press and not a
            // held one.
            input.SetKey(GamepadButton.RightTrigger, false);
            if (arena.Creature.animator.GetCurrentAnimatorStateInfo(0).IsName(DamageHandler_Monster.HitState))
            {
                reactions++;
            }


            // With the step of the shot this leaves 21 steps, 0.35 s, between shots.
            arena.Test.Step(20);
        }

        Assert.Equal(3, reactions);
        Assert.Equal(0, arena.Creature.health.currentHealth);
        Assert.True(arena.Test.StepUntil(() => arena.Creature.animator.GetCurrentAnimatorStateInfo(0).IsName(CreatureControllers.DieState), limit: 60) > 0);
        Assert.True(arena.Distance > DamageHandler_Monster.StrikeDistance, "it fell before it could strike");
        // Full health is 1, so the player was not touched.
        Assert.Equal(1, arena.Health.currentHealth);

        Assert.True(arena.Test.StepUntil(() => !arena.Creature.creature.IsAlive(), limit: 60 * 7) > 0);
        Assert.Empty(arena.Test.LogLines("Error"));
    }

    [Fact]
    public void A_creatures_frames_allocate_nothing_standing_chasing_or_swinging()
    {
        using var arena = new CreatureArena(distance: 11);
        var creature = arena.Creature;

        // The creature stands 11 m away, so a distance of 5 keeps it idle and one of 30 sets it
        // chasing.
        creature.health.AttackDistance = 5;
        arena.Test.Step(30);
        Assert.Equal(0, Allocations.InSteadyState(() => arena.Test.Step(), 40));
        Assert.False(creature.health.enemySound.enabled);

        creature.health.AttackDistance = 30;
        // These steps let the change from standing to chasing pass before the measuring starts.
        arena.Test.Step(5);
        Assert.Equal(0, Allocations.InSteadyState(() => arena.Test.Step(), 20));
        Assert.True(creature.animator.GetBool(DamageHandler_Monster.FollowParameter));
        Assert.True(arena.Distance > DamageHandler_Monster.StrikeDistance);

        // Swinging: a stretch between two strikes (the strike's message is the engine's, once a swing).
        Assert.True(arena.Test.StepUntil(() => creature.animator.GetCurrentAnimatorStateInfo(0).IsName(DamageHandler_Monster.AttackState), limit: 60 * 4) > 0);
        arena.Test.Step(60 * 2);
        Assert.Equal(0, Allocations.InSteadyState(() => arena.Test.Step(), 20));
        // Still in the attack state, so the frames measured were frames of swinging.
        Assert.True(creature.animator.GetCurrentAnimatorStateInfo(0).IsName(DamageHandler_Monster.AttackState));
    }
}
