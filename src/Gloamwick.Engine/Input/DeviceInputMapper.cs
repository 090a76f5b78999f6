// The game's input rules, apart from any device library, so they can be checked without a window:
// a device snapshot in, the frame's keys, axes, pointer and cursor capture out.
// - Horizontal / Vertical: D/A and W/S or the arrows (each -1, 0 or 1) plus the left stick, summed
//   and kept within -1..1; up and right are positive.
// - Mouse X / Mouse Y: a tenth of the mouse movement in pixels while the cursor is captured (none
//   while it is free, so pointing at a menu does not turn the view), plus the right stick, which at
//   full tilt turns as fast as the mouse moving 900 pixels a second; up is positive.
// - Sticks have a round dead zone of 0.2, rescaled so just past it reads as just above 0.
// - Triggers count as buttons (GamepadButton.LeftTrigger/RightTrigger) once past halfway.
// - A key tapped and let go between two snapshots is pressed and released in the same frame.
// - Keys an automation script holds (InputState.heldByScript) count as held by the devices.
// - While the cursor is captured the pointer stays at the centre of the drawing area (the crosshair).
// - F1 or Esc frees the cursor before the game sees the key; the game may capture it again.
// - The last device used: a key, button or mouse button going down names its device; a stick out
//   of its dead zone or a trigger past halfway is the gamepad; the mouse moving is the keyboard and
//   mouse; a finger on the screen is touch (last, as touch screens also move the mouse).
using System.Numerics;

namespace Gloamwick.Engine.Input;

public static class DeviceInputMapper
{
    public const float MouseUnitsPerPixel = 0.1f;
    public const float StickLookPixelsPerSecond = 900f;
    public const float StickDeadZone = 0.2f;
    public const float TriggerThreshold = 0.5f;
    public const float WheelUnitsPerNotch = 0.1f;

    private static readonly int KeyCount = Enum.GetValues<KeyCode>().Length;

    public static void Apply(in DeviceSnapshot device, InputState input)
    {
        ArgumentNullException.ThrowIfNull(input);
        ApplyKeys(device, input);
        var leftStick = device.GamepadConnected ? DeadZone(device.LeftStick) : Vector2.Zero;
        var rightStick = device.GamepadConnected ? DeadZone(device.RightStick) : Vector2.Zero;

        input.SetAxis(InputState.Horizontal, Math.Clamp(KeyAxis(input, KeyCode.D, KeyCode.RightArrow, KeyCode.A, KeyCode.LeftArrow) + leftStick.X, -1f, 1f));
        input.SetAxis(InputState.Vertical, Math.Clamp(KeyAxis(input, KeyCode.W, KeyCode.UpArrow, KeyCode.S, KeyCode.DownArrow) - leftStick.Y, -1f, 1f));

        var mouse = device.CursorCaptured ? device.MouseDelta : Vector2.Zero;
        var stickPixels = rightStick * (StickLookPixelsPerSecond * Math.Max(0f, device.Seconds));
        input.SetAxis(InputState.MouseX, (mouse.X + stickPixels.X) * MouseUnitsPerPixel);
        input.SetAxis(InputState.MouseY, (0f - mouse.Y - stickPixels.Y) * MouseUnitsPerPixel);
        input.SetAxis(InputState.MouseScrollWheel, device.MouseWheel * WheelUnitsPerNotch);
        NoteDevice(device, input, leftStick, rightStick);

        if (input.GetKeyDown(KeyCode.F1) || input.GetKeyDown(KeyCode.Escape))
        {
            input.cursorLocked = false;
        }

        var pointer = input.cursorLocked ? device.RenderSize / 2 : ToPixels(device.MousePosition, device.WindowSize, device.RenderSize);
        input.SetPointer(pointer, device.RenderSize);
    }

    private static void NoteDevice(in DeviceSnapshot device, InputState input, Vector2 leftStick, Vector2 rightStick)
    {
        if (leftStick != Vector2.Zero || rightStick != Vector2.Zero)
        {
            input.lastDevice = InputDevice.Gamepad;
        }

        if (device.MouseDelta != Vector2.Zero || device.MouseWheel != 0)
        {
            input.lastDevice = InputDevice.KeyboardMouse;
        }

        if (device.TouchCount > 0)
        {
            input.lastDevice = InputDevice.Touch;
        }
    }

    /// <summary>A stick reading with the round dead zone taken out; the length stays within 1.</summary>
    public static Vector2 DeadZone(Vector2 stick)
    {
        var length = stick.Length();
        if (!(length > StickDeadZone))
        {
            return Vector2.Zero;
        }

        var scaled = Math.Min(1f, (length - StickDeadZone) / (1f - StickDeadZone));
        return stick * (scaled / length);
    }

    private static void ApplyKeys(in DeviceSnapshot device, InputState input)
    {
        var held = device.Held;
        held.UnionWith(input.heldByScript);
        if (device.GamepadConnected && device.LeftTrigger > TriggerThreshold)
        {
            held.Add(GamepadButton.LeftTrigger);
        }

        if (device.GamepadConnected && device.RightTrigger > TriggerThreshold)
        {
            held.Add(GamepadButton.RightTrigger);
        }

        for (var index = 1; index < KeyCount; index++)
        {
            var key = (KeyCode)index;
            var down = held.Contains(key);
            if (!down && device.Tapped.Contains(key) && !input.GetKey(key))
            {
                input.SetKey(key, true);
            }

            input.SetKey(key, down);
        }
    }

    private static float KeyAxis(InputState input, KeyCode positive, KeyCode positiveAlt, KeyCode negative, KeyCode negativeAlt)
    {
        var value = 0f;
        if (input.GetKey(positive) || input.GetKey(positiveAlt))
        {
            value += 1f;
        }

        if (input.GetKey(negative) || input.GetKey(negativeAlt))
        {
            value -= 1f;
        }

        return value;
    }

    // Window coordinates to drawing-area pixels: the same on most screens, scaled on high-density ones.
    private static Vector2 ToPixels(Vector2 position, Vector2 window, Vector2 render) =>
        window.X > 0 && window.Y > 0 ? position * (render / window) : position;
}
