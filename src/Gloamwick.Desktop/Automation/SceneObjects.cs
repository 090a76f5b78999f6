// Finding a script's objects by name: in the loaded scene, then among the objects kept across loads,
// switched-off ones included. For names that are not unique, "MenuCanvas/Label" names a Label whose
// parent is MenuCanvas, and "/MenuCanvas/Label" one whose parent is also a root, as the original's
// editor writes paths.
using Gloamwick.Engine;
using Gloamwick.Engine.Core;

namespace Gloamwick.Desktop.Automation;

internal static class SceneObjects
{
    /// <summary>The first object of that name or path that is active in the hierarchy, or null.</summary>
    public static GameObject? FindActive(World world, string name) => First(world, name, activeOnly: true);

    /// <summary>The first object of that name or path, active or not, or null.</summary>
    public static GameObject? FindAny(World world, string name) => First(world, name, activeOnly: false);

    /// <summary>"no object named X", or "X is switched off" when only an inactive one exists.</summary>
    public static string Missing(World world, string name) =>
        FindAny(world, name) is null ? $"no object named {name}" : $"{name} is switched off";

    private static GameObject? First(World world, string name, bool activeOnly)
    {
        var rooted = name.StartsWith('/');
        var path = name.TrimStart('/').Split('/');
        foreach (var scene in new[] { world.Scenes.ActiveScene, world.Scenes.PersistentScene })
        {
            foreach (var root in scene.GetRootGameObjects())
            {
                if (InTree(root.transform, path, rooted, activeOnly) is { } found)
                {
                    return found;
                }
            }
        }

        return null;
    }

    private static GameObject? InTree(Transform transform, string[] path, bool rooted, bool activeOnly)
    {
        var gameObject = transform.gameObject;
        if (!gameObject.IsAlive() || (activeOnly && !gameObject.activeInHierarchy))
        {
            return null;
        }

        if (gameObject.name == path[^1] && EndsWithPath(transform, path, rooted))
        {
            return gameObject;
        }

        for (var i = 0; i < transform.childCount; i++)
        {
            if (InTree(transform.GetChild(i), path, rooted, activeOnly) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>True when the object's parents carry the path's earlier names, nearest first; a rooted path must end at a root.</summary>
    private static bool EndsWithPath(Transform transform, string[] path, bool rooted)
    {
        var at = transform;
        for (var i = path.Length - 2; i >= 0; i--)
        {
            at = at.parent;
            if (at is null || at.gameObject.name != path[i])
            {
                return false;
            }
        }

        return !rooted || at.parent is null;
    }
}
