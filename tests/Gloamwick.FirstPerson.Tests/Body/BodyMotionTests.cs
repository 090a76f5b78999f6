/*
 * Checks NextVelocity by itself: from the current velocity, the move input, the gait flags and the
 * frame length it works out the next velocity. No frames are stepped; the fixture only supplies
 * the body with its settings and a world with gravity. The result already includes this frame's
 * gravity, so the exact vertical expectations add gravity * Frame.
 */
using System.Numerics;

namespace Gloamwick.FirstPerson.Tests.Body;

public sealed class BodyMotionTests : IDisposable
{
    /// <summary>
    /// The frame length handed to NextVelocity, in seconds.
    /// </summary>
    private const float Frame = 1f / 60f;

    private readonly PlayerFixture _player = new();

    public void Dispose() => _player.Dispose();

    private FirstPersonBody Body => _player.Body;

    [Theory]
    [InlineData("walking ahead", 0f, 0f, 1f, false, false, 0f, 3.2f)]
    [InlineData("running ahead", 0f, 0f, 1f, true, false, 0f, 6f)]
    [InlineData("crouching, even when running", 0f, 0f, 1f, true, true, 0f, 1.5f)]
    [InlineData("backing off", 0f, 0f, -1f, false, false, 0f, -3.2f)]
    [InlineData("strafing right", 0f, 1f, 0f, false, false, 3.2f, 0f)]
    [InlineData("facing east, ahead is +x", 90f, 0f, 1f, false, false, 3.2f, 0f)]
    [InlineData("facing west, strafing right is +z", -90f, 1f, 0f, false, false, 0f, 3.2f)]
    public void On_the_ground_the_body_goes_at_the_speed_of_its_gait_along_its_facing(string why, float yaw, float x, float y, bool run, bool crouch, float expectedX, float expectedZ)
    {
        // Input x strafes and y goes ahead, both turned by this yaw: at 90 degrees ahead is +x,
        // and at -90 the right-hand side is +z.
        Body.transform.eulerAngles = new Vector3(0, yaw, 0);

        // Starting from zero and expecting full speed after one call means there is no build-up of
        // speed on the ground.
        var velocity = Body.NextVelocity(Vector3.Zero, new Vector2(x, y), run, crouch, jump: false, grounded: true, Frame);

        Assert.True(Math.Abs(expectedX - velocity.X) < 1e-3 && Math.Abs(expectedZ - velocity.Z) < 1e-3, $"{why}: {velocity}");
    }

    [Fact]
    public void A_diagonal_is_no_faster_than_straight_ahead()
    {
        // The input (1, 1) has length 1.41, so without limiting it the walk would go at 4.5
        // instead of 3.2.
        var velocity = Body.NextVelocity(Vector3.Zero, new Vector2(1, 1), running: false, crouched: false, jump: false, grounded: true, Frame);

        Assert.Equal(Body.walkSpeed, (velocity with { Y = 0 }).Length(), 3);
    }

    [Theory]
    [InlineData(-9.81f, 1f)]
    [InlineData(-20f, 1f)]
    [InlineData(-9.81f, 2f)]
    public void A_jump_leaves_fast_enough_to_rise_its_height_under_the_worlds_gravity(float gravity, float height)
    {
        // The jump must read gravity from the world, so that a changed gravity still gives the
        // same height.
        _player.World.Physics.gravity = new Vector3(0, gravity, 0);
        Body.jumpHeight = height;

        var velocity = Body.NextVelocity(Vector3.Zero, Vector2.Zero, running: false, crouched: false, jump: true, grounded: true, Frame);

        // Rising to height h needs a speed of sqrt(2 * g * h): for 9.81 and 1 m that is 4.43, less
        // 0.16 for the first frame's gravity. Gravity is negative here, hence the plus.
        Assert.Equal(MathF.Sqrt(2 * -gravity * height) + (gravity * Frame), velocity.Y, 4);
    }

    [Theory]
    [InlineData("crouched", true, true)]
    [InlineData("in the air", false, false)]
    public void No_jump_leaves_a_crouch_or_the_air(string why, bool crouched, bool grounded)
    {
        // Starts with a slight fall, so a jump let through by mistake would turn the speed
        // positive.
        var velocity = Body.NextVelocity(new Vector3(0, -1, 0), Vector2.Zero, running: false, crouched, jump: true, grounded, Frame);

        Assert.True(velocity.Y < 0, why);
    }

    [Fact]
    public void In_the_air_the_body_keeps_its_speed_steers_a_little_and_falls()
    {
        var velocity = Body.NextVelocity(new Vector3(4, 1, 0), new Vector2(0, 1), running: false, crouched: false, jump: false, grounded: false, Frame);

        // The share of the gap to the wanted velocity that is closed in this frame. The wanted x
        // is 0, so 4 loses 4 * steer; the wanted z is the walking speed, so 0 gains walkSpeed *
        // steer. The vertical speed is not steered.
        var steer = Body.airControl * Frame;
        Assert.Equal(4 - (4 * steer), velocity.X, 4);
        Assert.Equal(Body.walkSpeed * steer, velocity.Z, 4);
        Assert.Equal(1 - (9.81f * Frame), velocity.Y, 4);
    }

    [Fact]
    public void On_the_ground_a_fall_ends_in_a_light_press_onto_the_ground()
    {
        var velocity = Body.NextVelocity(new Vector3(0, -12, 0), Vector2.Zero, running: false, crouched: false, jump: false, grounded: true, Frame);

        // The fall speed of 12 is replaced by GroundStick before gravity is added. A small
        // downward speed keeps the body touching the ground on the next move without carrying the
        // old fall along.
        Assert.Equal(-FirstPersonBody.GroundStick - (9.81f * Frame), velocity.Y, 4);
    }
}
