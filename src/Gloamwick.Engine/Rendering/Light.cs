// A lamp of the scene. The flashlight is a spot light on the camera's object, switched by its enabled
// flag. The renderer draws at most the current quality preset's number of point and spot lights, the
// nearest to the camera first (the flashlight is the nearest of all), and lights each mesh with
// those of them whose range reaches it. At the quality levels with shadows, the flashlight and the
// spot lamps a level marks cast them (a point lamp would need six maps a frame; it casts none).
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Rendering;

public sealed class Light : Behaviour
{
    public LightType type = LightType.Point;

    public Color color = Color.White;

    public float intensity = 1f;

    /// <summary>Metres at which a point or spot light has faded to nothing.</summary>
    public float range = 10f;

    /// <summary>Full angle of a spot light's cone, in degrees.</summary>
    public float spotAngle = 30f;

    /// <summary>A spot lamp that casts shadows; off by default, since each one draws the scene once more. The flashlight always does.</summary>
    public bool castsShadows;

    private protected override void OnAttached() => World.Renderables.LightList.Add(this);

    private protected override void OnRemoved() => World.Renderables.LightList.Remove(this);
}
