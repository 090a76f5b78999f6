// The menu store's watch button for health: it asks the rewarded-video service for a video under the
// game identifier from the settings (rewardedVideoGameId). The desktop edition shows none, so
// nothing follows.
using Gloamwick.Engine.Core;
using Gloamwick.Game.Content;
using Gloamwick.Game.Services;

namespace Gloamwick.Game.Combat;

public sealed class HealtAdsVideo : Behaviour
{
    private string? gameID;

    /// <summary>Kept for the designer's scenes; the reward is delivered by HealtAds.</summary>
    public GameObject? ToplaPanel;

    /// <summary>Kept for the designer's scenes; the reward is delivered by HealtAds.</summary>
    public GameObject? MagazaPanelClose;

    public void ShowAd(string zone) => RewardedVideo.Ask(this, nameof(ShowAd), gameID, zone);

    protected override void Awake() => gameID = GameSettings.Of(World).Ad(World, AdIdentifiers.RewardedVideoGameId);
}
