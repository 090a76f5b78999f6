// One character's look as a record: body, height, stoop, outfit and its colours, skin, hair and its
// cut, eyes, wounds, stains, glasses and what the hand holds. A scene gives a figure its character's
// look with ApplyTo, or a variant of it made with `with`.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.Game.Content.Characters;

public sealed record CharacterLook
{
    public float Height { get; init; } = 1.75f;
    public FigureBuild Build { get; init; }
    public float Hunch { get; init; }
    public FigureOutfit Outfit { get; init; }
    public Color Clothes { get; init; } = new(0.55f, 0.5f, 0.45f);
    public Color? Inner { get; init; }
    public Color? Trousers { get; init; }
    public Color Skin { get; init; } = new(0.8f, 0.66f, 0.56f);
    public Color? Hair { get; init; }
    public HairStyle HairStyle { get; init; }
    public float HairLength { get; init; }
    public Color? Eyes { get; init; }
    public Color? EyeWhites { get; init; }
    public Color EyeGlow { get; init; } = Color.Black;
    public Color Emission { get; init; } = Color.Black;
    public float Wounds { get; init; }
    public float Stains { get; init; }
    public bool Glasses { get; init; }
    public FigureHeld Held { get; init; }

    public void ApplyTo(CharacterFigure figure)
    {
        ArgumentNullException.ThrowIfNull(figure);
        figure.height = Height;
        figure.build = Build;
        figure.hunch = Hunch;
        figure.outfit = Outfit;
        figure.color = Clothes;
        figure.innerColor = Inner;
        figure.trouserColor = Trousers;
        figure.skinColor = Skin;
        figure.hairColor = Hair;
        figure.hairStyle = HairStyle;
        figure.hairLength = HairLength;
        figure.eyeColor = Eyes;
        figure.eyeWhiteColor = EyeWhites;
        figure.eyeGlow = EyeGlow;
        figure.emission = Emission;
        figure.wounds = Wounds;
        figure.stains = Stains;
        figure.glasses = Glasses;
        figure.held = Held;
    }
}
