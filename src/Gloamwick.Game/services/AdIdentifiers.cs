// The keys of the ad identifiers in the settings file (GameSettings).
namespace Gloamwick.Game.Services;

public static class AdIdentifiers
{
    public const string BannerAdUnit = "bannerAdUnit";
    public const string AppOpenAdUnit = "appOpenAdUnit";
    public const string RewardedVideoGameId = "rewardedVideoGameId";

    /// <summary>The zone the stores' watch buttons ask the rewarded-video service for (not a setting).</summary>
    public const string RewardedVideoZone = "rewardedVideo";
}
