// The store panel's rewarded-video hook for ammunition: every frame it looks whether a video has
// closed, and if the player earned the reward, puts a copy of the bullet pickup where the player
// stands, closes the store and sets sound and clock going again (the store opens from the frozen
// pause). The desktop edition has no rewarded videos (RewardedVideo), so it never delivers here.
using Gloamwick.Engine.Core;
using Gloamwick.FirstPerson;

namespace Gloamwick.Game.Combat;

public sealed class BulletAds : RewardedVideoHook
{
    public GameObject MermiObjesi = null!;

    public GameObject StorePanelClose = null!;

    private GameObject? PlayerObjesi;

    /// <summary>Kept for the designer's scenes; nothing uses it.</summary>
    public int saveSlot = 1;

    public void RequestRewarded() => RewardedVideo.Ask(this, nameof(RequestRewarded));

    protected override void Deliver()
    {
        if (PlayerObjesi is null || !PlayerObjesi.IsAlive())
        {
            PlayerObjesi = World.FindWithTag(PlayerRig.PlayerTag);
        }

        if (PlayerObjesi is not null)
        {
            var bullets = Instantiate(MermiObjesi);
            bullets.transform.position = PlayerObjesi.transform.position;
            bullets.transform.rotation = PlayerObjesi.transform.rotation;
        }

        StorePanelClose.SetActive(false);
        World.Audio.Listener.volume = 1;
        World.Clock.TimeScale = 1;
    }
}
