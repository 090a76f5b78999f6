// expect active NAME: an object of that name is active in the hierarchy.
using Gloamwick.Engine;

namespace Gloamwick.Desktop.Automation.Steps;

internal sealed class ExpectActiveStep(string name) : IStep
{
    public StepResult Advance(World world, IScreenCapture capture) =>
        SceneObjects.FindActive(world, name) is not null ? StepResult.Done : StepResult.Unmet(SceneObjects.Missing(world, name));
}
