// A shooting range for the weapon tests: a shooter named "Player" with an inventory and input, a gun
// in the shooter's hand aiming along +Z from the origin, and targets with health placed down the
// range, all answered by a ray caster over the colliders' boxes.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.FirstPerson.Tests.Fakes;

namespace Gloamwick.FirstPerson.Tests.Weapons;

internal sealed class Range : IDisposable
{
    private readonly TestWorld _test = new();

    public Range()
    {
        Shooter = World.CreateObject("Player");
        Inventory = Shooter.AddComponent<Inventory>();
        Input = Shooter.AddComponent<MobileInput>();
        Shooter.AddComponent<PlayerDamageHandler>();
        Shooter.AddComponent<SphereCollider>().radius = 0.4f;
        Rays.Colliders.Add(Shooter.GetComponent<SphereCollider>()!);
    }

    public World World => _test.World;

    public TestWorld Test => _test;

    public GameObject Shooter { get; }

    public Inventory Inventory { get; }

    public MobileInput Input { get; }

    public BoundsRayCaster Rays { get; } = new();

    public T Gun<T>(Action<T>? configure = null) where T : Firearm, new()
    {
        var gun = Spawn.With<T>(World, typeof(T).Name, g =>
        {
            g.RayCaster = Rays;
            configure?.Invoke(g);
        }, Shooter.transform);
        _test.FirstFrame();
        return gun;
    }

    /// <summary>A target with health on the range, its box a metre across, hit through a child collider.</summary>
    public DamageHandler Target(float distance, float health = 100, float sideways = 0)
    {
        var target = World.CreateObject("Target");
        target.transform.position = new Vector3(sideways, 0, distance);
        target.SetActive(false);
        var handler = target.AddComponent<DamageHandler>();
        handler.maxHealth = health;
        target.SetActive(true);
        Rays.Colliders.Add(Box(target.transform, "Hitbox", Vector3.One));
        return handler;
    }

    public BoxCollider Box(Transform? parent, string name, Vector3 size, Vector3 position = default)
    {
        var box = World.CreateObject(name);
        box.transform.SetParent(parent, false);
        box.transform.localPosition = position;
        var collider = box.AddComponent<BoxCollider>();
        collider.size = size;
        return collider;
    }

    public void Step(int frames = 1, double seconds = TestWorld.FrameSeconds) => _test.Step(frames, seconds);

    public void Dispose() => _test.Dispose();
}
