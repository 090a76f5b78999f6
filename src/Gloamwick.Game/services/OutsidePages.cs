// Opens an outside page named by its key in the settings file (GameSettings). The address goes
// through the engine's safe opener: only absolute http(s) addresses reach the browser, without a shell.
using Gloamwick.Engine;
using Gloamwick.Game.Content;

namespace Gloamwick.Game.Services;

public static class OutsidePages
{
    public const string PrivacyPolicy = "privacyPolicy";
    public const string MakerWebsite = "makerWebsite";
    public const string MakerDeveloperPage = "makerDeveloperPage";
    public const string RatingPage = "ratingPage";
    public const string VideoChannel = "videoChannel";
    public const string Twitter = "twitter";
    public const string Facebook = "facebook";
    public const string Instagram = "instagram";
    public const string BrivoInstagram = "brivoInstagram";
    public const string QuellinDeveloperPage = "quellinDeveloperPage";
    public const string ZandorInstagram = "zandorInstagram";
    public const string MireltInstagram = "mireltInstagram";
    public const string TosvikInstagram = "tosvikInstagram";
    public const string NextGameStorePage = "nextGameStorePage";
    public const string OtherGameStorePage = "otherGameStorePage";
    public const string FurtherGameStorePage = "furtherGameStorePage";

    /// <summary>Opens the page; the result is the platform's matter.</summary>
    public static void Open(World world, string key)
    {
        ArgumentNullException.ThrowIfNull(world);
        var address = GameSettings.Of(world).Page(world, key);
        if (address is not null)
        {
            world.Addresses.Open(address);
        }
    }
}
