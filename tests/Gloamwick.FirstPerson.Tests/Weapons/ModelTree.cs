// The shapes under a model's node, for the tests that look at a gun's parts.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.FirstPerson.Tests.Weapons;

internal static class ModelTree
{
    public static IEnumerable<MeshRenderer> Renderers(Transform root)
    {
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
}
