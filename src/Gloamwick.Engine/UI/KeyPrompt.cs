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

    private bool _gamepadShown;
    private KeyCode _keyShown = KeyCode.None;

    // Shown again after a while switched off, it names the device of now from its first frame.
    protected internal override void OnEnable() => Update();

    protected internal override void Update()
    {
        var gamepad = World.Input.lastDevice == InputDevice.Gamepad;
        if (gamepad == _gamepadShown && key == _keyShown)
        {
            return;
        }

        _gamepadShown = gamepad;
        _keyShown = key;
        var twin = gamepad ? World.Input.Actions.GamepadTwin(key) : KeyCode.None;
        label.text = KeyPromptNames.Of(twin == KeyCode.None ? key : twin);
    }
}
