// expect volume V: the listener's global volume (0 silent, 1 full) is that, to a millionth; the
// level menus and death panels silence the game through it.
using System.Globalization;
using Gloamwick.Engine;

namespace Gloamwick.Desktop.Automation.Steps;

internal sealed class ExpectVolumeStep(float expected) : IStep
{
    public StepResult Advance(World world, IScreenCapture capture)
    {
        var actual = world.Audio.Listener.volume;
        return MathF.Abs(actual - expected) <= 1e-6f
            ? StepResult.Done
            : StepResult.Unmet(string.Create(CultureInfo.InvariantCulture, $"the volume is {actual}"));
    }
}
