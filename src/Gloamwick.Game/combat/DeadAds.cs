// The death panel's rewarded-video hook: every frame it looks whether a video has closed, and if the
// player earned the reward, hides the death panel and shows the respawn panel. The desktop edition has
// no rewarded videos (RewardedVideo), so the request and show buttons only ask and the flags stay
// down; RewardedVideoClosed is where a video service would report.
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Combat;

public sealed class DeadAds : Behaviour
{
    public GameObject DeadPanel = null!;

    public GameObject RespawnPanel = null!;

    /// <summary>Kept for the designer's scenes; the respawn panel's own button restores the save.</summary>
    public int saveSlot = 1;

    private bool isAdClosed;
    private bool isRewarded;

    public void RequestRewarded() => RewardedVideo.Ask(this, nameof(RequestRewarded));

    public void ShowRewarded() => RewardedVideo.Ask(this, nameof(ShowRewarded));

    /// <summary>A video service's report that its video closed, with or without the reward earned.</summary>
    public void RewardedVideoClosed(bool rewarded)
    {
        isAdClosed = true;
        isRewarded = rewarded;
    }

    protected override void Update()
    {
        if (!isAdClosed)
        {
            return;
        }

        if (isRewarded)
        {
            isRewarded = false;
            DeadPanel.SetActive(false);
            RespawnPanel.SetActive(true);
        }

        isAdClosed = false;
    }
}
