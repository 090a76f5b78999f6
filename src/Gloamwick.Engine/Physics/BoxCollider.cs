// A box collider: size and centre in the object's space, turned and scaled with the object.
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Gloamwick.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 center;

    public Vector3 size = Vector3.One;

    public override Bounds bounds => Bounds.AroundTransformed(center, size, transform);

    internal override Vector3 LocalCenter => center;

    internal override Vector3 Dimensions(Vector3 scale) => Vector3.Max(Vector3.Abs(size) * scale, new Vector3(ShapeSizes.Smallest));

    internal override RigidBodyShape CreateShape(Vector3 dimensions) => new BoxShape(dimensions.ToJitter());
}
