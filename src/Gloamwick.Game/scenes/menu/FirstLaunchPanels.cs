// What a first launch shows before the menu: the consent panel (terms of use and privacy policy,
// accept or quit), and under it the language chooser, where picking a language brings up that
// language's own continue button. The chooser also carries the advice to play with headphones and
// to pick the graphics that suit the machine. Both start switched off; the menu's behaviours show
// them on a first launch.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Scenes.Menu;

internal sealed record FirstLaunchPanels(
    GameObject PrivacyPanel,
    Button PrivacyTerms,
    Button PrivacyPrivacy,
    Button PrivacyAccept,
    Button PrivacyQuit,
    GameObject LanguageChooser,
    IReadOnlyList<Button> Languages,
    IReadOnlyList<Button> Continues);

internal static class FirstLaunchPanelsBuilder
{
    /// <summary>The chooser's languages: the button's name, its continue button's name and that button's word.</summary>
    public static readonly (string Button, string Continue, string Word)[] ChooserLanguages =
    [
        ("ButonTrStart", "NextEnableTR", "DEVAM"),
        ("ButonEnStart", "NextEnableEN", "CONTINUE"),
        ("ButonEsStart", "NextEnableES", "CONTINUAR"),
    ];

    public static FirstLaunchPanels Build(World world, GameObject chooserCanvas, GameObject consentCanvas)
    {
        var privacy = Screen(world, consentCanvas, "PrivacyPanel");
        var box = UiKit.Picture(world, privacy, "Box", Vector2.Zero, new Vector2(1200, 720), UiTheme.PanelEdge).gameObject;
        UiKit.Picture(world, box, "Inside", Vector2.Zero, new Vector2(1192, 712), UiTheme.Panel);
        var notice = UiKit.Label(world, box, "PnoticeText", "NOTICE", new Vector2(0, 270), new Vector2(900, 90), UiTheme.HeadingSize);
        notice.color = UiTheme.Accent;
        notice.fontStyle = FontStyle.Bold;
        UiKit.Label(world, box, "PrivacyText", "You should read and agree to the following for playing this game.", new Vector2(0, 140), new Vector2(1000, 150), UiTheme.BodySize);
        var terms = UiKit.Button(world, box, "PrivacyTerms", "TERMS OF USE", new Vector2(-270, 0), new Vector2(500, 80), UiTheme.BodySize, labelName: "TermsText");
        var policy = UiKit.Button(world, box, "PrivacyPrivacy", "PRIVACY POLICY", new Vector2(270, 0), new Vector2(500, 80), UiTheme.BodySize, labelName: "PrivacyBtnText");
        UiKit.Picture(world, box, "Divider", new Vector2(0, -100), new Vector2(1040, 4), UiTheme.PanelEdge);
        var accept = UiKit.Button(world, box, "PrivacyAccept", "ACCEPT", new Vector2(140, -220), new Vector2(440, 96), labelName: "POnayText");
        accept.targetGraphic!.color = UiTheme.PanelEdge;
        var quit = UiKit.Button(world, box, "PrivacyQuit", "QUIT", new Vector2(-330, -220), new Vector2(300, 96), labelName: "PQuitText");
        privacy.SetActive(false);

        var chooser = Screen(world, chooserCanvas, "LanguageChooser");
        UiKit.Label(world, chooser, "ChangeLang", "Select Language:", new Vector2(0, 300), new Vector2(1400, 100), UiTheme.TitleSize);
        var languages = new List<Button>();
        var continues = new List<Button>();
        for (var i = 0; i < ChooserLanguages.Length; i++)
        {
            var (name, next, word) = ChooserLanguages[i];
            var x = -480 + (i * 480);
            languages.Add(UiKit.Button(world, chooser, name, SettingsPanelBuilder.LanguageNames[i], new Vector2(x, 130), new Vector2(420, 110), UiTheme.HeadingSize));
            var onward = UiKit.Button(world, chooser, next, word + " →", new Vector2(x, -10), new Vector2(360, 84));
            onward.targetGraphic!.color = UiTheme.PanelEdge;
            onward.gameObject.SetActive(false);
            continues.Add(onward);
        }

        var headPhones = UiKit.Label(world, chooser, "HeadPhones", "Playing with headphone is advised.", new Vector2(0, -170), new Vector2(1500, 70), UiTheme.BodySize);
        var volume = UiKit.Label(world, chooser, "Volume", "Please choose sound and graphics options for best performance on your device.", new Vector2(0, -290), new Vector2(1500, 130), UiTheme.BodySize - 4);
        headPhones.color = volume.color = UiTheme.Muted;
        chooser.SetActive(false);

        return new FirstLaunchPanels(privacy, terms, policy, accept, quit, chooser, languages, continues);
    }

    /// <summary>A screen that covers the whole window and takes every click.</summary>
    private static GameObject Screen(World world, GameObject canvas, string name)
    {
        return UiKit.Screen(world, canvas, name, new Color(0.02f, 0.01f, 0.015f, 1f)).gameObject;
    }
}
