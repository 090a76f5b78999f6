// The game's actions as the keyboard, mouse and gamepad give them to the player. While the cursor is
// free the mouse belongs to the pointer (it works the on-screen controls and menus), so its buttons
// fire or aim only while the cursor is captured for mouse look.
using Gloamwick.Engine.Input;

namespace Gloamwick.FirstPerson;

public static class DeviceActions
{
    public static bool Held(InputState input, string action)
    {
        ArgumentNullException.ThrowIfNull(input);
        var keys = input.Actions.KeysOf(action);
        for (var i = 0; i < keys.Count; i++)
        {
            if (Counts(input, keys[i]) && input.GetKey(keys[i]))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>True in the frame one of the action's keys went down while none of them was held before.</summary>
    public static bool Pressed(InputState input, string action)
    {
        ArgumentNullException.ThrowIfNull(input);
        var keys = input.Actions.KeysOf(action);
        var pressed = false;
        for (var i = 0; i < keys.Count; i++)
        {
            var key = keys[i];
            if (!Counts(input, key))
            {
                continue;
            }

            if (input.GetKeyDown(key))
            {
                pressed = true;
            }
            else if (input.GetKey(key) || input.GetKeyUp(key))
            {
                return false;
            }
        }

        return pressed;
    }

    private static bool Counts(InputState input, KeyCode key) =>
        input.cursorLocked || key is not (KeyCode.Mouse0 or KeyCode.Mouse1 or KeyCode.Mouse2);
}
