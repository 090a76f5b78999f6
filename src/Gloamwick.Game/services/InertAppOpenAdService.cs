// The desktop's app-open ad service: no ad is ever loaded, so a show request shows nothing; each
// request is written to the debug log.
using Gloamwick.Engine.Diagnostics;

namespace Gloamwick.Game.Services;

public sealed class InertAppOpenAdService(DebugLog log) : IAppOpenAdService
{
    public void ShowAdIfAvailable() => log.Info("app-open ad: show asked; none is loaded on the desktop");
}
