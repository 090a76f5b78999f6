// The plain slider drawn where the designer gave a slider no fill and handle pictures, and for
// OnGUI's sliders: a dark track, a pale fill up to the value and a round handle tinted by state.
using System.Numerics;
using Gloamwick.Engine.UI;
using Raylib_cs;

namespace Gloamwick.Desktop.Ui;

internal static class SliderPainter
{
    private static readonly Engine.Core.Color Track = new(0.12f, 0.12f, 0.13f, 0.9f);
    private static readonly Engine.Core.Color Fill = new(0.72f, 0.68f, 0.62f, 0.95f);
    private static readonly Engine.Core.Color Handle = new(0.95f, 0.93f, 0.9f);

    public static void Draw(Rect rect, float fraction, Engine.Core.Color handleTint)
    {
        fraction = Math.Clamp(fraction, 0, 1);
        var radius = Math.Max(4, rect.height / 2);
        var trackHeight = Math.Max(4, rect.height * 0.3f);
        var trackTop = rect.y + ((rect.height - trackHeight) / 2);
        var track = new Rectangle(rect.x, trackTop, rect.width, trackHeight);
        Raylib.DrawRectangleRounded(track, 1, 8, ScreenColor.From(Track));
        Raylib.DrawRectangleRounded(track with { Width = rect.width * fraction }, 1, 8, ScreenColor.From(Fill));
        var centre = new Vector2(rect.x + (rect.width * fraction), rect.y + (rect.height / 2));
        Raylib.DrawCircleV(centre, radius, ScreenColor.From(Handle * handleTint));
    }
}
