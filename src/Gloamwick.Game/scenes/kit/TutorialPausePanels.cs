// The tutorial's own pause and store panels, in place of the level menu's: the pause panel with its
// resume (Escape), store (T), settings, main-menu (M) and skip (Enter) buttons, each with its pad's
// button too, and the store with its free bullets
// and its rewarded-video button. Buttons carry the names of the tutorial's operations they are meant
// for (the scene binds them), labels the names of the tutorial's text table; only the settings button
// is bound here, to the level menu that holds the settings panel. Both panels start switched off, the
// skip button too.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Menus;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Scenes.Kit;

public static class TutorialPausePanels
{
    public const string ResumeName = "ResumeBtn";
    public const string StoreName = "PanelStore";
    public const string MainName = "MainMnu";
    public const string SkipName = "SkipButon";
    public const string FreeName = "FreeButton";
    public const string WatchName = "WatchButton";
    public const string StoreCloseName = "StoreClose";

    private static readonly Vector2 MenuButton = KitUi.MenuButton;

    public static GameObject Pause(World world, GameObject canvas, LevelMenu settings)
    {
        var panel = UiKit.Panel(world, canvas, LevelMenuPanels.PausePanelName, LevelMenuPanels.PausePanelSize);
        var box = UiKit.Box(panel);
        KitUi.Title(world, box, "PauseText", "PAUSE", 335);
        Keyed(world, UiKit.Button(world, box, ResumeName, "RESUME", new Vector2(0, 210), MenuButton, labelName: "ResumeText"), KeyCode.Escape, KeyCode.None, "ESC / START");
        Keyed(world, UiKit.Button(world, box, StoreName, "STORE", new Vector2(0, 98), MenuButton, labelName: "StoreText"), KeyCode.T, GamepadButton.West, "T / X");
        KitUi.Bound(world, box, "Setting", "SETTINGS", new Vector2(0, -14), MenuButton, settings, nameof(LevelMenu.SettingsOpen));
        Keyed(world, UiKit.Button(world, box, MainName, "MAIN MENU", new Vector2(0, -126), MenuButton, labelName: "MainText"), KeyCode.M, GamepadButton.Back, "M / BACK");
        var skip = UiKit.Button(world, box, SkipName, "SKIP TUTORIAL", new Vector2(0, -300), MenuButton);
        Keyed(world, skip, KeyCode.Return, GamepadButton.South, "ENTER / A");
        skip.gameObject.SetActive(false);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>Binds the key and the pad's button and names both at the right end of the button's face.</summary>
    private static void Keyed(World world, Button button, KeyCode key, KeyCode pad, string caption)
    {
        var width = button.GetComponent<RectTransform>()!.sizeDelta.X;
        KitUi.Keyed(world, button, key, pad, caption, new Vector2((width / 2) - 80, 0), new Vector2(150, 28), 18, TextAnchor.MiddleRight);
    }

    /// <summary>The store: its free option, and the watch button returned through <paramref name="watch"/> for the video hooks.</summary>
    public static GameObject Store(World world, GameObject canvas, out Button watch)
    {
        var panel = UiKit.Panel(world, canvas, LevelMenuPanels.StorePanelName, new Vector2(1100, 640));
        var box = UiKit.Box(panel);
        KitUi.Line(world, box, "StoreOpenText", "THERE ARE FOLLOWING OPTIONS TO GET MORE BULLETS.", new Vector2(0, 220), 1000);
        var bullets = KitUi.Title(world, box, "FreeBullets", "+12", 90, UiTheme.TitleSize);
        bullets.color = UiTheme.Accent;
        Keyed(world, UiKit.Button(world, box, FreeName, "FREE", new Vector2(-260, -120), new Vector2(420, 100), labelName: "FreeText"), KeyCode.Return, GamepadButton.South, "ENTER / A");
        watch = UiKit.Button(world, box, WatchName, "WATCH ADS", new Vector2(260, -120), new Vector2(420, 100), labelName: "WatchText");
        UiKit.CloseButton(world, panel, StoreCloseName).padButton = GamepadButton.East;
        panel.SetActive(false);
        return panel;
    }
}
