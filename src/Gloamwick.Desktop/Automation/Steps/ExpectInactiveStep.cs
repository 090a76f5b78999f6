// expect inactive NAME: an object of that name exists but is switched off (itself or a parent), and
// no object of that name is active.
using Gloamwick.Engine;

namespace Gloamwick.Desktop.Automation.Steps;

internal sealed class ExpectInactiveStep(string name) : IStep
{
    public StepResult Advance(World world, IScreenCapture capture)
    {
        if (SceneObjects.FindActive(world, name) is not null)
        {
            return StepResult.Unmet($"{name} is active");
        }

        return SceneObjects.FindAny(world, name) is not null ? StepResult.Done : StepResult.Unmet($"no object named {name}");
    }
}
