// A button: clicked by a press and a release of the pointer over it, or by its bound key or gamepad
// button while it is shown; either way only while interactable.
using Gloamwick.Engine.Input;

namespace Gloamwick.Engine.UI;

public sealed class Button : Selectable
{
    public UiEvent onClick = new();

    /// <summary>A key that clicks the button while it is shown (Escape for a back button); None for no key.</summary>
    public KeyCode key = KeyCode.None;

    /// <summary>An action whose keyboard key clicks the button instead of <see cref="key"/>, so the player's rebinding moves it too.</summary>
    public string? keyAction;

    /// <summary>The key that clicks the button now: the action's keyboard key when one is named, else <see cref="key"/>.</summary>
    public KeyCode KeyIn(ActionMap actions)
    {
        ArgumentNullException.ThrowIfNull(actions);
        return keyAction is null ? key : actions.KeyboardKey(keyAction);
    }

    /// <summary>A gamepad button that clicks the button besides the gamepad twin of its key's action: the pad's way to press a button whose key has no action (South for an Enter button); None for none.</summary>
    public KeyCode padButton = KeyCode.None;

    /// <summary>Clicks as the player would: nothing happens when the button is not interactable.</summary>
    public void Press()
    {
        if (IsInteractable())
        {
            onClick.Invoke(World, this);
        }
    }

    /// <summary>
    /// Clicks a button that is hidden but whose key still counts (an on-screen use button put away
    /// for a keyboard player): only while it is interactable and its behaviour enabled.
    /// </summary>
    public void PressUnseen()
    {
        if (interactable && enabled)
        {
            onClick.Invoke(World, this);
        }
    }

    private protected override void CopyEvents() => onClick = onClick.Copy();

    private protected override void RemapEvents(IReadOnlyDictionary<object, object> copies) => onClick.RemapPersistent(copies);
}
