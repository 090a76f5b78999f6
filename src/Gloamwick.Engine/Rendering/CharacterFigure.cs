// A character drawn as a jointed figure standing on its object's origin, facing its forward axis. The
// pose and its normalized time say what the figure does this frame; an animator sets them (a looping
// pose repeats every whole unit of time, a one-off pose plays from 0 to 1 and holds its end). The
// look: clothes colour (an alpha below 1 draws the whole figure see-through), skin, hair, a stoop
// laid over every pose, and a glow of its own.
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Rendering;

public sealed class CharacterFigure : Component
{
    public bool enabled = true;

    /// <summary>One of <see cref="FigurePoses"/>; an unknown name stands idle.</summary>
    public string pose = FigurePoses.Idle;

    public float normalizedTime;

    /// <summary>The clothes; the trousers and shoes are a darker shade. Its alpha is the whole figure's.</summary>
    public Color color = new(0.55f, 0.5f, 0.45f);

    /// <summary>Face and hands; unset, a lighter shade of the clothes.</summary>
    public Color? skinColor;

    /// <summary>Hair over the head; unset, none.</summary>
    public Color? hairColor;

    /// <summary>How far the hair falls down the back, as a fraction of the height; 0 is a short crop.</summary>
    public float hairLength;

    /// <summary>Degrees the back bends forward on top of every pose (a creature's stoop); the head still looks ahead.</summary>
    public float hunch;

    /// <summary>Light the figure gives off itself (a ghost's pallor), untouched by the scene's lamps.</summary>
    public Color emission = Color.Black;

    /// <summary>Height standing, in metres.</summary>
    public float height = 1.75f;

    private protected override void OnAttached() => World.Renderables.FigureList.Add(this);

    private protected override void OnRemoved() => World.Renderables.FigureList.Remove(this);
}
