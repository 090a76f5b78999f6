// expect text NAME "...": the Text on the active object of that name reads exactly so, tags included.
using Gloamwick.Engine;
using Gloamwick.Engine.UI;

namespace Gloamwick.Desktop.Automation.Steps;

internal sealed class ExpectTextStep(string name, string expected) : IStep
{
    public StepResult Advance(World world, IScreenCapture capture)
    {
        if (SceneObjects.FindActive(world, name) is not { } target)
        {
            return StepResult.Unmet(SceneObjects.Missing(world, name));
        }

        if (target.GetComponent<Text>() is not { } text)
        {
            return StepResult.Unmet($"{name} has no Text");
        }

        return text.text == expected ? StepResult.Done : StepResult.Unmet($"the text is {ScriptQuoting.Quote(text.text)}");
    }
}
