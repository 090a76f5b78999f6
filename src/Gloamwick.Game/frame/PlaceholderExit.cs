// The way out of a level that is still being made: the play that led here is given back as the
// screen opens, and its button (or Esc) returns to the menu with the clock and the sound restored.
using Gloamwick.Engine.Core;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Game.Frame;

public sealed class PlaceholderExit : Behaviour
{
    public void Back()
    {
        PlayState.Resume(World);
        World.Scenes.Load(SceneNames.Menu);
    }

    protected override void Start()
    {
        if (PlayRefund.GiveBack(World))
        {
            World.Log.Info($"'{World.Scenes.ActiveScene.name}' is not in the game yet: the play is given back.");
        }
    }
}
