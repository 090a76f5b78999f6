// expect gone NAME: no object of that name is left in the scene, switched on or off: it was destroyed
// (a station's marker, a dialog closed for good).
using Gloamwick.Engine;

namespace Gloamwick.Desktop.Automation.Steps;

internal sealed class ExpectGoneStep(string name) : IStep
{
    public StepResult Advance(World world, IScreenCapture capture) =>
        SceneObjects.FindAny(world, name) is null ? StepResult.Done : StepResult.Unmet($"{name} is still there");
}
