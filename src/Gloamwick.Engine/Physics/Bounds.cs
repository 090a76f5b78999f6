// An axis-aligned box in world space: what a collider covers, what navigation bakes around.
using System.Numerics;

namespace Gloamwick.Engine.Physics;

/// <summary>
/// Stores a box as centre and full size, and works out extents, min and max from them on each use.
/// Contains and Intersects count the faces as inside, so boxes that only touch intersect.
/// AroundTransformed gives the axis-aligned box that encloses a turned one.
/// </summary>
public readonly record struct Bounds(Vector3 center, Vector3 size)
{
    public Vector3 extents => size / 2;

    public Vector3 min => center - extents;

    public Vector3 max => center + extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    public bool Contains(Vector3 point) =>
        point.X >= min.X && point.X <= max.X && point.Y >= min.Y && point.Y <= max.Y && point.Z >= min.Z && point.Z <= max.Z;

    public bool Intersects(Bounds other) =>
        min.X <= other.max.X && max.X >= other.min.X && min.Y <= other.max.Y && max.Y >= other.min.Y && min.Z <= other.max.Z && max.Z >= other.min.Z;

    /// <summary>The box around a local box after the object's rotation, scale and position.</summary>
    public static Bounds AroundTransformed(Vector3 localCenter, Vector3 localSize, Core.Transform transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        var scaled = localSize * Vector3.Abs(transform.lossyScale) / 2;
        var rotation = Matrix4x4.CreateFromQuaternion(transform.rotation);
        // Each world axis adds up the absolute share of all three half sizes, which reaches the
        // furthest corner without visiting eight. A unit box turned 45 degrees about Y gets 0.707
        // on X and Z, so its size is about 1.41, 1, 1.41.
        var half = new Vector3(
            (MathF.Abs(rotation.M11) * scaled.X) + (MathF.Abs(rotation.M21) * scaled.Y) + (MathF.Abs(rotation.M31) * scaled.Z),
            (MathF.Abs(rotation.M12) * scaled.X) + (MathF.Abs(rotation.M22) * scaled.Y) + (MathF.Abs(rotation.M32) * scaled.Z),
            (MathF.Abs(rotation.M13) * scaled.X) + (MathF.Abs(rotation.M23) * scaled.Y) + (MathF.Abs(rotation.M33) * scaled.Z));
        return new Bounds(transform.TransformPoint(localCenter), half * 2);
    }
}
