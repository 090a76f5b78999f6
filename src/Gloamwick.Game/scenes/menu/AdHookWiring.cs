// Puts the ad hooks, notices and promotions on the menu: the app-open hook and its carrier, the
// banner slot, the ad panel with the maker's promotion tile, the interstitial volume on the camera's
// sway, the follow-us notice with its collect panel, the news of the next game with its banner, the
// hospital's promotion corner, the one-time promotion, and the closing screen's notice.
using Gloamwick.Game.Scenes.Ui;
using Gloamwick.Game.Services;

namespace Gloamwick.Game.Scenes.Menu;

internal static class AdHookWiring
{
    public static void Wire(MenuLayout layout)
    {
        var ads = layout.Ads;
        var click = layout.Audio.Click;

        ads.OpenAd.AddComponent<OpenAdAktif>().AktifObje = ads.OpenAdCarrier;
        ads.OpenAdCarrier.AddComponent<OpenAdStart>();
        ads.Banner.AddComponent<Banner>();

        var adCanvas = layout.Canvases.Ads.AddComponent<AdCanvas>();
        adCanvas.AdPanel = ads.AdPanel;
        adCanvas.OpenAd = ads.OpenAd;
        ads.AdPromo.Bind(adCanvas, nameof(AdCanvas.AdButton));

        ads.InterstitialVolume.AddComponent<ReklamTriggerTwo>().OpenAd = ads.OpenAd;

        // The follow-us notice of the main screen, which brings up the collect panel.
        var main = layout.Main;
        var dialogs = layout.Dialogs;
        var follow = layout.Canvases.Panels.AddComponent<NotificationThr>();
        follow.NotifiPanel = dialogs.FollowPanel;
        follow.NotifiButon = main.NotifiButon.gameObject;
        follow.NotifiIcon = main.NotifiIcon;
        follow.ToplaPanel = layout.Store.ToplaPanel;
        follow.butonSound = click;
        main.NotifiButon.Bind(follow, nameof(NotificationThr.NotifiOpen));
        dialogs.FollowButon.Bind(follow, nameof(NotificationThr.FollowButon));
        dialogs.FollowClose.Bind(follow, nameof(NotificationThr.NotifiClose));

        // The hospital menu's news of the next game and the banner it opens.
        var hospital = layout.Hospital;
        var panels = layout.HospitalPanels;
        var news = layout.Canvases.Hospital.AddComponent<Notification>();
        news.NotifiPanel = panels.NotifiPanel;
        news.NotifiIcon = hospital.NotifiIcon;
        news.Bannerim = panels.Bannerim;
        news.butonSound = click;
        hospital.NotifiOpen.Bind(news, nameof(Notification.NotifiOpen));
        panels.NotifiClose.Bind(news, nameof(Notification.NotifiClose));
        panels.GloamwickButon.Bind(news, nameof(Notification.GloamwickButon));
        hospital.BannerButon.Bind(news, nameof(Notification.BannerButon));
        panels.Gloamwick3Buton.Bind(news, nameof(Notification.Gloamwick3Buton));

        var corner = hospital.PromoCorner.AddComponent<ReklamButon>();
        corner.RekButon = hospital.RekButon.gameObject;
        hospital.PromoToggle.Bind(corner, nameof(ReklamButon.OpenClose));
        hospital.RekButon.Bind(corner, nameof(ReklamButon.OnTap));

        // The promotion that comes up on the very first start.
        var promotion = layout.Canvases.Promotion.AddComponent<NewReklam>();
        promotion.menuStart = dialogs.PromotionPanel;
        promotion.kapat = dialogs.PromotionClose.gameObject;
        dialogs.PromotionPoster.Bind(promotion, nameof(NewReklam.OnTap));
        dialogs.PromotionClose.onClick.AddPersistentListener(promotion, nameof(NewReklam.panelkapatma), dialogs.PromotionPanel);

        // The hospital's closing film and the notice of its closing screen.
        var ending = layout.Ending;
        ClosingFilm.Wire(ending.Film, ending.Notice, ending.FinalCanvas, layout.Audio.ClosingMusic, click);
    }
}
