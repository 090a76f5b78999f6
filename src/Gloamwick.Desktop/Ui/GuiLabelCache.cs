// The parsed and laid-out text of one OnGUI label slot, redone only when the label's text or
// rectangle differs from the last frame's; OnGUI passes the same strings frame after frame.
using Gloamwick.Engine.UI;

namespace Gloamwick.Desktop.Ui;

internal sealed class GuiLabelCache
{
    /// <summary>OnGUI's labels are in window pixels and not scaled: the size of the original's default label skin.</summary>
    public const float FontSize = 18;

    private readonly RichText _parsed = new();
    private readonly TextLayout _layout = new();
    private string? _text;
    private Rect _rect;

    public RichText Parsed => _parsed;

    public TextLayout Lay(string text, Rect rect, IFontMetrics metrics)
    {
        if (!ReferenceEquals(text, _text) || rect != _rect)
        {
            if (!string.Equals(text, _text, StringComparison.Ordinal))
            {
                _parsed.Parse(text, richText: true);
            }

            _text = text;
            _rect = rect;
            _layout.Lay(_parsed, new TextLayoutRequest(rect.width, rect.height, FontSize, false, TextAnchor.UpperLeft, HorizontalWrapMode.Wrap, 1, 0, 0, false), metrics);
        }

        return _layout;
    }
}
