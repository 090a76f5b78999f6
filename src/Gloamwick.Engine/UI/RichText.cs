// A label's text as drawn: its letters as Unicode code points and the runs of style over them, read
// from the rich-text tags <b>...</b> and <color=...>...</color>. The buffers are kept and refilled,
// so parsing a changed label allocates nothing once they have grown to its length.
//
// Tags are forgiving, since translators write them by hand: an unclosed tag lasts to the end, a
// closing tag with nothing open is dropped, <b> and <color> close independently of each other, and a
// colour that cannot be read keeps the colour around it. Anything else in angle brackets is text,
// as is a <color= whose value has spaces or runs on.
using System.Text;
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.UI;

public sealed class RichText
{
    private const string ColorOpen = "<color=";

    /// <summary>Longest colour value read as a tag ("#rrggbbaa" in quotes, or a colour name), so that
    /// "<color=" in a sentence does not swallow the text up to the next '>'.</summary>
    private const int LongestColorValue = 16;

    private int[] _codepoints = new int[32];
    private int _count;
    private TextRun[] _runs = new TextRun[4];
    private int _runCount;
    private (bool HasColor, Color Color)[] _colors = new (bool, Color)[4];
    private int _colorDepth;
    private int _boldDepth;

    public ReadOnlySpan<int> Codepoints => _codepoints.AsSpan(0, _count);

    public ReadOnlySpan<TextRun> Runs => _runs.AsSpan(0, _runCount);

    public void Parse(string text, bool richText)
    {
        ArgumentNullException.ThrowIfNull(text);
        _count = 0;
        _runCount = 0;
        _colorDepth = 0;
        _boldDepth = 0;
        var i = 0;
        while (i < text.Length)
        {
            if (richText && text[i] == '<')
            {
                var consumed = ReadTag(text.AsSpan(i));
                if (consumed > 0)
                {
                    i += consumed;
                    continue;
                }
            }

            if (Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var used) != System.Buffers.OperationStatus.Done)
            {
                rune = Rune.ReplacementChar;
                used = 1;
            }

            i += used;
            if (rune.Value != '\r')
            {
                Append(rune.Value == '\t' ? ' ' : rune.Value);
            }
        }
    }

    /// <summary>The letters without tags, for tests and log lines.</summary>
    public override string ToString()
    {
        var builder = new StringBuilder(_count);
        foreach (var codepoint in Codepoints)
        {
            builder.Append(char.ConvertFromUtf32(codepoint));
        }

        return builder.ToString();
    }

    /// <summary>Length of the tag at the start of the text, or 0 when it is not one of ours.</summary>
    private int ReadTag(ReadOnlySpan<char> text)
    {
        if (text.StartsWith("<b>", StringComparison.OrdinalIgnoreCase))
        {
            _boldDepth++;
            return 3;
        }

        if (text.StartsWith("</b>", StringComparison.OrdinalIgnoreCase))
        {
            _boldDepth = Math.Max(0, _boldDepth - 1);
            return 4;
        }

        if (text.StartsWith("</color>", StringComparison.OrdinalIgnoreCase))
        {
            _colorDepth = Math.Max(0, _colorDepth - 1);
            return 8;
        }

        if (!text.StartsWith(ColorOpen, StringComparison.OrdinalIgnoreCase))
        {
            return 0;
        }

        var close = text.IndexOf('>');
        if (close < 0 || close - ColorOpen.Length > LongestColorValue || text[ColorOpen.Length..close].ContainsAny(" \t<"))
        {
            return 0;
        }

        var value = text[ColorOpen.Length..close].Trim('"');
        PushColor(RichTextColors.TryRead(value, out var color) ? (true, color) : CurrentColor);
        return close + 1;
    }

    private (bool HasColor, Color Color) CurrentColor => _colorDepth == 0 ? (false, Color.White) : _colors[_colorDepth - 1];

    private void PushColor((bool HasColor, Color Color) entry)
    {
        if (_colorDepth == _colors.Length)
        {
            Array.Resize(ref _colors, _colors.Length * 2);
        }

        _colors[_colorDepth++] = entry;
    }

    private void Append(int codepoint)
    {
        if (_count == _codepoints.Length)
        {
            Array.Resize(ref _codepoints, _codepoints.Length * 2);
        }

        _codepoints[_count] = codepoint;
        var bold = _boldDepth > 0;
        var (hasColor, color) = CurrentColor;
        if (_runCount > 0)
        {
            ref var last = ref _runs[_runCount - 1];
            if (last.Bold == bold && last.HasColor == hasColor && last.Color == color)
            {
                last = last with { Length = last.Length + 1 };
                _count++;
                return;
            }
        }

        if (_runCount == _runs.Length)
        {
            Array.Resize(ref _runs, _runs.Length * 2);
        }

        _runs[_runCount++] = new TextRun(_count, 1, bold, hasColor, color);
        _count++;
    }
}
