// expect silence SECONDS: the game's final mix stays below the floor (-60 dBFS, a thousandth of full
// scale) for that many seconds of mixed sound, counted from the step's start. Sound moves on in real
// time, so a pause's slowed clock does not stretch the wait. Unmet at the first louder stretch, or
// when nothing mixes the sound; a mix that stalls is given up after a minute of frames.
using System.Globalization;
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;

namespace Gloamwick.Desktop.Automation.Steps;

internal sealed class ExpectSilenceStep(double seconds) : IStep
{
    public const float Floor = 0.001f;
    private const double Patience = 60;

    private double _realStart = double.NaN;

    public StepResult Advance(World world, IScreenCapture capture)
    {
        var audio = world.Audio;
        if (!audio.HasOutput)
        {
            return StepResult.Unmet("the game's sound is not being mixed");
        }

        var meter = audio.Meter;
        if (double.IsNaN(_realStart))
        {
            _realStart = world.Clock.RealtimeSinceStartup;
            meter.Mark();
        }

        var heard = meter.FramesSinceMark / (double)audio.OutputSampleRate;
        if (meter.PeakSinceMark >= Floor)
        {
            return StepResult.Unmet(string.Create(CultureInfo.InvariantCulture, $"the mix reached {Decibels(meter.PeakSinceMark):0.0} dBFS within {heard:0.00} s"));
        }

        if (heard + 1e-9 >= seconds)
        {
            return StepResult.Done;
        }

        if (world.Clock.RealtimeSinceStartup - _realStart > seconds + Patience)
        {
            return StepResult.Unmet(string.Create(CultureInfo.InvariantCulture, $"only {heard:0.00} s of sound were mixed in {seconds + Patience:0} s of frames"));
        }

        return StepResult.Running;
    }

    private static double Decibels(float peak) => 20 * Math.Log10(peak);
}
