// What a collider's Jitter2 shape was built from: its dimensions after the object's scale, and where it
// sits in the frame of the Jitter2 body that carries it. A collider whose placement drifts past the
// tolerance gets a new shape; smaller drift (float noise from walking the transform chain) does not.
using System.Numerics;

namespace Gloamwick.Engine.Physics;

internal readonly record struct ShapePlacement(Vector3 Dimensions, Vector3 Offset, Quaternion Rotation)
{
    private const float Tolerance = 1e-4f;

    public bool IsIdentity => Offset.LengthSquared() < 1e-12f && JitterMath.Near(Rotation, Quaternion.Identity, 1e-7f);

    public bool Matches(in ShapePlacement other) =>
        JitterMath.Near(Dimensions, other.Dimensions, Tolerance)
        && JitterMath.Near(Offset, other.Offset, Tolerance)
        && JitterMath.Near(Rotation, other.Rotation, 1e-6f);
}
