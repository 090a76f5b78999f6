using System.Numerics;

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
}
