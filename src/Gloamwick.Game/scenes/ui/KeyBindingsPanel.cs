// The key-binding list ("KeyBindingsPanel"), opened by the player settings' "KEYS" button: two
// columns of actions, each with its key on a button ("Bind<Action>") that waits for a new one,
// RESET ("KeysReset") and the close button (Esc, which also ends a wait for a key). KeyBindingList
// drives it.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Menus;

namespace Gloamwick.Game.Scenes.Ui;

public static class KeyBindingsPanel
{
    public const string PanelName = "KeyBindingsPanel";

    private const int Rows = 4;

    /// <summary>Builds the panel on <paramref name="canvas"/>, opened by <paramref name="opener"/>; returns its list behaviour.</summary>
    public static KeyBindingList Build(World world, GameObject canvas, Button opener, AudioSource click)
    {
        ArgumentNullException.ThrowIfNull(opener);
        var panel = UiKit.Panel(world, canvas, PanelName, new Vector2(1400, 760));
        var box = UiKit.Box(panel);
        UiKit.Label(world, box, "KeysTitle", "KEYS", new Vector2(0, 300), new Vector2(1000, 80), UiTheme.HeadingSize).fontStyle = FontStyle.Bold;
        var list = panel.AddComponent<KeyBindingList>();
        list.ButtonSes = click;
        for (var i = 0; i < KeyBindingList.Actions.Length; i++)
        {
            var action = KeyBindingList.Actions[i];
            var x = i < Rows ? -340 : 340;
            var y = 170 - ((i % Rows) * 120);
            UiKit.Label(world, box, action + "Caption", action.ToUpperInvariant(), new Vector2(x - 150, y), new Vector2(300, 70), UiTheme.BodySize, TextAnchor.MiddleLeft).fontStyle = FontStyle.Bold;
            var bind = UiKit.Button(world, box, "Bind" + action, "", new Vector2(x + 140, y), new Vector2(280, 84), UiTheme.ButtonSize - 8);
            bind.onClick.AddPersistentListener(list, nameof(KeyBindingList.Rebind), i);
            list.keyTexts.Add(UiKit.LabelOf(bind));
        }

        UiKit.Button(world, box, "KeysReset", "RESET", new Vector2(0, -300), new Vector2(320, 84)).onClick.AddPersistentListener(list, nameof(KeyBindingList.ResetKeys));
        UiKit.CloseButton(world, panel, "KeysClose").onClick.AddSetActive(panel, false);
        opener.onClick.AddSetActive(panel, true);
        panel.SetActive(false);
        return list;
    }
}
