// The colour values a <color=...> tag may hold: #rrggbb, #rrggbbaa, or one of the colour names
// designers write (the same names Unity's rich text knows).
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.UI;

internal static class RichTextColors
{
    private static readonly (string Name, string Hex)[] Named =
    [
        ("aqua", "#00ffff"), ("black", "#000000"), ("blue", "#0000ff"), ("brown", "#a52a2a"),
        ("cyan", "#00ffff"), ("darkblue", "#0000a0"), ("fuchsia", "#ff00ff"), ("green", "#008000"),
        ("grey", "#808080"), ("gray", "#808080"), ("lightblue", "#add8e6"), ("lime", "#00ff00"),
        ("magenta", "#ff00ff"), ("maroon", "#800000"), ("navy", "#000080"), ("olive", "#808000"),
        ("orange", "#ffa500"), ("purple", "#800080"), ("red", "#ff0000"), ("silver", "#c0c0c0"),
        ("teal", "#008080"), ("white", "#ffffff"), ("yellow", "#ffff00"),
    ];

    public static bool TryRead(ReadOnlySpan<char> value, out Color color)
    {
        if (Color.TryParseHex(value, out color))
        {
            return true;
        }

        foreach (var (name, hex) in Named)
        {
            if (value.Equals(name, StringComparison.OrdinalIgnoreCase))
            {
                return Color.TryParseHex(hex, out color);
            }
        }

        return false;
    }
}
