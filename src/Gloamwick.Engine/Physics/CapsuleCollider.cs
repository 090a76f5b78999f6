// A capsule collider standing along one of the object's axes; `height` includes both rounded ends,
// and a height below the diameter makes a sphere.
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Gloamwick.Engine.Physics;

public sealed class CapsuleCollider : Collider
{
    public Vector3 center;

    public float radius = 0.5f;

    public float height = 2f;

    /// <summary>The axis the capsule stands along: 0 X, 1 Y, 2 Z.</summary>
    public int direction = 1;

    public override Bounds bounds
    {
        get
        {
            var length = MathF.Max(height, radius * 2);
            var size = direction switch
            {
                0 => new Vector3(length, radius * 2, radius * 2),
                2 => new Vector3(radius * 2, radius * 2, length),
                _ => new Vector3(radius * 2, length, radius * 2),
            };
            return Bounds.AroundTransformed(center, size, transform);
        }
    }

    internal override Vector3 LocalCenter => center;

    internal override Quaternion ShapeAxis => direction switch
    {
        0 => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2),
        2 => Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2),
        _ => Quaternion.Identity,
    };

    internal override Vector3 Dimensions(Vector3 scale)
    {
        var (along, across) = direction switch
        {
            0 => (scale.X, MathF.Max(scale.Y, scale.Z)),
            2 => (scale.Z, MathF.Max(scale.X, scale.Y)),
            _ => (scale.Y, MathF.Max(scale.X, scale.Z)),
        };
        return ShapeSizes.Capsule(radius * across, height * along);
    }

    internal override RigidBodyShape CreateShape(Vector3 dimensions) => ShapeSizes.CreateCapsule(dimensions);
}
