// A banner view as the banner service made it: the ad unit it is for, its size and where on the
// screen it sits. The game only keeps it to hide it again; it never asks it for an ad.
namespace Gloamwick.Game.Services;

/// <summary>The banner sizes of the ad service; the game uses the standard one.</summary>
public enum AdSize
{
    /// <summary>The standard 320 x 50 banner.</summary>
    Banner,
}

public enum AdPosition
{
    Top,
    Bottom,
}

public sealed class BannerView(string adUnitId, AdSize size, AdPosition position)
{
    public string AdUnitId { get; } = adUnitId;

    public AdSize Size { get; } = size;

    public AdPosition Position { get; } = position;
}
