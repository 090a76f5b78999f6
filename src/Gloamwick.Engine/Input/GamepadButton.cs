// Names for the gamepad's buttons, in the layout of a common twin-stick pad: the face buttons by
// compass point (South is A on one maker's pad, Cross on another's), then shoulders, sticks, d-pad
// and triggers. The first ten follow the usual joystick numbering; the triggers count as buttons
// once pressed past halfway.
namespace Gloamwick.Engine.Input;

public static class GamepadButton
{
    public const KeyCode South = KeyCode.JoystickButton0;
    public const KeyCode East = KeyCode.JoystickButton1;
    public const KeyCode West = KeyCode.JoystickButton2;
    public const KeyCode North = KeyCode.JoystickButton3;
    public const KeyCode LeftBumper = KeyCode.JoystickButton4;
    public const KeyCode RightBumper = KeyCode.JoystickButton5;
    public const KeyCode Back = KeyCode.JoystickButton6;
    public const KeyCode Start = KeyCode.JoystickButton7;
    public const KeyCode LeftStick = KeyCode.JoystickButton8;
    public const KeyCode RightStick = KeyCode.JoystickButton9;
    public const KeyCode DpadUp = KeyCode.JoystickButton10;
    public const KeyCode DpadDown = KeyCode.JoystickButton11;
    public const KeyCode DpadLeft = KeyCode.JoystickButton12;
    public const KeyCode DpadRight = KeyCode.JoystickButton13;
    public const KeyCode LeftTrigger = KeyCode.JoystickButton14;
    public const KeyCode RightTrigger = KeyCode.JoystickButton15;

    public static bool Is(KeyCode key) => key is >= KeyCode.JoystickButton0 and <= KeyCode.JoystickButton15;
}
