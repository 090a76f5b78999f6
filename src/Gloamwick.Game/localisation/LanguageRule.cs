// The rule every text controller of the game follows, every frame: read "Dil", take the first of the
// controller's own codes that equals it exactly, and write that language's texts. An empty or
// unhandled code writes nothing, so the labels keep the designer's texts, or the last language's if
// the code changed in this scene. Reads and writes allocate nothing: the texts are constants and a
// label already showing its text is left alone.
using Gloamwick.Engine;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Frame;

namespace Gloamwick.Game.Localisation;

public static class LanguageRule
{
    /// <summary>The stored language code; the empty text until a language is chosen.</summary>
    public static string Current(World world) => world.Preferences.GetString(PreferenceKeys.Dil);

    /// <summary>Stores the language; every controller shows it from its next update.</summary>
    public static void Choose(World world, string code) => world.Preferences.SetString(PreferenceKeys.Dil, code);

    /// <summary>The position of the first of <paramref name="codes"/> equal to <paramref name="code"/>, or -1.</summary>
    public static int Match(string code, ReadOnlySpan<string> codes)
    {
        for (var i = 0; i < codes.Length; i++)
        {
            if (string.Equals(code, codes[i], StringComparison.Ordinal))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Shows the text on the label unless it shows it already; a null text leaves the label as it is.</summary>
    public static void Write(Text label, string? text)
    {
        if (text is not null && !string.Equals(label.text, text, StringComparison.Ordinal))
        {
            label.text = text;
        }
    }
}
