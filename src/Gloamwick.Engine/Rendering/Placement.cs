// World matrices in the game's convention (System.Numerics, row vectors: scale, then rotate, then move).
using System.Numerics;
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Rendering;

public static class Placement
{
    public static Matrix4x4 Of(Vector3 position, Quaternion rotation, Vector3 scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

    /// <summary>The transform's own placement in its parent's space.</summary>
    public static Matrix4x4 Local(Transform transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return Of(transform.localPosition, transform.localRotation, transform.localScale);
    }

    /// <summary>The transform's placement in the world, composed up its chain of parents.</summary>
    public static Matrix4x4 World(Transform transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        var matrix = Local(transform);
        for (var parent = transform.parent; parent is not null; parent = parent.parent)
        {
            matrix *= Local(parent);
        }

        return matrix;
    }
}
