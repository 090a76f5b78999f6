// Finding a script's objects by name: in the loaded scene, then among the objects kept across loads,
// switched-off ones included. "Canvas/Label" names a path from a root object down, as the original's
// editor writes it, for names that are not unique.
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Scenes;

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
        var path = name.Split('/');
        foreach (var scene in new[] { world.Scenes.ActiveScene, world.Scenes.PersistentScene })
        {
            var found = path.Length > 1 ? ByPath(scene, path, activeOnly) : ByName(scene, name, activeOnly);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    private static GameObject? ByName(Scene scene, string name, bool activeOnly)
    {
        foreach (var root in scene.GetRootGameObjects())
        {
            if (InTree(root.transform, name, activeOnly) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static GameObject? InTree(Transform transform, string name, bool activeOnly)
    {
        var gameObject = transform.gameObject;
        if (!gameObject.IsAlive() || (activeOnly && !gameObject.activeInHierarchy))
        {
            return null;
        }

        if (gameObject.name == name)
        {
            return gameObject;
        }

        for (var i = 0; i < transform.childCount; i++)
        {
            if (InTree(transform.GetChild(i), name, activeOnly) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static GameObject? ByPath(Scene scene, string[] path, bool activeOnly)
    {
        foreach (var root in scene.GetRootGameObjects())
        {
            if (root.name != path[0] || !root.IsAlive())
            {
                continue;
            }

            var at = root.transform;
            for (var i = 1; i < path.Length && at is not null; i++)
            {
                at = at.Find(path[i]);
            }

            if (at is not null && at.gameObject.IsAlive() && (!activeOnly || at.gameObject.activeInHierarchy))
            {
                return at.gameObject;
            }
        }

        return null;
    }
}
