// The turns both window benchmarks take: rounds of about half a second, each with a free-running turn
// and, after it, a turn with every pass timed on its own (waiting for the graphics driver after each
// pass would slow the free-running figures, so the two are kept apart).
using System.Diagnostics;
using Gloamwick.Desktop.Rendering;

namespace Gloamwick.Desktop;

internal static class BenchTurns
{
    /// <summary>Seconds of one round.</summary>
    private const double RoundSeconds = 0.5;

    /// <summary>The rounds <paramref name="seconds"/> of measuring make, at least one.</summary>
    public static int Rounds(double seconds) => Math.Max(1, (int)Math.Round(seconds / RoundSeconds));

    /// <summary>
    /// Runs <paramref name="frame"/> for <paramref name="seconds"/> (or until it returns false, the window
    /// closing) with its pass timing switched to <paramref name="passes"/> by <paramref name="time"/>, and off after.
    /// </summary>
    public static void Timed(double seconds, Func<bool> frame, Action<PassTimes?> time, PassTimes passes)
    {
        time(passes);
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start).TotalSeconds < seconds && frame())
        {
        }

        time(null);
    }
}
