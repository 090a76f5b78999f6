// A character drawn as a jointed figure standing on its object's origin, facing its forward axis. The
// pose and its normalized time say what the figure does this frame; an animator sets them (a looping
// pose repeats every whole unit of time, a one-off pose plays from 0 to 1 and holds its end). The
// look: clothes colour (an alpha below 1 draws the whole figure see-through), skin, hair, a stoop
// laid over every pose, a glow of its own, and the body, outfit, haircut, eyes, wounds and stains
// that make one character different from another.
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

    /// <summary>How far long hair falls down the back, as a fraction of the height; a short cut given a length falls as long hair.</summary>
    public float hairLength;

    /// <summary>Degrees the back bends forward on top of every pose (a creature's stoop); the head still looks ahead.</summary>
    public float hunch;

    /// <summary>Light the figure gives off itself (a ghost's pallor), untouched by the scene's lamps.</summary>
    public Color emission = Color.Black;

    /// <summary>Height standing, in metres.</summary>
    public float height = 1.75f;

    public FigureBuild build = FigureBuild.Average;

    public FigureOutfit outfit = FigureOutfit.Shirt;

    public HairStyle hairStyle = HairStyle.Short;

    /// <summary>Trousers (or stockings under a skirt); unset, a darker shade of the clothes.</summary>
    public Color? trouserColor;

    /// <summary>The outfit's second colour: the shirt under an open jacket or coat, the apron; unset, a lighter shade of the clothes.</summary>
    public Color? innerColor;

    /// <summary>The irises; unset, dark brown.</summary>
    public Color? eyeColor;

    /// <summary>The whites of the eyes; unset, an off-white.</summary>
    public Color? eyeWhiteColor;

    /// <summary>Light of the irises' own, seen in the dark (a creature's eyes); black for none.</summary>
    public Color eyeGlow = Color.Black;

    /// <summary>0 to 1: how much torn skin shows, in dark wounds over the face, arms, body and legs.</summary>
    public float wounds;

    /// <summary>0 to 1: how stained the clothes are, in dark blotches down the front.</summary>
    public float stains;

    public bool glasses;

    public FigureHeld held = FigureHeld.None;

    private protected override void OnAttached() => World.Renderables.FigureList.Add(this);

    private protected override void OnRemoved() => World.Renderables.FigureList.Remove(this);
}
