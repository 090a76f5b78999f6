// What the watch buttons' hooks of the stores share: the rewarded-video service's game identifier,
// read from the settings file when the hook wakes, and the show operation with its zone. The desktop
// edition's service is inert (RewardedVideo): each ask is logged and no video plays.
using Gloamwick.Engine.Core;
using Gloamwick.Game.Content;
using Gloamwick.Game.Services;

namespace Gloamwick.Game.Combat;

public abstract class RewardedVideoButton : Behaviour
{
    /// <summary>The service's game identifier from the settings file, once awake.</summary>
    protected string? GameId { get; private set; }

    public void ShowAd(string zone) => RewardedVideo.Ask(this, nameof(ShowAd), GameId, zone);

    protected override void Awake() => GameId = GameSettings.Of(World).Ad(World, AdIdentifiers.RewardedVideoGameId);
}
