// The player's body: an upright capsule moved by Move (slide along solid colliders, step over low
// ledges; see CharacterMotion) rather than by forces. It is a collider too: rays hit it, triggers
// see it as a body, and rigid bodies bump into it. It stands upright whatever its object's rotation,
// as in the engine the game was designed for; its radius and height follow the object's scale.
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Gloamwick.Engine.Physics;

public sealed class CharacterController : Collider
{
    public Vector3 center;

    public float radius = 0.5f;

    public float height = 2f;

    /// <summary>Ledges up to this height are stepped over.</summary>
    public float stepOffset = 0.3f;

    /// <summary>Slopes steeper than this many degrees are walls.</summary>
    public float slopeLimit = 45f;

    /// <summary>The gap the capsule keeps from what it touches.</summary>
    public float skinWidth = 0.08f;

    private Vector3 _velocity;
    private Vector3 _fallVelocity;
    private bool _toldSwitchedOff;

    /// <summary>The last Move touched something below.</summary>
    public bool isGrounded => (collisionFlags & CollisionFlags.Below) != 0;

    /// <summary>Where the last Move touched something.</summary>
    public CollisionFlags collisionFlags { get; private set; }

    /// <summary>The speed of the last Move.</summary>
    public Vector3 velocity => _velocity;

    public override Bounds bounds
    {
        get
        {
            var t = transform;
            var dimensions = Dimensions(Vector3.Abs(t.lossyScale));
            var middle = t.position + Vector3.Transform(center * Vector3.Abs(t.lossyScale), t.rotation);
            return new Bounds(middle, new Vector3(dimensions.X * 2, dimensions.Y, dimensions.X * 2));
        }
    }

    internal override Vector3 LocalCenter => center;

    /// <summary>The height of the ground the last move touched; the step offset counts from there.</summary>
    internal float GroundHeight { get; set; }

    internal override bool TurnsWithObject => false;

    /// <summary>Moves by the offset, sliding along solid colliders; no gravity of its own.</summary>
    public CollisionFlags Move(Vector3 motion)
    {
        if (!IsLive)
        {
            // Said once: a frozen player's controller would otherwise fill the log every frame.
            if (!_toldSwitchedOff)
            {
                World.Log.Warning($"CharacterController.Move on '{name}' ignored: the controller is switched off.");
                _toldSwitchedOff = true;
            }

            return CollisionFlags.None;
        }

        _toldSwitchedOff = false;
        var before = transform.position;
        var physics = World.Physics;
        collisionFlags = physics.Move(this, motion);
        var seconds = World.Clock.DeltaTime;
        _velocity = seconds > 0 ? (transform.position - before) / seconds : Vector3.Zero;
        return collisionFlags;
    }

    /// <summary>Moves at the speed for this frame with the world's gravity; true when grounded.</summary>
    public bool SimpleMove(Vector3 speed)
    {
        var seconds = World.Clock.DeltaTime;
        if (isGrounded)
        {
            _fallVelocity = Vector3.Zero;
        }

        _fallVelocity += World.Physics.gravity * seconds;
        Move((new Vector3(speed.X, 0, speed.Z) + _fallVelocity) * seconds);
        return isGrounded;
    }

    internal override Vector3 Dimensions(Vector3 scale) =>
        ShapeSizes.Capsule(radius * MathF.Max(scale.X, scale.Z), height * scale.Y);

    internal override RigidBodyShape CreateShape(Vector3 dimensions) => ShapeSizes.CreateCapsule(dimensions);
}
