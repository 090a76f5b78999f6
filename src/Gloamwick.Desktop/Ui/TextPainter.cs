// Draws a laid-out label: each letter in its run's face and colour. A run's <color> replaces the
// label's colour but keeps the label's alpha, fade and state tint.
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Desktop.Ui;

internal static class TextPainter
{
    public static void Draw(TextLayout layout, RichText parsed, Rect rect, bool boldAll, Color drawn, Color tint, InterfaceFont font)
    {
        if (drawn.a <= 0)
        {
            return;
        }

        var runs = parsed.Runs;
        var currentRun = -1;
        var color = default(Raylib_cs.Color);
        var bold = boldAll;
        foreach (var glyph in layout.Glyphs)
        {
            if (glyph.Run != currentRun)
            {
                currentRun = glyph.Run;
                var run = runs[currentRun];
                var runColor = run.HasColor ? new Color(run.Color.r * tint.r, run.Color.g * tint.g, run.Color.b * tint.b, run.Color.a * drawn.a) : drawn;
                color = ScreenColor.From(runColor);
                bold = boldAll || run.Bold;
            }

            font.Draw(glyph.Codepoint, bold, new Vector2(rect.x + glyph.X, rect.y + glyph.Y), layout.FontSize, color);
        }
    }
}
