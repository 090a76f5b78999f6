// The death panel's hook for an opened advertisement: it hides the death panel and shows the respawn
// panel, and does nothing else.
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Combat;

public sealed class DeadAdsGecis : Behaviour
{
    public GameObject DeadPanel = null!;

    public GameObject RespawnPanel = null!;

    /// <summary>Kept for the designer's scenes; the respawn panel's own button restores the save.</summary>
    public int saveSlot = 1;

    public void ReklamAcildi()
    {
        DeadPanel.SetActive(false);
        RespawnPanel.SetActive(true);
    }
}
