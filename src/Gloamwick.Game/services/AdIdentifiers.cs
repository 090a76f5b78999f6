// The keys of the ad identifiers in the settings file (GameSettings).
namespace Gloamwick.Game.Services;

public static class AdIdentifiers
{
    public const string BannerAdUnit = "bannerAdUnit";
    public const string AppOpenAdUnit = "appOpenAdUnit";
    public const string RewardedVideoGameId = "rewardedVideoGameId";
}
