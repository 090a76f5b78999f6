// A label of an interface canvas. Game code sets `text` freely (the text controllers assign the same
// string every frame); the rich text is parsed only when the text really changes, and the layout is
// redone only when the text, the rectangle or a layout field changes. Sizes are in canvas units.
namespace Gloamwick.Engine.UI;

public sealed class Text : Graphic
{
    private string _text = string.Empty;
    private bool _supportRichText = true;
    private RichText? _parsed;
    private TextLayout? _layout;
    private bool _parseStale = true;
    private bool _layoutStale = true;
    private TextLayoutRequest _laidOutFor;
    private IFontMetrics? _laidOutWith;

    /// <summary>Labels let the pointer through, so a caption over a button never takes its click.</summary>
    public Text() => raycastTarget = false;

    public int fontSize = 48;

    public FontStyle fontStyle;

    public TextAnchor alignment = TextAnchor.UpperLeft;

    public HorizontalWrapMode horizontalOverflow;

    public float lineSpacing = 1;

    /// <summary>Shrinks the size, between the minimum and maximum below, until the text fits its rectangle.</summary>
    public bool resizeTextForBestFit;

    public int resizeTextMinSize = 10;

    public int resizeTextMaxSize = 40;

    public string text
    {
        get => _text;
        set
        {
            value ??= string.Empty;
            if (string.Equals(value, _text, StringComparison.Ordinal))
            {
                return;
            }

            _text = value;
            _parseStale = true;
        }
    }

    /// <summary>When false, tags are shown as they are written.</summary>
    public bool supportRichText
    {
        get => _supportRichText;
        set
        {
            if (value != _supportRichText)
            {
                _supportRichText = value;
                _parseStale = true;
            }
        }
    }

    /// <summary>The letters and style runs of the current text, parsed on the first read after a change.</summary>
    public RichText Parsed
    {
        get
        {
            _parsed ??= new RichText();
            if (_parseStale)
            {
                _parsed.Parse(_text, _supportRichText);
                _parseStale = false;
                _layoutStale = true;
            }

            return _parsed;
        }
    }

    /// <summary>The letters placed in a rectangle of window pixels, with canvas units at <paramref name="scale"/> pixels.</summary>
    public TextLayout Layout(float width, float height, float scale, IFontMetrics metrics)
    {
        var parsed = Parsed;
        var request = new TextLayoutRequest(
            width,
            height,
            fontSize * scale,
            fontStyle == FontStyle.Bold,
            alignment,
            horizontalOverflow,
            lineSpacing,
            resizeTextMinSize * scale,
            resizeTextMaxSize * scale,
            resizeTextForBestFit);
        _layout ??= new TextLayout();
        if (_layoutStale || request != _laidOutFor || !ReferenceEquals(metrics, _laidOutWith))
        {
            _layout.Lay(parsed, request, metrics);
            _laidOutFor = request;
            _laidOutWith = metrics;
            _layoutStale = false;
        }

        return _layout;
    }

    private protected override void ResetEngineState()
    {
        base.ResetEngineState();

        // The buffers belong to the original; the copy parses and lays out its own.
        _parsed = null;
        _layout = null;
        _parseStale = true;
        _layoutStale = true;
        _laidOutWith = null;
    }
}
