// The death panel's way on: its button hides the death panel and shows the respawn panel, whose own
// button restores the last save (the level menu's RespawnPlayer). The clock stays as it is.
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Combat;

public sealed class DeadPanel : Behaviour
{
    public GameObject DeadPanelim = null!;

    public GameObject RespawnPanel = null!;

    public void RespawnAcil()
    {
        DeadPanelim.SetActive(false);
        RespawnPanel.SetActive(true);
    }
}
