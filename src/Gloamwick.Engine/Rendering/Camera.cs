// The eye the renderer draws the scene from. The main camera is the enabled camera on an active object
// tagged "MainCamera", or else the first enabled camera added to a live object; its FogEffect, GlitchEffect and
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
        var renderables = world.Renderables;
        var cameras = renderables.CameraList;
        Camera? first = null;
        for (var i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            if (!camera.enabled || !renderables.Shown(camera))
            {
                continue;
            }

            if (camera.CompareTag(MainCameraTag))
            {
                return camera;
            }

            first ??= camera;
        }

        return first;
    }

    private protected override void OnAttached() => World.Renderables.CameraList.Add(this);

    private protected override void OnRemoved() => World.Renderables.CameraList.Remove(this);
}
