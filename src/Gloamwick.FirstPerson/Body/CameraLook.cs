// The player's look: the look pad or the mouse (through MobileInput) turns the body left and right
// and tilts the camera child up and down, within minPitch..maxPitch degrees, scaled by sensitivity
// and eased by smoothing (the settings slider writes both). A click on the world, not on the
// interface, captures the cursor for mouse look; while gameplay input is off the cursor is freed so
// the player can work the panels. Switching this behaviour off freezes the view. When something else
// turns the body or the camera (a scripted look, a tween), the look takes that as where it points.
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;

namespace Gloamwick.FirstPerson;

public sealed class CameraLook : Behaviour
{
    public float sensitivity = 2f;

    public float smoothing = 25f;

    public float minPitch = -85f;

    public float maxPitch = 85f;

    /// <summary>The camera child that tilts; the body itself turns.</summary>
    public Transform? cameraPivot;

    public bool lockCursorOnClick = true;

    private LookSmoothing _look;
    private MobileInput? _input;
    private Quaternion _shownBody;
    private Quaternion _shownPivot;

    public float yaw => _look.Yaw;

    /// <summary>Degrees above the horizon.</summary>
    public float pitch => _look.Pitch;

    protected override void Start()
    {
        _input = GetComponentInChildren<MobileInput>();
        TakeCurrentRotation();
    }

    protected override void Update()
    {
        if (transform.localRotation != _shownBody || (cameraPivot is not null && cameraPivot.localRotation != _shownPivot))
        {
            TakeCurrentRotation();
        }

        if (_input is not null)
        {
            var turn = _input.Look * sensitivity;
            _look.Add(turn.X, turn.Y, minPitch, maxPitch);
        }

        _look.Step(smoothing, World.Clock.DeltaTime);
        Apply();
    }

    // After every Update, so the click that captures the cursor is not also a shot.
    protected override void LateUpdate()
    {
        var input = World.Input;
        var allowed = _input?.allowGameplayInput ?? true;
        if (!allowed)
        {
            input.cursorLocked = false;
        }
        else if (lockCursorOnClick && !input.cursorLocked && input.GetMouseButtonDown(0) && !InterfacePointer.IsOver(World.Ui, input.mousePosition))
        {
            input.cursorLocked = true;
        }
    }

    private void TakeCurrentRotation()
    {
        var facing = Signed(EulerAngles.FromQuaternion(transform.localRotation).Y);
        var tilt = cameraPivot is null ? 0 : -Signed(EulerAngles.FromQuaternion(cameraPivot.localRotation).X);
        _look = LookSmoothing.At(facing, tilt);
        Apply();
    }

    private void Apply()
    {
        transform.localRotation = _shownBody = Quaternion.CreateFromAxisAngle(Vector3.UnitY, _look.Yaw * (MathF.PI / 180f));
        if (cameraPivot is not null)
        {
            cameraPivot.localRotation = _shownPivot = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -_look.Pitch * (MathF.PI / 180f));
        }
    }

    private static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;
}
