// Breaks a label into lines and places its letters: lines break at '\n' and, when wrapping, at the
// last space that keeps the line inside the width (a word longer than the width breaks where it
// must); spaces at a wrapped line's end take no room. Lines are aligned in the rectangle as the
// label's anchor says. With best fit the size is the largest whole size that fits between the
// label's minimum and maximum. Buffers are kept between layouts.
namespace Gloamwick.Engine.UI;

public sealed class TextLayout
{
    private PlacedGlyph[] _glyphs = new PlacedGlyph[32];
    private int _glyphCount;
    private (int Start, int End, float Width)[] _lines = new (int, int, float)[4];
    private int _lineCount;

    /// <summary>The letters placed, spaces left out.</summary>
    public ReadOnlySpan<PlacedGlyph> Glyphs => _glyphs.AsSpan(0, _glyphCount);

    /// <summary>The size the letters are drawn at: the request's, or the best fit's.</summary>
    public float FontSize { get; private set; }

    public int LineCount => _lineCount;

    /// <summary>The widest line's width, in window pixels.</summary>
    public float Width { get; private set; }

    /// <summary>The lines' height together, in window pixels.</summary>
    public float Height { get; private set; }

    public void Lay(RichText text, in TextLayoutRequest request, IFontMetrics metrics)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(metrics);
        var size = request.BestFit ? BestFitSize(text, request, metrics) : request.FontSize;
        BreakLines(text, request, metrics, size);
        Place(text, request, metrics, size);
        FontSize = size;
    }

    private float BestFitSize(RichText text, in TextLayoutRequest request, IFontMetrics metrics)
    {
        var low = (int)MathF.Ceiling(Math.Max(1, request.BestFitMinSize));
        var high = (int)MathF.Floor(Math.Max(low, request.BestFitMaxSize));
        if (!Fits(text, request, metrics, low))
        {
            return low;
        }

        // The largest size that fits, by halving: fitting only gets easier as the size goes down.
        while (low < high)
        {
            var middle = (low + high + 1) / 2;
            if (Fits(text, request, metrics, middle))
            {
                low = middle;
            }
            else
            {
                high = middle - 1;
            }
        }

        return low;
    }

    private bool Fits(RichText text, in TextLayoutRequest request, IFontMetrics metrics, float size)
    {
        BreakLines(text, request, metrics, size);
        if (_lineCount * LineStep(request, metrics, size) > request.Height + 0.01f)
        {
            return false;
        }

        for (var i = 0; i < _lineCount; i++)
        {
            if (_lines[i].Width > request.Width + 0.01f)
            {
                return false;
            }
        }

        return true;
    }

    private static float LineStep(in TextLayoutRequest request, IFontMetrics metrics, float size) =>
        metrics.LineHeight(size) * request.LineSpacing;

    private void BreakLines(RichText text, in TextLayoutRequest request, IFontMetrics metrics, float size)
    {
        _lineCount = 0;
        var codepoints = text.Codepoints;
        var runs = text.Runs;
        var wrap = request.Wrap == HorizontalWrapMode.Wrap;
        var lineStart = 0;
        var width = 0f;
        var spaceStart = -1;
        var widthAtSpace = 0f;
        var run = 0;
        for (var i = 0; i < codepoints.Length; i++)
        {
            var codepoint = codepoints[i];
            if (codepoint == '\n')
            {
                AddLine(lineStart, i, width);
                lineStart = i + 1;
                width = 0;
                spaceStart = -1;
                continue;
            }

            while (i >= runs[run].Start + runs[run].Length)
            {
                run++;
            }

            var advance = metrics.Advance(codepoint, request.Bold || runs[run].Bold, size);
            if (codepoint == ' ')
            {
                // A run of spaces is one break: the line would end before its first space.
                if (i == lineStart || codepoints[i - 1] != ' ')
                {
                    spaceStart = i;
                    widthAtSpace = width;
                }

                width += advance;
                continue;
            }

            if (wrap && width + advance > request.Width && i > lineStart)
            {
                if (spaceStart > lineStart)
                {
                    AddLine(lineStart, spaceStart, widthAtSpace);
                    lineStart = SkipSpaces(codepoints, spaceStart);
                    width = Measure(text, lineStart, i, request.Bold, metrics, size);
                }
                else
                {
                    AddLine(lineStart, i, width);
                    lineStart = i;
                    width = 0;
                }

                spaceStart = -1;
            }

            width += advance;
        }

        AddLine(lineStart, codepoints.Length, width);
    }

    private static int SkipSpaces(ReadOnlySpan<int> codepoints, int from)
    {
        while (from < codepoints.Length && codepoints[from] == ' ')
        {
            from++;
        }

        return from;
    }

    private static float Measure(RichText text, int start, int end, bool bold, IFontMetrics metrics, float size)
    {
        var width = 0f;
        var codepoints = text.Codepoints;
        for (var i = start; i < end; i++)
        {
            width += metrics.Advance(codepoints[i], bold || RunAt(text.Runs, i).Bold, size);
        }

        return width;
    }

    private static TextRun RunAt(ReadOnlySpan<TextRun> runs, int index)
    {
        foreach (var run in runs)
        {
            if (index < run.Start + run.Length)
            {
                return run;
            }
        }

        return runs[^1];
    }

    private void AddLine(int start, int end, float width)
    {
        if (_lineCount == _lines.Length)
        {
            Array.Resize(ref _lines, _lines.Length * 2);
        }

        _lines[_lineCount++] = (start, end, width);
    }

    private void Place(RichText text, in TextLayoutRequest request, IFontMetrics metrics, float size)
    {
        _glyphCount = 0;
        var codepoints = text.Codepoints;
        var runs = text.Runs;
        var step = LineStep(request, metrics, size);
        Height = _lineCount * step;
        Width = 0;
        var column = (int)request.Alignment % 3;
        var row = (int)request.Alignment / 3;
        var top = row switch
        {
            0 => 0,
            1 => (request.Height - (_lineCount * step)) / 2,
            _ => request.Height - (_lineCount * step),
        };
        var run = 0;
        for (var line = 0; line < _lineCount; line++)
        {
            var (start, end, width) = _lines[line];
            Width = Math.Max(Width, width);
            var x = column switch
            {
                0 => 0,
                1 => (request.Width - width) / 2,
                _ => request.Width - width,
            };
            var y = top + (line * step);
            for (var i = start; i < end; i++)
            {
                while (i >= runs[run].Start + runs[run].Length)
                {
                    run++;
                }

                var codepoint = codepoints[i];
                if (codepoint != ' ')
                {
                    AddGlyph(new PlacedGlyph(codepoint, x, y, run));
                }

                x += metrics.Advance(codepoint, request.Bold || runs[run].Bold, size);
            }
        }
    }

    private void AddGlyph(PlacedGlyph glyph)
    {
        if (_glyphCount == _glyphs.Length)
        {
            Array.Resize(ref _glyphs, _glyphs.Length * 2);
        }

        _glyphs[_glyphCount++] = glyph;
    }
}
