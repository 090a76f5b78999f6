// Small layout helpers the kit's panels share on top of UiKit: a panel's title, a line of text and a
// button bound to a behaviour's operation, all placed in the panel's box, and the caption that names
// the key and the pad's button a button is pressed by.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Scenes.Kit;

internal static class KitUi
{
    /// <summary>The size of a pause panel's buttons, one under the other.</summary>
    public static readonly Vector2 MenuButton = new(560, 92);

    public static Text Title(World world, GameObject box, string name, string words, float y, int size = UiTheme.HeadingSize)
    {
        var title = UiKit.Label(world, box, name, words, new Vector2(0, y), new Vector2(1400, size * 1.6f), size);
        title.fontStyle = FontStyle.Bold;
        return title;
    }

    public static Text Line(World world, GameObject box, string name, string words, Vector2 position, float width, int size = UiTheme.BodySize)
    {
        return UiKit.Label(world, box, name, words, position, new Vector2(width, size * 2.6f), size);
    }

    /// <summary>A button in a box whose click calls <paramref name="operation"/> on <paramref name="target"/>.</summary>
    public static Button Bound(World world, GameObject box, string name, string words, Vector2 position, Vector2 size, Behaviour target, string operation, string? labelName = null)
    {
        var button = UiKit.Button(world, box, name, words, position, size, labelName: labelName);
        button.onClick.AddPersistentListener(target, operation);
        return button;
    }

    /// <summary>Binds the button to <paramref name="key"/> and the pad's <paramref name="pad"/>, and names both in a muted caption ("{button}Key") on the button.</summary>
    public static Text Keyed(World world, Button button, KeyCode key, KeyCode pad, string caption, Vector2 position, Vector2 size, int fontSize = 22, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        button.key = key;
        button.padButton = pad;
        var label = UiKit.Label(world, button.gameObject, button.name + "Key", caption, position, size, fontSize, alignment);
        label.color = UiTheme.Muted;
        return label;
    }
}
