// hold KEY SECONDS: holds a key down for that much game time, then lets it go and gives the game a
// frame to see it released. In the window the key is held as the devices' own (InputState's
// heldByScript), so the walking axes follow a held W there; headless no device rules run, so a
// held key is seen by the actions and GetKey, and walking is walk-to's. A clock that stands still
// ends the step as unmet after a minute of frames beyond the hold.
using System.Globalization;
using Gloamwick.Engine;
using Gloamwick.Engine.Input;

namespace Gloamwick.Desktop.Automation.Steps;

internal sealed class HoldStep(KeyCode key, double seconds) : IStep
{
    private const double Patience = 60;

    private double _until = double.NaN;
    private double _realStart;
    private bool _released;

    public StepResult Advance(World world, IScreenCapture capture)
    {
        var clock = world.Clock;
        var input = world.Input;
        if (_released)
        {
            return StepResult.Done;
        }

        if (double.IsNaN(_until))
        {
            _until = clock.Time + seconds;
            _realStart = clock.RealtimeSinceStartup;
        }
        else if (clock.Time + Engine.Time.Clock.Epsilon >= _until)
        {
            input.heldByScript.Remove(key);
            input.SetKey(key, false);
            _released = true;
            return StepResult.Running;
        }
        else if (clock.RealtimeSinceStartup - _realStart > seconds + Patience)
        {
            input.heldByScript.Remove(key);
            input.SetKey(key, false);
            return StepResult.Unmet(string.Create(CultureInfo.InvariantCulture, $"game time stood still with {key} held (time scale {clock.TimeScale})"));
        }

        input.heldByScript.Add(key);
        input.SetKey(key, true);
        return StepResult.Running;
    }
}
