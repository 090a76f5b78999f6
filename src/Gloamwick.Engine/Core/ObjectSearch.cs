// The world's Find family: a depth-first walk of the active objects of the loaded scene, then of the
// persistent scene. Matchers are structs, so a behaviour that finds the player every frame allocates
// nothing.
using Gloamwick.Engine.Scenes;

namespace Gloamwick.Engine.Core;

internal interface IObjectMatch
{
    bool Matches(GameObject gameObject);
}

internal static class ObjectSearch
{
    public static GameObject? FirstActive<TMatch>(SceneManager scenes, ref TMatch match) where TMatch : struct, IObjectMatch =>
        FirstActive(scenes.ActiveScene.Roots, ref match) ?? FirstActive(scenes.PersistentScene.Roots, ref match);

    private static GameObject? FirstActive<TMatch>(List<GameObject> roots, ref TMatch match) where TMatch : struct, IObjectMatch
    {
        foreach (var root in roots)
        {
            if (FirstActiveInTree(root, ref match) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static GameObject? FirstActiveInTree<TMatch>(GameObject gameObject, ref TMatch match) where TMatch : struct, IObjectMatch
    {
        if (!gameObject.activeInHierarchy || gameObject.IsDestroyed)
        {
            return null;
        }

        if (match.Matches(gameObject))
        {
            return gameObject;
        }

        foreach (var child in gameObject.transform.Children)
        {
            if (FirstActiveInTree(child.gameObject, ref match) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}

internal readonly struct ByName(string name) : IObjectMatch
{
    public bool Matches(GameObject gameObject) => gameObject.name == name;
}

internal readonly struct ByTag(string tag) : IObjectMatch
{
    public bool Matches(GameObject gameObject) => gameObject.CompareTag(tag);
}

internal struct FirstComponent<T> : IObjectMatch where T : class
{
    public T? Found;

    public bool Matches(GameObject gameObject) => (Found = gameObject.GetComponent<T>()) is not null;
}

/// <summary>Never matches, so the walk visits every active object and gathers their components.</summary>
internal readonly struct AllComponents<T>(List<T> results) : IObjectMatch where T : class
{
    public bool Matches(GameObject gameObject)
    {
        gameObject.GetComponents(results);
        return false;
    }
}
