// The main menu that goes with the earlier chapter: Play starts a first game on the chapter's own
// intro panels (what the hospital's front door opens; "Story" is the campaign's recap) or continues
// from the chapter's save slot, each behind the loading panel and a 5 s guarded change; the settings, credits,
// final-credits and quit panels hide the ad panel while they are open; the quality buttons set the
// level for this run only (the stored setting belongs to the settings panel's own behaviour).
// Depends on the guarded scene change, the save slot and the outside pages of the settings file.
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Hospital;
using Gloamwick.Game.Scenes;
using Gloamwick.Game.Services;

namespace Gloamwick.Game.Menus;

public sealed class MenuButtons : Behaviour
{
    public const double ChangeSeconds = 5;

    public GameObject SettingsBtn = null!;
    public GameObject CreditsBtn = null!;

    /// <summary>Set by the designer; the menu does not use it.</summary>
    public GameObject MainMenuBtn = null!;

    /// <summary>Set by the designer; the menu does not use it.</summary>
    public GameObject RateBtn = null!;

    public GameObject CreditsBtnFinal = null!;
    public GameObject QuitPanel = null!;
    public GameObject AdPanel = null!;
    public GameObject OpenAd = null!;
    public GameObject LoadPanel = null!;
    public GameObject PrivacyPanel = null!;
    public AudioSource butonSound = null!;
    public int saveSlot = ChapterSave.Slot;

    /// <summary>The chapter's intro panels, and the front door's button that opens them on the first panel.</summary>
    public GameObject StoryIntro = null!;
    public Button StoryDoor = null!;

    /// <summary>A first game ("firstplay" 0) opens the chapter's intro, a continue (1) restores the slot; any other value does nothing.</summary>
    public void Play()
    {
        switch (World.Preferences.GetInt(PreferenceKeys.FirstPlayChapter))
        {
            case 0:
                butonSound.Play();
                World.Preferences.SetString(PreferenceKeys.KaldigiLevelChapter, SceneNames.LevelOne);
                Leave(OpenIntro, "LevelGecB");
                break;
            case 1:
                butonSound.Play();
                Leave(ContinueChapter, GuardedSceneChange.FallbackName);
                break;
        }
    }

    public void QuitButton()
    {
        QuitPanel.SetActive(true);
        AdPanel.SetActive(false);
    }

    public void QuitYes()
    {
        butonSound.Play();
        World.Quit();
    }

    public void QuitNo() => Close(QuitPanel);

    public void SettingsButon() => Open(SettingsBtn);

    public void SettingsBack() => Close(SettingsBtn);

    public void CreditsButon() => Open(CreditsBtn);

    public void CreditsBack() => Close(CreditsBtn);

    public void CreditsButonFinal() => Open(CreditsBtnFinal);

    public void CreditsBackFinal() => Close(CreditsBtnFinal);

    /// <summary>From the final credits back to the menu, with the earlier chapter reset to a first game.</summary>
    public void finalmainmenubuton()
    {
        butonSound.Play();
        ChapterProgress.ResetToFirstGame(World);
        AdPanel.SetActive(false);
        GuardedSceneChange.AfterTimer(this, LoadPanel, ChangeSeconds, SceneNames.Menu, "LevelGecC");
    }

    public void Low() => SetQuality(0);

    public void Medium() => SetQuality(1);

    public void High() => SetQuality(2);

    public void Ultra() => SetQuality(3);

    public void PrivacyAgree()
    {
        butonSound.Play();
        PrivacyPanel.SetActive(false);
    }

    public void PrivacyTerms()
    {
        butonSound.Play();
        OutsidePages.Open(World, OutsidePages.PrivacyPolicy);
    }

    public void RateButon()
    {
        butonSound.Play();
        OutsidePages.Open(World, OutsidePages.MakerDeveloperPage);
    }

    public void AdButton() => OutsidePages.Open(World, OutsidePages.NextGameStorePage);

    /// <summary>The back key closes the settings and credits panels; the ad panel stays as it is.</summary>
    protected override void Update()
    {
        if (!World.Input.GetKeyDown(KeyCode.Escape) || World.Ui.KeyTaken(KeyCode.Escape))
        {
            return;
        }

        if (SettingsBtn is not null && SettingsBtn.IsAlive())
        {
            SettingsBtn.SetActive(false);
        }

        if (CreditsBtn is not null && CreditsBtn.IsAlive())
        {
            CreditsBtn.SetActive(false);
        }
    }

    // The fallback finds the intro open already and leaves the player's panel alone.
    private void OpenIntro()
    {
        LoadPanel.SetActive(false);
        if (!StoryIntro.activeSelf)
        {
            StoryDoor.Press();
        }
    }

    // A slot emptied since the chapter began (the delete button) would leave the player on the
    // loading panel for good; the chapter then starts again from its first floor.
    private void ContinueChapter()
    {
        if (!World.Saves.Restore(saveSlot))
        {
            World.Scenes.Load(SceneNames.LevelOne);
        }
    }

    private void Leave(Action change, string fallbackName)
    {
        Destroy(OpenAd);
        AdPanel.SetActive(false);
        GuardedSceneChange.AfterTimer(this, LoadPanel, ChangeSeconds, change, fallbackName);
    }

    private void Open(GameObject panel)
    {
        butonSound.Play();
        panel.SetActive(true);
        AdPanel.SetActive(false);
    }

    private void Close(GameObject panel)
    {
        butonSound.Play();
        panel.SetActive(false);
        AdPanel.SetActive(true);
    }

    private void SetQuality(int level)
    {
        butonSound.Play();
        World.Device.QualityLevel = level;
    }
}
