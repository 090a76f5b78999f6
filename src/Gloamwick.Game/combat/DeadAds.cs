// The death panel's rewarded-video hook: every frame it looks whether a video has closed, and if the
// player earned the reward, hides the death panel and shows the respawn panel. The desktop edition has
// no rewarded videos (RewardedVideo), so the request and show buttons only ask and the flags stay
// down; RewardedVideoClosed is where a video service would report.
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Combat;

public sealed class DeadAds : RewardedVideoHook
{
    public GameObject DeadPanel = null!;

    public GameObject RespawnPanel = null!;

    /// <summary>Kept for the designer's scenes; the respawn panel's own button restores the save.</summary>
    public int saveSlot = 1;

    public void RequestRewarded() => RewardedVideo.Ask(this, nameof(RequestRewarded));

    protected override void Deliver()
    {
        DeadPanel.SetActive(false);
        RespawnPanel.SetActive(true);
    }
}
