// A simulated body: its object's colliders (and those of its children) are the shapes of one Jitter2
// body, which the physics world steps; after each step the object's transform follows the body. A
// kinematic body follows its transform instead. Forces wait until the next physics step, as they do in
// the engine the game was designed for: a plain force acts for that one step.
using System.Numerics;
using Gloamwick.Engine.Core;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace Gloamwick.Engine.Physics;

public sealed class Rigidbody : Component, ISlotted
{
    /// <summary>No body is lighter than this; a zero mass would make every force infinite.</summary>
    internal const float SmallestMass = 1e-4f;

    public float mass = 1;

    public bool isKinematic;

    public bool useGravity = true;

    /// <summary>Linear drag: the share of velocity lost per second.</summary>
    public float drag;

    private Vector3 _velocity;
    private Vector3 _force;
    private Vector3 _acceleration;
    private Vector3 _impulse;
    private Vector3 _velocityChange;

    public Vector3 velocity
    {
        get => Body is { } body ? body.Velocity.ToNumerics() : _velocity;
        set
        {
            if (Body is { } body)
            {
                body.Velocity = value.ToJitter();
                body.SetActivationState(true);
            }
            else
            {
                _velocity = value;
            }
        }
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Acceleration:
                _acceleration += force;
                break;
            case ForceMode.Impulse:
                _impulse += force;
                break;
            case ForceMode.VelocityChange:
                _velocityChange += force;
                break;
            default:
                _force += force;
                break;
        }
    }

    /// <summary>A force along the object's own axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) => AddForce(transform.TransformDirection(force), mode);

    /// <summary>The Jitter2 body while the rigid body is live.</summary>
    internal JitterBody? Body { get; set; }

    internal int Slot { get; set; } = -1;

    int ISlotted.Slot { get => Slot; set => Slot = value; }

    /// <summary>The pose the simulation last gave the transform; anything else was a move by the game.</summary>
    internal Vector3 WrittenPosition { get; set; }

    internal Quaternion WrittenRotation { get; set; }

    /// <summary>Shapes or mass changed: mass and inertia are worked out again after the sync.</summary>
    internal bool MassDirty { get; set; }

    internal float BuiltMass { get; set; }

    internal bool BuiltKinematic { get; set; }

    internal float BuiltDrag { get; set; }

    internal bool IsLive => IsAlive() && gameObject.activeInHierarchy && gameObject.scene.isLoaded;

    /// <summary>The velocity a new Jitter2 body starts with (set before the body was live).</summary>
    internal Vector3 StartVelocity => _velocity;

    /// <summary>Forgets the velocity kept for a body that left the simulation.</summary>
    internal void ClearStoredVelocity() => _velocity = Vector3.Zero;

    /// <summary>Turns this step's forces and the gravity into a change of velocity, then forgets the forces.</summary>
    internal void ApplyPendingForces(JitterBody body, Vector3 gravity, float seconds)
    {
        var bodyMass = MathF.Max(mass, SmallestMass);
        var change = (((_force / bodyMass) + _acceleration) * seconds) + (_impulse / bodyMass) + _velocityChange;
        _force = _acceleration = _impulse = _velocityChange = Vector3.Zero;
        if (isKinematic)
        {
            return;
        }

        // A sleeping body stays asleep under gravity alone; anything else wakes it.
        if (useGravity && (body.IsActive || change != Vector3.Zero))
        {
            change += gravity * seconds;
        }

        if (change == Vector3.Zero)
        {
            return;
        }

        body.Velocity += change.ToJitter();
        if (!body.IsActive)
        {
            body.SetActivationState(true);
        }
    }

    private protected override void OnAttached() => World.Physics.Register(this);

    private protected override void OnRemoved() => World.Physics.Unregister(this);

    private protected override void ResetEngineState()
    {
        Body = null;
        Slot = -1;
        MassDirty = false;
        _force = _acceleration = _impulse = _velocityChange = Vector3.Zero;
    }
}
