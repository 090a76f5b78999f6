// A character drawn as a jointed figure standing on its object's origin, facing its forward axis. The
// pose and its normalized time say what the figure does this frame; an animator sets them (a looping
// pose repeats every whole unit of time, a one-off pose plays from 0 to 1 and holds its end).
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Rendering;

public sealed class CharacterFigure : Component
{
    public bool enabled = true;

    /// <summary>One of <see cref="FigurePoses"/>; an unknown name stands idle.</summary>
    public string pose = FigurePoses.Idle;

    public float normalizedTime;

    public Color color = new(0.55f, 0.5f, 0.45f);

    /// <summary>Height standing, in metres.</summary>
    public float height = 1.75f;
}
