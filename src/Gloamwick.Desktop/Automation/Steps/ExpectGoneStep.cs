// expect gone NAME: no object of that name is left, switched on or off: it was destroyed (a station
// marker that fired, a figure that vanished).
using Gloamwick.Engine;

namespace Gloamwick.Desktop.Automation.Steps;

internal sealed class ExpectGoneStep(string name) : IStep
{
    public StepResult Advance(World world, IScreenCapture capture) =>
        SceneObjects.FindAny(world, name) is null ? StepResult.Done : StepResult.Unmet($"{name} is still there");
}
