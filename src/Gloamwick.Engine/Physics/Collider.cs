// Base of the colliders: solid or trigger, with a world-space box around it. Every collider made on an
// object joins its world's physics (PhysicsWorld), which mirrors it into Jitter2 while it is live:
// enabled, on an active object of a loaded scene, and not being destroyed. A collider on or under a
// rigid body is a shape of that body; any other follows its object's transform each step.
using System.Numerics;
using Gloamwick.Engine.Core;
using Jitter2.Collision.Shapes;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace Gloamwick.Engine.Physics;

public abstract class Collider : Component, ISlotted
{
    public bool isTrigger;

    public bool enabled = true;

    /// <summary>The rigid body on this object or a parent, if any.</summary>
    public Rigidbody? attachedRigidbody
    {
        get
        {
            for (var t = transform; t is not null; t = t.parent)
            {
                if (t.gameObject.GetComponent<Rigidbody>() is { } body)
                {
                    return body;
                }
            }

            return null;
        }
    }

    /// <summary>The world-space box around the collider.</summary>
    public abstract Bounds bounds { get; }

    /// <summary>Position in the physics world's list of colliders; -1 when not registered.</summary>
    internal int Slot { get; set; } = -1;

    int ISlotted.Slot { get => Slot; set => Slot = value; }

    /// <summary>Order of registration: a stable key for trigger pairs.</summary>
    internal long Order { get; set; }

    /// <summary>The shape in Jitter2 while the collider is mirrored there.</summary>
    internal RigidBodyShape? Shape { get; set; }

    /// <summary>The static Jitter2 body carrying a collider that has no rigid body.</summary>
    internal JitterBody? OwnBody { get; set; }

    /// <summary>The rigid body whose Jitter2 body carries the shape.</summary>
    internal Rigidbody? Host { get; set; }

    internal ShapePlacement Placement { get; set; }

    /// <summary>The pose last written to the own body, so an unmoved collider costs no tree update.</summary>
    internal Vector3 OwnBodyPosition { get; set; }

    internal Quaternion OwnBodyRotation { get; set; }

    /// <summary>Takes part in physics now: alive, enabled, on an active object of a loaded scene.</summary>
    internal bool IsLive => enabled && IsAlive() && gameObject.activeInHierarchy && gameObject.scene.isLoaded;

    /// <summary>A body for trigger purposes: a shape of a rigid body, or a character controller.</summary>
    internal bool IsBody => Host is not null || this is CharacterController;

    /// <summary>The collider's centre in its object's space.</summary>
    internal abstract Vector3 LocalCenter { get; }

    /// <summary>The character controller stands upright whatever its object's rotation.</summary>
    internal virtual bool TurnsWithObject => true;

    /// <summary>The rotation from Jitter2's shape axes (a capsule along Y) to the collider's axes.</summary>
    internal virtual Quaternion ShapeAxis => Quaternion.Identity;

    /// <summary>The dimensions the shape is built from, after the object's absolute scale.</summary>
    internal abstract Vector3 Dimensions(Vector3 scale);

    internal abstract RigidBodyShape CreateShape(Vector3 dimensions);

    private protected override void OnAttached() => World.Physics.Register(this);

    private protected override void OnRemoved() => World.Physics.Unregister(this);

    private protected override void ResetEngineState()
    {
        Slot = -1;
        Shape = null;
        OwnBody = null;
        Host = null;
    }
}
