using System.Numerics;

namespace Gloamwick.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 center;

    public Vector3 size = Vector3.One;

    public override Bounds bounds => Bounds.AroundTransformed(center, size, transform);
}
