// Everything LevelKit.Build made for a level, for the scene builder to wire its own stations to.
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.FirstPerson;
using Gloamwick.Game.Combat;
using Gloamwick.Game.Menus;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Scenes.Kit;

/// <param name="interactor">the look-and-use ray; switched off in the earlier chapter, whose doors and keys have their own buttons.</param>
/// <param name="levelMenu">the campaign's menu; in the earlier chapter it serves the death's respawn and main-menu buttons only.</param>
/// <param name="pause">the earlier chapter's pause menu, or null in the campaign.</param>
/// <param name="storePanel">null in the earlier chapter.</param>
/// <param name="warningPanel">null in the earlier chapter.</param>
/// <param name="bulletAds">the store's delivery hook, or null in the earlier chapter.</param>
public sealed record LevelKitParts(
    PlayerParts player,
    DamageHandler_Player health,
    Interactor interactor,
    ReticleController reticle,
    LevelHudParts hud,
    LevelMenu levelMenu,
    Pause? pause,
    GameObject pausePanel,
    GameObject? storePanel,
    GameObject? warningPanel,
    SettingsPanelParts settings,
    FpsManager graphics,
    DeathPanelsParts death,
    GameObject loadPanel,
    GameObject openAd,
    AudioSource click,
    BulletAds? bulletAds)
{
    /// <summary>Wires a friend placed by the scene to the friend-death panel and the warning label;
    /// the panel's button closes through the first friend wired.</summary>
    public void AddFriend(DamageHandler_Friend friend)
    {
        ArgumentNullException.ThrowIfNull(friend);
        friend.FriendDie = death.friendDie;
        friend.FriendText = hud.hints.friendText;
        if (death.friendClose.onClick.GetPersistentEventCount() == 0)
        {
            death.friendClose.onClick.AddPersistentListener(friend, nameof(DamageHandler_Friend.FriendClose));
        }
    }
}
