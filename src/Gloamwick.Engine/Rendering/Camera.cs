// The eye the renderer draws the scene from. The main camera is the enabled camera on an active object
// tagged "MainCamera", or else the first enabled camera found; its FogEffect, GlitchEffect and
// PlasmaEffect components switch the host's image effects. Knows nothing of the host's drawing.
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Rendering;

public sealed class Camera : Behaviour
{
    public const string MainCameraTag = "MainCamera";

    /// <summary>Vertical field of view in degrees.</summary>
    public float fieldOfView = 60f;

    public float nearClipPlane = 0.1f;

    public float farClipPlane = 1000f;

    /// <summary>What the screen shows where nothing was drawn.</summary>
    public Color backgroundColor = new(0.02f, 0.02f, 0.03f);

    /// <summary>The light every surface gets without any lamp: the darkness of the level.</summary>
    public Color ambientLight = new(0.08f, 0.08f, 0.1f);

    /// <summary>The main camera of the world running the current frame, or null.</summary>
    public static Camera? main => FindMain(World.Current);

    public static Camera? FindMain(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        Camera? first = null;
        var tagged = Search(world.Scenes.ActiveScene.GetRootGameObjects(), ref first) ??
                     Search(world.Scenes.PersistentScene.GetRootGameObjects(), ref first);
        return tagged ?? first;
    }

    /// <summary>Returns the first tagged camera; remembers the first enabled one of any tag on the way.</summary>
    private static Camera? Search(IReadOnlyList<GameObject> roots, ref Camera? first)
    {
        for (var i = 0; i < roots.Count; i++)
        {
            var found = Search(roots[i], ref first);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    private static Camera? Search(GameObject gameObject, ref Camera? first)
    {
        if (!gameObject.activeInHierarchy || !gameObject.IsAlive())
        {
            return null;
        }

        var camera = gameObject.GetComponent<Camera>();
        if (camera is not null && camera.enabled)
        {
            if (gameObject.CompareTag(MainCameraTag))
            {
                return camera;
            }

            first ??= camera;
        }

        var transform = gameObject.transform;
        for (var i = 0; i < transform.childCount; i++)
        {
            var found = Search(transform.GetChild(i).gameObject, ref first);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }
}
