// Puts the campaign menu's behaviours on the main screen and its panels: the play and health logic
// (MenuMain), the panel controller with the consent panel, links and maintenance buttons
// (MenuStoreSettings), the quality buttons (FpsManagerMenu), the store's rewarded-video hooks
// (HealtAds, HealtAdsVideo), the menu's text controller (DilMenu) and the first-visit switch of the
// promotion tile (AdsSave). Every button of those panels is bound here.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Combat;
using Gloamwick.Game.Localisation;
using Gloamwick.Game.Menus;

namespace Gloamwick.Game.Scenes.Menu;

internal static class CampaignMenuWiring
{
    /// <summary>What the collect panel's button gives: the two health a video or a follow earns.</summary>
    public const int CollectedHealth = 2;

    /// <summary>The frame rate the menu holds.</summary>
    public const int MenuFrameRate = 60;

    /// <summary>The rewarded-video placement the store's watch button asks for.</summary>
    public const string RewardedZone = "rewardedVideo";

    public static void Wire(MenuLayout layout)
    {
        var main = layout.Main;
        var store = layout.Store;
        var dialogs = layout.Dialogs;
        var settings = layout.Settings;
        var info = layout.Info;
        var canvases = layout.Canvases;

        var menu = canvases.Main.AddComponent<MenuMain>();
        menu.NoticePanel = store.NoticePanel;
        menu.ToplaPanel = store.ToplaPanel;
        menu.LoadingPanel = layout.LoadingPanel;
        menu.QuitPanel = dialogs.QuitPanel;
        menu.playButton = main.PlayButton;
        menu.toplaSound = layout.Audio.Collect;
        menu.HealtText = main.HealtText;
        Bind(main.PlayButton, menu, nameof(MenuMain.Play));
        store.Topla.onClick.AddPersistentListener(menu, nameof(MenuMain.CanEkle), CollectedHealth);
        Bind(store.NoticeClose, menu, nameof(MenuMain.NoticeClose));
        Bind(main.ExitGame, menu, nameof(MenuMain.ExitGame));
        Bind(dialogs.Quit, menu, nameof(MenuMain.Quit));
        Bind(dialogs.Resume, menu, nameof(MenuMain.Resume));

        var panels = canvases.Panels.AddComponent<MenuStoreSettings>();
        panels.StorePanel = store.StorePanel;
        panels.SettingsPanel = settings.Panel;
        panels.InfoPanel = info.InfoPanel;
        panels.PrivacyPanel = layout.FirstLaunch.PrivacyPanel;
        panels.CreditsPanel = layout.Credits.Panel;
        panels.CreditsFinal = layout.Ending.CreditsFinal;
        panels.CreditsCanvas = layout.Ending.CreditsCanvas;
        panels.MenuMusic = layout.Audio.Music;
        panels.FinalButon = layout.Ending.FinalButon.gameObject;
        panels.Buttons = layout.Audio.Click;
        Bind(main.StoreOpen, panels, nameof(MenuStoreSettings.StoreOpen));
        Bind(store.StoreClose, panels, nameof(MenuStoreSettings.StoreClose));
        Bind(main.SettingsOpen, panels, nameof(MenuStoreSettings.SettingsOpen));
        Bind(settings.Close, panels, nameof(MenuStoreSettings.SettingsClose));
        Bind(main.InfoOpen, panels, nameof(MenuStoreSettings.InfoOpen));
        Bind(info.InfoClose, panels, nameof(MenuStoreSettings.InfoClose));
        Bind(main.CreditsOpen, panels, nameof(MenuStoreSettings.CreditsOpen));
        Bind(layout.Credits.Close, panels, nameof(MenuStoreSettings.CreditsClose));
        Bind(layout.Ending.CreFinalOpen, panels, nameof(MenuStoreSettings.CreFinalOpen));
        Bind(layout.Ending.FinalButon, panels, nameof(MenuStoreSettings.MainMenuFinal));

        var consent = layout.FirstLaunch;
        Bind(consent.PrivacyAccept, panels, nameof(MenuStoreSettings.PrivacyAccept));
        Bind(consent.PrivacyQuit, panels, nameof(MenuStoreSettings.PrivacyQuit));
        Bind(consent.PrivacyTerms, panels, nameof(MenuStoreSettings.PrivacyTerms));
        Bind(consent.PrivacyPrivacy, panels, nameof(MenuStoreSettings.PrivacyPrivacy));

        Bind(info.Support, panels, nameof(MenuStoreSettings.Support));
        Bind(info.Privacy, panels, nameof(MenuStoreSettings.Privacy));
        Bind(info.RateOpen, panels, nameof(MenuStoreSettings.RateOpen));
        Bind(info.MoreOpen, panels, nameof(MenuStoreSettings.MoreOpen));
        info.MaintenanceOpen.onClick.AddSetActive(info.MaintenancePanel, true);
        Bind(info.Maintenance["DeleteAll"], panels, nameof(MenuStoreSettings.DeleteAll));
        Bind(info.Maintenance["DeleteSave"], panels, nameof(MenuStoreSettings.LoadButton));
        Bind(info.Maintenance["LevelB"], panels, nameof(MenuStoreSettings.SceneButton));

        Bind(main.YouTube, panels, nameof(MenuStoreSettings.YouTube));
        Bind(main.Twitter, panels, nameof(MenuStoreSettings.Twitter));
        Bind(main.Facebook, panels, nameof(MenuStoreSettings.Facebook));
        Bind(main.Instagram, panels, nameof(MenuStoreSettings.Instagram));
        foreach (var (operation, button) in layout.Credits.People)
        {
            Bind(button, panels, operation);
        }

        // The store asks for a rewarded video when it opens and shows it from its watch button; a
        // reward brings up the collect panel in place of the store.
        var reward = canvases.Panels.AddComponent<HealtAds>();
        reward.ToplaPanel = store.ToplaPanel;
        reward.MagazaPanelClose = store.StorePanel;
        var video = store.AdsShow.gameObject.AddComponent<HealtAdsVideo>();
        video.ToplaPanel = store.ToplaPanel;
        video.MagazaPanelClose = store.StorePanel;
        Bind(main.StoreOpen, reward, nameof(HealtAds.RequestRewardedHealth));
        Bind(store.AdsShow, reward, nameof(HealtAds.ShowRewarded));
        store.AdsShow.onClick.AddPersistentListener(video, nameof(HealtAdsVideo.ShowAd), RewardedZone);

        // The hospital chapter's own menu opens over everything else.
        main.HospitalOpen.onClick.AddSetActive(layout.Hospital.Root, true);

        // The quality buttons: the chosen one's label turns yellow, the camera's view reaches as far
        // as the level allows, and the menu holds its frame rate.
        var quality = canvases.Panels.AddComponent<FpsManagerMenu>();
        quality.TargetFps = MenuFrameRate;
        quality.ButtonSes = layout.Audio.Click;
        quality.myCamera = layout.Camera;
        quality.buttons = [settings.Low, settings.Medium, settings.High, settings.Ultra];
        Bind(settings.Low, quality, nameof(FpsManagerMenu.LowSetting));
        Bind(settings.Medium, quality, nameof(FpsManagerMenu.MediumSetting));
        Bind(settings.High, quality, nameof(FpsManagerMenu.HighSetting));
        Bind(settings.Ultra, quality, nameof(FpsManagerMenu.UltraSetting));

        var texts = canvases.Main.AddComponent<DilMenu>();
        LabelWiring.ByName(texts, canvases.Main, canvases.Panels, canvases.Consent, canvases.Loading);
        texts.ButtonSes = layout.Audio.Click;
        Bind(settings.Tr, texts, nameof(DilMenu.Tr));
        Bind(settings.En, texts, nameof(DilMenu.En));
        Bind(settings.Es, texts, nameof(DilMenu.Es));
        Bind(settings.Ru, texts, nameof(DilMenu.Ru));

        // The maker's promotion tile stays out of the way on the very first visit.
        canvases.Main.AddComponent<AdsSave>().adsStart = layout.Ads.AdPromo.gameObject;
    }

    private static void Bind(Button button, Behaviour target, string operation) => button.onClick.AddPersistentListener(target, operation);
}
