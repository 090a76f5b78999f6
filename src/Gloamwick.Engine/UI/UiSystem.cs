// The world's interface: the canvases that are switched on, the layout of their elements in window
// pixels, and the pointer and keys working buttons and sliders. Each frame, before Update, it lays
// out the canvases for the window size the host reported, finds the topmost element under the
// pointer (a higher sorting order first, then the later one in the hierarchy), gives hover and
// pressed states, clicks a button on a release over the button the press began on, drags sliders
// and presses the topmost shown button bound to a key that went down (or the gamepad button of that
// key's action: Start for Esc). The host lays out again when
// it draws, since Update may have changed things. Nothing here allocates once the lists have grown.
using System.Numerics;
using System.Runtime.InteropServices;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;

namespace Gloamwick.Engine.UI;

public sealed class UiSystem
{
    private readonly World _world;
    private readonly List<Canvas> _enabled = [];
    private readonly List<Canvas> _drawn = [];
    private readonly List<UiEntry> _entries = [];
    private readonly List<KeyCode> _keysTaken = [];
    private Selectable? _hovered;
    private Selectable? _pressed;
    private Slider? _dragging;

    internal UiSystem(World world)
    {
        _world = world;
        Immediate = new ImmediateGui(world);
    }

    /// <summary>What OnGUI drew this frame, for the host to draw.</summary>
    public ImmediateGui Immediate { get; }

    /// <summary>The shown elements of the last layout, in drawing order (the last is on top).</summary>
    public ReadOnlySpan<UiEntry> Entries => CollectionsMarshal.AsSpan(_entries);

    /// <summary>
    /// The place in <see cref="Entries"/> of the topmost element that hides the whole window (a plain
    /// panel or picture, wholly opaque, over every pixel), or -1: nothing under it can be seen, so the
    /// host need not draw it, nor the 3D view.
    /// </summary>
    public int Cover { get; private set; } = -1;

    /// <summary>The button or slider under the pointer as of this frame's input.</summary>
    public Selectable? Hovered => _hovered;

    public SelectionState StateOf(Selectable selectable)
    {
        ArgumentNullException.ThrowIfNull(selectable);
        if (!selectable.IsInteractable())
        {
            return SelectionState.Disabled;
        }

        if (selectable == _dragging || (selectable == _pressed && selectable == _hovered))
        {
            return SelectionState.Pressed;
        }

        return selectable == _hovered && _pressed is null ? SelectionState.Highlighted : SelectionState.Normal;
    }

    /// <summary>Lays out every shown canvas for a window of that size and brings the state tints up to date.</summary>
    public void Refresh(Vector2 screenSize)
    {
        _entries.Clear();
        _drawn.Clear();
        foreach (var canvas in _enabled)
        {
            if (!InsideAnotherCanvas(canvas))
            {
                _drawn.Add(canvas);
            }
        }

        CanvasOrder.Sort(_drawn, _world.Scenes);
        foreach (var canvas in _drawn)
        {
            var scale = canvas.ScaleFor(screenSize);
            var units = screenSize / scale;
            Visit(canvas.gameObject, new Rect(0, 0, units.X, units.Y), canvas, scale, units.Y, isCanvas: true);
        }

        ApplyTints();
        Cover = TopmostCover(screenSize);
    }

    private int TopmostCover(Vector2 screenSize)
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var entry = _entries[i];
            var rect = entry.Rect;
            if (rect.x <= 0 && rect.y <= 0 && rect.x + rect.width >= screenSize.X && rect.y + rect.height >= screenSize.Y
                && entry.Element is Graphic graphic and not Text && !SoftSprites.IsSoft((graphic as Image)?.sprite) && graphic.DrawnColor.a >= 1f)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>The button or slider a click at that window point would reach, by the last layout; null when
    /// nothing does, or when a picture or a switched-off element lies on top.</summary>
    public Selectable? HitTest(Vector2 point)
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var entry = _entries[i];
            var catches = entry.Element is Selectable || entry.Element is Graphic { raycastTarget: true };
            if (!catches || !entry.Rect.Contains(point))
            {
                continue;
            }

            var owner = entry.Element as Selectable ?? SelectableAbove(entry.Element.gameObject, entry.Canvas);
            return owner is not null && owner.IsInteractable() ? owner : null;
        }

        return null;
    }

    /// <summary>Where the element was in the last layout, in window pixels; false when it is not shown.</summary>
    /// <summary>
    /// True when a shown button bound to the key took this frame's press of it. Behaviours that read
    /// the same key themselves (a back key that pauses) leave such a press to the button.
    /// </summary>
    public bool KeyTaken(KeyCode key) => _keysTaken.Contains(key);

    public bool TryGetScreenRect(Component element, out Rect rect)
    {
        foreach (var entry in _entries)
        {
            if (entry.Element == element)
            {
                rect = entry.Rect;
                return true;
            }
        }

        rect = default;
        return false;
    }

    internal void Register(Canvas canvas) => _enabled.Add(canvas);

    internal void Unregister(Canvas canvas) => _enabled.Remove(canvas);

    /// <summary>The frame's pointer and key handling, from the world's input.</summary>
    internal void HandleInput()
    {
        if (_enabled.Count == 0 && _pressed is null && _hovered is null)
        {
            return;
        }

        var input = _world.Input;
        Refresh(input.screenSize);
        var pointerFree = !input.cursorLocked;
        _hovered = pointerFree ? HitTest(input.mousePosition) : null;
        if (input.GetMouseButtonDown(0) && pointerFree)
        {
            _pressed = _hovered;
            _dragging = _hovered as Slider;
        }

        if (_dragging is not null && (input.GetMouseButton(0) || input.GetMouseButtonDown(0)))
        {
            Drag(_dragging, input.mousePosition);
        }

        if (input.GetMouseButtonUp(0))
        {
            var released = _pressed;
            _pressed = null;
            _dragging = null;
            if (released is Button button && released == _hovered && button.IsAlive())
            {
                button.Press();
            }
        }

        PressKeyBoundButtons(input);
        ApplyTints();
    }

    private void Visit(GameObject gameObject, Rect parent, Canvas canvas, float scale, float canvasHeight, bool isCanvas)
    {
        var rect = parent;
        if (!isCanvas && gameObject.GetComponent<RectTransform>() is { } placement)
        {
            rect = placement.Place(parent);
        }

        var onScreen = new Rect(rect.x * scale, (canvasHeight - rect.yMax) * scale, rect.width * scale, rect.height * scale);
        foreach (var component in gameObject.Components)
        {
            if (component is Slider { isActiveAndEnabled: true } slider)
            {
                slider.UpdateVisuals();
            }

            if (component is Graphic { isActiveAndEnabled: true } or Selectable { isActiveAndEnabled: true })
            {
                _entries.Add(new UiEntry(component, canvas, onScreen, scale));
            }
        }

        foreach (var child in gameObject.transform.Children)
        {
            if (child.gameObject.activeInHierarchy)
            {
                Visit(child.gameObject, rect, canvas, scale, canvasHeight, isCanvas: false);
            }
        }
    }

    private static bool InsideAnotherCanvas(Canvas canvas)
    {
        for (var t = canvas.transform.parent; t is not null; t = t.parent)
        {
            if (t.gameObject.GetComponent<Canvas>() is { isActiveAndEnabled: true })
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The button or slider a picture belongs to: on its object or the nearest above it within the canvas.</summary>
    private static Selectable? SelectableAbove(GameObject gameObject, Canvas canvas)
    {
        for (var t = gameObject.transform; t is not null; t = t.parent)
        {
            if (t.gameObject.GetComponent<Selectable>() is { isActiveAndEnabled: true } found)
            {
                return found;
            }

            if (t == canvas.transform)
            {
                break;
            }
        }

        return null;
    }

    private void Drag(Slider slider, Vector2 pointer)
    {
        if (!slider.IsInteractable() || !TryGetScreenRect(slider, out var rect) || rect.width <= 0)
        {
            _dragging = null;
            return;
        }

        slider.normalizedValue = (pointer.X - rect.x) / rect.width;
    }

    private void PressKeyBoundButtons(InputState input)
    {
        _keysTaken.Clear();
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            if (_entries[i].Element is not Button button)
            {
                continue;
            }

            // The gamepad button of the key's action works it too (Start for an Esc button, Y for E),
            // and so does the button's own pad button, for a key no action has (South for Enter).
            var key = button.KeyIn(input.Actions);
            var twin = key == KeyCode.None ? KeyCode.None : input.Actions.GamepadTwin(key);
            var byKey = key != KeyCode.None && !_keysTaken.Contains(key) && (input.GetKeyDown(key) || (twin != KeyCode.None && input.GetKeyDown(twin)));
            var pad = button.padButton;
            var byPad = !byKey && pad != KeyCode.None && !_keysTaken.Contains(pad) && input.GetKeyDown(pad);
            if (!byKey && !byPad)
            {
                continue;
            }

            // The topmost button bound to the key takes it (with its pad twin), so one press never clicks two of them.
            if (byKey)
            {
                _keysTaken.Add(key);
                if (twin != KeyCode.None)
                {
                    _keysTaken.Add(twin);
                }
            }
            else
            {
                _keysTaken.Add(pad);
            }

            button.Press();
        }
    }

    private void ApplyTints()
    {
        foreach (var entry in _entries)
        {
            if (entry.Element is not Selectable selectable)
            {
                continue;
            }

            var state = StateOf(selectable);
            if (selectable.ShownState == state)
            {
                continue;
            }

            selectable.ShownState = state;
            if (selectable.TintedGraphic is { } graphic)
            {
                graphic.canvasRenderer.tint = selectable.colors.For(state);
            }
        }
    }
}
