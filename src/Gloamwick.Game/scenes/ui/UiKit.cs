// Builders for the pieces every scene's interface is made of: canvases, panels, labels, buttons,
// sliders and plain pictures, placed on the 1920 x 1080 reference with the game's look (UiTheme).
// They only create and place objects; what a button does is bound by the scene that builds it.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.Scenes.Ui;

public static class UiKit
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>A screen-space canvas drawn above those with a lower order.</summary>
    public static GameObject Canvas(World world, string name, int sortingOrder = 0)
    {
        var canvas = world.CreateObject(name);
        canvas.AddComponent<Canvas>().sortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>An empty placed element; anchor and pivot default to the parent's centre.</summary>
    public static GameObject Element(World world, GameObject parent, string name, Vector2 position, Vector2 size, Vector2? anchor = null)
    {
        var element = world.CreateObject(name);
        element.transform.SetParent(parent.transform, false);
        var rect = element.AddComponent<RectTransform>();
        rect.anchorMin = rect.anchorMax = rect.pivot = anchor ?? Centre;
        rect.anchoredPosition = position;
        rect.sizeDelta = size;
        return element;
    }

    /// <summary>An empty element over the whole of its parent.</summary>
    public static GameObject Layer(World world, GameObject parent, string name)
    {
        var layer = Element(world, parent, name, Vector2.Zero, Vector2.Zero);
        layer.GetComponent<RectTransform>()!.Stretch();
        return layer;
    }

    /// <summary>A picture of one colour over the whole of its parent, which keeps clicks from what lies beneath.</summary>
    public static Image Screen(World world, GameObject parent, string name, Color colour)
    {
        var screen = Layer(world, parent, name).AddComponent<Image>();
        screen.color = colour;
        screen.raycastTarget = true;
        return screen;
    }

    /// <summary>A picture of one colour; it does not catch the pointer unless asked to.</summary>
    public static Image Picture(World world, GameObject parent, string name, Vector2 position, Vector2 size, Color colour, Vector2? anchor = null, bool catchesPointer = false)
    {
        var image = Element(world, parent, name, position, size, anchor).AddComponent<Image>();
        image.color = colour;
        image.raycastTarget = catchesPointer;
        return image;
    }

    /// <summary>
    /// A modal panel: a dimming backdrop over the whole screen (which swallows clicks meant for what
    /// lies beneath) holding a framed box. Returns the backdrop, which is what menus switch on and off;
    /// the box is its child named "Box".
    /// </summary>
    public static GameObject Panel(World world, GameObject parent, string name, Vector2 boxSize, Vector2? boxPosition = null)
    {
        var backdrop = Screen(world, parent, name, UiTheme.Backdrop).gameObject;
        var edge = Picture(world, backdrop, "Box", boxPosition ?? Vector2.Zero, boxSize + new Vector2(8, 8), UiTheme.PanelEdge, catchesPointer: true);
        var inner = Picture(world, edge.gameObject, "Inside", Vector2.Zero, Vector2.Zero, UiTheme.Panel);
        var rect = inner.GetComponent<RectTransform>()!;
        rect.Stretch();
        rect.offsetMin = new Vector2(4, 4);
        rect.offsetMax = new Vector2(-4, -4);
        return backdrop;
    }

    /// <summary>The framed box inside a panel made by <see cref="Panel"/>, where its content goes.</summary>
    public static GameObject Box(GameObject panel) => panel.transform.Find("Box")!.gameObject;

    public static Text Label(World world, GameObject parent, string name, string words, Vector2 position, Vector2 size, int fontSize = UiTheme.BodySize, TextAnchor alignment = TextAnchor.MiddleCenter, Vector2? anchor = null)
    {
        var text = Element(world, parent, name, position, size, anchor).AddComponent<Text>();
        text.text = words;
        text.fontSize = fontSize;
        text.alignment = alignment;
        text.color = UiTheme.Text;
        return text;
    }

    /// <summary>
    /// A button with a red face and a centred label; the label is the text component of the child
    /// named "<paramref name="name"/>Text" (or <paramref name="labelName"/>), so a text controller
    /// can own it by that name.
    /// </summary>
    public static Button Button(World world, GameObject parent, string name, string words, Vector2 position, Vector2 size, int fontSize = UiTheme.ButtonSize, Vector2? anchor = null, string? labelName = null)
    {
        var face = Picture(world, parent, name, position, size, UiTheme.ButtonFace, anchor, catchesPointer: true);
        var button = face.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        Label(world, face.gameObject, labelName ?? name + "Text", words, Vector2.Zero, size - new Vector2(16, 8), fontSize);
        return button;
    }

    /// <summary>The label of a button made by <see cref="Button"/> or <see cref="TextButton"/>, shown or not.</summary>
    public static Text LabelOf(Button button)
    {
        ArgumentNullException.ThrowIfNull(button);
        var label = button.GetComponent<Text>();
        for (var i = 0; label is null && i < button.transform.childCount; i++)
        {
            label = button.transform.GetChild(i).gameObject.GetComponent<Text>();
        }

        return label!;
    }

    /// <summary>
    /// A button whose label is the text component on its own object, drawn over its face: the kind
    /// a settings behaviour marks by recolouring the button's own text.
    /// </summary>
    public static Button TextButton(World world, GameObject parent, string name, string words, Vector2 position, Vector2 size, int fontSize = UiTheme.ButtonSize, Vector2? anchor = null)
    {
        var face = Picture(world, parent, name, position, size, UiTheme.ButtonFace, anchor, catchesPointer: true);
        var label = face.gameObject.AddComponent<Text>();
        label.text = words;
        label.fontSize = fontSize;
        label.alignment = TextAnchor.MiddleCenter;
        label.color = UiTheme.Text;
        var button = face.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        return button;
    }

    /// <summary>A small "×" button in the top right corner of a panel's box, which Escape presses too, with its key shown under it.</summary>
    public static Button CloseButton(World world, GameObject panel, string name)
    {
        var box = Box(panel);
        var corner = new Vector2(1, 1);
        var button = Button(world, box, name, "×", new Vector2(-14, -14), new Vector2(72, 72), UiTheme.ButtonSize, corner);
        button.key = Engine.Input.KeyCode.Escape;
        KeyHint(world, button, new Vector2(0, -52));
        return button;
    }

    /// <summary>
    /// A small label on a button, at <paramref name="position"/> from its centre, naming its key for the
    /// device the player uses: "Esc" on the keyboard, "Start" on a gamepad. Set the button's key first.
    /// </summary>
    public static KeyPrompt KeyHint(World world, Button button, Vector2 position, int fontSize = 22)
    {
        ArgumentNullException.ThrowIfNull(button);
        var label = Label(world, button.gameObject, button.name + "Key", KeyPromptNames.Of(button.key), position, new Vector2(220, fontSize + 10), fontSize);
        label.color = UiTheme.Muted;
        var prompt = label.gameObject.AddComponent<KeyPrompt>();
        prompt.label = label;
        prompt.key = button.key;
        return prompt;
    }

    /// <summary>The key's label inside a wide button, at its right end.</summary>
    public static KeyPrompt KeyHintAtEnd(World world, Button button)
    {
        ArgumentNullException.ThrowIfNull(button);
        var width = button.GetComponent<RectTransform>()!.sizeDelta.X;
        return KeyHint(world, button, new Vector2((width / 2) - 60, 0), 24);
    }

    /// <summary>A horizontal slider with a red fill and a pale handle over a dark track.</summary>
    public static Slider Slider(World world, GameObject parent, string name, Vector2 position, Vector2 size, float min, float max, float value, Vector2? anchor = null)
    {
        var track = Picture(world, parent, name, position, size, new Color(0.12f, 0.1f, 0.1f, 1f), anchor, catchesPointer: true);
        var fill = Picture(world, track.gameObject, "Fill", Vector2.Zero, Vector2.Zero, UiTheme.Accent);
        var handle = Picture(world, track.gameObject, "Handle", Vector2.Zero, new Vector2(28, 20), UiTheme.Text);
        var slider = track.gameObject.AddComponent<Slider>();
        slider.targetGraphic = track;
        slider.fillRect = fill.GetComponent<RectTransform>();
        slider.handleRect = handle.GetComponent<RectTransform>();
        slider.minValue = min;
        slider.maxValue = max;
        slider.SetValueWithoutNotify(value);
        return slider;
    }
}
