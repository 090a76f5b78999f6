// The hospital chapter's own menu, opened from the main menu's "HOSPITAL" button over everything
// else: its title, play (or continue) button, settings, credits and quit, the four floors (the front
// door opens the chapter's intro, the jump buttons go straight to a later floor), quick language buttons, and
// a corner of links: the maker's pages, the news of the next game with its banner, and a toggled
// promotion. Its labels are those of the chapter's text controller.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Scenes.Menu;

internal sealed record HospitalMenu(
    GameObject Root,
    Button Play,
    Button Settings,
    Button Credits,
    Button Quit,
    Button Back,
    Button Entrance,
    Frame.LevelAtlama Jumps,
    IReadOnlyList<Button> Languages,
    Button RateButon,
    Button AdButton,
    Button InfoToggle,
    GameObject InfoButon,
    Button Like,
    Button Rate,
    Button PrivacyOpen,
    Button NotifiOpen,
    GameObject NotifiIcon,
    Button BannerButon,
    GameObject PromoCorner,
    Button PromoToggle,
    Button RekButon);

internal static class HospitalMenuBuilder
{
    public const string BannerTag = "BannerButon";

    private static readonly Vector2 Left = new(0, 0.5f);
    private static readonly Vector2 ButtonSize = new(440, 80);

    public static HospitalMenu Build(World world, GameObject canvas)
    {
        var root = UiKit.Screen(world, canvas, "HospitalMenu", new Color(0.012f, 0.022f, 0.026f, 1f)).gameObject;

        var header = UiKit.Label(world, root, "Header", "GLOAMWICK", new Vector2(110, 380), new Vector2(900, 130), 104, TextAnchor.MiddleLeft, Left);
        header.fontStyle = FontStyle.Bold;
        var subtitle = UiKit.Label(world, root, "HospitalTitle", "HOSPITAL", new Vector2(180, 296), new Vector2(600, 64), UiTheme.HeadingSize - 6, TextAnchor.MiddleLeft, Left);
        subtitle.color = UiTheme.Accent;
        var cross = UiKit.Element(world, root, "HospitalSign", new Vector2(118, 296), new Vector2(46, 46), Left);
        MainScreenBuilder.HealthCross(world, cross, Vector2.Zero, 46);

        var play = Row(world, root, 0, "ChapterPlay", "PLAY", "Play");
        var settings = Row(world, root, 1, "ChapterSettings", "SETTINGS", "Settings");
        var credits = Row(world, root, 2, "ChapterCredits", "CREDITS", "Credits");
        var quit = Row(world, root, 3, "ChapterQuit", "QUIT", "Quit");
        var back = UiKit.Button(world, root, "ChapterBack", "←", new Vector2(110, -220), new Vector2(120, 80), UiTheme.HeadingSize, Left);

        // The way in: the hospital's front, whose door opens the chapter's intro; the jumps to its
        // later floors and back to the menu run along the bottom.
        var front = UiKit.Picture(world, root, "HospitalFront", new Vector2(380, 60), new Vector2(520, 440), new Color(0.07f, 0.08f, 0.085f, 1f)).gameObject;
        UiKit.Picture(world, front, "Roof", new Vector2(0, 232), new Vector2(560, 24), UiTheme.PanelEdge);
        MainScreenBuilder.HealthCross(world, front, new Vector2(0, 150), 70);
        for (var row = 0; row < 2; row++)
        {
            for (var column = -2; column <= 2; column++)
            {
                var lit = row == 1 && column == 1;
                UiKit.Picture(world, front, "Window", new Vector2(column * 96, 60 - (row * 90)), new Vector2(56, 50), lit ? new Color(0.5f, 0.06f, 0.05f, 1f) : new Color(0.02f, 0.025f, 0.03f, 1f));
            }
        }

        var entrance = UiKit.Button(world, front, "Floor1", "1", new Vector2(0, -150), new Vector2(150, 130), UiTheme.TitleSize);
        var jumps = LevelJumpButtons.Build(world, root, new Vector2(0, -330));

        var languages = new List<Button>();
        string[] codes = ["Tr", "En", "Es"];
        for (var i = 0; i < codes.Length; i++)
        {
            languages.Add(UiKit.Button(world, root, "Buton" + codes[i], codes[i].ToUpperInvariant(), new Vector2(270 + (i * 130), -220), new Vector2(110, 80), UiTheme.BodySize, Left));
        }

        var corner = new Vector2(1, 0);
        var rateButon = UiKit.Button(world, root, "RateButon", "Store", new Vector2(-60, 40), new Vector2(230, 68), 32, corner);
        var adButton = UiKit.Button(world, root, "AdButton", "More games", new Vector2(-310, 40), new Vector2(260, 68), 32, corner);
        var privacyOpen = UiKit.Button(world, root, "ChapterPrivacyOpen", "Privacy", new Vector2(-590, 40), new Vector2(240, 68), 32, corner);

        var toggle = UiKit.Button(world, root, "InfoOpenClose", "i", new Vector2(-60, 130), new Vector2(80, 68), UiTheme.ButtonSize, corner);
        var drawer = UiKit.Picture(world, root, "InfoButon", new Vector2(-160, 130), new Vector2(500, 84), UiTheme.Panel, corner).gameObject;
        var like = UiKit.Button(world, drawer, "Like", "Instagram", new Vector2(-120, 0), new Vector2(230, 64), 30);
        var rate = UiKit.Button(world, drawer, "Rate", "Rate", new Vector2(125, 0), new Vector2(230, 64), 30);
        drawer.SetActive(false);

        // The news of the next game: a "!" that opens the notice, its red dot, and a banner strip.
        var notifiOpen = UiKit.Button(world, root, "NotifiOpen", "!", new Vector2(-60, -60), new Vector2(80, 80), UiTheme.HeadingSize, new Vector2(1, 1));
        var dot = UiKit.Picture(world, notifiOpen.gameObject, "NotifiIcon", new Vector2(6, 6), new Vector2(26, 26), UiTheme.Accent, new Vector2(1, 1));
        var banner = UiKit.Button(world, root, BannerTag, "GLOAMWICK  →", new Vector2(-160, -60), new Vector2(520, 80), UiTheme.BodySize, new Vector2(1, 1));
        banner.gameObject.tag = BannerTag;
        banner.targetGraphic!.color = new Color(0.35f, 0.05f, 0.06f, 0.95f);

        // The promotion corner carries the toggle and the promotion it shows or hides.
        var promotion = UiKit.Layer(world, root, "PromoCorner");
        var promoToggle = UiKit.Button(world, promotion, "PromoToggle", "+", new Vector2(-60, -160), new Vector2(80, 80), UiTheme.HeadingSize, new Vector2(1, 1));
        var rekButon = UiKit.Button(world, promotion, "RekButon", "TARNWELL GAMES", new Vector2(-160, -160), new Vector2(520, 80), UiTheme.BodySize - 4, new Vector2(1, 1));
        rekButon.targetGraphic!.color = new Color(0.2f, 0.04f, 0.05f, 0.95f);
        rekButon.gameObject.SetActive(false);

        root.SetActive(false);
        return new HospitalMenu(root, play, settings, credits, quit, back, entrance, jumps, languages, rateButon, adButton, toggle, drawer, like, rate, privacyOpen, notifiOpen, dot.gameObject, banner, promotion, promoToggle, rekButon);
    }

    private static Button Row(World world, GameObject root, int row, string name, string words, string labelName)
    {
        var button = UiKit.Button(world, root, name, words, new Vector2(110, 170 - (row * 95)), ButtonSize, anchor: Left, labelName: labelName);
        var label = UiKit.LabelOf(button);
        label.alignment = TextAnchor.MiddleLeft;
        label.GetComponent<RectTransform>()!.anchoredPosition = new Vector2(14, 0);
        return button;
    }
}
