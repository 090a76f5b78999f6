/*
 * Checks how DeviceInputMapper.Apply turns one DeviceSnapshot, the raw state of the devices for a
 * frame, into the axes, keys, pointer and last device used of an InputState. Each test fills in a
 * snapshot from Snapshot(), applies it and reads the InputState back. Tests that span frames call
 * ClearEdges between two Apply calls, because the mapper leaves the down and up edges for its
 * caller to clear. Keys are given as sets of what is held or was tapped, so presses and releases
 * come from comparing one snapshot with the state left by the one before.
 */
using System.Numerics;
using Gloamwick.Engine.Input;

namespace Gloamwick.Engine.Tests.Input;

public sealed class DeviceInputMapperTests
{
    /// <summary>
    /// Used for both the window and the drawing size in Snapshot(), so pointer positions pass
    /// through unscaled unless a test sets the sizes apart.
    /// </summary>
    private static readonly Vector2 Window = new(1280, 720);

    private readonly InputState _input = new();

    /// <summary>
    /// Opposite keys cancel to 0, and two keys for the same direction count once: W with the up
    /// arrow gives 1, not 2. Diagonals are not shortened to length 1; both axes keep their full
    /// value.
    /// </summary>
    public static TheoryData<KeyCode[], float, float> MovementKeys => new()
    {
        { [], 0, 0 },
        { [KeyCode.W], 0, 1 },
        { [KeyCode.S], 0, -1 },
        { [KeyCode.A], -1, 0 },
        { [KeyCode.D], 1, 0 },
        { [KeyCode.UpArrow, KeyCode.LeftArrow], -1, 1 },
        { [KeyCode.DownArrow, KeyCode.RightArrow], 1, -1 },
        { [KeyCode.W, KeyCode.S], 0, 0 },
        { [KeyCode.A, KeyCode.RightArrow], 0, 0 },
        { [KeyCode.W, KeyCode.UpArrow], 0, 1 },
    };

    [Theory]
    [MemberData(nameof(MovementKeys))]
    public void Movement_keys_give_the_walking_axes(KeyCode[] held, float horizontal, float vertical)
    {
        var device = Snapshot();
        foreach (var key in held)
        {
            device.Held.Add(key);
        }

        DeviceInputMapper.Apply(device, _input);

        // Compared exactly, with no tolerance, since keys alone give whole numbers.
        Assert.Equal(horizontal, _input.GetAxis(InputState.Horizontal));
        Assert.Equal(vertical, _input.GetAxis(InputState.Vertical));
    }

    /// <summary>
    /// The dead zone is 0.2 and the rest is stretched to fill 0 to 1, so 0.6 gives (0.6 - 0.2) /
    /// 0.8 = 0.5. The stick is added to the keys and the sum is held within 1: D with a full right
    /// stick stays 1, and D with -0.6 gives 1 - 0.5 = 0.5. A pad that is not connected counts for
    /// nothing, whatever its stick reads.
    /// </summary>
    public static TheoryData<float, float, bool, KeyCode, float, float> LeftStick => new()
    {
        // Stick y is down-positive as pads report it; Vertical is up-positive.
        { 0f, -1f, true, KeyCode.None, 0f, 1f },
        { 1f, 0f, true, KeyCode.None, 1f, 0f },
        { 0.1f, -0.15f, true, KeyCode.None, 0f, 0f },
        { 0.6f, 0f, true, KeyCode.None, 0.5f, 0f },
        { 1f, 0f, true, KeyCode.D, 1f, 0f },
        { -0.6f, 0f, true, KeyCode.D, 0.5f, 0f },
        { 1f, 0f, false, KeyCode.None, 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(LeftStick))]
    public void The_left_stick_walks_beside_the_keys(float x, float y, bool connected, KeyCode key, float horizontal, float vertical)
    {
        var device = Snapshot();
        device.GamepadConnected = connected;
        device.LeftStick = new Vector2(x, y);
        if (key != KeyCode.None)
        {
            device.Held.Add(key);
        }

        DeviceInputMapper.Apply(device, _input);

        Assert.Equal(horizontal, _input.GetAxis(InputState.Horizontal), 5);
        Assert.Equal(vertical, _input.GetAxis(InputState.Vertical), 5);
    }

    /// <summary>
    /// The dead zone works on the length of the stick vector, not on each axis. A corner reading of
    /// (1, 1) has length 1.41 and is brought back to 1.
    /// </summary>
    [Theory]
    [InlineData(0.19f, 0f, 0f)]
    [InlineData(0.2f, 0f, 0f)]
    [InlineData(0.6f, 0f, 0.5f)]
    [InlineData(1f, 0f, 1f)]
    [InlineData(1f, 1f, 1f)]
    public void The_dead_zone_is_round_and_the_reading_stays_within_one(float x, float y, float length)
    {
        var stick = DeviceInputMapper.DeadZone(new Vector2(x, y));
        Assert.Equal(length, stick.Length(), 5);
        if (length > 0)
        {
            // The direction must survive the rescaling. It is skipped for a zero result, which has
            // no direction to compare.
            Assert.Equal(MathF.Atan2(y, x), MathF.Atan2(stick.Y, stick.X), 5);
        }
    }

    [Fact]
    public void The_mouse_turns_the_view_only_while_the_cursor_is_captured()
    {
        var device = Snapshot();
        device.MouseDelta = new Vector2(30, -12);

        DeviceInputMapper.Apply(device, _input);
        Assert.Equal(0f, _input.GetAxis(InputState.MouseX));
        Assert.Equal(0f, _input.GetAxis(InputState.MouseY));

        device.CursorCaptured = true;
        DeviceInputMapper.Apply(device, _input);
        // A pixel is worth 0.1, so 30 gives 3. The y sign flips, since the device counts down as
        // positive and the axis counts up: -12 becomes 1.2.
        Assert.Equal(3f, _input.GetAxis(InputState.MouseX), 5);
        Assert.Equal(1.2f, _input.GetAxis(InputState.MouseY), 5);
    }

    [Fact]
    public void The_right_stick_turns_the_view_at_a_rate_per_second_captured_or_not()
    {
        var device = Snapshot();
        device.GamepadConnected = true;
        // A diagonal of length 1, so the dead zone leaves it at full strength and each axis
        // carries 1/√2 of the turning rate.
        device.RightStick = new Vector2(1, 1) / MathF.Sqrt(2);
        device.Seconds = 0.5f;

        DeviceInputMapper.Apply(device, _input);
        var perAxis = DeviceInputMapper.StickLookPixelsPerSecond * 0.5f * DeviceInputMapper.MouseUnitsPerPixel / MathF.Sqrt(2);
        Assert.Equal(perAxis, _input.GetAxis(InputState.MouseX), 3);
        Assert.Equal(-perAxis, _input.GetAxis(InputState.MouseY), 3);

        // Half the time gives half the turn, which also shows that Apply sets the axis afresh and
        // does not add to the value of the call before.
        device.Seconds = 0.25f;
        DeviceInputMapper.Apply(device, _input);
        Assert.Equal(perAxis / 2, _input.GetAxis(InputState.MouseX), 3);
    }

    [Fact]
    public void The_mouse_and_the_stick_add_up()
    {
        var device = Snapshot();
        device.CursorCaptured = true;
        device.MouseDelta = new Vector2(10, 0);
        device.GamepadConnected = true;
        device.RightStick = new Vector2(-1, 0);
        device.Seconds = 1f / 60f;

        DeviceInputMapper.Apply(device, _input);
        // The stick's rate is turned into pixels for this sixtieth of a second and summed with the
        // mouse's 10 before the common scale is applied. Being pushed left, it counts against the
        // mouse.
        Assert.Equal((10 - (DeviceInputMapper.StickLookPixelsPerSecond / 60)) * DeviceInputMapper.MouseUnitsPerPixel, _input.GetAxis(InputState.MouseX), 4);
    }

    [Fact]
    public void The_wheel_gives_a_tenth_per_notch()
    {
        var device = Snapshot();
        device.MouseWheel = -2;
        DeviceInputMapper.Apply(device, _input);
        Assert.Equal(-0.2f, _input.GetAxis(InputState.MouseScrollWheel), 5);
    }

    /// <summary>
    /// The second row doubles the drawing size, so the position doubles with it. The third has a
    /// window of size zero, where a ratio cannot be formed, and the position must come through
    /// unscaled.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1280, 720, 100, 50, 100, 50)]
    [InlineData(1280, 720, 2560, 1440, 100, 50, 200, 100)]
    [InlineData(0, 0, 800, 600, 100, 50, 100, 50)]
    public void The_pointer_is_reported_in_drawing_pixels_with_the_drawing_size(
        float windowW, float windowH, float renderW, float renderH, float x, float y, float pixelX, float pixelY)
    {
        var device = Snapshot();
        device.WindowSize = new Vector2(windowW, windowH);
        device.RenderSize = new Vector2(renderW, renderH);
        device.MousePosition = new Vector2(x, y);

        DeviceInputMapper.Apply(device, _input);

        Assert.Equal(new Vector2(pixelX, pixelY), _input.mousePosition);
        Assert.Equal(new Vector2(renderW, renderH), _input.screenSize);
    }

    /// <summary>
    /// Triggers are analogue but drive the same actions as buttons, so the two rows bracket the
    /// halfway point from either side.
    /// </summary>
    [Theory]
    [InlineData(0.6f, true)]
    [InlineData(0.4f, false)]
    public void A_trigger_past_halfway_fires_and_aims(float pull, bool pressed)
    {
        var device = Snapshot();
        device.GamepadConnected = true;
        device.RightTrigger = pull;
        device.LeftTrigger = pull;

        DeviceInputMapper.Apply(device, _input);

        Assert.Equal(pressed, _input.GetButtonDown(InputActions.Fire));
        Assert.Equal(pressed, _input.GetButton(InputActions.Aim));
    }

    [Fact]
    public void A_held_trigger_stays_one_press_from_frame_to_frame()
    {
        var device = Snapshot();
        device.GamepadConnected = true;
        device.RightTrigger = 1;

        DeviceInputMapper.Apply(device, _input);
        _input.ClearEdges();
        // The same pull is applied again after the edges are cleared. It must be compared with the
        // held state, or an automatic press would show in each frame.
        DeviceInputMapper.Apply(device, _input);

        Assert.True(_input.GetButton(InputActions.Fire));
        Assert.False(_input.GetButtonDown(InputActions.Fire));
        Assert.False(_input.GetButtonUp(InputActions.Fire));
    }

    [Fact]
    public void Snapshots_become_presses_holds_and_releases_across_frames()
    {
        var device = Snapshot();
        device.Held.Add(KeyCode.E);
        device.Held.Add(KeyCode.Mouse1);

        DeviceInputMapper.Apply(device, _input);
        Assert.True(_input.GetKeyDown(KeyCode.E));
        Assert.True(_input.GetMouseButtonDown(1));
        _input.ClearEdges();

        DeviceInputMapper.Apply(device, _input);
        Assert.True(_input.GetKey(KeyCode.E));
        Assert.False(_input.GetKeyDown(KeyCode.E));
        _input.ClearEdges();

        // An empty snapshot releases what was held before: a key's absence from Held is the only
        // sign of its release.
        DeviceInputMapper.Apply(Snapshot(), _input);
        Assert.True(_input.GetKeyUp(KeyCode.E));
        Assert.True(_input.GetMouseButtonUp(1));
        Assert.False(_input.GetKey(KeyCode.E));
    }

    [Fact]
    public void A_tap_between_two_snapshots_is_pressed_and_released_in_one_frame()
    {
        var device = Snapshot();
        // The key went down and up between two snapshots, so it is in Tapped but not in Held.
        // Looking at Held alone would miss the press.
        device.Tapped.Add(KeyCode.E);

        DeviceInputMapper.Apply(device, _input);

        Assert.True(_input.GetKeyDown(KeyCode.E));
        Assert.True(_input.GetKeyUp(KeyCode.E));
        Assert.False(_input.GetKey(KeyCode.E));
        Assert.True(_input.GetButtonDown(InputActions.Use));
    }

    [Fact]
    public void A_tapped_key_still_held_is_an_ordinary_press_and_a_held_key_is_not_pressed_again()
    {
        var device = Snapshot();
        device.Tapped.Add(KeyCode.Space);
        device.Held.Add(KeyCode.Space);
        DeviceInputMapper.Apply(device, _input);
        Assert.True(_input.GetKeyDown(KeyCode.Space));
        Assert.False(_input.GetKeyUp(KeyCode.Space));
        _input.ClearEdges();

        // Space is still in Tapped as well as in Held, but it was already down, so the tap must
        // not count as a second press.
        DeviceInputMapper.Apply(device, _input);
        Assert.False(_input.GetKeyDown(KeyCode.Space));
        Assert.True(_input.GetKey(KeyCode.Space));
    }

    [Fact]
    public void While_the_cursor_is_captured_the_pointer_is_the_centre_of_the_view()
    {
        var device = Snapshot();
        device.MousePosition = new Vector2(10, 700);
        // The pointer follows the game's wish in InputState.cursorLocked; the snapshot's
        // CursorCaptured stays false here. With a 1280 by 720 view the centre is (640, 360).
        _input.cursorLocked = true;

        DeviceInputMapper.Apply(device, _input);
        Assert.Equal(Window / 2, _input.mousePosition);

        // F1 frees the cursor within this same Apply, and the pointer must already be the device's
        // own. The unlocking therefore has to come before the pointer is worked out.
        device.Held.Add(KeyCode.F1);
        DeviceInputMapper.Apply(device, _input);
        Assert.Equal(new Vector2(10, 700), _input.mousePosition);
    }

    [Theory]
    [InlineData(KeyCode.F1, false)]
    [InlineData(KeyCode.Escape, false)]
    [InlineData(KeyCode.F2, true)]
    [InlineData(KeyCode.Mouse0, true)]
    public void F1_or_Esc_frees_the_cursor_when_pressed(KeyCode key, bool stillLocked)
    {
        _input.cursorLocked = true;
        var device = Snapshot();
        device.Held.Add(key);

        DeviceInputMapper.Apply(device, _input);
        Assert.Equal(stillLocked, _input.cursorLocked);
    }

    [Fact]
    public void The_game_may_capture_the_cursor_again_while_Esc_is_still_held()
    {
        var device = Snapshot();
        device.Held.Add(KeyCode.Escape);
        _input.cursorLocked = true;
        DeviceInputMapper.Apply(device, _input);
        _input.ClearEdges();

        // Esc went down in the frame before, so it is only held now. Freeing the cursor on the
        // hold instead of the press would undo the game's new lock in each frame until the key
        // came up.
        _input.cursorLocked = true;
        DeviceInputMapper.Apply(device, _input);
        Assert.True(_input.cursorLocked);
    }

    [Fact]
    public void Mapping_a_frame_allocates_nothing()
    {
        var device = Snapshot();
        device.Held.Add(KeyCode.W);
        device.GamepadConnected = true;
        device.RightStick = new Vector2(0.5f, 0.5f);
        // One call before measuring, so that the first press of W and other first-time work fall
        // outside the measured runs.
        DeviceInputMapper.Apply(device, _input);

        // Measured as the house does (Allocations): the runtime's own one-off allocation while it
        // finishes optimising a method under load is not the mapper's.
        Assert.Equal(0, Allocations.InSteadyState(
            () =>
            {
                DeviceInputMapper.Apply(device, _input);
                _input.ClearEdges();
            },
            1000));
    }

    // What each device does to the last device used, from a keyboard player's start.
    public static TheoryData<string, InputDevice> DeviceUses => new()
    {
        { "nothing", InputDevice.KeyboardMouse },
        { "pad button", InputDevice.Gamepad },
        { "stick", InputDevice.Gamepad },
        { "stick in the dead zone", InputDevice.KeyboardMouse },
        { "trigger", InputDevice.Gamepad },
        { "touch", InputDevice.Touch },
    };

    [Theory]
    [MemberData(nameof(DeviceUses))]
    public void The_last_device_used_is_the_one_that_last_pressed_moved_or_touched(string use, InputDevice expected)
    {
        var device = Snapshot();
        device.GamepadConnected = true;
        // The "nothing" row matches no case and leaves the snapshot idle. The stick at (0.1, 0.1)
        // has length 0.14, below the dead zone of 0.2, so a drifting pad does not take over from
        // the keyboard.
        switch (use)
        {
            case "pad button": device.Held.Add(GamepadButton.South); break;
            case "stick": device.LeftStick = new Vector2(0.6f, 0); break;
            case "stick in the dead zone": device.RightStick = new Vector2(0.1f, 0.1f); break;
            case "trigger": device.RightTrigger = 0.9f; break;
            case "touch": device.TouchCount = 1; break;
        }

        DeviceInputMapper.Apply(device, _input);

        Assert.Equal(expected, _input.lastDevice);
    }

    [Fact]
    public void After_the_gamepad_a_key_or_the_mouse_moving_makes_it_the_keyboard_and_mouse_again()
    {
        _input.lastDevice = InputDevice.Gamepad;
        var moved = Snapshot();
        moved.MouseDelta = new Vector2(3, 0);
        DeviceInputMapper.Apply(moved, _input);
        Assert.Equal(InputDevice.KeyboardMouse, _input.lastDevice);

        // Set back to the gamepad by hand, since the mouse movement has just changed it and the
        // key must be seen to do so by itself.
        _input.lastDevice = InputDevice.Gamepad;
        var key = Snapshot();
        key.Held.Add(KeyCode.E);
        DeviceInputMapper.Apply(key, _input);
        Assert.Equal(InputDevice.KeyboardMouse, _input.lastDevice);
    }

    /// <summary>
    /// Nothing held, no pad connected and the cursor not captured: each test switches on just what
    /// it needs.
    /// </summary>
    private static DeviceSnapshot Snapshot() => new() { WindowSize = Window, RenderSize = Window };
}
