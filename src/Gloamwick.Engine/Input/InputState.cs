// What the player's devices say this frame: keys held, pressed and released, the pointer, the named
// axes and the game's actions. The host (or the automation driver, or a test) writes it between
// frames; behaviours read it during the frame; the world clears the presses and releases at the
// frame's end. The desktop host fills it through DeviceInputMapper.
using System.Numerics;

namespace Gloamwick.Engine.Input;

public sealed class InputState
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";
    public const string MouseScrollWheel = "Mouse ScrollWheel";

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

    /// <summary>Keys an automation script holds down, as a player's finger would; the device rules add them to the devices' own.</summary>
    public KeySet heldByScript;

    /// <summary>The device the player worked last: a key or button going down, a stick, the mouse moving or a touch.</summary>
    public InputDevice lastDevice { get; set; }

    /// <summary>The game's actions and their keys; see <see cref="InputActions"/>.</summary>
    public ActionMap Actions { get; } = InputActions.DefaultMap();

    public bool GetKey(KeyCode key) => _held[(int)key];

    public bool GetKeyDown(KeyCode key) => _pressed[(int)key];

    public bool GetKeyUp(KeyCode key) => _released[(int)key];

    public bool GetMouseButton(int button) => GetKey(MouseKey(button));

    public bool GetMouseButtonDown(int button) => GetKeyDown(MouseKey(button));

    public bool GetMouseButtonUp(int button) => GetKeyUp(MouseKey(button));

    /// <summary>True while any key bound to the action is held.</summary>
    public bool GetButton(string action) => Any(_held, Actions.Keys(action));

    /// <summary>True in the frame the action starts: one of its keys went down and none was held before.</summary>
    public bool GetButtonDown(string action)
    {
        var keys = Actions.Keys(action);
        return Any(_pressed, keys) && !AnyHeldBefore(keys);
    }

    /// <summary>True in the frame the action ends: one of its keys went up and none is held now.</summary>
    public bool GetButtonUp(string action)
    {
        var keys = Actions.Keys(action);
        return Any(_released, keys) && !Any(_held, keys);
    }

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
            lastDevice = GamepadButton.Is(key) ? InputDevice.Gamepad : InputDevice.KeyboardMouse;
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

    private static bool Any(bool[] flags, KeyCode[] keys)
    {
        foreach (var key in keys)
        {
            if (flags[(int)key])
            {
                return true;
            }
        }

        return false;
    }

    // Held at the end of last frame: held now without having gone down this frame, or let go this
    // frame after being held (a key pressed and released within one frame was not held before).
    private bool AnyHeldBefore(KeyCode[] keys)
    {
        foreach (var key in keys)
        {
            var index = (int)key;
            if (!_pressed[index] && (_held[index] || _released[index]))
            {
                return true;
            }
        }

        return false;
    }

    private static KeyCode MouseKey(int button) => button switch
    {
        0 => KeyCode.Mouse0,
        1 => KeyCode.Mouse1,
        2 => KeyCode.Mouse2,
        _ => KeyCode.None,
    };
}
