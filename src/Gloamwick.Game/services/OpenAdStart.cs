// The app-open ad hook: each time the game comes back from the background while this object is
// switched on, the app-open ad service is asked to show its loaded ad. Nothing loads one, so
// nothing is shown.
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Services;

public sealed class OpenAdStart : Behaviour
{
    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
        {
            AdServices.Of(World).AppOpen.ShowAdIfAvailable();
        }
    }
}
