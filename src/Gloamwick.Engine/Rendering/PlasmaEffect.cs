// A moving plasma overlay over the whole picture on the camera's object (the curse taking hold).
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Rendering;

public sealed class PlasmaEffect : Behaviour
{
    public Color color = new(0.55f, 0.1f, 0.75f);

    /// <summary>How strongly the overlay covers the picture, 0..1.</summary>
    public float intensity = 0.35f;

    /// <summary>How fast the plasma flows; 1 is a slow swirl.</summary>
    public float speed = 1f;
}
