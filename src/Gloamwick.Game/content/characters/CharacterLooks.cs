// How the game's people look: Melisa (a young woman with long dark hair, a leather jacket open over
// a pale top, jeans), Verara seen riding, Mike (a townsman in a worn work shirt), Dr. Vince (stooped, thin grey hair,
// glasses, a long stained coat), the townspeople the doctor turned into creatures (starved and
// hunched, torn skin, glowing eyes, in the shirts they died in), the three kinds that hunt on their
// own (VampirA gaunt and crouched with arms to its knees, the bloated Boomer, the butcher in his
// apron with a cleaver), the ghosts (pale, tall, see-through, hair over the face, a torn gown) and
// the tunnels' dark figure.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.Game.Content.Characters;

public static class CharacterLooks
{
    public const float CreatureHeight = 1.72f;
    public const float CreatureHunch = 28f;
    public const float MelisaHeight = 1.66f;
    public const float GhostHeight = 1.62f;

    private static readonly Color CreatureSkin = new(0.6f, 0.63f, 0.55f);
    private static readonly Color CreatureEyes = new(1f, 0.62f, 0.2f);

    // Shirts the townspeople died in: rust, moss, faded blue, butcher's grey.
    private static readonly Color[] CreatureShirts =
    [
        new(0.36f, 0.2f, 0.15f),
        new(0.24f, 0.28f, 0.18f),
        new(0.22f, 0.26f, 0.34f),
        new(0.32f, 0.3f, 0.29f),
    ];

    public static readonly CharacterLook MelisaLook = new()
    {
        Height = MelisaHeight,
        Build = FigureBuild.Slight,
        Outfit = FigureOutfit.Jacket,
        Clothes = new Color(0.3f, 0.19f, 0.13f),
        Inner = new Color(0.42f, 0.4f, 0.38f),
        Trousers = new Color(0.2f, 0.27f, 0.4f),
        Skin = new Color(0.8f, 0.64f, 0.54f),
        Hair = new Color(0.11f, 0.07f, 0.05f),
        HairStyle = HairStyle.Long,
        HairLength = 0.17f,
        Eyes = new Color(0.2f, 0.13f, 0.07f),
    };

    /// <summary>Verara as others see him: a young man in a dark jacket and jeans, his hair short.</summary>
    public static readonly CharacterLook VeraraLook = new()
    {
        Height = 1.8f,
        Outfit = FigureOutfit.Jacket,
        Clothes = new Color(0.14f, 0.14f, 0.16f),
        Inner = new Color(0.3f, 0.32f, 0.34f),
        Trousers = new Color(0.18f, 0.22f, 0.3f),
        Skin = new Color(0.78f, 0.63f, 0.52f),
        Hair = new Color(0.12f, 0.09f, 0.07f),
        Eyes = new Color(0.2f, 0.14f, 0.08f),
    };

    public static readonly CharacterLook MikeLook = new()
    {
        Height = 1.8f,
        Outfit = FigureOutfit.Shirt,
        Clothes = new Color(0.42f, 0.2f, 0.15f),
        Trousers = new Color(0.27f, 0.24f, 0.2f),
        Skin = new Color(0.78f, 0.62f, 0.5f),
        Hair = new Color(0.28f, 0.22f, 0.16f),
        HairStyle = HairStyle.Messy,
        Eyes = new Color(0.22f, 0.26f, 0.3f),
    };

    public static readonly CharacterLook DoctorVinceLook = new()
    {
        Height = DoctorVince.Height,
        Hunch = 16,
        Outfit = FigureOutfit.LongCoat,
        Clothes = new Color(0.55f, 0.53f, 0.46f),
        Inner = new Color(0.38f, 0.38f, 0.36f),
        Trousers = new Color(0.2f, 0.19f, 0.18f),
        Skin = new Color(0.72f, 0.7f, 0.6f),
        Hair = new Color(0.7f, 0.7f, 0.68f),
        HairStyle = HairStyle.Receding,
        Eyes = new Color(0.3f, 0.32f, 0.3f),
        Wounds = 0.25f,
        Stains = 1,
        Glasses = true,
    };

    /// <summary>A townsman turned creature; its shirt is given by the creature's name.</summary>
    public static readonly CharacterLook CreatureLook = new()
    {
        Height = CreatureHeight,
        Build = FigureBuild.Emaciated,
        Hunch = CreatureHunch,
        Outfit = FigureOutfit.Shirt,
        Skin = CreatureSkin,
        Hair = new Color(0.16f, 0.15f, 0.13f),
        HairStyle = HairStyle.Messy,
        Eyes = CreatureEyes,
        EyeWhites = new Color(0.62f, 0.56f, 0.38f),
        EyeGlow = new Color(0.9f, 0.45f, 0.1f),
        Wounds = 1,
        Stains = 0.4f,
    };

    public static readonly CharacterLook VampirLook = CreatureLook with
    {
        Height = 1.95f,
        Build = FigureBuild.Gaunt,
        Hunch = 30,
        Clothes = new Color(0.17f, 0.15f, 0.15f),
        Skin = new Color(0.66f, 0.68f, 0.68f),
        Hair = new Color(0.1f, 0.1f, 0.1f),
        HairStyle = HairStyle.Receding,
        Eyes = new Color(1f, 0.2f, 0.1f),
        EyeGlow = new Color(1f, 0.12f, 0.06f),
    };

    public static readonly CharacterLook BoomerLook = CreatureLook with
    {
        Height = 2.3f,
        Build = FigureBuild.Bloated,
        Hunch = 6,
        Clothes = new Color(0.35f, 0.3f, 0.25f),
        Skin = new Color(0.6f, 0.6f, 0.44f),
        Hair = null,
        Eyes = new Color(0.75f, 0.9f, 0.2f),
        EyeGlow = new Color(0.55f, 0.75f, 0.1f),
    };

    public static readonly CharacterLook ButcherLook = CreatureLook with
    {
        Height = 2.05f,
        Build = FigureBuild.Hulking,
        Hunch = 12,
        Outfit = FigureOutfit.Apron,
        Clothes = new Color(0.38f, 0.36f, 0.34f),
        Inner = new Color(0.52f, 0.48f, 0.4f),
        Trousers = new Color(0.2f, 0.18f, 0.16f),
        HairStyle = HairStyle.Short,
        Wounds = 0.5f,
        Stains = 1,
        Held = FigureHeld.Cleaver,
    };

    public static readonly CharacterLook GhostLook = new()
    {
        Height = GhostHeight,
        Build = FigureBuild.Slight,
        Hunch = 8,
        Outfit = FigureOutfit.TornGown,
        Clothes = new Color(0.82f, 0.86f, 0.92f, 0.42f),
        Skin = new Color(0.9f, 0.93f, 0.97f),
        Hair = new Color(0.12f, 0.12f, 0.14f),
        HairStyle = HairStyle.OverFace,
        HairLength = 0.24f,
        Eyes = new Color(0.05f, 0.05f, 0.06f),
        Emission = new Color(0.16f, 0.19f, 0.24f),
    };

    public static readonly CharacterLook DarkFigureLook = new()
    {
        Height = 1.95f,
        Build = FigureBuild.Emaciated,
        Hunch = 4,
        Clothes = new Color(0.015f, 0.014f, 0.016f),
        Trousers = new Color(0.012f, 0.011f, 0.013f),
        Skin = new Color(0.01f, 0.01f, 0.012f),
        Hair = new Color(0.01f, 0.01f, 0.012f),
        Eyes = new Color(0.01f, 0.01f, 0.012f),
        EyeWhites = new Color(0.012f, 0.012f, 0.014f),
    };

    public static void Creature(CharacterFigure figure, string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        CreatureLook.ApplyTo(figure);
        figure.color = CreatureShirts[ShirtOf(name)];
    }

    public static void Melisa(CharacterFigure figure) => MelisaLook.ApplyTo(figure);

    public static void Ghost(CharacterFigure figure) => GhostLook.ApplyTo(figure);

    /// <summary>A shirt chosen by the name's letters, the same on every run (string hashes change per process).</summary>
    private static int ShirtOf(string name)
    {
        var sum = 0;
        foreach (var letter in name)
        {
            sum += letter;
        }

        return sum % CreatureShirts.Length;
    }
}
