// wait SECONDS: lets game time run on by that much, an hour at most. A clock that stands still (time
// scale 0) would hold the script for ever, so after a minute of frames beyond the wait the step gives up.
using System.Globalization;
using Gloamwick.Engine;

namespace Gloamwick.Desktop.Automation.Steps;

internal sealed class WaitStep(double seconds) : IStep
{
    /// <summary>An hour of game time: longer than any scene, short enough that a typo cannot hold a run for ever.</summary>
    public const double LongestWait = 3600;

    private const double Patience = 60;

    private double _until = double.NaN;
    private double _realStart;

    public StepResult Advance(World world, IScreenCapture capture)
    {
        var clock = world.Clock;
        if (double.IsNaN(_until))
        {
            _until = clock.Time + seconds;
            _realStart = clock.RealtimeSinceStartup;
        }

        if (clock.Time + Engine.Time.Clock.Epsilon >= _until)
        {
            return StepResult.Done;
        }

        if (clock.RealtimeSinceStartup - _realStart > seconds + Patience)
        {
            var moved = seconds - (_until - clock.Time);
            return StepResult.Unmet(string.Create(CultureInfo.InvariantCulture, $"game time moved {moved:0.##} s in {Patience + seconds:0} s of frames (time scale {clock.TimeScale})"));
        }

        return StepResult.Running;
    }
}
