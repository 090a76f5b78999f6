/*
 * Plays whole fights between the player and a ScriptedCreature, frame by frame, and checks
 * strikes, health, ammunition and what death switches off. Each test makes its own Arena with the
 * creature at a chosen distance, sets input where needed, and steps the world until the outcome is
 * settled.
 */
using System.Numerics;
using Gloamwick.Engine.Input;

namespace Gloamwick.FirstPerson.Tests.Arena;

public sealed class ArenaTests
{
    [Fact]
    public void A_creature_that_reaches_a_still_player_kills_them_with_its_fifth_strike()
    {
        using var arena = new Arena(creatureDistance: 8);
        var player = arena.Parts.health;

        // The limit is 3600 frames, a minute of game time, so a fight that never ends fails
        // instead of hanging.
        var frames = arena.Player.Test.StepUntil(() => player.isDead, limit: 60 * 60);

        Assert.True(frames > 0, "the player never died");
        // Health starts at 1 and a strike takes 0.2. The first lands on arrival, so the fifth
        // comes at 4 + 4 * 1.2 = 8.8 seconds.
        Assert.Equal(5, arena.Creature.strikes);
        Assert.Equal(0, player.currentHealth);
        // Four seconds to close in from 8 m to its 2 m reach, then a strike every 1.2 s.
        Assert.InRange(arena.Time, 8.8 - 0.05, 8.8 + 0.05);
        Assert.False(player.allowGameplayInput);
    }

    [Fact]
    public void Once_dead_the_player_neither_moves_nor_shoots_and_the_health_bar_drains()
    {
        using var arena = new Arena(creatureDistance: 3);
        var parts = arena.Parts;
        arena.Player.Test.StepUntil(() => parts.health.isDead, limit: 60 * 60);

        var input = arena.Player.World.Input;
        // Movement and fire are both held down after death, so either would show if it still
        // worked. The 120 frames also give the health bar two seconds to drain.
        input.cursorLocked = true;
        input.SetAxis(InputState.Vertical, 1);
        input.SetKey(GamepadButton.RightTrigger, true);
        arena.Player.Step(120);

        // Only the ground position is compared, since height does not tell whether the player
        // walked.
        Assert.Equal(Vector3.Zero, parts.player.transform.position with { Y = 0 });
        Assert.Equal(parts.pistol.magazineSize, parts.pistol.loadedRounds);
        Assert.Equal(0, parts.health.healthDisplay);
        Assert.False(input.cursorLocked);
    }

    [Fact]
    public void A_player_who_shoots_first_drops_the_creature_before_it_strikes()
    {
        using var arena = new Arena(creatureDistance: 8);
        var input = arena.Player.World.Input;
        input.cursorLocked = true;

        // The trigger is let go between shots, so each one is a fresh press. The three take 63
        // frames, about a second, while the creature is still over 6 m away.
        for (var shot = 0; shot < 3; shot++)
        {
            input.SetKey(GamepadButton.RightTrigger, true);
            arena.Player.Step();
            input.SetKey(GamepadButton.RightTrigger, false);
            arena.Player.Step(20);
        }

        // Ten seconds, far more than the four the creature would need to arrive, so zero strikes
        // means it really stopped.
        arena.Player.Step(600);

        Assert.False(arena.CreatureHealth.isAlive);
        Assert.Equal(0, arena.Creature.strikes);
        Assert.Equal(1f, arena.Parts.health.currentHealth);
        Assert.Equal(9, arena.Parts.pistol.loadedRounds);
    }
}
