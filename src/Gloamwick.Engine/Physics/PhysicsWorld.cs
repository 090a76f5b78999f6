// The world's physics (world.Physics): gravity, ray casts, and the step that moves the rigid bodies
// and finds trigger enters and exits. Behaviours only ever see this API and the components; Jitter2
// carries the bodies, shapes and queries behind it (JitterScene). Registered as a world system, it
// steps after each physics step's FixedUpdate. Queries see the colliders as they were at the last
// step, or at the start of the current phase of the frame (fixed steps, Update, LateUpdate), whichever
// is later; SyncTransforms brings in moves made since. A collider switched off or being destroyed
// stops answering queries at once.
using System.Numerics;
using Gloamwick.Engine.Time;

namespace Gloamwick.Engine.Physics;

public sealed class PhysicsWorld : IWorldSystem, IDisposable
{
    private readonly JitterScene _scene = new();
    private readonly TriggerContacts _triggers;
    private readonly RayQuery _rays;
    private readonly CharacterMotion _motion;
    private Vector3 _gravity = new(0, -9.81f, 0);
    private bool _synced;

    internal PhysicsWorld(World world)
    {
        _triggers = new TriggerContacts(world.Lifecycle);
        _rays = new RayQuery(_scene);
        _motion = new CharacterMotion(_scene);
    }

    /// <summary>The world's gravity; a global that stays when scenes change.</summary>
    public Vector3 gravity
    {
        get => _gravity;
        set
        {
            _gravity = value;
            _scene.WakeAll();
        }
    }

    /// <summary>Whether ray casts meet triggers as well as solid colliders; on by default.</summary>
    public bool queriesHitTriggers { get; set; } = true;

    /// <summary>The nearest solid or trigger collider on the ray within the distance and mask, ignoring colliders the ray starts inside.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = LayerMask.DefaultRaycastLayers)
    {
        EnsureSynced();
        return _rays.Cast(origin, direction, maxDistance, layerMask, queriesHitTriggers, out hit);
    }

    /// <summary>Brings the physics in line with every transform now, for a query right after a move.</summary>
    public void SyncTransforms()
    {
        _scene.Sync(Clock.FixedDeltaTime);
        _synced = true;
    }

    void IWorldSystem.BeginFrame() => _synced = false;

    void IWorldSystem.FixedStep()
    {
        SyncTransforms();
        _scene.Step(_gravity, Clock.FixedDeltaTime);
        _triggers.Update(_scene);
    }

    void IWorldSystem.AfterUpdate() => _synced = false;

    public void Dispose() => _scene.Dispose();

    internal void Register(Collider collider)
    {
        _scene.Add(collider);
        _synced = false;
    }

    internal void Unregister(Collider collider)
    {
        _scene.Remove(collider);
        _triggers.Forget(collider);
    }

    internal void Register(Rigidbody body)
    {
        _scene.Add(body);
        _synced = false;
    }

    internal void Unregister(Rigidbody body) => _scene.Remove(body);

    internal CollisionFlags Move(CharacterController controller, Vector3 motion)
    {
        EnsureSynced();
        var flags = _motion.Move(controller, motion);
        JitterScene.FollowTransform(controller);
        return flags;
    }

    private void EnsureSynced()
    {
        if (!_synced)
        {
            SyncTransforms();
        }
    }
}
