// `bench --headless`: the median time and the bytes allocated per frame of the benchmark world (or,
// with --scene, of a game scene as it stands: a level with its player, interface and creatures),
// measured after a warm-up so that first-frame work (Start, list growth, JIT tiers) is left out.
// A scene that leaves by itself (the ride ends in the town) is loaded again when it has gone during
// the warm-up, given a settling stretch from its fresh start, and measured until it leaves; the
// frame it leaves in is not counted.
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
    private const int SettlingFrames = 120;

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
        var left = false;
        var warmUpStart = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(warmUpStart) < WarmUp)
        {
            world.Frame(HeadlessRun.FrameSeconds);
            if (Gone(world, sceneName))
            {
                left = true;
                Restart(world, sceneName!, 0);
            }
        }

        if (left)
        {
            Restart(world, sceneName!, SettlingFrames);
        }

        var roots = world.Scenes.ActiveScene.GetRootGameObjects().Count;
        var samples = new long[MeasuredFrames];
        var measured = 0;
        long allocated = 0;
        while (measured < MeasuredFrames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            world.Frame(HeadlessRun.FrameSeconds);
            var took = Stopwatch.GetTimestamp() - start;
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (Gone(world, sceneName))
            {
                break;
            }

            samples[measured++] = took;
            allocated += bytes;
        }

        Array.Sort(samples, 0, measured);
        var medianMicroseconds = samples[measured / 2] * 1_000_000.0 / Stopwatch.Frequency;
        return sceneName is null
            ? new Result(medianMicroseconds, allocated / (double)measured, FrameBenchScene.Objects, FrameBenchScene.Timers, null)
            : new Result(medianMicroseconds, allocated / (double)measured, roots, 0, sceneName);
    }

    private static bool Gone(World world, string? sceneName) =>
        sceneName is not null && !string.Equals(world.Scenes.ActiveScene.name, sceneName, StringComparison.Ordinal);

    private static void Restart(World world, string sceneName, int settlingFrames)
    {
        world.Scenes.LoadImmediately(sceneName);
        world.Frame(0);
        for (var i = 0; i < settlingFrames; i++)
        {
            world.Frame(HeadlessRun.FrameSeconds);
        }
    }

    internal readonly record struct Result(double FrameMicroseconds, double BytesPerFrame, int Objects, int Timers, string? Scene)
    {
        public bool Measured => !double.IsNaN(FrameMicroseconds);

        public string ToLine() => Scene is null
            ? string.Create(CultureInfo.InvariantCulture, $"frame_us={FrameMicroseconds:F1} bytes_per_frame={BytesPerFrame:0.##} objects={Objects} timers={Timers}")
            : string.Create(CultureInfo.InvariantCulture, $"frame_us={FrameMicroseconds:F1} bytes_per_frame={BytesPerFrame:0.##} scene={Scene} root_objects={Objects}");
    }
}
