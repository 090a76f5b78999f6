// Runs an automation script in the window: each frame, after the devices are read, the driver takes
// its next steps; when the script is over the game quits and the window closes. As in the headless
// run, the first steps come after the scene's first frame, so its objects have started.
using Gloamwick.Desktop.Host;
using Gloamwick.Engine;

namespace Gloamwick.Desktop.Automation;

internal sealed class AutomationService(AutomationDriver driver) : IWindowService
{
    public void Start(World world)
    {
    }

    private bool _firstFrameRun;

    public void BeforeFrame(World world)
    {
        if (_firstFrameRun && !driver.IsFinished && !driver.BeforeFrame(world))
        {
            world.Quit();
        }
    }

    public void AfterFrame(World world) => _firstFrameRun = true;

    public void Dispose() => driver.Interrupt("the window was closed");
}
