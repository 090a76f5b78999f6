// wait-for NAME: lets frames run until an object of that name is active, for moments whose game time
// a script cannot know beforehand (a creature's strikes) and after which the clock may stand still,
// which a plain wait could not outlast. It gives up after a minute of frames.
using System.Globalization;
using Gloamwick.Engine;

namespace Gloamwick.Desktop.Automation.Steps;

internal sealed class WaitForStep(string name) : IStep
{
    private const double Patience = 60;

    private double _realStart = double.NaN;

    public StepResult Advance(World world, IScreenCapture capture)
    {
        if (SceneObjects.FindActive(world, name) is not null)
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
            return StepResult.Unmet(string.Create(CultureInfo.InvariantCulture, $"{SceneObjects.Missing(world, name)} after {Patience:0} s of frames"));
        }

        return StepResult.Running;
    }
}
