// The physics world's mirror in Jitter2: every registered collider and rigid body, and the Jitter2
// bodies and shapes standing for the live ones. Sync brings Jitter2 in line with the scene (new and
// switched-on colliders join, switched-off ones leave, colliders without a rigid body follow their
// transform, changed sizes rebuild their shape); Step runs one Jitter2 step and hands each dynamic
// body's pose back to its transform. Triggers never collide: the broad phase drops pairs with one.
// Single-threaded: Jitter2 steps on the caller's thread, so worlds in parallel tests never meet.
using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JitterBody = Jitter2.Dynamics.RigidBody;
using JitterWorld = Jitter2.World;

namespace Gloamwick.Engine.Physics;

internal sealed class JitterScene : IBroadPhaseFilter, IDisposable
{
    /// <summary>Angular drag per step (the designer's default 0.05 per second over a 0.02 s step).</summary>
    private const float AngularDamping = 0.001f;

    private readonly List<Collider> _colliders = [];
    private readonly List<Rigidbody> _bodies = [];
    private readonly Dictionary<IDynamicTreeProxy, Collider> _owners = new(ReferenceEqualityComparer.Instance);
    private JitterWorld? _world;
    private long _registrations;

    /// <summary>Every registered collider, live or not.</summary>
    public List<Collider> Colliders => _colliders;

    /// <summary>The shapes' tree for queries; null until the first collider went live.</summary>
    public DynamicTree? Tree => _world?.DynamicTree;

    public Collider? OwnerOf(IDynamicTreeProxy proxy) => _owners.GetValueOrDefault(proxy);

    public void Add(Collider collider)
    {
        collider.Order = ++_registrations;
        SlottedList.Add(_colliders, collider);
    }

    public void Remove(Collider collider)
    {
        if (collider.Slot >= 0)
        {
            Withdraw(collider);
            SlottedList.Remove(_colliders, collider);
        }
    }

    public void Add(Rigidbody body) => SlottedList.Add(_bodies, body);

    public void Remove(Rigidbody body)
    {
        if (body.Slot >= 0)
        {
            WithdrawBody(body);
            SlottedList.Remove(_bodies, body);
        }
    }

    /// <summary>Brings Jitter2 in line with the scene; see the banner.</summary>
    public void Sync(float stepSeconds)
    {
        for (var i = 0; i < _bodies.Count; i++)
        {
            SyncBody(_bodies[i], stepSeconds);
        }

        for (var i = 0; i < _colliders.Count; i++)
        {
            SyncCollider(_colliders[i]);
        }

        for (var i = 0; i < _bodies.Count; i++)
        {
            var body = _bodies[i];
            if (body.MassDirty && body.Body is { } jitterBody)
            {
                jitterBody.SetMassInertia(MathF.Max(body.mass, Rigidbody.SmallestMass));
                body.BuiltMass = body.mass;
                body.MassDirty = false;
            }
        }
    }

    /// <summary>One Jitter2 step: forces and gravity become velocity, then the poses go back to the transforms.</summary>
    public void Step(Vector3 gravity, float seconds)
    {
        if (_world is null)
        {
            return;
        }

        for (var i = 0; i < _bodies.Count; i++)
        {
            var body = _bodies[i];
            if (body.Body is { } jitterBody)
            {
                body.ApplyPendingForces(jitterBody, gravity, seconds);
            }
        }

        _world.Step(seconds, false);
        for (var i = 0; i < _bodies.Count; i++)
        {
            var body = _bodies[i];
            if (body.Body is { IsActive: true, MotionType: MotionType.Dynamic } jitterBody)
            {
                var transform = body.transform;
                transform.position = jitterBody.Position.ToNumerics();
                transform.rotation = jitterBody.Orientation.ToNumerics();
                body.WrittenPosition = transform.position;
                body.WrittenRotation = transform.rotation;
            }
        }
    }

    /// <summary>Wakes every body, so a change of gravity reaches those asleep too.</summary>
    public void WakeAll()
    {
        for (var i = 0; i < _bodies.Count; i++)
        {
            _bodies[i].Body?.SetActivationState(true);
        }
    }

    /// <summary>Moves the static body of a collider without a rigid body to its transform, if it moved.</summary>
    public static void FollowTransform(Collider collider)
    {
        if (collider.OwnBody is not { } body)
        {
            return;
        }

        var transform = collider.transform;
        var position = transform.position;
        var rotation = collider.TurnsWithObject ? transform.rotation : Quaternion.Identity;
        if (position == collider.OwnBodyPosition && rotation == collider.OwnBodyRotation)
        {
            return;
        }

        body.Position = position.ToJitter();
        body.Orientation = rotation.ToJitter();
        collider.OwnBodyPosition = position;
        collider.OwnBodyRotation = rotation;
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        _owners.GetValueOrDefault(proxyA) is not { isTrigger: true } && _owners.GetValueOrDefault(proxyB) is not { isTrigger: true };

    public void Dispose()
    {
        _world?.Dispose();
        _world = null;
    }

    private JitterWorld EnsureWorld()
    {
        if (_world is null)
        {
            _world = new JitterWorld { BroadPhaseFilter = this, SubstepCount = 2 };
        }

        return _world;
    }

    private void SyncBody(Rigidbody body, float stepSeconds)
    {
        if (!body.IsLive)
        {
            WithdrawBody(body);
            return;
        }

        var transform = body.transform;
        var position = transform.position;
        var rotation = transform.rotation;
        if (body.Body is not { } jitterBody)
        {
            jitterBody = EnsureWorld().CreateRigidBody();
            jitterBody.Tag = body;
            jitterBody.AffectedByGravity = false;
            jitterBody.MotionType = body.isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
            jitterBody.Position = position.ToJitter();
            jitterBody.Orientation = rotation.ToJitter();
            jitterBody.Velocity = body.isKinematic ? JVector.Zero : body.StartVelocity.ToJitter();
            jitterBody.Damping = (Math.Clamp(body.drag * stepSeconds, 0, 1), AngularDamping);
            body.Body = jitterBody;
            body.BuiltKinematic = body.isKinematic;
            body.BuiltDrag = body.drag;
            body.MassDirty = true;
        }
        else
        {
            if (body.isKinematic != body.BuiltKinematic)
            {
                jitterBody.MotionType = body.isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
                jitterBody.Velocity = JVector.Zero;
                body.BuiltKinematic = body.isKinematic;
                body.MassDirty = true;
            }

            if (body.drag != body.BuiltDrag)
            {
                jitterBody.Damping = (Math.Clamp(body.drag * stepSeconds, 0, 1), AngularDamping);
                body.BuiltDrag = body.drag;
            }

            // A body the game moved (or a kinematic one following its transform) is put where its transform is.
            if (position != body.WrittenPosition || rotation != body.WrittenRotation)
            {
                jitterBody.Position = position.ToJitter();
                jitterBody.Orientation = rotation.ToJitter();
                jitterBody.SetActivationState(true);
            }
        }

        if (body.mass != body.BuiltMass)
        {
            body.MassDirty = true;
        }

        body.WrittenPosition = position;
        body.WrittenRotation = rotation;
    }

    private void SyncCollider(Collider collider)
    {
        if (!collider.IsLive)
        {
            Withdraw(collider);
            return;
        }

        var host = collider.attachedRigidbody;
        if (host?.Body is null)
        {
            host = null;
        }

        var placement = Measure(collider, host);
        if (collider.Shape is not null && (collider.Host != host || !placement.Matches(collider.Placement)))
        {
            Withdraw(collider);
        }

        if (collider.Shape is null)
        {
            Mirror(collider, host, placement);
        }
        else
        {
            FollowTransform(collider);
        }
    }

    /// <summary>The collider's shape in the frame of the body that carries it: its own static body, or its rigid body's.</summary>
    private static ShapePlacement Measure(Collider collider, Rigidbody? host)
    {
        var transform = collider.transform;
        var scale = Vector3.Abs(transform.lossyScale);
        var dimensions = collider.Dimensions(scale);
        if (host is null && collider.TurnsWithObject)
        {
            // Its own body stands where its object stands, turned as it is turned.
            return new ShapePlacement(dimensions, collider.LocalCenter * scale, collider.ShapeAxis);
        }

        var rotation = transform.rotation;
        var shapeRotation = collider.TurnsWithObject ? rotation : Quaternion.Identity;
        var center = transform.position + Vector3.Transform(collider.LocalCenter * scale, rotation);
        var (framePosition, frameRotation) = host is null
            ? (transform.position, shapeRotation)
            : (host.transform.position, host.transform.rotation);
        var toFrame = Quaternion.Conjugate(frameRotation);
        return new ShapePlacement(
            dimensions,
            Vector3.Transform(center - framePosition, toFrame),
            Quaternion.Normalize(toFrame * shapeRotation * collider.ShapeAxis));
    }

    private void Mirror(Collider collider, Rigidbody? host, ShapePlacement placement)
    {
        var world = EnsureWorld();
        var shape = collider.CreateShape(placement.Dimensions);
        if (!placement.IsIdentity)
        {
            shape = new TransformedShape(shape, placement.Offset.ToJitter(), JMatrix.CreateFromQuaternion(placement.Rotation.ToJitter()));
        }

        if (host?.Body is { } hostBody)
        {
            hostBody.AddShape(shape, MassInertiaUpdateMode.Preserve);
            host.MassDirty = true;
            collider.Host = host;
        }
        else
        {
            var body = world.CreateRigidBody();
            body.Tag = collider;
            body.MotionType = MotionType.Static;
            body.AddShape(shape, MassInertiaUpdateMode.Preserve);
            collider.OwnBody = body;
            collider.OwnBodyPosition = new Vector3(float.NaN);
            FollowTransform(collider);
        }

        _owners[shape] = collider;
        collider.Shape = shape;
        collider.Placement = placement;
    }

    /// <summary>Takes a collider out of Jitter2 at once.</summary>
    private void Withdraw(Collider collider)
    {
        if (collider.Shape is not { } shape)
        {
            return;
        }

        _owners.Remove(shape);
        if (collider.OwnBody is { } own)
        {
            _world?.Remove(own);
        }
        else if (collider.Host is { Body: { } hostBody } host)
        {
            hostBody.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
            host.MassDirty = true;
        }

        collider.Shape = null;
        collider.OwnBody = null;
        collider.Host = null;
    }

    private void WithdrawBody(Rigidbody body)
    {
        if (body.Body is not { } jitterBody)
        {
            return;
        }

        // Its colliders leave with it; a live one comes back at the next sync, on its own.
        for (var i = 0; i < _colliders.Count; i++)
        {
            if (_colliders[i].Host == body)
            {
                Withdraw(_colliders[i]);
            }
        }

        _world?.Remove(jitterBody);
        body.Body = null;
        body.ClearStoredVelocity();
    }
}
