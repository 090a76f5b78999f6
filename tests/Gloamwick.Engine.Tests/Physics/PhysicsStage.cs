// A small physics stage for the tests: a world in which walls, volumes, bodies and a player capsule
// are made in one call each, stepped in frames of exactly one physics step.
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Scenes;
using Gloamwick.Engine.Time;

namespace Gloamwick.Engine.Tests.Physics;

public sealed class PhysicsStage : IDisposable
{
    public PhysicsStage(SceneCatalogue? scenes = null)
    {
        Test = new TestWorld(scenes);
    }

    public TestWorld Test { get; }

    public World World => Test.World;

    public PhysicsWorld Physics => World.Physics;

    public static BoxCollider Box(World world, string name, Vector3 position, Vector3 size, bool trigger = false)
    {
        var box = world.CreateObject(name).AddComponent<BoxCollider>();
        box.transform.position = position;
        box.size = size;
        box.isTrigger = trigger;
        return box;
    }

    public BoxCollider Box(string name, Vector3 position, Vector3 size, bool trigger = false) => Box(World, name, position, size, trigger);

    /// <summary>A floor whose top is at y = 0.</summary>
    public BoxCollider Floor(float top = 0) => Box("Floor", new Vector3(0, top - 0.5f, 0), new Vector3(200, 1, 200));

    public SphereCollider Ball(string name, Vector3 position, float radius = 0.5f, bool trigger = false)
    {
        var ball = World.CreateObject(name).AddComponent<SphereCollider>();
        ball.transform.position = position;
        ball.radius = radius;
        ball.isTrigger = trigger;
        return ball;
    }

    /// <summary>A rigid ball in free space: no gravity unless asked.</summary>
    public Rigidbody Body(string name, Vector3 position, float mass = 1, bool gravity = false)
    {
        var body = Ball(name, position).gameObject.AddComponent<Rigidbody>();
        body.mass = mass;
        body.useGravity = gravity;
        return body;
    }

    /// <summary>A player capsule 2 m tall, radius 0.5, standing with its feet at the given point.</summary>
    public CharacterController Player(Vector3 feet, string name = "Player")
    {
        var player = World.CreateObject(name);
        player.tag = "Player";
        var controller = player.AddComponent<CharacterController>();
        player.transform.position = feet + new Vector3(0, (controller.height / 2) + controller.skinWidth, 0);
        return controller;
    }

    /// <summary>Frames of exactly one physics step each.</summary>
    public void Steps(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            World.Frame(Clock.FixedDeltaTime);
        }
    }

    public void Dispose() => Test.Dispose();
}

/// <summary>Writes "object.OnTriggerEnter other" and "object.OnTriggerExit other" into its world's journal.</summary>
public class TriggerProbe : Behaviour
{
    public Tests.Core.Journal Journal => World.Shared<Tests.Core.Journal>();

    protected internal override void OnTriggerEnter(Collider other) => Journal.Add($"{name}.OnTriggerEnter {other.name}");

    protected internal override void OnTriggerExit(Collider other) => Journal.Add($"{name}.OnTriggerExit {other.name}");
}

/// <summary>Throws from both trigger callbacks, after noting them like its base.</summary>
public sealed class ThrowingTriggerProbe : TriggerProbe
{
    protected internal override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        throw new InvalidOperationException("the lantern cracked");
    }

    protected internal override void OnTriggerExit(Collider other)
    {
        base.OnTriggerExit(other);
        throw new InvalidOperationException("the lantern cracked");
    }
}
