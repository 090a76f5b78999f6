// The campaign's main menu with its health counter: 12 plays on the first launch, one spent on each
// Play that starts or continues a game, refused (notice shown, play button disabled) once none is
// left; health comes back only through CanEkle. A first game loads "Story" at once; a continue
// restores the save slot at once and, should the menu still be there 8 s later (an empty slot),
// goes to the town instead. Depends on the preferences ("can", "ilkAcilis", "firstPlay") and the
// save slot.
using System.Collections;
using System.Globalization;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Device;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Game.Menus;

public sealed class MenuMain : Behaviour
{
    public const int FirstLaunchHealth = 12;
    public const double TownFallbackSeconds = 8;

    public int saveSlot = 1;
    public GameObject NoticePanel = null!;
    public GameObject ToplaPanel = null!;
    public GameObject LoadingPanel = null!;
    public GameObject QuitPanel = null!;
    public Button playButton = null!;
    public AudioSource toplaSound = null!;
    public Text HealtText = null!;

    private int ToplamHealt = FirstLaunchHealth;

    /// <summary>Spends one play and starts or continues the game; refuses when the stored counter is not above 0.</summary>
    public void Play()
    {
        if (World.Preferences.GetInt(PreferenceKeys.Can) <= 0)
        {
            NoticePanel.SetActive(true);
            playButton.interactable = false;
            return;
        }

        SetHealth(ToplamHealt - 1);
        LoadingPanel.SetActive(true);
        OyunuBaslat();
    }

    /// <summary>"firstPlay" 0 loads "Story"; 1 restores the slot, with the town as the fallback; other values do nothing.</summary>
    public void OyunuBaslat()
    {
        switch (World.Preferences.GetInt(PreferenceKeys.FirstPlayCampaign))
        {
            case 0:
                World.Preferences.SetString(PreferenceKeys.KaldigiLevelCampaign, SceneNames.Story);
                World.Scenes.Load(SceneNames.Story);
                break;
            case 1:
                World.Saves.Restore(saveSlot);
                StartCoroutine(BaslatOyunu(), nameof(BaslatOyunu));
                break;
        }
    }

    /// <summary>Adds health (a collected reward); the play button comes back only once the counter is above 0.</summary>
    public void CanEkle(int miktar)
    {
        SetHealth(ToplamHealt + miktar);
        if (ToplamHealt > 0)
        {
            playButton.interactable = true;
            ToplaPanel.SetActive(false);
            toplaSound.Play();
        }
    }

    public void CanEksilt(int miktar) => SetHealth(ToplamHealt - miktar);

    public void NoticeClose() => NoticePanel.SetActive(false);

    public void ExitGame() => QuitPanel.SetActive(true);

    public void Resume() => QuitPanel.SetActive(false);

    public void Quit() => World.Quit();

    protected override void Start()
    {
        World.Device.SleepTimeout = SleepTimeout.NeverSleep;
        if (World.Preferences.GetInt(PreferenceKeys.IlkAcilis) == 0)
        {
            ToplamHealt = FirstLaunchHealth;
            World.Preferences.SetInt(PreferenceKeys.IlkAcilis, 1);
            World.Preferences.SetInt(PreferenceKeys.Can, ToplamHealt);
        }
        else
        {
            ToplamHealt = World.Preferences.GetInt(PreferenceKeys.Can);
        }

        ShowHealth();
    }

    /// <summary>Only acts when the continue left the menu in place, that is when the slot was empty.</summary>
    private IEnumerator BaslatOyunu() => GuardedSceneChange.Fallback(TownFallbackSeconds, () => World.Scenes.Load(SceneNames.LevelB));

    private void SetHealth(int health)
    {
        ToplamHealt = health;
        World.Preferences.SetInt(PreferenceKeys.Can, ToplamHealt);
        ShowHealth();
    }

    private void ShowHealth() => HealtText.text = ToplamHealt.ToString(CultureInfo.InvariantCulture);
}
