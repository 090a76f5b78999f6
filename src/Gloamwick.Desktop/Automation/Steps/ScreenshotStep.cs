// screenshot FILE: saves the next drawn frame as a PNG; headless it says it is skipped and goes on.
// A relative FILE goes into the data folder (beside log.txt), never into the folder the game was
// started from, which is often the source tree.
using Gloamwick.Engine;

namespace Gloamwick.Desktop.Automation.Steps;

internal sealed class ScreenshotStep(string file) : IStep
{
    private bool _requested;
    private string _path = string.Empty;

    public StepResult Advance(World world, IScreenCapture capture)
    {
        if (!capture.CanCapture)
        {
            return StepResult.DoneWith($"skipped, {capture.Outcome}");
        }

        if (!_requested)
        {
            _path = Path.Combine(world.DataFolder, file);
            capture.Request(_path);
            _requested = true;
            return StepResult.Running;
        }

        return capture.Outcome switch
        {
            null => StepResult.Running,
            "" => StepResult.DoneWith($"saved {Path.GetFullPath(_path)}"),
            var problem => StepResult.Unmet(problem),
        };
    }
}
