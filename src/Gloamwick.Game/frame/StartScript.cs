// The boot scene's one behaviour: three seconds of game time, then the main menu.
using System.Collections;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Game.Frame;

public sealed class StartScript : Behaviour
{
    protected override void Start() => StartCoroutine(Login());

    private IEnumerator Login()
    {
        yield return Wait.Seconds(3);
        World.Scenes.Load(SceneNames.Menu);
    }
}
