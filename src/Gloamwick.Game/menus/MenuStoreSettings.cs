// The campaign menu's panel controller: the consent panel on the first launch (English shown, the
// clock frozen and the music off until the player accepts or quits), the store, settings,
// information and credits panels, the outside links, and the maintenance buttons (wipe the
// preferences, delete the save slot, jump to the town, back to the menu from the final credits
// through the fading loading screen).
// The consent key is written when the player accepts: quitting, or closing the game while the panel
// shows, is no consent, and the panel comes back at the next launch.
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Localisation;
using Gloamwick.Game.Scenes;
using Gloamwick.Game.Services;

namespace Gloamwick.Game.Menus;

public sealed class MenuStoreSettings : Behaviour
{
    public const int UltraQuality = 3;

    /// <summary>The slot the delete button empties; the game keeps one saved game.</summary>
    public const int SaveSlot = 1;

    public GameObject StorePanel = null!;
    public GameObject SettingsPanel = null!;
    public GameObject InfoPanel = null!;
    public GameObject PrivacyPanel = null!;
    public GameObject CreditsPanel = null!;
    public GameObject CreditsFinal = null!;
    public GameObject CreditsCanvas = null!;
    public GameObject MenuMusic = null!;
    public GameObject FinalButon = null!;
    public AudioSource Buttons = null!;

    public void StoreOpen() => Switch(StorePanel, true);

    public void StoreClose() => Switch(StorePanel, false);

    public void SettingsOpen() => Switch(SettingsPanel, true);

    public void SettingsClose() => Switch(SettingsPanel, false);

    public void InfoOpen() => Switch(InfoPanel, true);

    public void InfoClose() => Switch(InfoPanel, false);

    public void CreditsOpen() => Switch(CreditsPanel, true);

    public void CreditsClose() => Switch(CreditsPanel, false);

    public void CreFinalOpen()
    {
        CreditsFinal.SetActive(false);
        CreditsCanvas.SetActive(true);
        FinalButon.SetActive(true);
        Buttons.Play();
    }

    public void PrivacyAccept()
    {
        World.Preferences.SetInt(PreferenceKeys.PrivacyPanel, 1);
        PrivacyPanel.SetActive(false);
        World.Clock.TimeScale = 1;
        MenuMusic.SetActive(true);
        Buttons.Play();
    }

    public void PrivacyQuit()
    {
        World.Quit();
        Buttons.Play();
    }

    public void PrivacyTerms() => OpenThenClick(OutsidePages.PrivacyPolicy);

    public void PrivacyPrivacy() => OpenThenClick(OutsidePages.PrivacyPolicy);

    /// <summary>Back to the menu from the final credits, with the earlier chapter reset to a first game.</summary>
    public void MainMenuFinal()
    {
        ChapterProgress.ResetToFirstGame(World);
        LoadingEkrani.LevelYukle(SceneNames.Menu);
        AdManager.ShowAd();
    }

    /// <summary>Wipes every preference (not the save slot): the next menu start is a first launch again.</summary>
    public void DeleteAll()
    {
        World.Preferences.DeleteAll();
        World.Device.QualityLevel = UltraQuality;
        LanguageRule.Choose(World, LanguageCodes.Turkish);
    }

    public void LoadButton() => World.Saves.Delete(SaveSlot);

    public void SceneButton() => World.Scenes.Load(SceneNames.LevelB);

    public void Privacy() => OutsidePages.Open(World, OutsidePages.PrivacyPolicy);

    public void Support() => OutsidePages.Open(World, OutsidePages.MakerWebsite);

    public void RateOpen() => OpenThenClick(OutsidePages.RatingPage);

    public void MoreOpen() => OpenThenClick(OutsidePages.MakerDeveloperPage);

    public void YouTube() => OutsidePages.Open(World, OutsidePages.VideoChannel);

    public void Twitter() => OutsidePages.Open(World, OutsidePages.Twitter);

    public void Facebook() => OutsidePages.Open(World, OutsidePages.Facebook);

    public void Instagram() => OutsidePages.Open(World, OutsidePages.Instagram);

    public void BrivoWeb() => OutsidePages.Open(World, OutsidePages.BrivoInstagram);

    public void QuellinWeb() => OutsidePages.Open(World, OutsidePages.QuellinDeveloperPage);

    public void ZandorWeb() => OutsidePages.Open(World, OutsidePages.ZandorInstagram);

    public void MireltWeb() => OutsidePages.Open(World, OutsidePages.MireltInstagram);

    public void TosvikWeb() => OutsidePages.Open(World, OutsidePages.TosvikInstagram);

    /// <summary>The consent panel, until accepted: shown with the clock frozen and the music off until the player answers.</summary>
    protected override void Start()
    {
        if (World.Preferences.GetInt(PreferenceKeys.PrivacyPanel) != 0)
        {
            PrivacyPanel.SetActive(false);
            return;
        }

        LanguageRule.Choose(World, LanguageCodes.English);
        World.Clock.TimeScale = 0;
        MenuMusic.SetActive(false);
        PrivacyPanel.SetActive(true);
    }

    private void Switch(GameObject panel, bool on)
    {
        panel.SetActive(on);
        Buttons.Play();
    }

    private void OpenThenClick(string page)
    {
        OutsidePages.Open(World, page);
        Buttons.Play();
    }
}
