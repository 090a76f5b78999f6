// The menu store's rewarded-video hook for health: every frame it looks whether a video has closed,
// and if the player earned the reward, opens the collect panel (whose button hands the health over)
// and closes the store. The desktop edition has no rewarded videos (RewardedVideo), so it never
// delivers here.
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Combat;

public sealed class HealtAds : RewardedVideoHook
{
    public GameObject ToplaPanel = null!;

    public GameObject MagazaPanelClose = null!;

    public void RequestRewardedHealth() => RewardedVideo.Ask(this, nameof(RequestRewardedHealth));

    protected override void Deliver()
    {
        ToplaPanel.SetActive(true);
        MagazaPanelClose.SetActive(false);
    }
}
