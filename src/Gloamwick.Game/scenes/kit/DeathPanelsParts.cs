// The death, respawn and friend-death panels made by DeathPanels, with the buttons the kit binds to
// the death behaviours.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.Scenes.Kit;

/// <param name="tryAgain">bound to DeadPanel.RespawnAcil.</param>
/// <param name="watchAds">bound to DeadAdsGecis.ReklamAcildi, the hook of an opened advertisement.</param>
/// <param name="friendClose">bound to the friend's DamageHandler_Friend.FriendClose when a friend is placed.</param>
public sealed record DeathPanelsParts(
    GameObject deadPanel,
    GameObject respawnPanel,
    GameObject friendDie,
    Button tryAgain,
    Button watchAds,
    Button respawn,
    Button friendClose);
