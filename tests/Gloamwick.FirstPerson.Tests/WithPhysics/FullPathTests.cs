/*
 * Plays whole first-person paths on the engine's real physics, from an axis, a key or a shot to
 * the position, health or inventory it leads to. xUnit makes a new instance, and so a new
 * PhysicsArena, for each test. The arena's constructor has by then built the floor and the player
 * and stepped thirty frames, so a test only adds its boxes, sets input that holds until changed,
 * steps frames and reads the outcome.
 */
using System.Numerics;
using Gloamwick.Engine.Input;

namespace Gloamwick.FirstPerson.Tests.WithPhysics;

public sealed class FullPathTests : IDisposable
{
    private readonly PhysicsArena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void The_player_stands_on_the_floor_and_walks_ahead()
    {
        var player = _arena.Parts.player.transform;
        Assert.True(_arena.Parts.controller.isGrounded);

        _arena.World.Input.SetAxis(InputState.Vertical, 1);
        _arena.Step(60);

        Assert.InRange(player.position.Z, 2.9f, 3.3f);
        Assert.InRange(player.position.Y, -0.05f, 0.1f);
    }

    [Fact]
    public void A_jump_rises_about_its_height_and_lands()
    {
        var player = _arena.Parts.player.transform;
        var highest = player.position.Y;
        // Space is down for one frame only. The peak falls somewhere within the ninety frames that
        // follow, so the highest Y is kept frame by frame.
        _arena.World.Input.SetKey(KeyCode.Space, true);
        _arena.Step();
        _arena.World.Input.SetKey(KeyCode.Space, false);
        for (var frame = 0; frame < 90; frame++)
        {
            _arena.Step();
            highest = Math.Max(highest, player.position.Y);
        }

        Assert.InRange(highest, 0.8f, 1.15f);
        Assert.True(_arena.Parts.controller.isGrounded);
    }

    [Fact]
    public void A_wall_stops_the_walk()
    {
        _arena.Box("Wall", new Vector3(0, 1.5f, 2), new Vector3(6, 3, 0.2f));

        _arena.World.Input.SetAxis(InputState.Vertical, 1);
        _arena.Step(120);

        // The wall's near face is at 2 - 0.1 = 1.9, and the player's centre stops a radius short
        // of it, with 0.1 of tolerance. The lower bound shows that the walk did start.
        Assert.InRange(_arena.Parts.player.transform.position.Z, 1f, 1.9f - PlayerRig.Radius + 0.1f);
    }

    [Fact]
    public void Under_a_low_ceiling_the_crouch_holds_until_the_player_is_out()
    {
        // The underside is at 1.45 - 0.1 = 1.35 and the duct reaches 1.5 from the origin, so the
        // player must walk past that edge before standing up.
        _arena.Box("Duct", new Vector3(0, 1.45f, 0), new Vector3(3, 0.2f, 3));
        var input = _arena.World.Input;
        input.SetKey(KeyCode.C, true);
        _arena.Step(60);
        input.SetKey(KeyCode.C, false);
        _arena.Step(30);
        Assert.True(_arena.Parts.body.isCrouching);

        input.SetAxis(InputState.Vertical, 1);
        _arena.Step(150);

        Assert.False(_arena.Parts.body.isCrouching);
    }

    [Fact]
    public void A_shot_reaches_the_creature_ahead_but_not_through_a_wall()
    {
        var creature = _arena.World.CreateObject("Creature");
        creature.transform.position = new Vector3(0, 0.9f, 8);
        var health = creature.AddComponent<DamageHandler>();
        creature.AddComponent<Engine.Physics.BoxCollider>().size = new Vector3(0.8f, 1.8f, 0.8f);
        _arena.Step();

        _arena.Parts.pistol.Fire();
        Assert.Equal(100 - _arena.Parts.pistol.damage, health.currentHealth, 3);

        // The wall stands between the player and the creature at Z = 8, so health must stay where
        // the first shot left it.
        _arena.Box("Wall", new Vector3(0, 1.5f, 4), new Vector3(6, 3, 0.2f));
        _arena.Step(30);
        _arena.Parts.pistol.Fire();
        Assert.Equal(100 - _arena.Parts.pistol.damage, health.currentHealth, 3);
    }

    [Fact]
    public void Walking_into_a_pickup_takes_it()
    {
        var volume = _arena.Box("ShellBox", new Vector3(0, 0.5f, 2), new Vector3(0.8f, 1, 0.8f), trigger: true);
        var pickup = volume.gameObject.AddComponent<ItemPickup>();
        pickup.ammoType = UnitTypes.ShotgunShell;
        pickup.ammoCount = 4;

        _arena.World.Input.SetAxis(InputState.Vertical, 1);
        _arena.Step(60);

        Assert.Equal(4, _arena.Parts.inventory.CountOf(UnitTypes.ShotgunShell));
        Assert.False(pickup.IsAlive());
    }
}
