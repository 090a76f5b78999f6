// The store panel's rewarded-video hook for ammunition: every frame it looks whether a video has
// closed, and if the player earned the reward, puts a copy of the bullet pickup where the player
// stands, closes the store and sets sound and clock going again (the store opens from the frozen
// pause). The desktop edition has no rewarded videos (RewardedVideo), so it never delivers here.
using Gloamwick.Engine.Core;
using Gloamwick.FirstPerson;

namespace Gloamwick.Game.Combat;

public sealed class BulletAds : Behaviour
{
    public GameObject MermiObjesi = null!;

    public GameObject StorePanelClose = null!;

    private GameObject? PlayerObjesi;

    /// <summary>Kept for the designer's scenes; nothing uses it.</summary>
    public int saveSlot = 1;

    private bool isAdClosed;
    private bool isRewarded;

    public void RequestRewarded() => RewardedVideo.Ask(this, nameof(RequestRewarded));

    public void ShowRewarded() => RewardedVideo.Ask(this, nameof(ShowRewarded));

    /// <summary>A video service's report that its video closed, with or without the reward earned.</summary>
    public void RewardedVideoClosed(bool rewarded)
    {
        isAdClosed = true;
        isRewarded = rewarded;
    }

    protected override void Update()
    {
        if (!isAdClosed)
        {
            return;
        }

        if (isRewarded)
        {
            isRewarded = false;
            Deliver();
        }

        isAdClosed = false;
    }

    private void Deliver()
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
