// The social notice: it invites the player to follow the maker's Instagram page. Following opens
// the page at once, marks the notice as dealt with under "notification", and 2 s of game time later
// shows the collect panel. A notice dealt with never invites again: at the next start its icon and
// button stay off. Opening or closing the panel sets the notice back to pending.
using System.Collections;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;
using Gloamwick.Game.Frame;

namespace Gloamwick.Game.Services;

public sealed class NotificationThr : Behaviour
{
    public const double CollectPanelDelay = 2;

    public GameObject NotifiPanel = null!;
    public GameObject NotifiButon = null!;
    public GameObject NotifiIcon = null!;
    public GameObject ToplaPanel = null!;
    public AudioSource butonSound = null!;

    protected override void Start()
    {
        if (World.Preferences.GetInt(PreferenceKeys.Notification) == 0)
        {
            NotifiPanel.SetActive(false);
        }
        else
        {
            NotifiIcon.SetActive(false);
            NotifiButon.SetActive(false);
        }
    }

    public void NotifiOpen()
    {
        butonSound.Play();
        NotifiIcon.SetActive(false);
        NotifiPanel.SetActive(true);
        World.Preferences.SetInt(PreferenceKeys.Notification, 0);
    }

    public void NotifiClose()
    {
        butonSound.Play();
        NotifiPanel.SetActive(false);
        World.Preferences.SetInt(PreferenceKeys.Notification, 0);
    }

    public void FollowButon()
    {
        NotifiButon.SetActive(false);
        StartCoroutine(Example(), nameof(Example));
        butonSound.Play();
        NotifiPanel.SetActive(false);
        OutsidePages.Open(World, OutsidePages.Instagram);
        World.Preferences.SetInt(PreferenceKeys.Notification, 1);
    }

    private IEnumerator Example()
    {
        yield return Wait.Seconds(CollectPanelDelay);
        ToplaPanel.SetActive(true);
    }
}
