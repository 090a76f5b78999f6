// The analytics service: the game sends it one event, the service's own standard tutorial-complete
// event, with no parameters.
namespace Gloamwick.Game.Services;

public interface IAnalyticsService
{
    void LogTutorialComplete();
}
