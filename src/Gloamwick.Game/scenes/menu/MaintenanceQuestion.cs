// The question a destructive maintenance button asks before it acts: a modal panel over the
// maintenance panel with what will be lost, YES (which the menu's wiring binds to the act) and NO
// (or Esc). Both answers close the question; the button that asks only opens it.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Scenes.Menu;

internal sealed record MaintenanceQuestion(GameObject Panel, Button Yes, Button No)
{
    public const string WipeWords = "This erases your settings and progress";
    public const string DeleteSaveWords = "This erases your saved game";

    /// <summary>"<paramref name="name"/>Question" with "<paramref name="name"/>Yes" and "<paramref name="name"/>No", opened by <paramref name="asker"/>.</summary>
    public static MaintenanceQuestion Build(World world, GameObject canvas, string name, string words, Button asker)
    {
        var panel = UiKit.Panel(world, canvas, name + "Question", new Vector2(1000, 400));
        var box = UiKit.Box(panel);
        UiKit.Label(world, box, name + "Words", words, new Vector2(0, 70), new Vector2(900, 160), UiTheme.BodySize + 4);
        var yes = UiKit.Button(world, box, name + "Yes", "YES", new Vector2(-190, -110), new Vector2(320, 84));
        var no = UiKit.Button(world, box, name + "No", "NO", new Vector2(190, -110), new Vector2(320, 84));
        no.key = Engine.Input.KeyCode.Escape;
        asker.onClick.AddSetActive(panel, true);
        yes.onClick.AddSetActive(panel, false);
        no.onClick.AddSetActive(panel, false);
        panel.SetActive(false);
        return new MaintenanceQuestion(panel, yes, no);
    }
}
