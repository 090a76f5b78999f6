// The hospital chapter's death panel "DeadScreen": "YOU DIED", a restart of the floor from the
// chapter's save of its start (Pause.DeadRestart) and the way to the main menu (Pause.MainMenu, which
// does not save from here); Escape presses the restart, so the back key never opens the pause behind
// it. A dark red veil covers the floor behind it. It is the one panel both a
// ghost's capture and the player's death show. Labels carry TwoDil's names ("DeadText",
// "DeadRestart", "DeadMain"). It starts switched off.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Combat;
using Gloamwick.Game.Scenes.Ui;
using PauseMenu = Gloamwick.Game.Menus.Pause;

namespace Gloamwick.Game.Scenes.Kit;

public static class ChapterDeathPanel
{
    public const string PanelName = "DeadScreen";
    public const string RestartButtonName = "DeadRestartButon";
    public const string MainButtonName = "DeadMainButon";

    public static GameObject Build(World world, GameObject canvas, PauseMenu pause, DamageHandler_Player health)
    {
        ArgumentNullException.ThrowIfNull(pause);
        ArgumentNullException.ThrowIfNull(health);
        var panel = UiKit.Panel(world, canvas, PanelName, new Vector2(1100, 560));
        panel.GetComponent<Image>()!.color = new Color(0.2f, 0f, 0f, 0.82f);
        var box = UiKit.Box(panel);
        KitUi.Title(world, box, "DeadText", "YOU DIED", 150, UiTheme.TitleSize).color = UiTheme.Accent;
        var restart = KitUi.Bound(world, box, RestartButtonName, "RESTART", new Vector2(0, -20), new Vector2(520, 100), pause, nameof(PauseMenu.DeadRestart), "DeadRestart");
        restart.key = KeyCode.Escape;
        restart.padButton = GamepadButton.South;
        KitUi.Bound(world, box, MainButtonName, "MAIN MENU", new Vector2(0, -160), new Vector2(520, 100), pause, nameof(PauseMenu.MainMenu), "DeadMain");
        panel.SetActive(false);
        pause.DeadScreen = panel;
        health.DeadPanel = panel;
        return panel;
    }
}
