// Reads the keyboard, the mouse and the first gamepad through Raylib into world.Input before every
// frame (the game's rules are DeviceInputMapper's), captures or frees the cursor as the game's
// InputState.cursorLocked asks, and rumbles the gamepad when the game calls Device.Vibrate.
// Esc is the game's Back, so Raylib's own quit-on-Esc is switched off. F1 or Esc frees the cursor.
// Limits: the rumble does nothing with the GLFW build of Raylib that Raylib-cs ships (Raylib logs
// that the platform lacks it); a mouse or pad button pressed and let go between two frames is not
// seen (keys are: Raylib queues them).
using System.Numerics;
using Gloamwick.Desktop.Host;
using Gloamwick.Engine;
using Gloamwick.Engine.Input;
using Raylib_cs;

namespace Gloamwick.Desktop.Input;

internal sealed class RaylibInputService : IWindowService
{
    private const float RumbleStrength = 0.6f;
    private const float RumbleSeconds = 0.25f;

    private readonly Action _onVibrated;
    private World? _world;
    private bool _captured;

    // Whether the cursor was captured while the window last gathered events, and the time before.
    private bool _capturedForNextPoll;
    private bool _capturedForPollBefore;
    private bool _rumbleDue;

    public RaylibInputService() => _onVibrated = () => _rumbleDue = true;

    public void Start(World world)
    {
        _world = world;
        Raylib.SetExitKey(KeyboardKey.Null);
        world.Device.Vibrated += _onVibrated;
        SyncCursor(world.Input.cursorLocked);
    }

    public void BeforeFrame(World world)
    {
        var device = default(DeviceSnapshot);
        device.GamepadConnected = Raylib.IsGamepadAvailable(RaylibDeviceKeys.Gamepad);
        RaylibDeviceKeys.ReadHeld(ref device.Held, device.GamepadConnected);
        RaylibDeviceKeys.ReadTapped(ref device.Tapped);
        device.MousePosition = Raylib.GetMousePosition();
        device.MouseDelta = Raylib.GetMouseDelta();
        device.MouseWheel = Raylib.GetMouseWheelMove();
        device.WindowSize = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        device.RenderSize = new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

        // The movement was gathered while the last frame drew. It steers only if the cursor was
        // captured then and the time before: the first gathering after a capture holds the jump of
        // the cursor to where the window puts it.
        var lastPollCaptured = _capturedForNextPoll;
        device.CursorCaptured = lastPollCaptured && _capturedForPollBefore && _captured;
        if (device.GamepadConnected)
        {
            device.LeftStick = Stick(GamepadAxis.LeftX, GamepadAxis.LeftY);
            device.RightStick = Stick(GamepadAxis.RightX, GamepadAxis.RightY);
            device.LeftTrigger = Trigger(GamepadAxis.LeftTrigger);
            device.RightTrigger = Trigger(GamepadAxis.RightTrigger);
        }

        device.Seconds = Raylib.GetFrameTime();
        DeviceInputMapper.Apply(device, world.Input);
        SyncCursor(world.Input.cursorLocked);
        _capturedForPollBefore = lastPollCaptured;
        _capturedForNextPoll = _captured;
    }

    public void AfterFrame(World world)
    {
        SyncCursor(world.Input.cursorLocked);
        if (!_rumbleDue)
        {
            return;
        }

        _rumbleDue = false;
        if (Raylib.IsGamepadAvailable(RaylibDeviceKeys.Gamepad))
        {
            Raylib.SetGamepadVibration(RaylibDeviceKeys.Gamepad, RumbleStrength, RumbleStrength, RumbleSeconds);
        }
    }

    public void Dispose()
    {
        if (_world is not null)
        {
            _world.Device.Vibrated -= _onVibrated;
            _world = null;
        }

        SyncCursor(false);
    }

    private void SyncCursor(bool wanted)
    {
        if (wanted == _captured)
        {
            return;
        }

        if (wanted)
        {
            Raylib.DisableCursor();
        }
        else
        {
            Raylib.EnableCursor();
        }

        _captured = wanted;
    }

    private static Vector2 Stick(GamepadAxis x, GamepadAxis y) => new(
        Raylib.GetGamepadAxisMovement(RaylibDeviceKeys.Gamepad, x),
        Raylib.GetGamepadAxisMovement(RaylibDeviceKeys.Gamepad, y));

    // Raylib reports a trigger from -1 (released) to 1 (fully pressed).
    private static float Trigger(GamepadAxis axis) =>
        (Raylib.GetGamepadAxisMovement(RaylibDeviceKeys.Gamepad, axis) + 1f) * 0.5f;
}
