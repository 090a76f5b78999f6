// The campaign's level-menu panels, bound to LevelMenu: the pause panel (resume, store, settings,
// save, load, main menu), the warning that reminds the player to save before the main menu, and the
// store with its rewarded-video watch button for bullets. Labels carry the names the level's text
// tables write into ("PauseText", "ResumeText", "KaydetText", "AdsShowText", ...). Each panel starts
// switched off; the settings panel is built by SettingsPanel.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Menus;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Scenes.Kit;

public static class LevelMenuPanels
{
    public const string PausePanelName = "PausePanel";
    public const string StorePanelName = "StorePanel";
    public const string WarningPanelName = "WarningPanel";

    public const string KaydetWords = "<color=#ee2c2c><b>REMINDER: </b></color>DON'T FORGET SAVE THE GAME BEFORE RETURNING MENU!";

    internal static readonly Vector2 PausePanelSize = new(760, 840);

    private static readonly Vector2 MenuButton = KitUi.MenuButton;

    /// <summary>The pause panel; its main-menu button, returned through <paramref name="main"/>, is meant to open the warning.</summary>
    public static GameObject Pause(World world, GameObject canvas, LevelMenu menu, out Button main)
    {
        ArgumentNullException.ThrowIfNull(menu);
        var panel = UiKit.Panel(world, canvas, PausePanelName, PausePanelSize);
        var box = UiKit.Box(panel);
        KitUi.Title(world, box, "PauseText", "PAUSE", 335);
        var resume = KitUi.Bound(world, box, "Resume", "RESUME", new Vector2(0, 210), MenuButton, menu, nameof(LevelMenu.PauseClose));
        resume.key = KeyCode.Escape;
        UiKit.KeyHintAtEnd(world, resume);
        KitUi.Bound(world, box, "Store", "STORE", new Vector2(0, 98), MenuButton, menu, nameof(LevelMenu.StoreOpen));
        KitUi.Bound(world, box, "Setting", "SETTINGS", new Vector2(0, -14), MenuButton, menu, nameof(LevelMenu.SettingsOpen));
        KitUi.Bound(world, box, "Save", "SAVE", new Vector2(0, -126), MenuButton, menu, nameof(LevelMenu.SaveGame));
        KitUi.Bound(world, box, "Load", "LOAD", new Vector2(0, -238), MenuButton, menu, nameof(LevelMenu.LoadGame));
        main = UiKit.Button(world, box, "Main", "MAIN MENU", new Vector2(0, -350), MenuButton);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>Shown by the pause panel's main-menu button: the reminder, then the way out or back.</summary>
    public static GameObject Warning(World world, GameObject canvas, LevelMenu menu)
    {
        ArgumentNullException.ThrowIfNull(menu);
        var panel = UiKit.Panel(world, canvas, WarningPanelName, new Vector2(1200, 440));
        var box = UiKit.Box(panel);
        KitUi.Line(world, box, "KaydetText", KaydetWords, new Vector2(0, 80), 1080);
        KitUi.Bound(world, box, "WarningMain", "MAIN MENU", new Vector2(-250, -120), new Vector2(440, 92), menu, nameof(LevelMenu.MainMenu));
        var back = KitUi.Bound(world, box, "WarningBack", "BACK", new Vector2(250, -120), new Vector2(440, 92), menu, nameof(LevelMenu.WarningClose));
        back.key = KeyCode.Escape;
        UiKit.KeyHintAtEnd(world, back);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>The store opened from the pause; its watch button is returned through <paramref name="watch"/> for the video hooks.</summary>
    public static GameObject Store(World world, GameObject canvas, LevelMenu menu, out Button watch)
    {
        ArgumentNullException.ThrowIfNull(menu);
        var panel = UiKit.Panel(world, canvas, StorePanelName, new Vector2(1000, 680));
        var box = UiKit.Box(panel);
        KitUi.Title(world, box, "StoreOpenText", "STORE", 265);
        KitUi.Line(world, box, "SecondText", "VIDEO ADS", new Vector2(0, 150), 800).color = UiTheme.Muted;
        var bullets = KitUi.Title(world, box, "AdsBulletText", "+4 BULLET", 40, UiTheme.TitleSize);
        bullets.color = UiTheme.Accent;
        KitUi.Line(world, box, "VideoAdsSaniye", "( 5 SECONDS )", new Vector2(0, -60), 800, 32).color = UiTheme.Muted;
        watch = UiKit.Button(world, box, "AdsShow", "WATCH ADS", new Vector2(0, -190), new Vector2(520, 100));
        var close = UiKit.CloseButton(world, panel, "StoreClose");
        close.onClick.AddPersistentListener(menu, nameof(LevelMenu.StoreClose));
        panel.SetActive(false);
        return panel;
    }
}
