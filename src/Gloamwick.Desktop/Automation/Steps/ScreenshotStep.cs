// screenshot FILE: saves the next drawn frame as a PNG; headless it says it is skipped and goes on.
using Gloamwick.Engine;

namespace Gloamwick.Desktop.Automation.Steps;

internal sealed class ScreenshotStep(string path) : IStep
{
    private bool _requested;

    public StepResult Advance(World world, IScreenCapture capture)
    {
        if (!capture.CanCapture)
        {
            return StepResult.DoneWith($"skipped, {capture.Outcome}");
        }

        if (!_requested)
        {
            capture.Request(path);
            _requested = true;
            return StepResult.Running;
        }

        return capture.Outcome switch
        {
            null => StepResult.Running,
            "" => StepResult.DoneWith($"saved {Path.GetFullPath(path)}"),
            var problem => StepResult.Unmet(problem),
        };
    }
}
