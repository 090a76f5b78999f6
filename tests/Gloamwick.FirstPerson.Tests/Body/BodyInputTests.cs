using System.Numerics;
using Gloamwick.Engine.Input;
using Gloamwick.Engine.Physics;

namespace Gloamwick.FirstPerson.Tests.Body;

public sealed class BodyInputTests : IDisposable
{
    /// <summary>
    /// Seconds in one fixture step; the expected motions are worked out with it.
    /// </summary>
    private const float Frame = 1f / 60f;

    private readonly PlayerFixture _player = new();

    public void Dispose() => _player.Dispose();

    private FirstPersonBody Body => _player.Body;

    [Theory]
    [InlineData("walking", KeyCode.None, 3.2f)]
    [InlineData("running with shift", KeyCode.LeftShift, 6f)]
    [InlineData("running with the gamepad's stick press", GamepadButton.LeftStick, 6f)]
    [InlineData("crouching with C", KeyCode.C, 1.5f)]
    public void The_input_axes_and_actions_give_the_motion_handed_to_the_mover(string why, KeyCode held, float speed)
    {
        _player.World.Input.SetAxis(InputState.Vertical, 1);
        // None marks the case with no key held.
        if (held != KeyCode.None)
        {
            _player.World.Input.SetKey(held, true);
        }

        _player.Step();

        // The mover gets the distance for the frame, not a speed: walking gives 3.2 / 60 = 0.053
        // m.
        var motion = _player.Mover.Last;
        Assert.True(Math.Abs((speed * Frame) - motion.Z) < 1e-4, $"{why}: {motion}");
        // From rest, one frame of gravity gives a speed of -9.81 / 60, and multiplying by the
        // frame again gives the distance.
        Assert.Equal(-9.81f * Frame * Frame, motion.Y, 5);
    }

    [Fact]
    public void Jump_rises_and_the_mover_gets_the_rise()
    {
        _player.World.Input.SetKey(KeyCode.Space, true);
        _player.Step();

        Assert.True(_player.Mover.Last.Y > 0);
        Assert.True(Body.velocity.Y > 4);
    }

    [Fact]
    public void A_head_bump_ends_the_rise()
    {
        // Makes the mover answer that the head was hit. The body must then drop its upward speed,
        // or it would hang under the ceiling until gravity used it up.
        _player.Mover.Answer = CollisionFlags.Above;
        _player.World.Input.SetKey(KeyCode.Space, true);
        _player.Step();

        Assert.Equal(0, Body.velocity.Y);
    }

    [Fact]
    public void Crouching_lowers_the_controller_and_the_camera_and_standing_waits_for_headroom()
    {
        var parts = _player.Parts;
        _player.World.Input.SetKey(KeyCode.C, true);
        _player.Step(60);

        Assert.True(Body.isCrouching);
        // A centre at half the height keeps the controller's bottom on the floor as it shrinks.
        Assert.Equal((Body.crouchHeight, Body.crouchHeight / 2), (parts.controller.height, parts.controller.center.Y));
        Assert.Equal(Body.crouchHeight - Body.eyeBelowTop, parts.camera.transform.localPosition.Y, 4);

        var ceiling = _player.World.CreateObject("Pipe");
        // The pipe spans heights 1.4 to 1.6 m, in the way of standing up but clear of the crouched
        // body.
        ceiling.transform.position = new Vector3(0, 1.5f, 0);
        var pipe = ceiling.AddComponent<BoxCollider>();
        pipe.size = new Vector3(2, 0.2f, 2);
        _player.Rays.Colliders.Add(pipe);
        _player.World.Input.SetKey(KeyCode.C, false);
        _player.Step(60);
        Assert.True(Body.isCrouching);
        Assert.Equal(Body.crouchHeight, parts.controller.height);

        // Triggers do not block headroom. No key changes here, so the body must keep looking for
        // room after the release and rise by itself.
        pipe.isTrigger = true;
        _player.Step(60);
        Assert.False(Body.isCrouching);
        Assert.Equal(Body.standingHeight, parts.controller.height);
    }

    [Fact]
    public void Without_gameplay_input_the_body_only_falls()
    {
        _player.Parts.input.allowGameplayInput = false;
        // Off the ground, so the fall can build up over the ten frames.
        _player.Mover.isGrounded = false;
        _player.World.Input.SetAxis(InputState.Vertical, 1);
        _player.World.Input.SetKey(KeyCode.Space, true);

        _player.Step(10);

        Assert.Equal(0, _player.Parts.player.transform.position.Z);
        Assert.True(Body.velocity.Y < 0);
    }

    [Fact]
    public void A_frozen_clock_moves_nothing()
    {
        _player.World.Clock.TimeScale = 0;
        // Counting the calls also catches a move of zero length, which the position would not
        // show.
        var before = _player.Mover.Motions.Count;
        _player.World.Input.SetAxis(InputState.Vertical, 1);

        _player.Step(30);

        Assert.Equal(before, _player.Mover.Motions.Count);
    }
}
