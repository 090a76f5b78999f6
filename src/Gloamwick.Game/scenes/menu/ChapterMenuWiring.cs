// Puts the hospital chapter's menu behaviours on its screen and panels: its play, panels, quality,
// quit, privacy and link buttons (MenuButtons), its text controller with the first-launch language
// chooser (Diller), the info drawer (Info), the banner's close button (DevamEt) and the closing
// screen's links (CreditsClick). Every button of those panels is bound here.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Localisation;
using Gloamwick.Game.Menus;

namespace Gloamwick.Game.Scenes.Menu;

/// <summary>
/// Attaches the hospital menu's behaviours to objects that are already built, fills in their
/// references and binds the buttons to their operations. It creates no screen objects, so every
/// part of the layout it reads must exist before Wire runs. Clicks are held as a target and an
/// operation name, and nameof makes a renamed operation fail at compile time. MenuButtons takes the
/// screen's main actions, Diller the languages, and smaller behaviours sit on or beside the objects
/// they control.
/// </summary>
internal static class ChapterMenuWiring
{
    /// <summary>
    /// Meant to run once per layout: each call adds fresh components and appends listeners, so a
    /// second run would make one click act twice.
    /// </summary>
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
        // The same loading panel is handed to the campaign's MenuMain, so a change to it shows in
        // both menus.
        menu.LoadPanel = layout.LoadingPanel;
        menu.PrivacyPanel = panels.PrivacyPanel;
        menu.butonSound = click;
        menu.StoryIntro = layout.Intro.Root;
        menu.StoryDoor = hospital.Entrance;
        hospital.Play.Bind(menu, nameof(MenuButtons.Play));
        hospital.Settings.Bind(menu, nameof(MenuButtons.SettingsButon));
        panels.SettingsBack.Bind(menu, nameof(MenuButtons.SettingsBack));
        hospital.Credits.Bind(menu, nameof(MenuButtons.CreditsButon));
        panels.CreditsBack.Bind(menu, nameof(MenuButtons.CreditsBack));
        panels.CreditsButonFinal.Bind(menu, nameof(MenuButtons.CreditsButonFinal));
        ending.CreditsBackFinal.Bind(menu, nameof(MenuButtons.CreditsBackFinal));
        ending.StartOver.Bind(menu, nameof(MenuButtons.finalmainmenubuton));
        hospital.Quit.Bind(menu, nameof(MenuButtons.QuitButton));
        panels.QuitYes.Bind(menu, nameof(MenuButtons.QuitYes));
        panels.QuitNo.Bind(menu, nameof(MenuButtons.QuitNo));
        // Paired with the quality buttons by position: index 0 is Low and index 3 is Ultra.
        // Reordering either list alone would make a button set another level.
        string[] levels = [nameof(MenuButtons.Low), nameof(MenuButtons.Medium), nameof(MenuButtons.High), nameof(MenuButtons.Ultra)];
        for (var i = 0; i < levels.Length; i++)
        {
            panels.Quality[i].Bind(menu, levels[i]);
        }

        // Opening needs no behaviour: the click itself switches the panel on, while the agree and
        // terms buttons go through MenuButtons.
        hospital.PrivacyOpen.onClick.AddSetActive(panels.PrivacyPanel, true);
        panels.PrivacyAgree.Bind(menu, nameof(MenuButtons.PrivacyAgree));
        panels.PrivacyTerms.Bind(menu, nameof(MenuButtons.PrivacyTerms));
        hospital.RateButon.Bind(menu, nameof(MenuButtons.RateButon));
        hospital.AdButton.Bind(menu, nameof(MenuButtons.AdButton));
        // Undoes the campaign menu's HospitalOpen button, which switches this same root on. Going
        // back only hides the hospital menu; nothing is loaded or destroyed.
        hospital.Back.onClick.AddSetActive(hospital.Root, false);

        var first = layout.FirstLaunch;
        var texts = layout.Canvases.Hospital.AddComponent<Diller>();
        // Collects labels from the hospital and first-launch canvases only; the main, panels,
        // consent and loading canvases belong to the campaign's DilMenu.
        LabelWiring.ByName(texts, layout.Canvases.Hospital, layout.Canvases.FirstLaunch);
        texts.MenuStart = first.LanguageChooser;
        // The continue buttons are ordered Turkish, English, Spanish, as are the three name lists
        // below.
        texts.NextEnableTR = first.Continues[0].gameObject;
        texts.NextEnableEN = first.Continues[1].gameObject;
        texts.NextEnableES = first.Continues[2].gameObject;
        texts.AdCanvas = layout.Canvases.Ads;
        texts.butonSound = click;
        string[] settingsLanguages = [nameof(Diller.Tr), nameof(Diller.En), nameof(Diller.Es)];
        string[] quickLanguages = [nameof(Diller.ButonTr), nameof(Diller.ButonEn), nameof(Diller.ButonEs)];
        string[] chooserLanguages = [nameof(Diller.ButonTrStart), nameof(Diller.ButonEnStart), nameof(Diller.ButonEsStart)];
        // One index stands for one language across all the button lists, so i = 1 binds En,
        // ButonEn and ButonEnStart. The three continue buttons share ButonNext. A further language
        // needs an entry in each list and a higher limit here.
        for (var i = 0; i < 3; i++)
        {
            panels.Languages[i].Bind(texts, settingsLanguages[i]);
            hospital.Languages[i].Bind(texts, quickLanguages[i]);
            first.Languages[i].Bind(texts, chooserLanguages[i]);
            first.Continues[i].Bind(texts, nameof(Diller.ButonNext));
        }

        var drawer = hospital.InfoToggle.gameObject.AddComponent<Info>();
        drawer.InfoButon = hospital.InfoButon;
        drawer.butonSound = click;
        hospital.InfoToggle.Bind(drawer, nameof(Info.OpenClose));
        hospital.Like.Bind(drawer, nameof(Info.Like));
        hospital.Rate.Bind(drawer, nameof(Info.Rate));

        // The behaviour sits on the banner and is also given that banner as the object to close.
        var bannerClose = panels.Bannerim.AddComponent<DevamEt>();
        bannerClose.DevamClose = panels.Bannerim;
        bannerClose.butonSound = click;
        panels.BannerimClose.Bind(bannerClose, nameof(DevamEt.DevamButon));

        var links = ending.CreditsCanvas.AddComponent<CreditsClick>();
        ending.Web.Bind(links, nameof(CreditsClick.Web));
        ending.Quellin.Bind(links, nameof(CreditsClick.Quellin));
    }
}
