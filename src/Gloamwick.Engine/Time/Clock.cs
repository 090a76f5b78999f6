// The game clock: scaled and unscaled time, the frame counter and the fixed-step accumulator.
// The host hands each frame's real duration to Advance; nothing here reads a system clock, so tests
// drive it frame by frame. Times are kept in double seconds so that hours of 1/60 s frames still
// add up to whole seconds where a designer expects them to (a 3 s wait ends on frame 180).

namespace Gloamwick.Engine.Time;

public sealed class Clock
{
    /// <summary>Length of one physics step in scaled seconds.</summary>
    public const float FixedDeltaTime = 0.02f;

    /// <summary>A single frame never counts for more than this, so a hitch cannot fire a burst of steps.</summary>
    public const double MaximumDeltaTime = 1.0 / 3.0;

    /// <summary>Rounding slack for comparing summed frame times with a designer's duration.</summary>
    public const double Epsilon = 1e-9;

    private readonly FixedStepPlanner _planner = new(FixedDeltaTime, MaximumDeltaTime);
    private double _timeScale = 1;

    public double TimeScale
    {
        get => _timeScale;
        set
        {
            if (double.IsNaN(value) || value < 0)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "time scale must be zero or positive");
            }

            _timeScale = value;
        }
    }

    /// <summary>Scaled seconds of this frame; inside a fixed step, the fixed step's length.</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : (float)PreciseDeltaTime;

    /// <summary>Scaled seconds of this frame at full precision; timers count with this.</summary>
    public double PreciseDeltaTime { get; private set; }

    public float UnscaledDeltaTime => (float)PreciseUnscaledDeltaTime;

    public double PreciseUnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the world started, as of this frame.</summary>
    public double Time { get; private set; }

    /// <summary>Real seconds since the world started, as of this frame (not capped, not scaled).</summary>
    public double RealtimeSinceStartup { get; private set; }

    /// <summary>Scaled seconds of completed physics steps.</summary>
    public double FixedTime { get; private set; }

    public int FrameCount { get; private set; }

    public bool InFixedStep { get; private set; }

    /// <summary>Starts a new frame that lasted <paramref name="realSeconds"/>; returns how many fixed steps it owes.</summary>
    public int Advance(double realSeconds)
    {
        if (double.IsNaN(realSeconds) || realSeconds < 0)
        {
            realSeconds = 0;
        }

        FrameCount++;
        RealtimeSinceStartup += realSeconds;
        PreciseUnscaledDeltaTime = Math.Min(realSeconds, MaximumDeltaTime);
        PreciseDeltaTime = PreciseUnscaledDeltaTime * _timeScale;
        Time += PreciseDeltaTime;
        return _planner.Plan(PreciseDeltaTime);
    }

    /// <summary>A designer's float duration as the number they wrote: 0.1f is 0.1 s, not 0.100000001 s a frame late.</summary>
    internal static double AsWritten(float seconds) =>
        // Through decimal, which keeps a float's seven significant digits and drops its binary tail.
        float.IsFinite(seconds) && Math.Abs(seconds) < 1e15f ? (double)(decimal)seconds : seconds;

    internal void BeginFixedStep() => InFixedStep = true;

    internal void EndFixedStep()
    {
        InFixedStep = false;
        FixedTime += FixedDeltaTime;
    }
}
