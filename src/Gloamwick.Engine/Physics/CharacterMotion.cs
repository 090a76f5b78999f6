// Move-and-slide for character controllers, on Jitter2's capsule sweeps against the solid colliders
// (never triggers, never the controller's own object or its children). A move goes in three passes,
// as the engine the game was designed for does it: up (the upward part of the motion, plus the step
// offset when walking on the ground), across (sliding along what it meets; walls, whose slope is past
// the limit, are met as upright planes, so this pass never climbs them), then down (the downward
// part, plus the height the step lifted). A step is kept only when it lands on walkable ground no
// higher than the step offset above what the controller stood on; otherwise the move is done again
// without it, which is what stops a ledge taller than the step offset or a slope past the limit.
// The capsule keeps the skin width from what it touches, so the next sweep starts clear of it; one
// that starts inside something (a door closed on the player) is pushed out first. Sweeps are
// continuous, so no speed tunnels through a wall. One instance serves a world's controllers in turn.
using System.Numerics;
using Gloamwick.Engine.Core;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Gloamwick.Engine.Physics;

internal sealed class CharacterMotion
{
    private const int SlideIterations = 4;
    private const int PushOutPasses = 4;
    private const float SmallestGap = 0.001f;
    private const float SurfaceProbe = 0.02f;

    private readonly JitterScene _scene;
    private readonly DynamicTree.SweepCastFilterPre _blocks;
    private readonly DynamicTree.SweepCastFilterPost _keeps;
    private readonly List<IDynamicTreeProxy> _candidates = [];
    private GameObject? _self;
    private float _radius;
    private float _halfLength;
    private float _gap;
    private float _walkable;

    public CharacterMotion(JitterScene scene)
    {
        _scene = scene;
        _blocks = Blocks;
        _keeps = Keeps;
    }

    /// <summary>Moves the controller's object by the motion, sliding; returns where it touched.</summary>
    public CollisionFlags Move(CharacterController controller, Vector3 motion)
    {
        var transform = controller.transform;
        var scale = Vector3.Abs(transform.lossyScale);
        var dimensions = controller.Dimensions(scale);
        var offset = Vector3.Transform(controller.center * scale, transform.rotation);
        var center = transform.position + offset;
        _radius = dimensions.X;
        _halfLength = (dimensions.Y / 2) - dimensions.X;
        _gap = MathF.Max(controller.skinWidth, SmallestGap);
        _walkable = MathF.Cos(Math.Clamp(controller.slopeLimit, 0, 90) * MathF.PI / 180);
        _self = controller.gameObject;
        var flags = CollisionFlags.None;
        try
        {
            if (_scene.Tree is null)
            {
                center += motion;
            }
            else
            {
                PushOut(ref center);
                var start = center;
                var step = controller.isGrounded ? MathF.Max(controller.stepOffset, 0) : 0;
                var stoodOn = StoodOn(controller, center);
                flags = Pass(ref center, motion, step, stoodOn, out var stepRefused, out var ground);
                if (stepRefused)
                {
                    center = start;
                    flags = Pass(ref center, motion, 0, stoodOn, out _, out ground);
                }

                if (ground is { } landing)
                {
                    controller.GroundHeight = landing.Point.Y;
                }
            }
        }
        finally
        {
            _self = null;
        }

        transform.position = center - offset;
        return flags;
    }

    private static Vector3 Clip(Vector3 motion, Vector3 plane)
    {
        var into = Vector3.Dot(motion, plane);
        return into < 0 ? motion - (plane * into) : motion;
    }

    /// <summary>A wall's normal laid level, so sliding along it never lifts or sinks the capsule.</summary>
    private static Vector3 Level(Vector3 normal)
    {
        var level = new Vector3(normal.X, 0, normal.Z);
        return level.LengthSquared() > 1e-8f ? Vector3.Normalize(level) : normal;
    }

    private CollisionFlags Pass(ref Vector3 center, Vector3 motion, float stepOffset, float stoodOn, out bool stepRefused, out SweepHit? ground)
    {
        var flags = CollisionFlags.None;
        var across = new Vector3(motion.X, 0, motion.Z);
        var walking = across.LengthSquared() > 1e-12f;
        var rise = MathF.Max(motion.Y, 0);
        var lift = rise + (walking ? stepOffset : 0);
        var startHeight = center.Y;
        var lifted = 0f;
        if (lift > 0)
        {
            lifted = Straight(ref center, Vector3.UnitY, lift, out var ceiling);
            if (ceiling is not null && lifted < rise - 1e-5f)
            {
                flags |= CollisionFlags.Above;
            }
        }

        if (walking)
        {
            flags |= Slide(ref center, across);
        }

        var drop = MathF.Max(-motion.Y, 0) + MathF.Max(lifted - rise, 0);
        ground = null;
        if (drop > 0)
        {
            Straight(ref center, -Vector3.UnitY, drop, out ground);
            if (ground is not null)
            {
                flags |= CollisionFlags.Below;
            }
        }

        // A step is kept only when it ends on walkable ground no higher than the step offset above
        // what the controller stood on.
        var climbed = center.Y - startHeight - rise;
        stepRefused = stepOffset > 0 && climbed > 1e-4f
            && (ground is not { } landing || landing.Normal.Y < _walkable || landing.Point.Y - stoodOn > stepOffset + 1e-3f);
        return flags;
    }

    /// <summary>
    /// The height of what the controller stands on: where its last move touched the ground, which on
    /// stairs is the edge of a step above its lowest point; its lowest point when that is not known
    /// or no longer fits (the controller was put somewhere else since).
    /// </summary>
    private float StoodOn(CharacterController controller, Vector3 center)
    {
        var foot = center.Y - _halfLength - _radius - _gap;
        var ground = controller.GroundHeight;
        return controller.isGrounded && ground >= foot - _gap - 0.01f && ground <= foot + _radius ? ground : foot;
    }

    private CollisionFlags Slide(ref Vector3 center, Vector3 motion)
    {
        var flags = CollisionFlags.None;
        Span<Vector3> planes = stackalloc Vector3[3];
        var planeCount = 0;
        var remaining = motion;
        for (var i = 0; i < SlideIterations; i++)
        {
            var distance = remaining.Length();
            if (distance < 1e-6f)
            {
                break;
            }

            var direction = remaining / distance;
            if (!Sweep(center, direction, distance + _gap, out var hit))
            {
                center += remaining;
                break;
            }

            if (hit.Overlapping)
            {
                PushOut(ref center);
                continue;
            }

            flags |= Classify(hit.Normal);
            var plane = hit.Normal.Y >= _walkable ? hit.Normal : Level(hit.Normal);
            var advance = MathF.Min(hit.Distance, distance);
            var separation = (hit.Distance - advance) * MathF.Max(-Vector3.Dot(direction, plane), 0);
            center += (direction * advance) + (plane * MathF.Max(_gap - separation, 0));
            remaining = Clip(direction * (distance - advance), plane);

            // Into a corner: follow the crease of the two walls, or stop where there is none.
            for (var p = 0; p < planeCount; p++)
            {
                if (Vector3.Dot(remaining, planes[p]) < -1e-6f)
                {
                    var crease = Vector3.Cross(planes[p], plane);
                    remaining = crease.LengthSquared() > 1e-8f
                        ? Vector3.Normalize(crease) * Vector3.Dot(remaining, Vector3.Normalize(crease))
                        : Vector3.Zero;
                    break;
                }
            }

            if (planeCount == planes.Length)
            {
                break;
            }

            planes[planeCount++] = plane;
        }

        return flags;
    }

    /// <summary>
    /// Moves straight up or down until something is met, keeping the skin width; returns the distance
    /// moved and what was met, whose normal, going down, is the surface stood on.
    /// </summary>
    private float Straight(ref Vector3 center, Vector3 direction, float distance, out SweepHit? met)
    {
        met = null;
        for (var attempt = 0; attempt < 2; attempt++)
        {
            if (!Sweep(center, direction, distance + _gap, out var hit))
            {
                center += direction * distance;
                return distance;
            }

            if (hit.Overlapping)
            {
                PushOut(ref center);
                continue;
            }

            var facing = MathF.Max(-Vector3.Dot(direction, hit.Normal), 0.2f);
            var moved = Math.Clamp(hit.Distance - (_gap / facing), -_gap, distance);
            center += direction * moved;
            met = direction.Y < 0 && hit.Normal.Y < _walkable ? hit with { Normal = SurfaceBeside(hit, center) } : hit;
            return moved;
        }

        // Still inside something after pushing out: stay, touching it at the capsule's end.
        met = new SweepHit(0, -direction, center + (direction * (_halfLength + _radius)), null, true);
        return 0;
    }

    private CollisionFlags Classify(Vector3 normal) =>
        normal.Y >= _walkable ? CollisionFlags.Below : normal.Y <= -_walkable ? CollisionFlags.Above : CollisionFlags.Sides;

    private bool Sweep(Vector3 center, Vector3 direction, float distance, out SweepHit hit)
    {
        hit = default;
        var orientation = JQuaternion.Identity;
        var position = center.ToJitter();
        var sweep = direction.ToJitter();
        if (!_scene.Tree!.SweepCastCapsule(_radius, _halfLength, in orientation, in position, in sweep, distance, _blocks, _keeps, out var proxy, out _, out var point, out var normal, out var lambda))
        {
            return false;
        }

        var overlapping = lambda <= 0 && normal == JVector.Zero;
        var facing = overlapping ? Vector3.Zero : Vector3.Normalize(-normal.ToNumerics());
        hit = new SweepHit(lambda, facing, point.ToNumerics(), proxy as RigidBodyShape, overlapping);
        return true;
    }

    /// <summary>
    /// The surface beside a contact, away from the capsule's axis: a foot on a ledge's edge meets it
    /// at a slant, but stands on the flat top; a foot on a steep slope stands on the slope.
    /// </summary>
    private Vector3 SurfaceBeside(SweepHit hit, Vector3 center)
    {
        var outward = new Vector3(hit.Point.X - center.X, 0, hit.Point.Z - center.Z);
        if (hit.Shape is not { } shape || outward.LengthSquared() < 1e-10f)
        {
            return hit.Normal;
        }

        var origin = (hit.Point + (Vector3.Normalize(outward) * SurfaceProbe) + (Vector3.UnitY * SurfaceProbe)).ToJitter();
        var down = -JVector.UnitY;
        return shape.RayCast(in origin, in down, out var normal, out var lambda) && lambda <= SurfaceProbe * 2 && normal != JVector.Zero
            ? normal.ToNumerics()
            : hit.Normal;
    }

    /// <summary>Pushes the capsule out of every solid it overlaps, to the skin width.</summary>
    private void PushOut(ref Vector3 center)
    {
        var capsule = SupportPrimitives.CreateCapsule(_radius, _halfLength);
        var identity = JQuaternion.Identity;
        var reach = new Vector3(_radius + _gap, _halfLength + _radius + _gap, _radius + _gap);
        for (var pass = 0; pass < PushOutPasses; pass++)
        {
            var box = new JBoundingBox((center - reach).ToJitter(), (center + reach).ToJitter());
            _candidates.Clear();
            _scene.Tree!.Query(_candidates, in box);
            var pushed = false;
            for (var i = 0; i < _candidates.Count; i++)
            {
                // Bodies the simulation moves are pushed off the controller by it, not the other way round.
                if (_candidates[i] is not RigidBodyShape shape || shape.RigidBody.MotionType == Jitter2.Dynamics.MotionType.Dynamic || !Blocks(shape))
                {
                    continue;
                }

                var position = center.ToJitter();
                var shapeOrientation = shape.RigidBody.Orientation;
                var shapePosition = shape.RigidBody.Position;
                if (NarrowPhase.MprEpa(in capsule, in shape, in identity, in shapeOrientation, in position, in shapePosition, out _, out _, out var normal, out var depth) && depth > 0)
                {
                    center -= normal.ToNumerics() * (depth + _gap);
                    pushed = true;
                }
            }

            _candidates.Clear();
            if (!pushed)
            {
                break;
            }
        }
    }

    // A crate resting on the player's head overlaps it a little; it does not stop the player moving away.
    private bool Keeps(DynamicTree.SweepCastResult result) =>
        result.Lambda > 0 || result.Normal != JVector.Zero || result.Entity is not RigidBodyShape { RigidBody.MotionType: Jitter2.Dynamics.MotionType.Dynamic };

    // The controller's own object and what it carries move with it, so they never block it.
    private bool Blocks(IDynamicTreeProxy proxy) =>
        _scene.OwnerOf(proxy) is { isTrigger: false } collider && collider.IsLive && !collider.transform.IsChildOf(_self!.transform);
}
