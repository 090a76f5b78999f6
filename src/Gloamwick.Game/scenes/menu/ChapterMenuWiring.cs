// Puts the hospital chapter's menu behaviours on its screen and panels: its play, panels, quality,
// quit, privacy and link buttons (MenuButtons), its text controller with the first-launch language
// chooser (Diller), the info drawer (Info), the banner's close button (DevamEt) and the closing
// screen's links (CreditsClick). Every button of those panels is bound here.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Localisation;
using Gloamwick.Game.Menus;

namespace Gloamwick.Game.Scenes.Menu;

internal static class ChapterMenuWiring
{
    public static void Wire(MenuLayout layout)
    {
        var hospital = layout.Hospital;
        var panels = layout.HospitalPanels;
        var ending = layout.Ending;
        var click = layout.Audio.Click;

        var menu = hospital.Root.AddComponent<MenuButtons>();
        menu.SettingsBtn = panels.SettingsBtn;
        menu.CreditsBtn = panels.CreditsBtn;
        menu.MainMenuBtn = hospital.Back.gameObject;
        menu.RateBtn = hospital.RateButon.gameObject;
        menu.CreditsBtnFinal = ending.CreditsFinal;
        menu.QuitPanel = panels.QuitPanel;
        menu.AdPanel = layout.Ads.AdPanel;
        menu.OpenAd = layout.Ads.OpenAd;
        menu.LoadPanel = layout.LoadingPanel;
        menu.PrivacyPanel = panels.PrivacyPanel;
        menu.butonSound = click;
        Bind(hospital.Play, menu, nameof(MenuButtons.Play));
        Bind(hospital.Settings, menu, nameof(MenuButtons.SettingsButon));
        Bind(panels.SettingsBack, menu, nameof(MenuButtons.SettingsBack));
        Bind(hospital.Credits, menu, nameof(MenuButtons.CreditsButon));
        Bind(panels.CreditsBack, menu, nameof(MenuButtons.CreditsBack));
        Bind(panels.CreditsButonFinal, menu, nameof(MenuButtons.CreditsButonFinal));
        Bind(ending.CreditsBackFinal, menu, nameof(MenuButtons.CreditsBackFinal));
        Bind(ending.StartOver, menu, nameof(MenuButtons.finalmainmenubuton));
        Bind(hospital.Quit, menu, nameof(MenuButtons.QuitButton));
        Bind(panels.QuitYes, menu, nameof(MenuButtons.QuitYes));
        Bind(panels.QuitNo, menu, nameof(MenuButtons.QuitNo));
        string[] levels = [nameof(MenuButtons.Low), nameof(MenuButtons.Medium), nameof(MenuButtons.High), nameof(MenuButtons.Ultra)];
        for (var i = 0; i < levels.Length; i++)
        {
            Bind(panels.Quality[i], menu, levels[i]);
        }

        hospital.PrivacyOpen.onClick.AddSetActive(panels.PrivacyPanel, true);
        Bind(panels.PrivacyAgree, menu, nameof(MenuButtons.PrivacyAgree));
        Bind(panels.PrivacyTerms, menu, nameof(MenuButtons.PrivacyTerms));
        Bind(hospital.RateButon, menu, nameof(MenuButtons.RateButon));
        Bind(hospital.AdButton, menu, nameof(MenuButtons.AdButton));
        hospital.Back.onClick.AddSetActive(hospital.Root, false);

        var first = layout.FirstLaunch;
        var texts = layout.Canvases.Hospital.AddComponent<Diller>();
        LabelWiring.ByName(texts, layout.Canvases.Hospital, layout.Canvases.FirstLaunch);
        texts.MenuStart = first.LanguageChooser;
        texts.NextEnableTR = first.Continues[0].gameObject;
        texts.NextEnableEN = first.Continues[1].gameObject;
        texts.NextEnableES = first.Continues[2].gameObject;
        texts.AdCanvas = layout.Canvases.Ads;
        texts.butonSound = click;
        string[] settingsLanguages = [nameof(Diller.Tr), nameof(Diller.En), nameof(Diller.Es)];
        string[] quickLanguages = [nameof(Diller.ButonTr), nameof(Diller.ButonEn), nameof(Diller.ButonEs)];
        string[] chooserLanguages = [nameof(Diller.ButonTrStart), nameof(Diller.ButonEnStart), nameof(Diller.ButonEsStart)];
        for (var i = 0; i < 3; i++)
        {
            Bind(panels.Languages[i], texts, settingsLanguages[i]);
            Bind(hospital.Languages[i], texts, quickLanguages[i]);
            Bind(first.Languages[i], texts, chooserLanguages[i]);
            Bind(first.Continues[i], texts, nameof(Diller.ButonNext));
        }

        var drawer = hospital.InfoToggle.gameObject.AddComponent<Info>();
        drawer.InfoButon = hospital.InfoButon;
        drawer.butonSound = click;
        Bind(hospital.InfoToggle, drawer, nameof(Info.OpenClose));
        Bind(hospital.Like, drawer, nameof(Info.Like));
        Bind(hospital.Rate, drawer, nameof(Info.Rate));

        var bannerClose = panels.Bannerim.AddComponent<DevamEt>();
        bannerClose.DevamClose = panels.Bannerim;
        bannerClose.butonSound = click;
        Bind(panels.BannerimClose, bannerClose, nameof(DevamEt.DevamButon));

        var links = ending.CreditsCanvas.AddComponent<CreditsClick>();
        Bind(ending.Web, links, nameof(CreditsClick.Web));
        Bind(ending.Quellin, links, nameof(CreditsClick.Quellin));
    }

    private static void Bind(Button button, Behaviour target, string operation) => button.onClick.AddPersistentListener(target, operation);
}
