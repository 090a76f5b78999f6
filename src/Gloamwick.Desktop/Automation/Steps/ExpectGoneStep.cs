// expect gone NAME: no object of that name or path exists, shown or switched off: it was destroyed
// (a station's marker once it fired) or never made.
using Gloamwick.Engine;

namespace Gloamwick.Desktop.Automation.Steps;

internal sealed class ExpectGoneStep(string name) : IStep
{
    public StepResult Advance(World world, IScreenCapture capture) =>
        SceneObjects.FindAny(world, name) is { } found
            ? StepResult.Unmet(found.activeInHierarchy ? $"{name} is shown" : $"{name} exists, switched off")
            : StepResult.Done;
}
