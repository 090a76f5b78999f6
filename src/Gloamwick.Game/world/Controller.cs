// A keyboard-and-mouse walker for trying scenes out: on the ground the movement axes (turned by the
// object's facing) set the velocity and a held jump sets its rise; in the air the velocity is kept
// and only gravity works on it. The mouse turns the body and tilts the object named "Cam" within
// minAngle..maxAngle; the scroll wheel zooms the main camera within minFov..maxFov; a left click
// locks the cursor. Needs a CharacterController on its own object, an object named "Cam" and a main
// camera. smooth and tiltAngle are kept for the designers and not used.
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.Game.WorldInteraction;

public sealed class Controller : Behaviour
{
    public const string CamName = "Cam";

    public bool controllable = true;

    public float speed = 7f;

    public float mouse_speed;

    public float jumpSpeed = 6f;

    public float gravity = 20f;

    public float smooth = 2f;

    public float tiltAngle = 30f;

    public float minAngle = -90f;

    public float maxAngle = 90f;

    public float yRotate;

    public float xRotate;

    public float minFov = 15f;

    public float maxFov = 90f;

    public float zoom_speed = 20f;

    public Vector3 moveDirection;

    public CharacterController controller = null!;

    public GameObject cam = null!;

    public float fov;

    private Camera _mainCamera = null!;

    protected override void Start()
    {
        controller = GetComponent<CharacterController>()!;
        cam = World.Find(CamName)!;
        _mainCamera = Camera.FindMain(World)!;
        fov = _mainCamera.fieldOfView;
    }

    protected override void Update()
    {
        var input = World.Input;
        var delta = World.Clock.DeltaTime;
        if (controller.isGrounded && controllable)
        {
            moveDirection = transform.TransformDirection(new Vector3(input.GetAxis(InputState.Horizontal), 0, input.GetAxis(InputState.Vertical))) * speed;
            if (input.GetButton(InputActions.Jump))
            {
                moveDirection.Y = jumpSpeed;
            }
        }

        moveDirection.Y -= gravity * delta;
        controller.Move(moveDirection * delta);

        xRotate += input.GetAxis(InputState.MouseX) * mouse_speed;
        yRotate -= input.GetAxis(InputState.MouseY) * mouse_speed;
        yRotate = Clamp(yRotate, minAngle, maxAngle);
        transform.eulerAngles = new Vector3(0, xRotate, 0);
        cam.transform.eulerAngles = new Vector3(yRotate, xRotate, 0);

        fov = Clamp(fov + (input.GetAxis(InputState.MouseScrollWheel) * zoom_speed), minFov, maxFov);
        _mainCamera.fieldOfView = fov;

        if (input.GetMouseButtonDown(0))
        {
            input.cursorLocked = true;
        }
    }

    /// <summary>Within the bounds, lower bound first; never throws on bounds the wrong way round.</summary>
    private static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;
}
