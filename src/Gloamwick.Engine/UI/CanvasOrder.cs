// The order canvases are drawn in, bottom first: by sorting order, then by their place in the
// hierarchy (the loaded scene before the objects kept across loads, parents before children,
// earlier siblings before later ones).
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Scenes;

namespace Gloamwick.Engine.UI;

internal static class CanvasOrder
{
    /// <summary>Sorts in place; insertion sort, since there are a handful and they are mostly in order already.</summary>
    public static void Sort(List<Canvas> canvases, SceneManager scenes)
    {
        for (var i = 1; i < canvases.Count; i++)
        {
            var item = canvases[i];
            var j = i - 1;
            while (j >= 0 && Compare(canvases[j], item, scenes) > 0)
            {
                canvases[j + 1] = canvases[j];
                j--;
            }

            canvases[j + 1] = item;
        }
    }

    public static int Compare(Canvas a, Canvas b, SceneManager scenes)
    {
        var byOrder = a.sortingOrder.CompareTo(b.sortingOrder);
        return byOrder != 0 ? byOrder : CompareHierarchy(a.transform, b.transform, scenes);
    }

    private static int CompareHierarchy(Transform a, Transform b, SceneManager scenes)
    {
        var depthA = Depth(a);
        var depthB = Depth(b);
        while (depthA > depthB)
        {
            if (a.parent == b)
            {
                return 1;
            }

            a = a.parent!;
            depthA--;
        }

        while (depthB > depthA)
        {
            if (b.parent == a)
            {
                return -1;
            }

            b = b.parent!;
            depthB--;
        }

        while (a.parent != b.parent)
        {
            a = a.parent!;
            b = b.parent!;
        }

        if (a == b)
        {
            return 0;
        }

        if (a.parent is not null)
        {
            return a.parent.Children.IndexOf(a).CompareTo(a.parent.Children.IndexOf(b));
        }

        var sceneA = SceneRank(a.gameObject.scene, scenes);
        var sceneB = SceneRank(b.gameObject.scene, scenes);
        return sceneA != sceneB
            ? sceneA.CompareTo(sceneB)
            : a.gameObject.scene.Roots.IndexOf(a.gameObject).CompareTo(a.gameObject.scene.Roots.IndexOf(b.gameObject));
    }

    private static int SceneRank(Scene scene, SceneManager scenes) => scene == scenes.PersistentScene ? 1 : 0;

    private static int Depth(Transform transform)
    {
        var depth = 0;
        for (var t = transform.parent; t is not null; t = t.parent)
        {
            depth++;
        }

        return depth;
    }
}
