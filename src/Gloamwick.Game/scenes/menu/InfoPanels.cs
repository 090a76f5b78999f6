// The main menu's about panel (support and privacy pages, rating and more games, the play-games
// services that the desktop edition does not have) and, behind its small "..." button, the
// maintenance panel testers use: jump to a scene, wipe the data, the demo build's buttons, and the
// loading scene's screen that loads the tutorial with its progress bar.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Scenes.Menu;

/// <summary>
/// Builds the about panel, the maintenance panel with a question for each of its two delete
/// buttons, and the loading screen. Build fills the about panel, then calls Maintenance, whose
/// dictionary supplies the buttons the questions need, and last LoadingScreen. Buttons in both
/// dictionaries are known by name, and FrameWiring uses those names to attach actions, so a name
/// changed here must be changed there too. The about panel's buttons are returned without actions,
/// while the maintenance panel's close button is wired on the spot and not returned.
/// </summary>
internal sealed record InfoPanels(
    GameObject InfoPanel,
    Button InfoClose,
    Button Support,
    Button Privacy,
    Button RateOpen,
    Button MoreOpen,
    Button MaintenanceOpen,
    GameObject MaintenancePanel,
    IReadOnlyDictionary<string, Button> Maintenance,
    MaintenanceQuestion WipeQuestion,
    MaintenanceQuestion DeleteSaveQuestion,
    GameObject LoadingScene,
    Text LoadingLabel,
    Slider LoadingBar,
    IReadOnlyDictionary<string, Button> LoadingButtons);

internal static class InfoPanelsBuilder
{
    /// <summary>The maintenance buttons by name, in rows: scene jumps, data, the demo build's.</summary>
    public static readonly string[][] MaintenanceRows =
    [
        ["LevelA", "LevelB", "LevelC", "Final", "Trainer"],
        ["DeleteAll", "DeleteSave"],
        ["DemoQuality", "DemoDelete", "DemoLevel", "DemoExit"],
    ];

    /// <summary>
    /// Matched to MaintenanceRows by index: a row added there without a title here would throw an
    /// index error while the panel is being built.
    /// </summary>
    private static readonly string[] RowTitles = ["Scenes", "Data", "Demo"];

    public static InfoPanels Build(World world, GameObject canvas)
    {
        var info = UiKit.Panel(world, canvas, "InfoPanel", new Vector2(1100, 720));
        var box = UiKit.Box(info);
        var close = UiKit.CloseButton(world, info, "InfoClose");
        var title = UiKit.Label(world, box, "InfoTitle", "GLOAMWICK III", new Vector2(0, 280), new Vector2(800, 90), UiTheme.HeadingSize);
        title.fontStyle = FontStyle.Bold;
        UiKit.Label(world, box, "InfoMaker", "TARNWELL GAMES", new Vector2(0, 215), new Vector2(800, 56), UiTheme.BodySize - 4).color = UiTheme.Accent;

        var support = UiKit.Button(world, box, "Support", "SUPPORT", new Vector2(-250, 100), new Vector2(440, 84), labelName: "SupportText");
        var privacy = UiKit.Button(world, box, "Privacy", "PRIVACY", new Vector2(250, 100), new Vector2(440, 84), labelName: "PrivacyAboutText");
        var rate = UiKit.Button(world, box, "RateOpen", "RATE", new Vector2(-250, -10), new Vector2(440, 84), labelName: "RateText");
        var more = UiKit.Button(world, box, "MoreOpen", "MORE", new Vector2(250, -10), new Vector2(440, 84), labelName: "MoreText");

        // The play-games services exist on the phone only; here they are named, dimmed, and do nothing.
        UiKit.Picture(world, box, "Divider", new Vector2(0, -90), new Vector2(960, 4), UiTheme.PanelEdge);
        var services = UiKit.Label(world, box, "ServicesText", "PLAY GAMES", new Vector2(0, -140), new Vector2(900, 64), UiTheme.BodySize);
        var achievements = UiKit.Label(world, box, "AchiveText", "ACHIEVEMENTS", new Vector2(-250, -220), new Vector2(440, 64), UiTheme.BodySize - 4);
        var leaderboards = UiKit.Label(world, box, "LeadText", "LEADERBOARDS", new Vector2(250, -220), new Vector2(440, 64), UiTheme.BodySize - 4);
        services.color = achievements.color = leaderboards.color = UiTheme.Muted;

        var corner = new Vector2(0, 0);
        // With the anchor at (0, 0), the position is an offset of 16 right and 16 up from the
        // box's lower left corner.
        var maintenanceOpen = UiKit.Button(world, box, "MaintenanceOpen", "...", new Vector2(16, 16), new Vector2(90, 56), 30, corner);
        info.SetActive(false);

        var (maintenance, buttons) = Maintenance(world, canvas);
        // Maintenance has to run first, since its dictionary is read here. "DeleteAll" and
        // "DeleteSave" must stay in MaintenanceRows, or the lookup throws a KeyNotFoundException.
        var wipe = MaintenanceQuestion.Build(world, canvas, "Wipe", MaintenanceQuestion.WipeWords, buttons["DeleteAll"]);
        var deleteSave = MaintenanceQuestion.Build(world, canvas, "DeleteSave", MaintenanceQuestion.DeleteSaveWords, buttons["DeleteSave"]);
        var (loading, label, bar, loadingButtons) = LoadingScreen(world, canvas);
        return new InfoPanels(info, close, support, privacy, rate, more, maintenanceOpen, maintenance, buttons, wipe, deleteSave, loading, label, bar, loadingButtons);
    }

    private static (GameObject, Dictionary<string, Button>) Maintenance(World world, GameObject canvas)
    {
        var panel = UiKit.Panel(world, canvas, "MaintenancePanel", new Vector2(1500, 560));
        var box = UiKit.Box(panel);
        UiKit.CloseButton(world, panel, "MaintenanceClose").onClick.AddSetActive(panel, false);
        var buttons = new Dictionary<string, Button>();
        for (var row = 0; row < MaintenanceRows.Length; row++)
        {
            var y = 150 - (row * 150);
            UiKit.Label(world, box, RowTitles[row] + "Title", RowTitles[row], new Vector2(-600, y), new Vector2(220, 70), UiTheme.BodySize - 4, TextAnchor.MiddleLeft).color = UiTheme.Muted;
            var names = MaintenanceRows[row];
            for (var i = 0; i < names.Length; i++)
            {
                // Buttons 220 wide at a step of 235 put the five scene jumps at x = -340 to 600,
                // ending at 710 inside the half width of 750; a sixth at 835 would not fit. The
                // name serves as object name, label and key, so it must be unique across the rows:
                // a repeat would replace the earlier button in the dictionary and leave it on
                // screen unreachable by name.
                buttons[names[i]] = UiKit.Button(world, box, names[i], names[i], new Vector2(-340 + (i * 235), y), new Vector2(220, 76), 30);
            }
        }

        panel.SetActive(false);
        return (panel, buttons);
    }

    /// <summary>The loading scene's screen: its label, its progress bar (shown once loading begins) and its four buttons.</summary>
    private static (GameObject, Text, Slider, Dictionary<string, Button>) LoadingScreen(World world, GameObject canvas)
    {
        var screen = UiKit.Screen(world, canvas, "LoadingScene", new Color(0.01f, 0f, 0f, 1f)).gameObject;
        var label = UiKit.Label(world, screen, "loadingText", "Loading...", new Vector2(0, 80), new Vector2(1200, 100), UiTheme.HeadingSize);
        var bar = UiKit.Slider(world, screen, "sliderBar", new Vector2(0, -20), new Vector2(900, 24), 0, 1, 0);
        // The bar only reports progress from 0 to 1, so the player must not be able to drag it.
        bar.interactable = false;
        bar.gameObject.SetActive(false);
        var buttons = new Dictionary<string, Button>();
        string[] names = ["Delete", "Play", "Quit", "Kalite"];
        for (var i = 0; i < names.Length; i++)
        {
            // The key is the bare name, without the "Loading" prefix of the object. FrameWiring
            // passes each key to Bind as the operation on its Loading component, so a renamed or
            // added entry needs a matching operation there.
            buttons[names[i]] = UiKit.Button(world, screen, "Loading" + names[i], names[i], new Vector2(-405 + (i * 270), -300), new Vector2(250, 76), 30);
        }

        // Must be off before FrameWiring adds the Loading component, which starts loading when the
        // screen is first shown; the "Trainer" maintenance button is what switches it on.
        screen.SetActive(false);
        return (screen, label, bar, buttons);
    }
}
