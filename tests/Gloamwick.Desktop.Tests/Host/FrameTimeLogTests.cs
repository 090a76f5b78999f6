// The window's minute line of frame times: nearest-rank percentiles of the frames it was given, in
// any order, and a fresh count after each line.
using Gloamwick.Desktop.Host;

namespace Gloamwick.Desktop.Tests.Host;

public sealed class FrameTimeLogTests
{
    public static TheoryData<double[], string> Minutes() => new()
    {
        { [.. Enumerable.Range(1, 100).Reverse().Select(ms => (double)ms)], "frames=100 p50_ms=50.00 p95_ms=95.00 p99_ms=99.00 max_ms=100.00" },
        { [16.7, 16.6, 250, 16.8], "frames=4 p50_ms=16.70 p95_ms=250.00 p99_ms=250.00 max_ms=250.00" },
        { [], "frames=0 p50_ms=0.00 p95_ms=0.00 p99_ms=0.00 max_ms=0.00" },
    };

    [Theory]
    [MemberData(nameof(Minutes))]
    public void The_minute_line_gives_the_median_the_slow_tail_and_the_worst_frame(double[] frames, string expected)
    {
        var log = new FrameTimeLog();
        foreach (var frame in frames)
        {
            log.Add(frame);
        }

        Assert.Contains("minute 3: " + expected + " heap_mib=", log.TakeLine(3), StringComparison.Ordinal);
        Assert.Contains("minute 4: frames=0 ", log.TakeLine(4), StringComparison.Ordinal);
    }
}
