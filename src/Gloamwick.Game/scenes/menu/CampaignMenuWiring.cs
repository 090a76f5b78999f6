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
using Gloamwick.Game.Scenes.Ui;
using Gloamwick.Game.Services;

namespace Gloamwick.Game.Scenes.Menu;

internal static class CampaignMenuWiring
{
    /// <summary>What the collect panel's button gives: the two health a video or a follow earns.</summary>
    public const int CollectedHealth = 2;

    /// <summary>The frame rate the menu holds.</summary>
    public const int MenuFrameRate = 60;

    /// <summary>The rewarded-video placement the store's watch button asks for.</summary>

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
        main.PlayButton.Bind(menu, nameof(MenuMain.Play));
        store.Topla.onClick.AddPersistentListener(menu, nameof(MenuMain.CanEkle), CollectedHealth);
        store.NoticeClose.Bind(menu, nameof(MenuMain.NoticeClose));
        main.ExitGame.Bind(menu, nameof(MenuMain.ExitGame));
        dialogs.Quit.Bind(menu, nameof(MenuMain.Quit));
        dialogs.Resume.Bind(menu, nameof(MenuMain.Resume));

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
        main.StoreOpen.Bind(panels, nameof(MenuStoreSettings.StoreOpen));
        store.StoreClose.Bind(panels, nameof(MenuStoreSettings.StoreClose));
        main.SettingsOpen.Bind(panels, nameof(MenuStoreSettings.SettingsOpen));
        settings.Close.Bind(panels, nameof(MenuStoreSettings.SettingsClose));
        main.InfoOpen.Bind(panels, nameof(MenuStoreSettings.InfoOpen));
        info.InfoClose.Bind(panels, nameof(MenuStoreSettings.InfoClose));
        main.CreditsOpen.Bind(panels, nameof(MenuStoreSettings.CreditsOpen));
        layout.Credits.Close.Bind(panels, nameof(MenuStoreSettings.CreditsClose));
        layout.Ending.CreFinalOpen.Bind(panels, nameof(MenuStoreSettings.CreFinalOpen));
        layout.Ending.FinalButon.Bind(panels, nameof(MenuStoreSettings.MainMenuFinal));

        var consent = layout.FirstLaunch;
        consent.PrivacyAccept.Bind(panels, nameof(MenuStoreSettings.PrivacyAccept));
        consent.PrivacyQuit.Bind(panels, nameof(MenuStoreSettings.PrivacyQuit));
        consent.PrivacyTerms.Bind(panels, nameof(MenuStoreSettings.PrivacyTerms));
        consent.PrivacyPrivacy.Bind(panels, nameof(MenuStoreSettings.PrivacyPrivacy));

        info.Support.Bind(panels, nameof(MenuStoreSettings.Support));
        info.Privacy.Bind(panels, nameof(MenuStoreSettings.Privacy));
        info.RateOpen.Bind(panels, nameof(MenuStoreSettings.RateOpen));
        info.MoreOpen.Bind(panels, nameof(MenuStoreSettings.MoreOpen));
        info.MaintenanceOpen.onClick.AddSetActive(info.MaintenancePanel, true);
        // The wipe and the slot delete act only once their question is answered yes.
        info.WipeQuestion.Yes.Bind(panels, nameof(MenuStoreSettings.DeleteAll));
        info.DeleteSaveQuestion.Yes.Bind(panels, nameof(MenuStoreSettings.LoadButton));
        info.Maintenance["LevelB"].Bind(panels, nameof(MenuStoreSettings.SceneButton));

        main.YouTube.Bind(panels, nameof(MenuStoreSettings.YouTube));
        main.Twitter.Bind(panels, nameof(MenuStoreSettings.Twitter));
        main.Facebook.Bind(panels, nameof(MenuStoreSettings.Facebook));
        main.Instagram.Bind(panels, nameof(MenuStoreSettings.Instagram));
        foreach (var (operation, button) in layout.Credits.People)
        {
            button.Bind(panels, operation);
        }

        // The store asks for a rewarded video when it opens and shows it from its watch button; a
        // reward brings up the collect panel in place of the store.
        var reward = canvases.Panels.AddComponent<HealtAds>();
        reward.ToplaPanel = store.ToplaPanel;
        reward.MagazaPanelClose = store.StorePanel;
        var video = store.AdsShow.gameObject.AddComponent<HealtAdsVideo>();
        video.ToplaPanel = store.ToplaPanel;
        video.MagazaPanelClose = store.StorePanel;
        main.StoreOpen.Bind(reward, nameof(HealtAds.RequestRewardedHealth));
        store.AdsShow.Bind(reward, nameof(HealtAds.ShowRewarded));
        store.AdsShow.onClick.AddPersistentListener(video, nameof(HealtAdsVideo.ShowAd), AdIdentifiers.RewardedVideoZone);

        // The hospital chapter's own menu opens over everything else.
        main.HospitalOpen.onClick.AddSetActive(layout.Hospital.Root, true);

        // The quality buttons: the chosen one's label turns yellow, the camera's view reaches as far
        // as the level allows, and the menu holds its frame rate.
        var quality = canvases.Panels.AddComponent<FpsManagerMenu>();
        quality.TargetFps = MenuFrameRate;
        quality.ButtonSes = layout.Audio.Click;
        quality.myCamera = layout.Camera;
        quality.buttons = [settings.Low, settings.Medium, settings.High, settings.Ultra];
        settings.Low.Bind(quality, nameof(FpsManagerMenu.LowSetting));
        settings.Medium.Bind(quality, nameof(FpsManagerMenu.MediumSetting));
        settings.High.Bind(quality, nameof(FpsManagerMenu.HighSetting));
        settings.Ultra.Bind(quality, nameof(FpsManagerMenu.UltraSetting));
        ComfortPanel.Build(settings.Panel.World, canvases.Panels, settings.Panel, layout.Audio.Click);

        var texts = canvases.Main.AddComponent<DilMenu>();
        LabelWiring.ByName(texts, canvases.Main, canvases.Panels, canvases.Consent, canvases.Loading);
        texts.ButtonSes = layout.Audio.Click;
        settings.Tr.Bind(texts, nameof(DilMenu.Tr));
        settings.En.Bind(texts, nameof(DilMenu.En));
        settings.Es.Bind(texts, nameof(DilMenu.Es));
        settings.Ru.Bind(texts, nameof(DilMenu.Ru));

        // The maker's promotion tile stays out of the way on the very first visit.
        canvases.Main.AddComponent<AdsSave>().adsStart = layout.Ads.AdPromo.gameObject;
    }
}
