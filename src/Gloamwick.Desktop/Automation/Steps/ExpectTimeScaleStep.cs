// expect time-scale V: the game clock runs at that speed (0 frozen, 1 full), to a millionth.
using System.Globalization;
using Gloamwick.Engine;

namespace Gloamwick.Desktop.Automation.Steps;

internal sealed class ExpectTimeScaleStep(float expected) : IStep
{
    public StepResult Advance(World world, IScreenCapture capture)
    {
        var actual = (float)world.Clock.TimeScale;
        return MathF.Abs(actual - expected) <= 1e-6f
            ? StepResult.Done
            : StepResult.Unmet(string.Create(CultureInfo.InvariantCulture, $"the time scale is {actual}"));
    }
}
