// The shades a figure is drawn in, worked out once per figure and frame from its look: the ones left
// unset are mixed from the clothes colour, as the fields' defaults say.
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Rendering;

/// <summary>
/// Turns a figure's optional colours into a complete set, so FigureBody and FigureClothes can draw
/// from it without handling unset ones. Of settles clothes, skin, trousers and hair first, then
/// mixes the remaining shades from those results.
/// </summary>
internal readonly record struct FigureColors
{
    private static readonly Color Blood = new(0.2f, 0.035f, 0.03f);
    private static readonly Color DriedBlood = new(0.22f, 0.05f, 0.03f);

    public Color Cloth { get; init; }
    public Color Skin { get; init; }
    public Color Trousers { get; init; }
    public Color Inner { get; init; }
    public Color Shoes { get; init; }
    public Color Hair { get; init; }
    public Color Brows { get; init; }
    public Color Lips { get; init; }
    public Color EyeWhite { get; init; }
    public Color Iris { get; init; }
    public Color Wound { get; init; }
    public Color Stain { get; init; }

    public static FigureColors Of(CharacterFigure figure)
    {
        var cloth = figure.color;
        var skin = figure.skinColor ?? Color.Lerp(cloth, Color.White, 0.25f);
        // With the default clothes, red 0.55 gives trousers 0.55 * 0.7 = 0.385, and the shoes
        // below, mixed from the trousers, 0.385 * 0.4 = 0.154; setting trouserColor therefore
        // changes the shoes too.
        var trousers = figure.trouserColor ?? Color.Lerp(cloth, Color.Black, 0.3f);
        // Needs skin resolved first: unset hair is a darkened skin tone, which still colours the
        // brows of a figure without hair.
        var hair = figure.hairColor ?? Color.Lerp(skin, Color.Black, 0.55f);
        // Brows are darkened further only when hairColor is set, since the fallback is already
        // dark.
        return new FigureColors
        {
            Cloth = cloth,
            Skin = skin,
            Trousers = trousers,
            Inner = figure.innerColor ?? Color.Lerp(cloth, Color.White, 0.45f),
            Shoes = Color.Lerp(trousers, Color.Black, 0.6f),
            Hair = hair,
            Brows = figure.hairColor is { } brows ? Color.Lerp(brows, Color.Black, 0.2f) : hair,
            Lips = Color.Lerp(skin, new Color(0.5f, 0.16f, 0.15f), 0.4f),
            EyeWhite = figure.eyeWhiteColor ?? new Color(0.88f, 0.86f, 0.82f),
            Iris = figure.eyeColor ?? new Color(0.16f, 0.1f, 0.06f),
            Wound = Blood,
            Stain = DriedBlood,
        };
    }
}
