// What the player's devices say this frame: keys held, pressed and released, the pointer, and the
// named axes. The host (or the automation driver, or a test) writes it between frames; behaviours
// read it during the frame; the world clears the presses and releases at the frame's end.
using System.Numerics;

namespace Gloamwick.Engine.Input;

public sealed class InputState
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";

    private static readonly int KeyCount = Enum.GetValues<KeyCode>().Length;

    private readonly bool[] _held = new bool[KeyCount];
    private readonly bool[] _pressed = new bool[KeyCount];
    private readonly bool[] _released = new bool[KeyCount];
    private readonly Dictionary<string, float> _axes = new(StringComparer.Ordinal);

    /// <summary>Pointer position in window pixels, origin top left.</summary>
    public Vector2 mousePosition { get; private set; }

    /// <summary>Size of the window's drawing area in pixels; the interface scales from it.</summary>
    public Vector2 screenSize { get; private set; } = new(1920, 1080);

    /// <summary>True while the mouse steers the view (cursor hidden and captured).</summary>
    public bool cursorLocked { get; set; }

    public bool GetKey(KeyCode key) => _held[(int)key];

    public bool GetKeyDown(KeyCode key) => _pressed[(int)key];

    public bool GetKeyUp(KeyCode key) => _released[(int)key];

    public bool GetMouseButton(int button) => GetKey(MouseKey(button));

    public bool GetMouseButtonDown(int button) => GetKeyDown(MouseKey(button));

    public bool GetMouseButtonUp(int button) => GetKeyUp(MouseKey(button));

    /// <summary>A named axis (-1..1 for sticks and keys, pixels-ish for the mouse); 0 when nothing moves it.</summary>
    public float GetAxis(string axis) => _axes.GetValueOrDefault(axis);

    /// <summary>Ends a frame of input: what was pressed or released in it no longer is.</summary>
    public void ClearEdges()
    {
        Array.Clear(_pressed);
        Array.Clear(_released);
    }

    public void SetKey(KeyCode key, bool down)
    {
        var index = (int)key;
        if (_held[index] == down)
        {
            return;
        }

        _held[index] = down;
        if (down)
        {
            _pressed[index] = true;
        }
        else
        {
            _released[index] = true;
        }
    }

    public void SetAxis(string axis, float value) => _axes[axis] = value;

    public void SetPointer(Vector2 position, Vector2 screen)
    {
        mousePosition = position;
        screenSize = screen;
    }

    private static KeyCode MouseKey(int button) => button switch
    {
        0 => KeyCode.Mouse0,
        1 => KeyCode.Mouse1,
        2 => KeyCode.Mouse2,
        _ => KeyCode.None,
    };
}
