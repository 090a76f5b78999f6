// expect scene NAME: the loaded scene has that name (with case).
using Gloamwick.Engine;

namespace Gloamwick.Desktop.Automation.Steps;

internal sealed class ExpectSceneStep(string name) : IStep
{
    public StepResult Advance(World world, IScreenCapture capture)
    {
        var actual = world.Scenes.ActiveScene.name;
        return actual == name ? StepResult.Done : StepResult.Unmet($"the scene is {actual}");
    }
}
