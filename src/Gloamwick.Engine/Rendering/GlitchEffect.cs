// The broken-signal image effect on the camera's object: while enabled the picture jitters sideways
// in bands, its colour channels split apart and scan lines run over it.
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Rendering;

public sealed class GlitchEffect : Behaviour
{
    /// <summary>0 leaves the picture clean, 1 is the strongest interference.</summary>
    public float intensity = 0.5f;

    /// <summary>Horizontal distance between the red and blue channels, as a fraction of the screen width.</summary>
    public float colorSplit = 0.006f;

    /// <summary>How dark the scan lines are, 0..1.</summary>
    public float scanLines = 0.35f;
}
