// How the game's people look as jointed figures: the townspeople the doctor turned into creatures
// (hunched, pale, in the stained clothes they wore, one of a few shirts by name), Melisa (a young
// woman in calm colours with long dark hair) and the ghosts (pale, see-through, faintly glowing).
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.Game.Content.Characters;

public static class CharacterLooks
{
    public const float CreatureHeight = 1.72f;
    public const float CreatureHunch = 28f;
    public const float MelisaHeight = 1.66f;
    public const float GhostHeight = 1.62f;

    // Shirts the townspeople died in: rust, moss, faded blue, butcher's grey.
    private static readonly Color[] CreatureShirts =
    [
        new(0.36f, 0.2f, 0.15f),
        new(0.24f, 0.28f, 0.18f),
        new(0.22f, 0.26f, 0.34f),
        new(0.32f, 0.3f, 0.29f),
    ];

    public static void Creature(CharacterFigure figure, string name)
    {
        ArgumentNullException.ThrowIfNull(figure);
        ArgumentNullException.ThrowIfNull(name);
        figure.color = CreatureShirts[ShirtOf(name)];
        figure.skinColor = new Color(0.7f, 0.73f, 0.64f);
        figure.hairColor = new Color(0.16f, 0.15f, 0.13f);
        figure.hairLength = 0;
        figure.hunch = CreatureHunch;
        figure.height = CreatureHeight;
        figure.emission = Color.Black;
    }

    public static void Melisa(CharacterFigure figure)
    {
        ArgumentNullException.ThrowIfNull(figure);
        figure.color = new Color(0.3f, 0.44f, 0.52f);
        figure.skinColor = new Color(0.86f, 0.7f, 0.6f);
        figure.hairColor = new Color(0.26f, 0.15f, 0.1f);
        figure.hairLength = 0.17f;
        figure.hunch = 0;
        figure.height = MelisaHeight;
        figure.emission = Color.Black;
    }

    public static void Ghost(CharacterFigure figure)
    {
        ArgumentNullException.ThrowIfNull(figure);
        figure.color = new Color(0.82f, 0.86f, 0.92f, 0.42f);
        figure.skinColor = new Color(0.9f, 0.93f, 0.97f);
        figure.hairColor = new Color(0.12f, 0.12f, 0.14f);
        figure.hairLength = 0.24f;
        figure.hunch = 8;
        figure.height = GhostHeight;
        figure.emission = new Color(0.16f, 0.19f, 0.24f);
    }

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
