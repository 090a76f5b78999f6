// Base of the on-screen controls: a button of the engine's interface (its picture tinted by the
// press) read once per frame, whoever asks first: the control itself in Update or the player's
// input, so the order of behaviours never loses a press. The interface has worked out the pointer
// before any Update runs, so every reader of a frame sees the same state.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.FirstPerson;

public abstract class TouchControl : Behaviour
{
    private int _sampledFrame = -1;

    /// <summary>The interface button that catches the pointer; the one on this object.</summary>
    protected Button? button { get; private set; }

    /// <summary>True while the pointer holds the control down.</summary>
    protected bool PointerPressing => button is { } b && b.isActiveAndEnabled && World.Ui.StateOf(b) == SelectionState.Pressed;

    /// <summary>Brings the control up to this frame; later calls in the same frame do nothing.</summary>
    public void Sample()
    {
        var frame = World.Clock.FrameCount;
        if (_sampledFrame == frame)
        {
            return;
        }

        _sampledFrame = frame;
        Read();
    }

    /// <summary>Reads the pointer for this frame.</summary>
    protected abstract void Read();

    protected override void Awake() => button = GetComponent<Button>();

    protected override void Update() => Sample();
}
