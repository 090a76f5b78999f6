// A colour with alpha, each channel 0..1, as designers set them on lights, materials and labels.
using System.Globalization;

namespace Gloamwick.Engine.Core;

/// <summary>
/// An immutable value whose channels are stored as given: neither the constructor, WithAlpha nor
/// the product clamps, so results can leave 0..1.
/// </summary>
public readonly record struct Color(float r, float g, float b, float a = 1f)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static Color Red => new(1, 0, 0);

    public Color WithAlpha(float alpha) => this with { a = alpha };

    public static Color Lerp(Color from, Color to, float t)
    {
        // Holds the blend between the two ends: a t of 1.5 gives the colour at 1, not one beyond
        // it.
        t = Math.Clamp(t, 0, 1);
        return new Color(
            from.r + ((to.r - from.r) * t),
            from.g + ((to.g - from.g) * t),
            from.b + ((to.b - from.b) * t),
            from.a + ((to.a - from.a) * t));
    }

    /// <summary>
    /// Alpha multiplies too, so two colours at alpha 0.5 give 0.25.
    /// </summary>
    public static Color operator *(Color left, Color right) => new(left.r * right.r, left.g * right.g, left.b * right.b, left.a * right.a);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa"; false for anything else.</summary>
    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        // A failed parse leaves the caller with White, since the parsed colour is assigned only
        // after every pair has been read.
        color = White;
        if (text.Length is not (7 or 9) || text[0] != '#')
        {
            return false;
        }

        Span<byte> channels = stackalloc byte[4];
        // Six digits fill only three channels, so alpha starts opaque; "#ff8000" gives about (1,
        // 0.502, 0, 1).
        channels[3] = 255;
        for (var i = 0; i < (text.Length - 1) / 2; i++)
        {
            if (!byte.TryParse(text.Slice(1 + (i * 2), 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out channels[i]))
            {
                return false;
            }
        }

        color = new Color(channels[0] / 255f, channels[1] / 255f, channels[2] / 255f, channels[3] / 255f);
        return true;
    }
}
