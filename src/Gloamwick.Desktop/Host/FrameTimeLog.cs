// Writes one log line a minute of real time with the window's frame times over that minute (median,
// 95th and 99th percentile, worst) and the managed heap (now, and as the last collection left it), so
// a long session shows whether it stalls or grows. Frames go into a fixed array, sorted in place once a minute: nothing is allocated per frame.
using System.Diagnostics;
using System.Globalization;
using Gloamwick.Engine;

namespace Gloamwick.Desktop.Host;

internal sealed class FrameTimeLog : IWindowService
{
    public const double PeriodSeconds = 60;

    // A minute at 1,000 frames a second; beyond that the minute's later frames are left out.
    private const int Capacity = 60_000;

    private readonly double[] _milliseconds = new double[Capacity];
    private int _count;
    private long _frameStart;
    private long _periodStart;
    private int _minute;

    public void Start(World world)
    {
        _frameStart = Stopwatch.GetTimestamp();
        _periodStart = _frameStart;
    }

    public void BeforeFrame(World world)
    {
        var now = Stopwatch.GetTimestamp();
        Add(Stopwatch.GetElapsedTime(_frameStart, now).TotalMilliseconds);
        _frameStart = now;
        if (Stopwatch.GetElapsedTime(_periodStart, now).TotalSeconds >= PeriodSeconds)
        {
            _periodStart = now;
            world.Log.Info(TakeLine(++_minute));
        }
    }

    public void AfterFrame(World world)
    {
    }

    public void Dispose()
    {
    }

    /// <summary>The line for the frames gathered since the last one, which it forgets.</summary>
    internal string TakeLine(int minute)
    {
        Array.Sort(_milliseconds, 0, _count);
        const double MiB = 1024.0 * 1024.0;
        var heapMiB = GC.GetTotalMemory(false) / MiB;
        // The heap as the last collection left it: garbage not yet collected does not count there.
        var collectedMiB = GC.GetGCMemoryInfo().HeapSizeBytes / MiB;
        var line = string.Create(
            CultureInfo.InvariantCulture,
            $"frame time, minute {minute}: frames={_count} p50_ms={Percentile(0.50):F2} p95_ms={Percentile(0.95):F2} p99_ms={Percentile(0.99):F2} max_ms={Percentile(1):F2} heap_mib={heapMiB:F1} after_gc_mib={collectedMiB:F1} full_gcs={GC.CollectionCount(2)}");
        _count = 0;
        return line;
    }

    internal void Add(double milliseconds)
    {
        if (_count < Capacity)
        {
            _milliseconds[_count++] = milliseconds;
        }
    }

    /// <summary>Nearest-rank percentile of the sorted frames; 0 when there are none.</summary>
    private double Percentile(double share)
    {
        if (_count == 0)
        {
            return 0;
        }

        var rank = (int)Math.Ceiling(share * _count);
        return _milliseconds[Math.Clamp(rank, 1, _count) - 1];
    }
}
