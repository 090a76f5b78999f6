// Finds a live object of the loaded scene by name, shown or not, as the scene tests look for the
// panels, markers and volumes a level builder made.
using Gloamwick.Engine;
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Tests.Scenes;

internal static class SceneSearch
{
    public static GameObject? Any(World world, string name)
    {
        foreach (var root in world.Scenes.ActiveScene.GetRootGameObjects())
        {
            if (Search(root.transform, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static GameObject? Search(Transform at, string name)
    {
        if (!at.gameObject.IsAlive())
        {
            return null;
        }

        if (at.gameObject.name == name)
        {
            return at.gameObject;
        }

        for (var i = 0; i < at.childCount; i++)
        {
            if (Search(at.GetChild(i), name) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
