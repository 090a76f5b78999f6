/*
 * Checks the on-screen controls from a press on the screen to its effect in the game. TouchFixture
 * supplies the player, the controls, the input state and a finger that can press, drag and
 * release; tests aim it with CentreOf and RectOf. Results are read through Mobile, the input the
 * game sees, or from the player's gun, body and view. Changes to preferences, device or cursor
 * capture are followed by a step before the controls' visibility is read.
 */
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;
using Gloamwick.Engine.UI;

namespace Gloamwick.FirstPerson.Tests.Touch;

public sealed class TouchControllerTests : IDisposable
{
    private readonly TouchFixture _touch = new();

    public void Dispose() => _touch.Dispose();

    [Theory]
    [InlineData(InputActions.Fire)]
    [InlineData(InputActions.Reload)]
    [InlineData(InputActions.Jump)]
    public void A_button_starts_its_action_once_and_holds_it_while_pressed(string action)
    {
        var button = _touch.Controls.ButtonFor(action)!;

        _touch.Press(_touch.CentreOf(button));
        // The pair is down, then held: both are true on the press, and after one more frame only
        // held remains, so an action starts once for each press.
        Assert.Equal((true, true), (_touch.Mobile.GetButtonDown(action), _touch.Mobile.GetButton(action)));

        _touch.Step();
        Assert.Equal((false, true), (_touch.Mobile.GetButtonDown(action), _touch.Mobile.GetButton(action)));

        _touch.Release();
        Assert.False(_touch.Mobile.GetButton(action));
    }

    [Fact]
    public void Sliding_off_a_button_lets_its_action_go()
    {
        var jump = _touch.Controls.ButtonFor(InputActions.Jump)!;
        _touch.Press(_touch.CentreOf(jump));

        // The finger moves off the button without being lifted, and that alone must end the
        // action.
        _touch.DragTo(new Vector2(300, 300));

        Assert.False(_touch.Mobile.GetButton(InputActions.Jump));
    }

    [Fact]
    public void The_fire_button_shoots_the_gun_and_the_jump_button_lifts_the_body()
    {
        var parts = _touch.Player.Parts;
        _touch.Press(_touch.CentreOf(_touch.Controls.ButtonFor(InputActions.Fire)!));
        // One shot from a full magazine of 12 leaves 11.
        Assert.Equal(11, parts.pistol.loadedRounds);
        _touch.Release();

        _touch.Press(_touch.CentreOf(_touch.Controls.ButtonFor(InputActions.Jump)!));
        Assert.True(parts.body.velocity.Y > 0);
    }

    [Fact]
    public void A_press_on_the_controls_is_never_a_shot()
    {
        // Neither the pad nor the jump button may pass its press on as a shot, so all 12 rounds
        // must remain.
        _touch.Press(_touch.CentreOf(_touch.Controls.movePad!));
        _touch.Release();
        _touch.Press(_touch.CentreOf(_touch.Controls.ButtonFor(InputActions.Jump)!));

        Assert.Equal(12, _touch.Player.Parts.pistol.loadedRounds);
    }

    /// <summary>
    /// Screen Y grows downwards while Move.Y grows forwards, so half way down gives -0.5. An offset
    /// of (3, 3) is cut to length 1, which is 0.7071 on each axis, and 0.05 falls in the dead zone
    /// and gives exactly nothing.
    /// </summary>
    [Theory]
    [InlineData("to the right edge", 1f, 0f, 1f, 0f)]
    [InlineData("to the top edge", 0f, -1f, 0f, 1f)]
    [InlineData("half way down", 0f, 0.5f, 0f, -0.5f)]
    [InlineData("far beyond the corner, still held and no longer than 1", 3f, 3f, 0.7071f, -0.7071f)]
    [InlineData("within the dead zone", 0.05f, 0f, 0f, 0f)]
    public void The_move_pad_gives_the_offset_from_its_centre_as_a_share_of_its_half_size(string where, float right, float down, float x, float y)
    {
        var pad = _touch.Controls.movePad!;
        var rect = _touch.RectOf(pad);
        var centre = _touch.CentreOf(pad);

        _touch.Press(centre);
        _touch.DragTo(centre + (new Vector2(right, down) * (rect.width / 2)));

        var move = _touch.Mobile.Move;
        Assert.True(Math.Abs(x - move.X) < 1e-3 && Math.Abs(y - move.Y) < 1e-3, $"{where}: {move}");
        // The knob shows the resulting move and not the raw finger position: half way down puts it
        // at (0, -85), and far beyond the corner it still stays within 170 of the centre.
        Assert.Equal(move * 170, pad.knob!.anchoredPosition);

        _touch.Release();
        Assert.Equal(Vector2.Zero, _touch.Mobile.Move);
    }

    [Fact]
    public void The_move_pad_walks_the_body_forward()
    {
        var pad = _touch.Controls.movePad!;
        var rect = _touch.RectOf(pad);
        _touch.Press(_touch.CentreOf(pad));
        // Up by half the pad's height is a full forward push.
        _touch.DragTo(_touch.CentreOf(pad) - new Vector2(0, rect.height / 2));
        _touch.Step(59);

        Assert.InRange(_touch.Player.Parts.player.transform.position.Z, 3.1f, 3.25f);
    }

    [Theory]
    [InlineData(1920, 1080, 100)]
    [InlineData(960, 540, 50)]
    public void A_drag_across_the_look_area_turns_the_view_alike_at_any_window_size(float width, float height, float pixels)
    {
        // Needs its own fixture because the window size differs in each row.
        using var touch = new TouchFixture(width, height);
        var look = touch.Player.Parts.look;
        // With sensitivity 1 and no smoothing, yaw and pitch equal the sum of the look deltas, so
        // they can be compared with 10 directly.
        look.sensitivity = 1;
        look.smoothing = 0;
        var start = touch.CentreOf(touch.Controls.lookPad!);

        touch.Press(start);
        touch.DragTo(start + new Vector2(pixels, 0));
        // 100 pixels in a window 1080 high and 50 in one 540 high are the same share of the
        // screen, and both must give 10.
        Assert.Equal(10f, touch.Controls.LookDelta.X, 3);
        // Only the height changes in this second drag, so yaw stays at 10 while pitch rises to 10;
        // dragging up looks up.
        touch.DragTo(start + new Vector2(pixels, -pixels));
        touch.Release();

        Assert.Equal(10f, look.yaw, 3);
        Assert.Equal(10f, look.pitch, 3);
    }

    [Fact]
    public void Run_and_crouch_switch_on_and_off_with_a_press_and_show_it()
    {
        var run = _touch.Controls.ButtonFor(InputActions.Run)!;
        var plate = run.GetComponent<Image>()!;
        // Taken before the first press, to check that switching off restores the very same colour.
        var off = plate.color;

        _touch.Click(run);
        // The click is over and frames have passed, yet run must still be on: it is a switch,
        // unlike the buttons that act only while held.
        _touch.Step(5);
        Assert.True(_touch.Mobile.GetButton(InputActions.Run));
        Assert.Equal(run.onColor, plate.color);

        _touch.Click(run);
        Assert.False(_touch.Mobile.GetButton(InputActions.Run));
        Assert.Equal(off, plate.color);
    }

    [Fact]
    public void The_controls_hide_while_the_cursor_is_captured_and_read_as_released()
    {
        var crouch = _touch.Controls.ButtonFor(InputActions.Crouch)!;
        // Crouch is left switched on, so reading it as released below can come only from the
        // controls being hidden.
        _touch.Click(crouch);
        Assert.True(_touch.Mobile.GetButton(InputActions.Crouch));

        _touch.Input.cursorLocked = true;
        _touch.Step();
        Assert.False(_touch.Controls.controls!.activeSelf);
        Assert.False(_touch.Mobile.GetButton(InputActions.Crouch));

        _touch.Input.cursorLocked = false;
        _touch.Step();
        Assert.True(_touch.Controls.controls.activeSelf);
    }

    // Who sees the cluster: a touch player, or one who turned it on; never while the mouse steers.
    [Theory]
    [InlineData(InputDevice.KeyboardMouse, false, false, false)]
    [InlineData(InputDevice.Gamepad, false, false, false)]
    [InlineData(InputDevice.Touch, false, false, true)]
    [InlineData(InputDevice.KeyboardMouse, true, false, true)]
    [InlineData(InputDevice.Gamepad, true, false, true)]
    [InlineData(InputDevice.Touch, true, true, false)]
    public void The_controls_show_for_touch_or_when_turned_on_and_never_while_the_cursor_is_captured(InputDevice device, bool turnedOn, bool captured, bool shown)
    {
        // The preference, the device and the capture are all set before the one step that applies
        // them. In the last row touch and the preference both ask for the controls, and the
        // captured cursor still hides them.
        _touch.Player.World.Preferences.SetInt(TouchController.ShownPreference, turnedOn ? 1 : 0);
        _touch.Input.lastDevice = device;
        _touch.Input.cursorLocked = captured;
        _touch.Step();

        Assert.Equal(shown, _touch.Controls.controls!.activeSelf);
    }

    [Fact]
    public void A_keyboard_player_who_has_not_turned_them_on_never_sees_them_and_a_touch_brings_them_up()
    {
        _touch.Player.World.Preferences.SetInt(TouchController.ShownPreference, 0);
        _touch.Input.SetKey(KeyCode.W, true);
        _touch.Step();
        Assert.False(_touch.Controls.controls!.activeSelf);
        // The W key moves the player by another way; the controls' own Move reports only the pad.
        Assert.Equal(Vector2.Zero, _touch.Controls.Move);

        // Goes through the device mapper, so the touch itself must change the last device. The
        // preference is still 0, which shows that touching is enough to bring the controls up.
        DeviceInputMapper.Apply(new DeviceSnapshot { TouchCount = 1, RenderSize = _touch.Screen, WindowSize = _touch.Screen }, _touch.Input);
        _touch.Step();
        Assert.True(_touch.Controls.controls.activeSelf);
    }

    [Fact]
    public void Without_gameplay_input_the_controls_do_nothing()
    {
        _touch.Mobile.allowGameplayInput = false;

        // Both the action and the gun are checked, so a press can reach neither while gameplay
        // input is closed.
        _touch.Press(_touch.CentreOf(_touch.Controls.ButtonFor(InputActions.Fire)!));

        Assert.False(_touch.Mobile.GetButton(InputActions.Fire));
        Assert.Equal(12, _touch.Player.Parts.pistol.loadedRounds);
    }

    [Fact]
    public void Reading_the_controls_allocates_nothing()
    {
        var pad = _touch.Controls.movePad!;
        _touch.Press(_touch.CentreOf(pad));
        // The pad stays held while these frames let once-only work finish, so the loop below
        // measures repeated reads alone.
        _touch.Step(30);

        // The counter covers this thread only, so work on other threads cannot disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            _ = _touch.Mobile.Move;
            _ = _touch.Mobile.Look;
            _ = _touch.Mobile.GetButton(InputActions.Run);
            _ = _touch.Mobile.GetButtonDown(InputActions.Fire);
        }

        // The totals must match to the byte, so a single allocation in any of the 100 rounds fails
        // the test.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
