/*
 * Checks the look in two layers. LookSmoothing is tested alone: Add shifts the target angles and
 * Step brings Yaw and Pitch towards them. The player fixture then shows the input axes turning the
 * body by the yaw and tilting the camera by the pitch, and the cursor being captured and freed.
 * Positive pitch looks up, the opposite sign to the camera's local x angle.
 */
using System.Numerics;
using Gloamwick.Engine.Input;

namespace Gloamwick.FirstPerson.Tests.Body;

public sealed class LookTests : IDisposable
{
    private readonly PlayerFixture _player = new();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Without_smoothing_the_view_follows_the_input_at_once()
    {
        var look = LookSmoothing.At(10, 0);

        look.Add(5, -3, -80, 80);
        // A rate of 0 means no smoothing: the view jumps to the target instead of never reaching
        // it.
        look.Step(0, 1f / 60);

        Assert.Equal((15f, -3f), (look.Yaw, look.Pitch));
    }

    [Fact]
    public void Smoothing_closes_the_gap_at_its_rate_whatever_the_frame_rate()
    {
        var once = LookSmoothing.At(0, 0);
        once.Add(10, 0, -80, 80);
        once.Step(25, 1f / 30);

        var twice = LookSmoothing.At(0, 0);
        twice.Add(10, 0, -80, 80);
        twice.Step(25, 1f / 60);
        twice.Step(25, 1f / 60);

        // A step leaves exp(-rate * time) of the gap, so two half steps multiply to the same
        // remainder as one whole step. Here 0.43 of 10 degrees is left and the yaw is 5.65.
        Assert.Equal(10 * (1 - MathF.Exp(-25f / 30)), once.Yaw, 4);
        Assert.Equal(once.Yaw, twice.Yaw, 4);
    }

    [Fact]
    public void A_higher_smoothing_value_catches_up_sooner()
    {
        var slow = LookSmoothing.At(0, 0);
        var quick = LookSmoothing.At(0, 0);
        slow.Add(10, 0, -80, 80);
        quick.Add(10, 0, -80, 80);

        slow.Step(5, 1f / 60);
        quick.Step(40, 1f / 60);

        Assert.True(quick.Yaw > slow.Yaw);
        // The quick one is still short of the target, so it neither snaps nor overshoots.
        Assert.True(quick.Yaw < 10);
    }

    [Theory]
    [InlineData(500f, 85f)]
    [InlineData(-500f, -85f)]
    public void The_pitch_stays_within_its_limits(float input, float expected)
    {
        var look = LookSmoothing.At(0, 0);

        // The limits are given to Add, so the target itself is clamped and input past the limit is
        // not stored up.
        look.Add(0, input, -85, 85);
        look.Step(0, 1f / 60);

        Assert.Equal(expected, look.Pitch);
    }

    [Theory]
    [InlineData("the look's sensitivity", 2f, 1f, 1f, 20f, 10f)]
    [InlineData("the mobile input's sensitivity, per axis", 1f, 3f, 2f, 30f, 10f)]
    public void The_mouse_turns_the_body_and_tilts_the_camera_by_the_sensitivities(string why, float sensitivity, float mobileX, float mobileY, float yaw, float pitch)
    {
        var parts = _player.Parts;
        // Without smoothing the whole turn arrives in the single frame stepped below.
        parts.look.smoothing = 0;
        parts.look.sensitivity = sensitivity;
        parts.input.lookSensitivityX = mobileX;
        parts.input.lookSensitivityY = mobileY;
        // Angles are input times both sensitivities: 10 * 2 * 1 = 20 and 5 * 2 * 1 = 10 in the
        // first case, 10 * 1 * 3 = 30 and 5 * 1 * 2 = 10 in the second.
        _player.World.Input.SetAxis(InputState.MouseX, 10);
        _player.World.Input.SetAxis(InputState.MouseY, 5);

        _player.Step();

        Assert.True(Math.Abs(yaw - parts.look.yaw) < 1e-3 && Math.Abs(pitch - parts.look.pitch) < 1e-3, why);
        var facing = parts.player.transform.forward;
        Assert.Equal(MathF.Sin(yaw * MathF.PI / 180), facing.X, 4);
        // The body stays level; only the camera takes the pitch.
        Assert.Equal(0, facing.Y, 4);
        Assert.Equal(MathF.Sin(pitch * MathF.PI / 180), parts.camera.transform.forward.Y, 4);
    }

    [Fact]
    public void A_player_placed_facing_a_way_keeps_facing_it()
    {
        using var placed = new PlayerFixture(yaw: 90);

        // With no input, the look must adopt the starting yaw; half a second would show it turning
        // back to 0.
        placed.Step(30);

        Assert.Equal(90, placed.Parts.look.yaw, 3);
        Assert.Equal(1, placed.Parts.player.transform.forward.X, 4);
    }

    [Fact]
    public void A_turn_made_by_a_script_is_where_the_look_goes_on_from()
    {
        var parts = _player.Parts;
        parts.look.smoothing = 0;
        // Facing -x is a yaw of -90. The default sensitivities turn 5 units of mouse into 10
        // degrees, so the look ends at -80; restarting from its old yaw would give 10.
        parts.player.transform.LookAt(new Vector3(-5, 0, 0));
        // A local x of -20 tilts the camera up, which the look reads as a pitch of +20.
        parts.camera.transform.localEulerAngles = new Vector3(-20, 0, 0);
        _player.World.Input.SetAxis(InputState.MouseX, 5);

        _player.Step();

        Assert.Equal(-80, parts.look.yaw, 3);
        Assert.Equal(20, parts.look.pitch, 3);
    }

    [Fact]
    public void Switching_the_look_off_freezes_the_view()
    {
        var parts = _player.Parts;
        parts.look.enabled = false;
        _player.World.Input.SetAxis(InputState.MouseX, 10);

        _player.Step(5);

        Assert.Equal(Vector3.UnitZ, parts.player.transform.forward);
    }

    // The right half of the view is the touch controls' look area: the world's for a mouse player,
    // who never sees the controls; the interface's once they are turned on.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_click_on_the_right_half_of_the_view_captures_the_cursor_unless_the_touch_controls_show_there(bool touchControlsOn, bool captured)
    {
        var input = _player.World.Input;
        _player.World.Preferences.SetInt(TouchController.ShownPreference, touchControlsOn ? 1 : 0);
        TouchControllerBuilder.Build(_player.World, _player.Parts.input);
        // x 1500 of 1920 lies in the right half. A frame with the button up comes first, so the
        // press after it is a fresh click.
        input.SetPointer(new Vector2(1500, 500), new Vector2(1920, 1080));
        _player.Step();

        input.SetKey(KeyCode.Mouse0, true);
        _player.Step();

        Assert.Equal(captured, input.cursorLocked);
        // The click must not fire a shot in either case, so no ray may have been cast.
        Assert.Empty(_player.Rays.Rays);
    }

    [Fact]
    public void Losing_gameplay_input_frees_the_cursor_for_the_panels()
    {
        _player.World.Input.cursorLocked = true;
        // Damage of 1 takes the full health, and death withdraws gameplay input.
        _player.Parts.health.Damage(1.0);

        _player.Step();

        Assert.False(_player.World.Input.cursorLocked);
    }
}
