// A sphere collider: its radius grows with the largest axis of the object's scale.
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Gloamwick.Engine.Physics;

public sealed class SphereCollider : Collider
{
    public Vector3 center;

    public float radius = 0.5f;

    public override Bounds bounds => Bounds.AroundTransformed(center, new Vector3(radius * 2), transform);

    internal override Vector3 LocalCenter => center;

    internal override Vector3 Dimensions(Vector3 scale) =>
        new(MathF.Max(MathF.Abs(radius) * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), ShapeSizes.Smallest), 0, 0);

    internal override RigidBodyShape CreateShape(Vector3 dimensions) => new SphereShape(dimensions.X);
}
