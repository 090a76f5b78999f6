// A gamepad button for an on-screen button that already answers a key: while the button is shown,
// a press of the pad button clicks it as the key would. A pad button some shown button already took
// this frame is left to that one.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.WorldInteraction;

public sealed class PadButton : Behaviour
{
    public KeyCode pad = KeyCode.None;

    private Button _button = null!;

    protected override void Awake() => _button = GetComponent<Button>()!;

    protected override void Update()
    {
        if (World.Input.GetKeyDown(pad) && !World.Ui.KeyTaken(pad))
        {
            _button.Press();
        }
    }
}
