// The interstitial hook. The mobile build showed a full-screen advertisement at these moments; the
// desktop edition shows none, and callers rely on nothing happening. Each world counts the moments
// so that the game's flow can be checked to reach them.
using Gloamwick.Engine;
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Frame;

public sealed class AdManager : Behaviour
{
    public static void ShowAd() => World.Current.Shared<InterstitialMoments>().Count++;

    public static void loadAd()
    {
    }
}

public sealed class InterstitialMoments
{
    public int Count { get; set; }
}
