// The player's gameplay input in one place: movement, look and the actions, from the keyboard, mouse
// and gamepad (through the engine's axes and actions) and from the on-screen touch controller, which
// feeds the same actions. The look is scaled by the look sensitivity on each axis (the settings
// slider writes both). While allowGameplayInput is off (the player died, a scene froze the player)
// nothing moves, looks or fires. Reading allocates nothing.
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;

namespace Gloamwick.FirstPerson;

public sealed class MobileInput : Behaviour
{
    public bool allowGameplayInput = true;

    public float lookSensitivityX = 1f;

    public float lookSensitivityY = 1f;

    /// <summary>The on-screen controls; when unset, the first in the scene at start.</summary>
    public TouchController? touchController;

    /// <summary>Strafe (x, right positive) and forward (y) in -1..1, no longer than 1.</summary>
    public Vector2 Move
    {
        get
        {
            if (!allowGameplayInput)
            {
                return Vector2.Zero;
            }

            var input = World.Input;
            var move = new Vector2(input.GetAxis(InputState.Horizontal), input.GetAxis(InputState.Vertical));
            if (Touch is { } touch)
            {
                move += touch.Move;
            }

            return ClampLength(move);
        }
    }

    /// <summary>This frame's look in degrees: x turns right, y looks up.</summary>
    public Vector2 Look
    {
        get
        {
            if (!allowGameplayInput)
            {
                return Vector2.Zero;
            }

            var input = World.Input;
            var look = new Vector2(input.GetAxis(InputState.MouseX), input.GetAxis(InputState.MouseY));
            if (Touch is { } touch)
            {
                look += touch.LookDelta;
            }

            return look * new Vector2(lookSensitivityX, lookSensitivityY);
        }
    }

    public bool GetButton(string action) =>
        allowGameplayInput && (DeviceActions.Held(World.Input, action) || (Touch?.GetButton(action) ?? false));

    public bool GetButtonDown(string action) =>
        allowGameplayInput && (DeviceActions.Pressed(World.Input, action) || (Touch?.GetButtonDown(action) ?? false));

    protected override void Start() => touchController ??= World.FindObjectOfType<TouchController>();

    private TouchController? Touch => touchController is { } touch && touch.IsAlive() ? touch : null;

    private static Vector2 ClampLength(Vector2 value)
    {
        var length = value.Length();
        return length > 1f ? value / length : value;
    }
}
