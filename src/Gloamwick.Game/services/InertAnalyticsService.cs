// The desktop's analytics service: nothing is sent anywhere; each event is written to the debug log
// under the name the mobile analytics service gives it.
using Gloamwick.Engine.Diagnostics;

namespace Gloamwick.Game.Services;

public sealed class InertAnalyticsService(DebugLog log) : IAnalyticsService
{
    public const string TutorialCompleteEvent = "tutorial_complete";

    public void LogTutorialComplete() => log.Info($"analytics: event {TutorialCompleteEvent}");
}
