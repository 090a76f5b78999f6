// The kind of device the player worked last: the interface follows it (the prompts name its keys,
// the touch controls show only for touch).
namespace Gloamwick.Engine.Input;

public enum InputDevice
{
    KeyboardMouse,
    Gamepad,
    Touch,
}
