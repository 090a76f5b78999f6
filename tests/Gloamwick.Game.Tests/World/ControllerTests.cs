/*
 * Drives the first-person Controller with scripted input and checks walking, jumping, looking,
 * zooming and cursor locking. The constructor builds the main camera, the separate cam object and
 * the walker; a test then sets position and limits, feeds axes or keys into the shared InputState,
 * and runs frames. Input stays set until it is changed, so a held axis acts again in every frame.
 * Tests without a floor put the walker at height 50, where it is in free fall.
 */
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Tests.WorldInteraction;

public sealed class ControllerTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly Controller _walker;
    private readonly Camera _camera;
    private readonly GameObject _cam;

    public ControllerTests()
    {
        // Two different objects matter here: the tagged camera receives the zoom, while the object
        // named CamName receives the look rotation.
        var eye = World.CreateObject("Main Camera");
        eye.tag = Camera.MainCameraTag;
        _camera = eye.AddComponent<Camera>();
        _camera.fieldOfView = 60;
        _cam = World.CreateObject(Controller.CamName);
        var body = World.CreateObject("Tester");
        body.AddComponent<CharacterController>();
        _walker = body.AddComponent<Controller>();
        // At speed 1 an axis value of 10 turns the view by 10 degrees a frame, which keeps the
        // expected angles easy to work out.
        _walker.mouse_speed = 1;
    }

    private Gloamwick.Engine.World World => _test.World;

    private InputState Input => World.Input;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void In_the_air_the_keys_are_ignored_and_gravity_keeps_pulling()
    {
        _walker.transform.position = new Vector3(0, 50, 0);
        Input.SetAxis(InputState.Horizontal, 1);
        Input.SetAxis(InputState.Vertical, 1);
        Input.SetKey(KeyCode.Space, true);
        _test.FirstFrame();
        _test.Step(30);

        Assert.Equal(0f, _walker.moveDirection.X);
        Assert.Equal(0f, _walker.moveDirection.Z);
        // Thirty steps of 1/60 s make half a second, so -10 means that gravity adds 20 units of
        // downward speed per second.
        Assert.Equal(-10f, _walker.moveDirection.Y, 3);
        var position = _walker.transform.position;
        Assert.Equal(0f, position.X, 4);
        Assert.Equal(0f, position.Z, 4);
        Assert.InRange(position.Y, 44f, 48f);
    }

    [Fact]
    public void On_the_ground_it_walks_where_the_body_faces_at_its_speed_and_a_held_jump_lifts_it()
    {
        Floor();
        _walker.transform.position = new Vector3(0, 1.05f, 0);
        // A yaw of 90 turns the body towards +X, so the forward key must change X and leave Z
        // almost untouched.
        _walker.xRotate = 90;
        _test.FirstFrame();
        Assert.True(_test.StepUntil(() => _walker.controller.isGrounded, 120) > 0, "it lands on the floor");
        _test.Step(10);

        var start = _walker.transform.position;
        Input.SetAxis(InputState.Vertical, 1);
        _test.Step(60);
        var walked = _walker.transform.position - start;
        // Sixty frames are one second, so the range stands for a walking speed of about 7 units
        // per second.
        Assert.InRange(walked.X, 6.5f, 7.5f);
        Assert.InRange(MathF.Abs(walked.Z), 0, 0.05f);

        Input.SetAxis(InputState.Vertical, 0);
        Input.SetKey(KeyCode.Space, true);
        _test.Step(10);
        Assert.False(_walker.controller.isGrounded);
        Assert.True(_walker.transform.position.Y > start.Y + 0.3f);
    }

    [Fact]
    public void Not_controllable_it_stands_on_the_ground_whatever_the_keys()
    {
        Floor();
        _walker.transform.position = new Vector3(0, 1.05f, 0);
        _walker.controllable = false;
        Input.SetAxis(InputState.Horizontal, 1);
        _test.FirstFrame();
        _test.Step(60);
        Assert.Equal(0f, _walker.transform.position.X, 4);
    }

    [Theory]
    [InlineData(-1000f, -90f, 90f, 90f)]
    [InlineData(1000f, -90f, 90f, -90f)]
    [InlineData(-1000f, -30f, 45f, 45f)]
    [InlineData(20f, -90f, 90f, -80f)]
    public void The_vertical_look_stays_within_its_limits(float mouseY, float minAngle, float maxAngle, float expected)
    {
        _walker.transform.position = new Vector3(0, 50, 0);
        _walker.minAngle = minAngle;
        _walker.maxAngle = maxAngle;
        Input.SetAxis(InputState.MouseY, mouseY);
        Input.SetAxis(InputState.MouseX, 10);
        // Four frames of the same mouse movement.
        _test.FirstFrame();
        _test.Step(3);

        // Mouse up lowers the angle: 20 over four frames gives -80, inside the limits, while -1000
        // would give 4000 and is cut to maxAngle. The yaw is four times 10.
        Assert.Equal(expected, _walker.yRotate);
        Assert.Equal(40f, _walker.xRotate);
        // The body takes the yaw alone, so it stays upright; the cam object takes pitch and yaw
        // together.
        AssertFacing(new Vector3(0, 40, 0), _walker.transform.rotation);
        AssertFacing(new Vector3(expected, 40, 0), _cam.transform.rotation);
    }

    [Theory]
    [InlineData(1f, 80f)]
    [InlineData(10f, 90f)]
    [InlineData(-10f, 15f)]
    public void The_scroll_wheel_zooms_the_main_camera_within_its_limits(float scroll, float expected)
    {
        _walker.transform.position = new Vector3(0, 50, 0);
        Input.SetAxis(InputState.MouseScrollWheel, scroll);
        _test.FirstFrame();
        // Zoom starts from the camera's 60 and moves 20 per unit of scroll: 1 gives 80, while 10
        // and -10 overshoot and stop at 90 and 15.
        Assert.Equal(expected, _walker.fov);
        Assert.Equal(expected, _camera.fieldOfView);
    }

    [Fact]
    public void A_left_click_locks_the_cursor()
    {
        _test.FirstFrame();
        Assert.False(Input.cursorLocked);
        Input.SetKey(KeyCode.Mouse0, true);
        _test.Step();
        Assert.True(Input.cursorLocked);
    }

    private void Floor()
    {
        // The box is 1 high and centred at -0.5, which puts its top face at y = 0.
        var floor = World.CreateObject("Floor");
        floor.transform.position = new Vector3(0, -0.5f, 0);
        floor.AddComponent<BoxCollider>().size = new Vector3(200, 1, 200);
    }

    private static void AssertFacing(Vector3 expectedAngles, Quaternion actual)
    {
        // A quaternion and its negative are the same rotation, hence the absolute dot product.
        // Above 0.9999 the two differ by less than about 1.6 degrees.
        var expected = EulerAngles.ToQuaternion(expectedAngles);
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 0.9999f, $"expected {expectedAngles}, got {EulerAngles.FromQuaternion(actual)}");
    }
}
