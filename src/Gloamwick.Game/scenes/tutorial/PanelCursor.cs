// The mouse between the tutorial's panels and its course: while any panel is up the cursor is free to
// press its buttons, and when the last one goes the view takes the mouse back, so the player looks
// and shoots again without a click that would be lost on the view. A cursor the player freed himself
// (F1, Escape) with no panel up is left free.
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Scenes.Tutorial;

public sealed class PanelCursor : Behaviour
{
    public GameObject[] panels = [];

    private bool _panelWasUp;

    protected override void LateUpdate()
    {
        var up = false;
        foreach (var panel in panels)
        {
            if (panel.IsAlive() && panel.activeInHierarchy)
            {
                up = true;
                break;
            }
        }

        if (up)
        {
            World.Input.cursorLocked = false;
        }
        else if (_panelWasUp)
        {
            World.Input.cursorLocked = true;
        }

        _panelWasUp = up;
    }
}
