// The rewarded-video service of the mobile original, as the desktop edition has it: inert. Each ask
// (request, show) is counted per world and written to the log, and no video ever reports back, so
// the hooks that wait for a reward (DeadAds, BulletAds, HealtAds) never deliver here.
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Combat;

public sealed class RewardedVideo
{
    /// <summary>How many times the game asked for a rewarded video in this world.</summary>
    public int Asks { get; private set; }

    /// <summary>Logs what was asked, and by whom; nothing is shown.</summary>
    public static void Ask(Behaviour asker, string operation, string? gameId = null, string? zone = null)
    {
        ArgumentNullException.ThrowIfNull(asker);
        var world = asker.World;
        world.Shared<RewardedVideo>().Asks++;
        var video = gameId is null ? string.Empty : $" (game {gameId}, zone \"{zone}\")";
        world.Log.Info($"rewarded video: {asker.GetType().Name}.{operation} on '{asker.gameObject.name}'{video}; the desktop edition shows none");
    }
}
