// The earlier chapter's pause panel, bound to Pause: resume, settings, restart this floor, and save
// and return to the main menu. The floor (1 to 4, "LevelOne" to "LevelFour") picks which of the
// chapter's restarts the button calls. The panel starts switched off; Pause itself opens it on
// Escape and from the pause button. Resume answers Enter and the pad's B.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Scenes.Ui;
using Gloamwick.Game.WorldInteraction;
using PauseMenu = Gloamwick.Game.Menus.Pause;

namespace Gloamwick.Game.Scenes.Kit;

public static class ChapterPausePanel
{
    public const string PanelName = "PausePanel";

    private static readonly Vector2 MenuButton = new(560, 92);

    public static string RestartOperation(int floor) => floor switch
    {
        1 => nameof(PauseMenu.RestartTwo),
        2 => nameof(PauseMenu.RestartThree),
        3 => nameof(PauseMenu.RestartFour),
        4 => nameof(PauseMenu.RestartFive),
        _ => throw new ArgumentOutOfRangeException(nameof(floor), floor, "the chapter has floors 1 to 4"),
    };

    /// <summary>Builds the panel, binds its buttons to <paramref name="pause"/> and sets the pause's panel fields.</summary>
    public static GameObject Build(World world, GameObject canvas, PauseMenu pause, int floor)
    {
        ArgumentNullException.ThrowIfNull(pause);
        var restart = RestartOperation(floor);
        var panel = UiKit.Panel(world, canvas, PanelName, new Vector2(760, 700));
        var box = UiKit.Box(panel);
        KitUi.Title(world, box, "PauseText", "PAUSED", 255);
        var resume = KitUi.Bound(world, box, "Resume", "RESUME", new Vector2(0, 125), MenuButton, pause, nameof(PauseMenu.Resume));

        // The language table owns the button's label, so its keys stand beside it.
        resume.key = KeyCode.Return;
        resume.padButton = GamepadButton.East;
        UiKit.Label(world, resume.gameObject, "ResumeKeys", "[Enter] (B)", new Vector2(0, -32), new Vector2(400, 30), 22).color = UiTheme.Muted;
        KitUi.Bound(world, box, "Setting", "SETTINGS", new Vector2(0, 13), MenuButton, pause, nameof(PauseMenu.SettingsOpen));
        var again = KitUi.Bound(world, box, "Restart", "RESTART", new Vector2(0, -99), MenuButton, pause, restart);
        var main = KitUi.Bound(world, box, "Main", "MAIN MENU", new Vector2(0, -211), MenuButton, pause, nameof(PauseMenu.MainMenu));
        pause.PauseButon = panel;
        pause.ResumeButon = panel;
        pause.MainButon = main.gameObject;
        pause.RestartButon = again.gameObject;
        panel.SetActive(false);
        return panel;
    }
}
