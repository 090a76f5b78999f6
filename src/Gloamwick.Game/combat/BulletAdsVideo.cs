// The store's watch button for ammunition: it asks the rewarded-video service for a video under the
// game identifier from the settings (rewardedVideoGameId). The desktop edition shows none, so
// nothing follows; DeadBuy likewise only asks.
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Combat;

public sealed class BulletAdsVideo : RewardedVideoButton
{
    /// <summary>Kept for the designer's scenes; the reward is delivered by BulletAds.</summary>
    public GameObject? MermiObjesi;

    /// <summary>Kept for the designer's scenes; the reward is delivered by BulletAds.</summary>
    public GameObject? StorePanelClose;

    /// <summary>Kept for the designer's scenes; nothing uses it.</summary>
    public int saveSlot = 1;

    public void DeadBuy() => RewardedVideo.Ask(this, nameof(DeadBuy), GameId);
}
