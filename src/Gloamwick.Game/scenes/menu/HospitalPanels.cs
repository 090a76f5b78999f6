// The hospital chapter menu's panels: its settings (quality, language, and the look controls'
// names over sliders that only the levels can work), its credits, its quit question, its privacy
// note, and the news of the next game with the banner it opens.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Scenes.Menu;

/// <summary>
/// Builds the six panels that open over the hospital chapter's menu and returns the parts that need
/// wiring. Each takes the same path: UiKit.Panel makes the root on the given canvas, UiKit.Box
/// gives the box that holds the labels, sliders and buttons, and the root is switched off once
/// filled. No click action is attached here, so whoever holds the record must bind the buttons and
/// show or hide the roots. Nothing is kept between calls; a second Build on the same canvas would
/// add a second set of panels.
/// </summary>
internal sealed record HospitalPanels(
    GameObject SettingsBtn,
    IReadOnlyList<Button> Quality,
    IReadOnlyList<Button> Languages,
    Button SettingsBack,
    GameObject CreditsBtn,
    Button CreditsBack,
    Button CreditsButonFinal,
    GameObject QuitPanel,
    Button QuitYes,
    Button QuitNo,
    GameObject PrivacyPanel,
    Button PrivacyAgree,
    Button PrivacyTerms,
    GameObject NotifiPanel,
    Button GloamwickButon,
    Button NotifiClose,
    GameObject Bannerim,
    Button Gloamwick3Buton,
    Button BannerimClose);

internal static class HospitalPanelsBuilder
{
    public static HospitalPanels Build(World world, GameObject canvas)
    {
        // Settings.
        var settings = UiKit.Panel(world, canvas, "SettingsBtn", new Vector2(1400, 820));
        var box = UiKit.Box(settings);
        UiKit.Label(world, box, "Graphics", "GRAPHICS SETTINGS", new Vector2(0, 330), new Vector2(1100, 80), UiTheme.HeadingSize);
        var quality = new List<Button>();
        string[] levels = ["Low", "Medium", "High", "Ultra"];
        for (var i = 0; i < levels.Length; i++)
        {
            // Four buttons 290 wide at a step of 320 stand at x = -480, -160, 160 and 480, so a
            // fifth at 800 would lie beyond the panel's half width of 700. The list keeps the
            // order of levels, which makes index 0 Low and index 3 Ultra for readers of Quality.
            // The button object is called ChapterLow but its label object just Low, which matters
            // to a search by name.
            var button = UiKit.Button(world, box, "Chapter" + levels[i], levels[i].ToUpperInvariant(), new Vector2(-480 + (i * 320), 230), new Vector2(290, 86), labelName: levels[i]);
            quality.Add(button);
        }

        UiKit.Label(world, box, "Language", "LANGUAGE", new Vector2(0, 110), new Vector2(1100, 80), UiTheme.HeadingSize);
        var languages = new List<Button>();
        string[] codes = ["Tr", "En", "Es"];
        for (var i = 0; i < codes.Length; i++)
        {
            // Code and shown name are paired by index alone, so LanguageNames must follow the
            // order of codes and hold at least three entries; a shorter list would throw here.
            languages.Add(UiKit.Button(world, box, "Chapter" + codes[i], SettingsPanelBuilder.LanguageNames[i], new Vector2(-360 + (i * 360), 10), new Vector2(320, 86), UiTheme.ButtonSize - 6));
        }

        // The look controls are set from a level's pause menu, where the player's camera is; the
        // menu shows their names and the sliders dimmed.
        UiKit.Picture(world, box, "Divider", new Vector2(0, -70), new Vector2(1240, 4), UiTheme.PanelEdge);
        UiKit.Label(world, box, "Sensitivity", "SENSITIVITY", new Vector2(-330, -120), new Vector2(560, 64), UiTheme.BodySize).color = UiTheme.Muted;
        UiKit.Label(world, box, "Smooth", "SMOOTHNESS", new Vector2(330, -120), new Vector2(560, 64), UiTheme.BodySize).color = UiTheme.Muted;
        // Both values are fixed and not read from any setting: 2 in a range of 0 to 10 puts this
        // handle a fifth of the way along, and 25 in 0 to 50 puts the next one in the middle.
        Dimmed(UiKit.Slider(world, box, "SensitivityShown", new Vector2(-330, -185), new Vector2(480, 22), 0, 10, 2));
        Dimmed(UiKit.Slider(world, box, "SmoothShown", new Vector2(330, -185), new Vector2(480, 22), 0, 50, 25));
        var back = UiKit.Button(world, box, "SettingsBack", "BACK", new Vector2(0, -320), new Vector2(360, 86), labelName: "Back");
        settings.SetActive(false);

        // Credits.
        var credits = UiKit.Panel(world, canvas, "CreditsBtn", new Vector2(1000, 700));
        var creditsBox = UiKit.Box(credits);
        // The close button hangs on the panel root, not in the box. Setting its key to None leaves
        // it without a keyboard key of its own, as on the news and banner panels.
        var creditsBack = UiKit.CloseButton(world, credits, "CreditsBack");
        creditsBack.key = Engine.Input.KeyCode.None;
        (string Field, string Heading, string Names)[] roles =
        [
            ("CrediHead", "CREATED BY", "TARNWELL GAMES"),
            ("CrediSound", "SOUNDS", "Zandor"),
            ("CrediTranslate", "TRANSLATE", "Brivo · Mirelt · Tosvik"),
        ];
        for (var i = 0; i < roles.Length; i++)
        {
            // Headings fall at y = 230, 70 and -90 with their names 62 lower, so the last names
            // reach down to -184. The arrow button's top edge is at -230; a fourth role, at -250,
            // would run into it.
            var y = 230 - (i * 160);
            UiKit.Label(world, creditsBox, roles[i].Field, roles[i].Heading, new Vector2(0, y), new Vector2(900, 64), UiTheme.BodySize).color = UiTheme.Accent;
            UiKit.Label(world, creditsBox, roles[i].Field + "Names", roles[i].Names, new Vector2(0, y - 62), new Vector2(900, 64), UiTheme.BodySize + 4);
        }

        var toFinal = UiKit.Button(world, creditsBox, "CreditsButonFinal", "→", new Vector2(0, -270), new Vector2(200, 80), UiTheme.HeadingSize);
        credits.SetActive(false);

        // Quit.
        var quit = UiKit.Panel(world, canvas, "ChapterQuitPanel", new Vector2(1000, 400));
        var quitBox = UiKit.Box(quit);
        UiKit.Label(world, quitBox, "QuitAnswer", "ARE YOU SURE YOU WANT TO QUIT THE GAME?", new Vector2(0, 70), new Vector2(900, 160), UiTheme.BodySize + 4);
        var yes = UiKit.Button(world, quitBox, "ChapterQuitYes", "YES", new Vector2(-190, -110), new Vector2(320, 84), labelName: "QuitYes");
        var no = UiKit.Button(world, quitBox, "ChapterQuitNo", "NO", new Vector2(190, -110), new Vector2(320, 84), labelName: "QuitNo");
        quit.SetActive(false);

        // Privacy note.
        var privacy = UiKit.Panel(world, canvas, "ChapterPrivacy", new Vector2(900, 360));
        var privacyBox = UiKit.Box(privacy);
        var policy = UiKit.Button(world, privacyBox, "PrivacyTermsChapter", "Privacy Policy", new Vector2(0, 60), new Vector2(520, 84), UiTheme.BodySize);
        var agree = UiKit.Button(world, privacyBox, "PrivacyAgree", "OK", new Vector2(0, -80), new Vector2(300, 84));
        privacy.SetActive(false);

        // News of the next game, and the banner it opens.
        var news = UiKit.Panel(world, canvas, "NotifiPanel", new Vector2(900, 440));
        var newsBox = UiKit.Box(news);
        var title = UiKit.Label(world, newsBox, "NotifiGloamwick", "GLOAMWICK", new Vector2(0, 110), new Vector2(800, 110), UiTheme.TitleSize);
        title.fontStyle = FontStyle.Bold;
        UiKit.Picture(world, newsBox, "Underline", new Vector2(0, 45), new Vector2(360, 6), UiTheme.Accent);
        var download = UiKit.Button(world, newsBox, "GloamwickButon", "DOWNLOAD NOW", new Vector2(0, -100), new Vector2(480, 90), labelName: "NotifiDownload");
        var newsClose = UiKit.CloseButton(world, news, "NotifiClose");
        newsClose.key = Engine.Input.KeyCode.None;
        news.SetActive(false);

        var bannerim = UiKit.Panel(world, canvas, "Bannerim", new Vector2(1200, 360));
        var bannerBox = UiKit.Box(bannerim);
        UiKit.Label(world, bannerBox, "BannerimTitle", "GLOAMWICK", new Vector2(0, 60), new Vector2(1000, 120), 96).fontStyle = FontStyle.Bold;
        var more = UiKit.Button(world, bannerBox, "Gloamwick3Buton", "→", new Vector2(0, -100), new Vector2(220, 84), UiTheme.HeadingSize);
        var bannerClose = UiKit.CloseButton(world, bannerim, "BannerimClose");
        bannerClose.key = Engine.Input.KeyCode.None;
        bannerim.SetActive(false);

        // The record takes these by position, and neighbours often share a type, so two swapped
        // arguments would still compile and give a button the wrong job. Note that agree comes
        // before policy here, although policy is built first.
        return new HospitalPanels(settings, quality, languages, back, credits, creditsBack, toFinal, quit, yes, no, privacy, agree, policy, news, download, newsClose, bannerim, more, bannerClose);
    }

    /// <summary>A slider the player cannot move here, drawn in the muted colours.</summary>
    private static void Dimmed(Slider slider)
    {
        slider.interactable = false;
        // The slider must have both a fill and a handle, each with an Image; if one were missing,
        // this would end in a null reference exception.
        slider.fillRect!.GetComponent<Image>()!.color = UiTheme.PanelEdge;
        slider.handleRect!.GetComponent<Image>()!.color = UiTheme.Muted;
    }
}
