// The player's body: walks, runs, crouches (lower and slower) and jumps, falling with the world's
// gravity, on a character controller. Input comes from the player's MobileInput (keys, gamepad and
// the touch controller alike); the look is CameraLook's. Each frame it works out the velocity
// (NextVelocity, which needs no physics) and hands velocity x time to its mover. The body's object
// stands at the feet: the controller's centre is kept at half its height, the camera just below
// the top. Standing up from a crouch waits until nothing is overhead. Switching this behaviour off
// holds the body where it is.
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;
using Gloamwick.Engine.Physics;

namespace Gloamwick.FirstPerson;

public sealed class FirstPersonBody : Behaviour
{
    /// <summary>Downward speed kept while grounded, so the controller stays on slopes and steps down.</summary>
    public const float GroundStick = 2f;

    public float walkSpeed = 3.2f;

    public float runSpeed = 6f;

    public float crouchSpeed = 1.5f;

    /// <summary>How high a jump rises under the world's gravity, in metres.</summary>
    public float jumpHeight = 1f;

    /// <summary>Share of the gap to the wanted speed closed per second in the air.</summary>
    public float airControl = 2f;

    public float gravityMultiplier = 1f;

    public float standingHeight = 1.8f;

    public float crouchHeight = 1.1f;

    /// <summary>Metres of height gained or lost per second when crouching or standing up.</summary>
    public float crouchChangeSpeed = 4f;

    /// <summary>The camera's distance below the top of the body.</summary>
    public float eyeBelowTop = 0.15f;

    public Transform? cameraPivot;

    private CharacterController? _controller;
    private MobileInput? _input;

    public Vector3 velocity { get; private set; }

    public float height { get; private set; }

    public bool isCrouching { get; private set; }

    public bool isRunning { get; private set; }

    /// <summary>What moves the body; the character controller on the object unless replaced.</summary>
    public ICharacterMover? Mover { get; set; }

    /// <summary>What looks for a ceiling before standing up; the world's physics unless replaced.</summary>
    public IRayCaster? RayCaster { get; set; }

    public float SpeedFor(bool running, bool crouched) => crouched ? crouchSpeed : running ? runSpeed : walkSpeed;

    /// <summary>
    /// The velocity after one frame: on the ground the body goes at the wanted speed along its facing
    /// (a jump leaves upwards unless crouched); in the air it keeps its speed, steering a little;
    /// gravity always pulls.
    /// </summary>
    public Vector3 NextVelocity(Vector3 current, Vector2 move, bool running, bool crouched, bool jump, bool grounded, float seconds)
    {
        var wanted = WantedHorizontal(move, SpeedFor(running, crouched));
        var gravity = World.Physics.gravity.Y * gravityMultiplier;
        var horizontal = current with { Y = 0 };
        var vertical = current.Y;
        if (grounded)
        {
            horizontal = wanted;
            if (vertical < 0)
            {
                vertical = -GroundStick;
            }

            if (jump && !crouched && gravity < 0)
            {
                vertical = MathF.Sqrt(2f * -gravity * Math.Max(0, jumpHeight));
            }
        }
        else
        {
            horizontal += (wanted - horizontal) * Math.Clamp(airControl * seconds, 0, 1);
        }

        vertical += gravity * seconds;
        return horizontal with { Y = vertical };
    }

    protected override void Awake()
    {
        _controller = GetComponent<CharacterController>();
        if (_controller is not null)
        {
            Mover ??= new ControllerMover(_controller);
        }

        RayCaster ??= new PhysicsRayCaster(World);
        height = standingHeight;
        ApplyHeight();
    }

    protected override void Start() => _input = GetComponentInChildren<MobileInput>();

    protected override void Update()
    {
        var seconds = World.Clock.DeltaTime;
        if (seconds <= 0 || Mover is not { } mover)
        {
            return;
        }

        var move = _input?.Move ?? Vector2.Zero;
        UpdateCrouch(_input?.GetButton(InputActions.Crouch) ?? false, seconds);
        isRunning = !isCrouching && move != Vector2.Zero && (_input?.GetButton(InputActions.Run) ?? false);
        var jump = _input?.GetButtonDown(InputActions.Jump) ?? false;
        velocity = NextVelocity(velocity, move, isRunning, isCrouching, jump, mover.isGrounded, seconds);
        var flags = mover.Move(velocity * seconds);
        if ((flags & CollisionFlags.Above) != 0 && velocity.Y > 0)
        {
            velocity = velocity with { Y = 0 };
        }
    }

    private Vector3 WantedHorizontal(Vector2 move, float speed)
    {
        var length = move.Length();
        if (length > 1)
        {
            move /= length;
        }

        var forward = Flat(transform.forward);
        var right = Flat(transform.right);
        return ((right * move.X) + (forward * move.Y)) * speed;
    }

    private static Vector3 Flat(Vector3 direction)
    {
        var flat = direction with { Y = 0 };
        return flat.LengthSquared() > 1e-8f ? Vector3.Normalize(flat) : Vector3.Zero;
    }

    private void UpdateCrouch(bool wantCrouch, float seconds)
    {
        if (wantCrouch)
        {
            isCrouching = true;
        }
        else if (isCrouching && HeadroomToStand())
        {
            isCrouching = false;
        }

        var target = isCrouching ? crouchHeight : standingHeight;
        var step = crouchChangeSpeed * seconds;
        height = height < target ? Math.Min(target, height + step) : Math.Max(target, height - step);
        ApplyHeight();
    }

    // A ray up the middle from just inside the top of the body (the body's own collider is skipped,
    // as the ray starts in it) to the height of a standing body. Trigger volumes are no ceiling.
    private bool HeadroomToStand()
    {
        var needed = standingHeight - height;
        if (needed <= 0 || RayCaster is not { } rays)
        {
            return true;
        }

        const float Inside = 0.1f;
        var start = transform.position + (Vector3.UnitY * (height - Inside));
        return !rays.Raycast(start, Vector3.UnitY, out var hit, needed + Inside, LayerMask.DefaultRaycastLayers) || hit.collider.isTrigger;
    }

    private void ApplyHeight()
    {
        if (_controller is not null)
        {
            _controller.height = height;
            _controller.center = new Vector3(0, height / 2, 0);
        }

        if (cameraPivot is not null)
        {
            cameraPivot.localPosition = cameraPivot.localPosition with { Y = height - eyeBelowTop };
        }
    }
}
