// What the wait-for steps share: frames run until the awaited thing holds, and after a minute of
// frames (real time, so a stopped game clock cannot hold a script up for ever) the step is unmet,
// saying what still stood in the way.
using System.Globalization;
using Gloamwick.Engine;

namespace Gloamwick.Desktop.Automation.Steps;

internal abstract class WaitUntilStep : IStep
{
    private const double Patience = 60;

    private double _realStart = double.NaN;

    public StepResult Advance(World world, IScreenCapture capture)
    {
        if (Met(world))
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
            return StepResult.Unmet(string.Create(CultureInfo.InvariantCulture, $"{StillUnmet(world)} after {Patience:0} s of frames"));
        }

        return StepResult.Running;
    }

    /// <summary>Whether the awaited thing holds in this frame.</summary>
    protected abstract bool Met(World world);

    /// <summary>What is still not so, for the line of an unmet step.</summary>
    protected abstract string StillUnmet(World world);
}
