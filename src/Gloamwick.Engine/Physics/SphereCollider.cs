using System.Numerics;

namespace Gloamwick.Engine.Physics;

public sealed class SphereCollider : Collider
{
    public Vector3 center;

    public float radius = 0.5f;

    public override Bounds bounds => Bounds.AroundTransformed(center, new Vector3(radius * 2), transform);
}
