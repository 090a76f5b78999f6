// Limits and helpers shared by the colliders' shapes: no shape is thinner than a tenth of a millimetre
// (Jitter2 refuses empty shapes), and a capsule is given as (radius, full height).
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Gloamwick.Engine.Physics;

internal static class ShapeSizes
{
    public const float Smallest = 1e-4f;

    /// <summary>(radius, full height, 0), the height at least the diameter.</summary>
    public static Vector3 Capsule(float radius, float height)
    {
        var r = MathF.Max(MathF.Abs(radius), Smallest);
        return new Vector3(r, MathF.Max(MathF.Abs(height), r * 2), 0);
    }

    /// <summary>A Jitter2 capsule along Y from (radius, full height).</summary>
    public static CapsuleShape CreateCapsule(Vector3 dimensions) => new(dimensions.X, dimensions.Y - (dimensions.X * 2));
}
