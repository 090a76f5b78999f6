// The menu store's watch button for health: it asks the rewarded-video service for a video under the
// game identifier from the settings (rewardedVideoGameId). The desktop edition shows none, so
// nothing follows.
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Combat;

public sealed class HealtAdsVideo : RewardedVideoButton
{
    /// <summary>Kept for the designer's scenes; the reward is delivered by HealtAds.</summary>
    public GameObject? ToplaPanel;

    /// <summary>Kept for the designer's scenes; the reward is delivered by HealtAds.</summary>
    public GameObject? MagazaPanelClose;
}
