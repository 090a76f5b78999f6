// A level pauses when the game's window goes to the background (it lost the focus or was
// minimised): the level's own pause button is pressed, so the player comes back to the pause panel
// of that level (the campaign's level menu or the chapter's pause menu). Only while the game runs
// at full speed with the pause button shown: a panel that already holds the clock stays as it is.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.Menus;

public sealed class PauseOnFocusLoss : Behaviour
{
    public Button pauseButton = null!;

    protected override void OnApplicationPause(bool paused)
    {
        if (paused && World.Clock.TimeScale >= 1 && pauseButton.IsAlive() && pauseButton.isActiveAndEnabled)
        {
            // The pointer is the player's again on return, to work the pause panel.
            World.Input.cursorLocked = false;
            pauseButton.Press();
        }
    }
}
