// Distance fog, on the camera's object: while enabled, surfaces fade into the fog colour between the
// start and end distances from the camera.
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Rendering;

public sealed class FogEffect : Behaviour
{
    public Color color = new(0.1f, 0.1f, 0.12f);

    /// <summary>Metres from the camera where the fog begins.</summary>
    public float start = 5f;

    /// <summary>Metres from the camera past which only fog is seen.</summary>
    public float end = 40f;
}
