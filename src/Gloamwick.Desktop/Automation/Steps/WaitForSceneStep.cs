// wait-for scene NAME: lets frames run until that scene is the loaded one, for changes behind a
// loading screen or a fade whose length a script cannot know; it gives up after a minute of frames.
using System.Globalization;
using Gloamwick.Engine;

namespace Gloamwick.Desktop.Automation.Steps;

internal sealed class WaitForSceneStep(string name) : IStep
{
    private const double Patience = 60;

    private double _realStart = double.NaN;

    public StepResult Advance(World world, IScreenCapture capture)
    {
        var scene = world.Scenes.ActiveScene.name;
        if (scene == name)
        {
            return StepResult.Done;
        }

        var now = world.Clock.RealtimeSinceStartup;
        if (double.IsNaN(_realStart))
        {
            _realStart = now;
        }
        else if (now - _realStart > Patience)
        {
            return StepResult.Unmet(string.Create(CultureInfo.InvariantCulture, $"the scene is still {scene} after {Patience:0} s of frames"));
        }

        return StepResult.Running;
    }
}
