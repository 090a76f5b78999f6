// wait-for scene NAME: lets frames run until that scene is loaded and has had its first frame, so
// its behaviours have started. For the scenes that stop the game clock as they start (the menu's
// first-launch consent panel), where a wait in game time would never end. Gives up after a minute
// of frames.
using Gloamwick.Engine;

namespace Gloamwick.Desktop.Automation.Steps;

internal sealed class WaitForSceneStep(string name) : IStep
{
    private const double Patience = 60;

    private double _realStart = double.NaN;
    private int _loadedBy = -1;

    public StepResult Advance(World world, IScreenCapture capture)
    {
        var clock = world.Clock;
        if (double.IsNaN(_realStart))
        {
            _realStart = clock.RealtimeSinceStartup;
        }

        if (world.Scenes.ActiveScene.name == name)
        {
            if (_loadedBy < 0)
            {
                _loadedBy = clock.FrameCount;
            }
            else if (clock.FrameCount > _loadedBy)
            {
                return StepResult.Done;
            }
        }

        return clock.RealtimeSinceStartup - _realStart > Patience
            ? StepResult.Unmet($"the scene is {world.Scenes.ActiveScene.name} after {Patience:0} s of frames")
            : StepResult.Running;
    }
}
