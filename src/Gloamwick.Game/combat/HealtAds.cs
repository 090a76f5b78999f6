// The menu store's rewarded-video hook for health: every frame it looks whether a video has closed,
// and if the player earned the reward, opens the collect panel (whose button hands the health over)
// and closes the store. The desktop edition has no rewarded videos (RewardedVideo), so it never
// delivers here.
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Combat;

public sealed class HealtAds : Behaviour
{
    public GameObject ToplaPanel = null!;

    public GameObject MagazaPanelClose = null!;

    private bool isAdClosed;
    private bool isRewarded;

    public void RequestRewardedHealth() => RewardedVideo.Ask(this, nameof(RequestRewardedHealth));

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
            ToplaPanel.SetActive(true);
            MagazaPanelClose.SetActive(false);
        }

        isAdClosed = false;
    }
}
