// What the host read from its devices for one frame, before any of the game's rules are applied:
// the keys, mouse and gamepad buttons held, the pointer, the mouse movement and the sticks. A plain
// value the host refills every frame and tests build by hand; DeviceInputMapper turns it into input.
using System.Numerics;

namespace Gloamwick.Engine.Input;

public struct DeviceSnapshot
{
    /// <summary>Keyboard keys, mouse buttons (Mouse0..2) and gamepad buttons held down.</summary>
    public KeySet Held;

    /// <summary>Keys that went down since the last snapshot, even if already let go (a quick tap).</summary>
    public KeySet Tapped;

    /// <summary>Pointer in window coordinates (those the window system reports), origin top left.</summary>
    public Vector2 MousePosition;

    /// <summary>Mouse movement since the last snapshot, in window coordinates, y down.</summary>
    public Vector2 MouseDelta;

    /// <summary>Wheel notches since the last snapshot, positive away from the player.</summary>
    public float MouseWheel;

    /// <summary>The window's size in window coordinates.</summary>
    public Vector2 WindowSize;

    /// <summary>The window's drawing area in pixels (larger than WindowSize on a high-density screen).</summary>
    public Vector2 RenderSize;

    /// <summary>The cursor was captured by the window for the whole of the movement in MouseDelta.</summary>
    public bool CursorCaptured;

    public bool GamepadConnected;

    /// <summary>Sticks in -1..1, y down as the pads report it.</summary>
    public Vector2 LeftStick;

    public Vector2 RightStick;

    /// <summary>Triggers in 0 (released) .. 1 (fully pressed).</summary>
    public float LeftTrigger;

    public float RightTrigger;

    /// <summary>Fingers on a touch screen now.</summary>
    public int TouchCount;

    /// <summary>Real seconds since the last snapshot; the right stick turns the view at a rate per second.</summary>
    public float Seconds;
}
