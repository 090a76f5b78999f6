// A button: clicked by a press and a release of the pointer over it, or by its bound key or gamepad
// button while it is shown; either way only while interactable.
using Gloamwick.Engine.Input;

namespace Gloamwick.Engine.UI;

public sealed class Button : Selectable
{
    public UiEvent onClick = new();

    /// <summary>A key that clicks the button while it is shown (Escape for a back button); None for no key.</summary>
    public KeyCode key = KeyCode.None;

    /// <summary>A gamepad button that clicks the button while it is shown (South to confirm, Start for a pause); None for none.</summary>
    public KeyCode padButton = KeyCode.None;

    /// <summary>Clicks as the player would: nothing happens when the button is not interactable.</summary>
    public void Press()
    {
        if (IsInteractable())
        {
            onClick.Invoke(World, this);
        }
    }

    private protected override void CopyEvents() => onClick = onClick.Copy();

    private protected override void RemapEvents(IReadOnlyDictionary<object, object> copies) => onClick.RemapPersistent(copies);
}
