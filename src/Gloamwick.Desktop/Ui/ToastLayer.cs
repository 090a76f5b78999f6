// Draws the desktop toast at the bottom centre of the window: the message in the interface font on a
// dark rounded panel, both fading with the toast. The message's layout is redone only when the
// message or the window size changes.
using System.Numerics;
using Gloamwick.Desktop.Host;
using Gloamwick.Engine;
using Gloamwick.Engine.UI;
using Raylib_cs;

namespace Gloamwick.Desktop.Ui;

internal sealed class ToastLayer : IScreenLayer
{
    private const float ReferenceFontSize = 30;
    private static readonly Engine.Core.Color Panel = new(0.05f, 0.05f, 0.06f, 0.82f);
    private static readonly Engine.Core.Color Letters = new(0.96f, 0.95f, 0.92f);

    private readonly DesktopToastDisplay _toasts;
    private readonly InterfaceFont _font;
    private readonly RichText _parsed = new();
    private readonly TextLayout _layout = new();
    private string? _laidOut;
    private Vector2 _laidOutFor;

    public ToastLayer(DesktopToastDisplay toasts, InterfaceFont font)
    {
        ArgumentNullException.ThrowIfNull(toasts);
        ArgumentNullException.ThrowIfNull(font);
        _toasts = toasts;
        _font = font;
    }

    public void Draw(World world, int screenWidth, int screenHeight)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (!_toasts.TryGetShown(world.Clock.RealtimeSinceStartup, out var message, out var alpha))
        {
            return;
        }

        var scale = screenHeight / Canvas.ReferenceHeight;
        var size = MathF.Max(14, ReferenceFontSize * scale);
        var screen = new Vector2(screenWidth, screenHeight);
        if (!ReferenceEquals(message, _laidOut) || screen != _laidOutFor)
        {
            _parsed.Parse(message, richText: false);
            var request = new TextLayoutRequest(screenWidth * 0.6f, screenHeight, size, false, TextAnchor.UpperCenter, HorizontalWrapMode.Wrap, 1, 0, 0, false);
            _layout.Lay(_parsed, request, _font);
            _laidOut = message;
            _laidOutFor = screen;
        }

        var padding = size * 0.8f;
        var width = _layout.Width + (2 * padding);
        var height = _layout.Height + padding;
        var panel = new Rectangle((screenWidth - width) / 2, screenHeight - (screenHeight * 0.1f) - height, width, height);
        Raylib.DrawRectangleRounded(panel, 0.5f, 12, ScreenColor.From(Panel, alpha));

        // The layout centres lines in a band 60% of the window wide; the panel is centred on the window.
        var band = new Rect((screenWidth * 0.2f), panel.Y + (padding / 2), screenWidth * 0.6f, _layout.Height);
        TextPainter.Draw(_layout, _parsed, band, false, Letters.WithAlpha(alpha), Engine.Core.Color.White, _font);
    }
}
