// The menu's notice: a small icon invites a tap, the panel opens and closes, and closing it marks
// the notice as dealt with under "notification" (which also quiets NotificationThr's invitation at
// its next start). Its buttons lead to the store page of the maker's next game; the banner button
// also shows the banner picture and switches off the picture of the object tagged "BannerButon".
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Frame;

namespace Gloamwick.Game.Services;

public sealed class Notification : Behaviour
{
    public const string BannerButonTag = "BannerButon";

    public GameObject NotifiPanel = null!;
    public GameObject NotifiIcon = null!;
    public GameObject Bannerim = null!;
    public AudioSource butonSound = null!;

    protected override void Start() => NotifiPanel.SetActive(false);

    public void NotifiOpen()
    {
        butonSound.Play();
        NotifiIcon.SetActive(false);
        NotifiPanel.SetActive(true);
    }

    public void NotifiClose()
    {
        butonSound.Play();
        NotifiIcon.SetActive(false);
        NotifiPanel.SetActive(false);
        World.Preferences.SetInt(PreferenceKeys.Notification, 1);
    }

    public void GloamwickButon()
    {
        butonSound.Play();
        NotifiPanel.SetActive(false);
        OutsidePages.Open(World, OutsidePages.NextGameStorePage);
    }

    public void BannerButon()
    {
        Bannerim.SetActive(true);

        // A scene without the tagged picture still gets its page; the log says what was missing.
        var picture = World.FindWithTag(BannerButonTag)?.GetComponent<Image>();
        if (picture is null)
        {
            World.Log.Warning($"Notification.BannerButon: no switched-on object tagged \"{BannerButonTag}\" with a picture");
        }
        else
        {
            picture.enabled = false;
        }

        OutsidePages.Open(World, OutsidePages.NextGameStorePage);
    }

    public void Gloamwick3Buton() => OutsidePages.Open(World, OutsidePages.NextGameStorePage);
}
