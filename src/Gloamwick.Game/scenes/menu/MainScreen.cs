// The main menu's own screen: the title over the town, the column of main buttons down the left
// (play with the health counter beside it, store, settings, the hospital chapter, about, credits,
// quit) and the row of social links along the bottom with the follow-us invitation. Every label a
// text controller owns is named after its field; the buttons are bound by the menu's wiring.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Scenes.Menu;

internal sealed record MainScreen(
    Button PlayButton,
    Text HealtText,
    Button StoreOpen,
    Button SettingsOpen,
    Button HospitalOpen,
    Button InfoOpen,
    Button CreditsOpen,
    Button ExitGame,
    Button YouTube,
    Button Twitter,
    Button Facebook,
    Button Instagram,
    Button NotifiButon,
    GameObject NotifiIcon);

internal static class MainScreenBuilder
{
    private static readonly Vector2 Left = new(0, 0.5f);
    private static readonly Vector2 ButtonSize = new(470, 78);
    private const float ColumnX = 110;
    private const float FirstRow = 190;
    private const float RowStep = 92;

    public static MainScreen Build(World world, GameObject canvas)
    {
        var title = UiKit.Label(world, canvas, "GloamwickText", "GLOAMWICK", new Vector2(ColumnX, 380), new Vector2(900, 140), 118, TextAnchor.MiddleLeft, Left);
        title.fontStyle = FontStyle.Bold;
        var chapter = UiKit.Label(world, canvas, "TitleNumber", "III", new Vector2(ColumnX + 850, 380), new Vector2(300, 140), 118, TextAnchor.MiddleLeft, Left);
        chapter.color = UiTheme.Accent;
        chapter.fontStyle = FontStyle.Bold;

        var play = Row(world, canvas, 0, "playButton", "PLAY", "PlayText");
        var health = Health(world, canvas);
        var store = Row(world, canvas, 1, "StoreOpen", "STORE", "StoreText");
        var settings = Row(world, canvas, 2, "SettingsOpen", "SETTINGS", "SettingsText");
        var hospital = Row(world, canvas, 3, "HospitalOpen", "HOSPITAL", "HospitalText");
        var about = Row(world, canvas, 4, "InfoOpen", "ABOUT", "AboutText");
        var credits = Row(world, canvas, 5, "CreditsOpen", "CREDITS", "CreditsText");
        var quit = Row(world, canvas, 6, "ExitGame", "QUIT", "QuitText");

        var bottom = new Vector2(0, 0);
        var follow = UiKit.Label(world, canvas, "FollowText", "Follow us:", new Vector2(ColumnX, 40), new Vector2(360, 64), UiTheme.BodySize - 6, TextAnchor.MiddleLeft, bottom);
        follow.resizeTextForBestFit = true;
        follow.resizeTextMinSize = 22;
        follow.resizeTextMaxSize = UiTheme.BodySize - 6;
        var youTube = Link(world, canvas, "YouTube", 0);
        var twitter = Link(world, canvas, "Twitter", 1);
        var facebook = Link(world, canvas, "Facebook", 2);
        var instagram = Link(world, canvas, "Instagram", 3);

        // The follow invitation: a health cross with "+2" and a red dot inviting a first tap.
        var corner = new Vector2(1, 0);
        var notify = UiKit.Button(world, canvas, "NotifiButon", "+2", new Vector2(-60, 40), new Vector2(150, 64), UiTheme.ButtonSize - 6, corner);
        UiKit.LabelOf(notify).GetComponent<RectTransform>()!.anchoredPosition = new Vector2(24, 0);
        HealthCross(world, notify.gameObject, new Vector2(-42, 0), 34);
        var dot = UiKit.Picture(world, notify.gameObject, "NotifiIcon", new Vector2(4, 4), new Vector2(26, 26), UiTheme.Accent, new Vector2(1, 1));

        return new MainScreen(play, health, store, settings, hospital, about, credits, quit, youTube, twitter, facebook, instagram, notify, dot.gameObject);
    }

    /// <summary>A red square with a pale cross, the game's sign for health.</summary>
    public static void HealthCross(World world, GameObject parent, Vector2 position, float size)
    {
        var square = UiKit.Picture(world, parent, "HealthCross", position, new Vector2(size, size), UiTheme.Accent).gameObject;
        UiKit.Picture(world, square, "Bar", Vector2.Zero, new Vector2(size * 0.6f, size * 0.2f), UiTheme.Text);
        UiKit.Picture(world, square, "Post", Vector2.Zero, new Vector2(size * 0.2f, size * 0.6f), UiTheme.Text);
    }

    private static Button Row(World world, GameObject canvas, int row, string name, string words, string labelName)
    {
        var button = UiKit.Button(world, canvas, name, words, new Vector2(ColumnX, FirstRow - (row * RowStep)), ButtonSize, anchor: Left, labelName: labelName);
        UiKit.LabelOf(button).alignment = TextAnchor.MiddleLeft;
        UiKit.LabelOf(button).GetComponent<RectTransform>()!.anchoredPosition = new Vector2(14, 0);
        return button;
    }

    /// <summary>The health counter at the end of the play button's row.</summary>
    private static Text Health(World world, GameObject canvas)
    {
        var badge = UiKit.Picture(world, canvas, "HealthBadge", new Vector2(ColumnX + ButtonSize.X + 16, FirstRow), new Vector2(150, ButtonSize.Y), UiTheme.Panel, Left).gameObject;
        HealthCross(world, badge, new Vector2(-38, 0), 40);
        return UiKit.Label(world, badge, "HealtText", "12", new Vector2(30, 0), new Vector2(80, 70), UiTheme.ButtonSize);
    }

    private static Button Link(World world, GameObject canvas, string name, int place)
    {
        var bottom = new Vector2(0, 0);
        var button = UiKit.Button(world, canvas, name, name, new Vector2(ColumnX + 380 + (place * 196), 40), new Vector2(182, 64), 30, bottom);
        return button;
    }
}
