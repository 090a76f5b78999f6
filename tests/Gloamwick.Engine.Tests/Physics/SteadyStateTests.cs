/*
 * Guards against garbage made by the physics loop. The test fills a stage with solid and trigger
 * pillars, shuttling balls and a patrolling player, lets it run in, then measures the allocations
 * of further steps. Counter records trigger enters, so that a scene in which nothing meets cannot
 * pass as free of allocations.
 */
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;

namespace Gloamwick.Engine.Tests.Physics;

public sealed class SteadyStateTests
{
    [Fact]
    public void Physics_steps_with_bodies_crossing_triggers_and_a_walking_player_allocate_nothing()
    {
        using var stage = new PhysicsStage();
        stage.Floor();
        for (var i = 0; i < 30; i++)
        {
            // Six columns by five rows, 4 apart, from x = -10 to 10 and z = -10 to 6. As 6 is a
            // multiple of 3, the triggers fill the whole columns at x = -10 and x = 2.
            stage.Box($"Pillar {i}", new Vector3((i % 6 * 4) - 10, 1, (i / 6 * 4) - 10), new Vector3(1, 2, 1), trigger: i % 3 == 0)
                .gameObject.AddComponent<Counter>();
        }

        for (var i = 0; i < 6; i++)
        {
            var body = stage.Body($"Ball {i}", new Vector3((i * 3) - 8, 0.5f, -12));
            body.gameObject.AddComponent<Counter>();
            body.gameObject.AddComponent<Shuttle>();
        }

        var player = stage.Player(new Vector3(-12, 0, -12));
        player.gameObject.AddComponent<Counter>();
        player.gameObject.AddComponent<Patrol>();

        // Eight seconds of running in come first, so that one-time allocations such as growing
        // buffers fall outside the measurement.
        stage.Steps(400);
        var allocated = Allocations.InSteadyState(() => stage.Steps(500), 1);

        var contacts = 0;
        // Gathered after the measurement, because this list allocates.
        var counters = new List<Counter>();
        stage.World.FindObjectsOfType(counters);
        foreach (var counter in counters)
        {
            contacts += counter.enters;
        }

        Assert.True(contacts > 20, $"only {contacts} trigger enters: the scene does not exercise triggers");
        Assert.Equal(0, allocated);
    }

    private sealed class Counter : Behaviour
    {
        public int enters;

        protected internal override void OnTriggerEnter(Collider other) => enters++;
    }

    /// <summary>Rolls its ball to and fro along Z through the rows of pillars.</summary>
    private sealed class Shuttle : Behaviour
    {
        protected internal override void FixedUpdate()
        {
            var body = GetComponent<Rigidbody>()!;
            var z = transform.position.Z;
            // Turns a ball only while it is still heading outwards, so it is not turned again on
            // its way back. The speed test, below 0.1, starts a resting ball and restarts one
            // stopped by a solid pillar.
            if ((z > 12 && body.velocity.Z > 0) || (z < -12 && body.velocity.Z < 0) || body.velocity.LengthSquared() < 0.01f)
            {
                body.velocity = new Vector3(0, 0, z > 0 ? -6 : 6);
            }
        }
    }

    /// <summary>Walks the player round a square with the world's gravity.</summary>
    private sealed class Patrol : Behaviour
    {
        protected internal override void Update()
        {
            // Three seconds a leg, four legs in turn: at 7 s, 7 / 3 gives leg 2, towards -Z. At
            // speed 8 an unhindered leg is 24 long, from -12 to 12.
            var leg = (int)(World.Clock.Time / 3) % 4;
            var speed = leg switch { 0 => Vector3.UnitZ, 1 => Vector3.UnitX, 2 => -Vector3.UnitZ, _ => -Vector3.UnitX } * 8;
            GetComponent<CharacterController>()!.SimpleMove(speed);
        }
    }
}
