using System.Globalization;
using System.Text;

namespace Gloamwick.Engine.Diagnostics;

/// <summary>
/// Puts text that came from a script, a save file or the network on one honest log line:
/// a newline would start a fake line and bidi or invisible characters would hide what is there,
/// so they are written as \uXXXX escapes.
/// </summary>
internal static class LogText
{
    public static string SingleLine(string text)
    {
        // Every log line passes here, so the common clean line costs a scan and nothing else.
        if (!NeedsAnyEscape(text))
        {
            return text;
        }

        var line = new StringBuilder(text.Length + 16);
        Append(line, text, quoting: false);
        return line.ToString();
    }

    /// <summary>Quotes text cut to <paramref name="maxLength"/> characters, so a huge value cannot flood the log.</summary>
    public static string Quoted(string text, int maxLength)
    {
        var length = Math.Min(text.Length, maxLength);
        if (length < text.Length && length > 0 && char.IsHighSurrogate(text[length - 1]))
        {
            length--;
        }

        var line = new StringBuilder(length + 8).Append('"');
        Append(line, text.AsSpan(0, length), quoting: true);
        line.Append('"');
        if (length < text.Length)
        {
            line.Append("...");
        }

        return line.ToString();
    }

    private static void Append(StringBuilder line, ReadOnlySpan<char> text, bool quoting)
    {
        foreach (var c in text)
        {
            if (NeedsEscape(c))
            {
                line.Append(CultureInfo.InvariantCulture, $"\\u{(int)c:X4}");
            }
            else
            {
                if (quoting && c is '"' or '\\')
                {
                    line.Append('\\');
                }

                line.Append(c);
            }
        }
    }

    private static bool NeedsAnyEscape(string text)
    {
        foreach (var c in text)
        {
            if (NeedsEscape(c))
            {
                return true;
            }
        }

        return false;
    }

    private static bool NeedsEscape(char c) => char.GetUnicodeCategory(c) is
        UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}
