// Base of the interface elements the player works with the pointer (Button, Slider): whether it
// responds, the picture its state tints and the tints. The world's interface works out the state.
namespace Gloamwick.Engine.UI;

public abstract class Selectable : Core.Behaviour, Core.IRemapOnClone
{
    public bool interactable = true;

    /// <summary>The picture tinted by state; when unset, the Graphic on the same object.</summary>
    public Graphic? targetGraphic;

    public ColorBlock colors = ColorBlock.Default;

    public SelectionState currentSelectionState => World.Ui.StateOf(this);

    /// <summary>True when the pointer and bound keys can work it: interactable, object active, behaviour enabled.</summary>
    public bool IsInteractable() => interactable && isActiveAndEnabled;

    internal Graphic? TintedGraphic => targetGraphic ?? GetComponent<Graphic>();

    /// <summary>The state whose tint is on the picture, so the tint is set only when the state changes.</summary>
    internal SelectionState? ShownState { get; set; }

    private protected override void ResetEngineState()
    {
        base.ResetEngineState();
        ShownState = null;
        CopyEvents();
    }

    /// <summary>Gives a copy made by Instantiate its own listener lists.</summary>
    private protected abstract void CopyEvents();

    /// <summary>Points a copy's bound listeners at the copies of what they named inside the copied hierarchy.</summary>
    private protected abstract void RemapEvents(IReadOnlyDictionary<object, object> copies);

    void Core.IRemapOnClone.RemapReferences(IReadOnlyDictionary<object, object> copies) => RemapEvents(copies);
}
