// The engine's 0..1 colours as raylib's bytes.
namespace Gloamwick.Desktop.Ui;

/// <summary>
/// Converts engine colours and rectangles to raylib's types, with both colour overloads scaling
/// channels through Byte.
/// </summary>
internal static class ScreenColor
{
    public static Raylib_cs.Color From(Engine.Core.Color color) => new(Byte(color.r), Byte(color.g), Byte(color.b), Byte(color.a));

    public static Raylib_cs.Color From(Engine.Core.Color color, float alpha) => From(color.WithAlpha(color.a * alpha));

    public static Raylib_cs.Rectangle From(Engine.UI.Rect rect) => new(rect.x, rect.y, rect.width, rect.height);

    /// <summary>
    /// Clamping before the cast keeps an overbright channel in range: 1.2 scales to 306 and becomes
    /// 255.
    /// </summary>
    private static byte Byte(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255), 0, 255);
}
