// The on-screen controls of the first-person game: a move pad, a look area and the run, jump,
// crouch, shoot and reload buttons, worked with the pointer (a finger on a phone, the mouse on the
// desktop). The player's MobileInput reads them beside the keys. While the cursor is captured for
// mouse look the controls hide (the pointer sits at the crosshair then), and show again when freed.
// A hidden control reads as released.
using System.Numerics;
using Gloamwick.Engine.Core;

namespace Gloamwick.FirstPerson;

public sealed class TouchController : Behaviour
{
    public MovePad? movePad;

    public LookPad? lookPad;

    public List<TouchButton> buttons = [];

    /// <summary>The object holding the controls, hidden while the cursor is captured; may be absent.</summary>
    public GameObject? controls;

    public bool hideWhileCursorLocked = true;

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
        if (hideWhileCursorLocked && controls is not null && controls.activeSelf == World.Input.cursorLocked)
        {
            controls.SetActive(!World.Input.cursorLocked);
        }
    }

    private bool Shown(TouchControl? control) => isActiveAndEnabled && control is not null && control.IsAlive() && control.isActiveAndEnabled;
}
