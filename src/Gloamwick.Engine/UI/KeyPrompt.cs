// A label naming the key that works something, for the device the player used last: "E" on the
// keyboard, "Y" on a gamepad (the gamepad button of the key's action). A touch player sees the
// keyboard's name. The text is rewritten only when the device or the key changes, from names made
// once, so a shown prompt costs nothing per frame.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;

namespace Gloamwick.Engine.UI;

public sealed class KeyPrompt : Behaviour
{
    public Text label = null!;

    /// <summary>The keyboard key (Escape, E ...); the gamepad's is found through the action map.</summary>
    public KeyCode key;

    /// <summary>An action to name the keys of instead of <see cref="key"/>, so a rebinding shows at once.</summary>
    public string? action;

    private bool _gamepadShown;
    private KeyCode _keyShown = KeyCode.None;

    // Shown again after a while switched off, it names the device of now from its first frame.
    protected internal override void OnEnable() => Update();

    protected internal override void Update()
    {
        var actions = World.Input.Actions;
        var gamepad = World.Input.lastDevice == InputDevice.Gamepad;
        var shown = action is null ? key : actions.KeyboardKey(action);
        if (gamepad == _gamepadShown && shown == _keyShown)
        {
            return;
        }

        _gamepadShown = gamepad;
        _keyShown = shown;
        var pad = !gamepad ? KeyCode.None : action is null ? actions.GamepadTwin(shown) : actions.GamepadKey(action);
        label.text = KeyPromptNames.Of(pad == KeyCode.None ? shown : pad);
    }
}
