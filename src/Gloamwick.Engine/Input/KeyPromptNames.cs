// What a prompt calls a key on screen: the keyboard's keys as printed on them ("E", "Esc",
// "Space"), the mouse buttons, and the gamepad's buttons by the letters of the most common pad
// (South is "A"), its shoulders, triggers, sticks and d-pad.
namespace Gloamwick.Engine.Input;

public static class KeyPromptNames
{
    private static readonly string[] Names = Build();

    public static string Of(KeyCode key) => Names[(int)key];

    private static string[] Build()
    {
        // Indexed by the key's value, so sized by the largest one: a gap in the values stays a blank.
        var names = new string[Enum.GetValues<KeyCode>().Max(key => (int)key) + 1];
        foreach (var key in Enum.GetValues<KeyCode>())
        {
            names[(int)key] = key switch
            {
                KeyCode.None => "",
                >= KeyCode.Alpha0 and <= KeyCode.Alpha9 => ((int)(key - KeyCode.Alpha0)).ToString(System.Globalization.CultureInfo.InvariantCulture),
                KeyCode.Escape => "Esc",
                KeyCode.Return => "Enter",
                KeyCode.LeftShift or KeyCode.RightShift => "Shift",
                KeyCode.LeftControl or KeyCode.RightControl => "Ctrl",
                KeyCode.LeftAlt or KeyCode.RightAlt => "Alt",
                KeyCode.UpArrow => "↑",
                KeyCode.DownArrow => "↓",
                KeyCode.LeftArrow => "←",
                KeyCode.RightArrow => "→",
                KeyCode.Mouse0 => "Left click",
                KeyCode.Mouse1 => "Right click",
                KeyCode.Mouse2 => "Middle click",
                GamepadButton.South => "A",
                GamepadButton.East => "B",
                GamepadButton.West => "X",
                GamepadButton.North => "Y",
                GamepadButton.LeftBumper => "LB",
                GamepadButton.RightBumper => "RB",
                GamepadButton.Back => "Back",
                GamepadButton.Start => "Start",
                GamepadButton.LeftStick => "LS",
                GamepadButton.RightStick => "RS",
                GamepadButton.DpadUp => "D-pad ↑",
                GamepadButton.DpadDown => "D-pad ↓",
                GamepadButton.DpadLeft => "D-pad ←",
                GamepadButton.DpadRight => "D-pad →",
                GamepadButton.LeftTrigger => "LT",
                GamepadButton.RightTrigger => "RT",
                _ => key.ToString(),
            };
        }

        return names;
    }
}
