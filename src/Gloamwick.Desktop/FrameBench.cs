// `bench --headless`: the median time and the bytes allocated per frame of the benchmark world (or,
// with --scene, of a game scene as it stands: a level with its player, interface and creatures),
// measured after a warm-up so that first-frame work (Start, list growth, JIT tiers) is left out.
using System.Diagnostics;
using System.Globalization;
using Gloamwick.Engine;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Desktop;

internal static class FrameBench
{
    // Long enough for the runtime to recompile the frame loop with full optimisation.
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);
    private const int MeasuredFrames = 3000;

    public static Result Measure(World world, string? sceneName = null)
    {
        if (sceneName is null)
        {
            FrameBenchScene.Populate(world);
        }
        else if (!world.Scenes.LoadImmediately(sceneName))
        {
            return new Result(double.NaN, double.NaN, 0, 0, sceneName);
        }

        world.Frame(0);
        var warmUpStart = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(warmUpStart) < WarmUp)
        {
            world.Frame(HeadlessRun.FrameSeconds);
        }

        var samples = new long[MeasuredFrames];
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            world.Frame(HeadlessRun.FrameSeconds);
            samples[i] = Stopwatch.GetTimestamp() - start;
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Array.Sort(samples);
        var medianMicroseconds = samples[MeasuredFrames / 2] * 1_000_000.0 / Stopwatch.Frequency;
        return sceneName is null
            ? new Result(medianMicroseconds, allocated / (double)MeasuredFrames, FrameBenchScene.Objects, FrameBenchScene.Timers, null)
            : new Result(medianMicroseconds, allocated / (double)MeasuredFrames, world.Scenes.ActiveScene.GetRootGameObjects().Count, 0, sceneName);
    }

    internal readonly record struct Result(double FrameMicroseconds, double BytesPerFrame, int Objects, int Timers, string? Scene)
    {
        public bool Measured => !double.IsNaN(FrameMicroseconds);

        public string ToLine() => Scene is null
            ? string.Create(CultureInfo.InvariantCulture, $"frame_us={FrameMicroseconds:F1} bytes_per_frame={BytesPerFrame:0.##} objects={Objects} timers={Timers}")
            : string.Create(CultureInfo.InvariantCulture, $"frame_us={FrameMicroseconds:F1} bytes_per_frame={BytesPerFrame:0.##} scene={Scene} root_objects={Objects}");
    }
}
