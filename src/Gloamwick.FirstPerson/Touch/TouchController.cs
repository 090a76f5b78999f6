// The on-screen controls of the first-person game: a move pad, a look area and the run, jump,
// crouch, shoot and reload buttons, worked with the pointer (a finger on a phone, the mouse on the
// desktop). The player's MobileInput reads them beside the keys. They show only for a player who
// plays by touch (the last device was a touch screen) or turned them on in the settings (the
// preference ShownPreference = 1); a keyboard, mouse or gamepad player never sees them, so a click
// anywhere in the view is the view's. While the cursor is captured for mouse look they hide too (the
// pointer sits at the crosshair then). A hidden control reads as released.
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;
using Gloamwick.Engine.UI;

namespace Gloamwick.FirstPerson;

public sealed class TouchController : Behaviour
{
    public MovePad? movePad;

    public LookPad? lookPad;

    public List<TouchButton> buttons = [];

    /// <summary>The object holding the controls, hidden while the cursor is captured; may be absent.</summary>
    public GameObject? controls;

    public bool hideWhileCursorLocked = true;

    /// <summary>
    /// A level's buttons that belong with the controls (the use button): shown and hidden with them,
    /// and while hidden their keys (and the gamepad button of the key's action) still work them.
    /// </summary>
    public List<Button> companions = [];

    /// <summary>The preference the settings write: 1 shows the controls whatever device the player uses.</summary>
    public const string ShownPreference = "touchcontrols";

    public Vector2 Move => Shown(movePad) ? movePad!.Value : Vector2.Zero;

    public Vector2 LookDelta => Shown(lookPad) ? lookPad!.Delta : Vector2.Zero;

    public bool GetButton(string action)
    {
        for (var i = 0; i < buttons.Count; i++)
        {
            if (Shown(buttons[i]) && buttons[i].action == action && buttons[i].held)
            {
                return true;
            }
        }

        return false;
    }

    public bool GetButtonDown(string action)
    {
        for (var i = 0; i < buttons.Count; i++)
        {
            if (Shown(buttons[i]) && buttons[i].action == action && buttons[i].pressed)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The button standing for that action, if any.</summary>
    public TouchButton? ButtonFor(string action)
    {
        foreach (var touchButton in buttons)
        {
            if (touchButton.action == action)
            {
                return touchButton;
            }
        }

        return null;
    }

    protected override void Update()
    {
        var input = World.Input;
        var wanted = (input.lastDevice == InputDevice.Touch || World.Preferences.GetInt(ShownPreference) == 1)
            && !(hideWhileCursorLocked && input.cursorLocked);
        if (controls is not null && controls.activeSelf != wanted)
        {
            controls.SetActive(wanted);
        }

        for (var i = 0; i < companions.Count; i++)
        {
            var companion = companions[i];
            if (companion.gameObject.activeSelf != wanted)
            {
                companion.gameObject.SetActive(wanted);
            }

            var key = companion.KeyIn(input.Actions);
            if (!wanted && KeyDown(input, key) && !World.Ui.KeyTaken(key))
            {
                companion.PressUnseen();
            }
        }
    }

    private static bool KeyDown(InputState input, KeyCode key)
    {
        if (key == KeyCode.None)
        {
            return false;
        }

        var twin = input.Actions.GamepadTwin(key);
        return input.GetKeyDown(key) || (twin != KeyCode.None && input.GetKeyDown(twin));
    }

    private bool Shown(TouchControl? control) => isActiveAndEnabled && control is not null && control.IsAlive() && control.isActiveAndEnabled;
}
