// The game's named actions and the keys each is bound to by default. Behaviours ask for an action
// (input.GetButton(InputActions.Jump)) rather than a key, so keyboard, mouse and gamepad all work and
// the bindings are written down in one place (the README's controls table shows the same list).
namespace Gloamwick.Engine.Input;

public static class InputActions
{
    public const string Run = "Run";
    public const string Jump = "Jump";
    public const string Crouch = "Crouch";
    public const string Fire = "Fire";
    public const string Aim = "Aim";
    public const string Reload = "Reload";
    public const string Use = "Use";
    public const string Flashlight = "Flashlight";
    public const string Back = "Back";

    /// <summary>A fresh map with the game's default bindings (one per InputState, so a world may rebind).</summary>
    public static ActionMap DefaultMap()
    {
        var map = new ActionMap();
        map.Bind(Run, KeyCode.LeftShift, KeyCode.RightShift, GamepadButton.LeftStick);
        map.Bind(Jump, KeyCode.Space, GamepadButton.South);
        map.Bind(Crouch, KeyCode.C, GamepadButton.East);
        map.Bind(Fire, KeyCode.Mouse0, GamepadButton.RightTrigger);
        map.Bind(Aim, KeyCode.Mouse1, GamepadButton.LeftTrigger);
        map.Bind(Reload, KeyCode.R, GamepadButton.West);
        map.Bind(Use, KeyCode.E, GamepadButton.North);
        map.Bind(Flashlight, KeyCode.X, GamepadButton.DpadUp);
        map.Bind(Back, KeyCode.Escape, GamepadButton.Start);
        return map;
    }
}
