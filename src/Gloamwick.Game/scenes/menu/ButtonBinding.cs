// How the menu's wiring binds a button to a behaviour's operation, by the operation's name, as a
// designer picks it in the button's click list.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.Scenes.Menu;

internal static class ButtonBinding
{
    public static void Bind(this Button button, Behaviour target, string operation) => button.onClick.AddPersistentListener(target, operation);
}
