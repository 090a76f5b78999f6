// The shapes a model in code is made of, for the tests that look at its parts: every mesh renderer
// under a node, and the corners of the box each one fills.
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.TestSupport;

public static class ModelTree
{
    public static IEnumerable<MeshRenderer> Renderers(Transform root)
    {
        ArgumentNullException.ThrowIfNull(root);
        if (root.gameObject.GetComponent<MeshRenderer>() is { } own)
        {
            yield return own;
        }

        for (var i = 0; i < root.childCount; i++)
        {
            foreach (var renderer in Renderers(root.GetChild(i)))
            {
                yield return renderer;
            }
        }
    }

    /// <summary>
    /// The corners of the box a shape fills, in the world or, given a node, in that node's space; a
    /// round shape's box stands a little out of it.
    /// </summary>
    public static IEnumerable<Vector3> Corners(MeshRenderer shape, Transform? space = null)
    {
        ArgumentNullException.ThrowIfNull(shape);
        var toSpace = Matrix4x4.Identity;
        if (space is not null)
        {
            Matrix4x4.Invert(Placement.World(space), out toSpace);
        }

        var place = Matrix4x4.CreateScale(shape.size) * Placement.World(shape.transform) * toSpace;
        for (var i = 0; i < 8; i++)
        {
            yield return Vector3.Transform(new Vector3((i & 1) - 0.5f, ((i >> 1) & 1) - 0.5f, ((i >> 2) & 1) - 0.5f), place);
        }
    }
}
