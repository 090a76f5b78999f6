// What a button binds to for the fade to black: the world's surviving NiceSceneTransition, whichever
// scene brought it. A scene's own copy removes itself on a later visit in favour of the kept one, so
// a button bound to that copy would do nothing from the scene's second visit on.
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Frame;

public sealed class SceneFadeButton : Behaviour
{
    public void LoadScene(string level)
    {
        var transition = World.Shared<SurvivingTransition>().instance;
        if (transition is null || !transition.IsAlive())
        {
            World.Log.Warning($"Fade to '{level}' ignored: no fade to black in this world.");
            return;
        }

        transition.LoadScene(level);
    }
}
