// `bench --scene NAME` in the window: a game scene as it stands, drawn by the game at one quality
// level, unpaced; prints its frames per second and the bytes its frame allocates. The scene runs
// from its start, so a scripted scene is measured over its first seconds.
using System.Diagnostics;
using System.Globalization;
using Gloamwick.Desktop.Host;
using Gloamwick.Engine;

namespace Gloamwick.Desktop;

internal static class FrameBenchWindowGame
{
    private const int WarmUpFrames = 60;

    /// <summary>The figures line, or null when the window could not be opened (the scene's name was checked with the command line).</summary>
    public static string? Measure(World world, WindowHost host, string scene, int quality, double seconds)
    {
        if (!world.Scenes.LoadImmediately(scene) || !host.Open())
        {
            return null;
        }

        world.Device.QualityLevel = quality;
        for (var i = 0; i < WarmUpFrames && host.Step(); i++)
        {
        }

        var frames = 0;
        var before = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start).TotalSeconds < seconds && host.Step())
        {
            frames++;
        }

        var elapsed = Stopwatch.GetElapsedTime(start).TotalSeconds;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return string.Create(CultureInfo.InvariantCulture, $"fps={frames / elapsed:F0} bytes_per_frame={bytes / (double)Math.Max(1, frames):0.##} scene={scene} quality={quality}");
    }
}
