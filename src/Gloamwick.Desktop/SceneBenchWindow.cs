// `bench --scene NAME [--quality Q]` in the window: a game scene as it stands, drawn as the player
// sees it, unpaced. Frames per second, the median frame and the bytes allocated per frame come from
// turns run freely; the time of each pass (3D view, image effects, interface) from turns in between
// that wait for the graphics driver after every pass, which would slow the free-running figures.
// The processor time per free frame (every thread of the process, the software driver's included)
// is the work a frame costs, which others' load on a shared machine changes far less than the fps.
using System.Diagnostics;
using System.Globalization;
using Gloamwick.Desktop.Host;
using Gloamwick.Desktop.Rendering;
using Gloamwick.Engine;

namespace Gloamwick.Desktop;

internal static class SceneBenchWindow
{
    /// <summary>
    /// Past a scene's opening: the runtime's recompiling of the frame loop and the one-off events of
    /// the first seconds (the app-open hook wakes at 2 s; on the menu the interstitial volume is
    /// entered near 5 s, the physics engine grows its contact lists, and the volume's wait ends at 8
    /// and 9 s with its removal), so that what is measured is the frame the player keeps getting.
    /// </summary>
    private const double WarmUpSeconds = 10;

    private const double MaxWarmUpSeconds = 60;

    private const int MaxSamples = 1 << 16;

    public enum Outcome
    {
        Measured,
        UnknownScene,
        NoWindow,
    }

    public static (Outcome Outcome, Result Result) Measure(World world, WindowHost host, string scene, int? quality, double seconds)
    {
        if (!world.Scenes.LoadImmediately(scene))
        {
            return (Outcome.UnknownScene, default);
        }

        if (!host.Open())
        {
            return (Outcome.NoWindow, default);
        }

        var run = new Run(world, host, quality);
        run.WarmUp(WarmUpSeconds);
        run.Reset();
        var rounds = BenchTurns.Rounds(seconds);
        for (var round = 0; round < rounds; round++)
        {
            run.Free(seconds / rounds);
            run.Timed(seconds / rounds / 2);
        }

        return (Outcome.Measured, run.Result(scene));
    }

    internal readonly record struct Result(
        string Scene, int Quality, double Fps, double FrameMilliseconds, double ViewMilliseconds, double PostMilliseconds,
        double InterfaceMilliseconds, double Draws, double BytesPerFrame, double ProcessorMilliseconds)
    {
        public string ToLine() => string.Create(
            CultureInfo.InvariantCulture,
            $"scene={Scene} quality={Quality} fps={Fps:F1} frame_ms={FrameMilliseconds:F2} draw3d_ms={ViewMilliseconds:F2} post_ms={PostMilliseconds:F2} ui_ms={InterfaceMilliseconds:F2} draws={Draws:F0} bytes_per_frame={BytesPerFrame:0.##} cpu_ms={ProcessorMilliseconds:F2}");
    }

    private sealed class Run(World world, WindowHost host, int? quality)
    {
        private readonly long[] _samples = new long[MaxSamples];
        private readonly PassTimes _passes = new();
        private int _frames;
        private long _ticks;
        private long _bytes;
        private long _draws;
        private TimeSpan _processor;

        public void Reset()
        {
            _frames = 0;
            _ticks = 0;
            _bytes = 0;
            _draws = 0;
            _processor = TimeSpan.Zero;
        }

        /// <summary>
        /// Frames until that many seconds have passed on both clocks: the real one, and the game's, which
        /// a slow start holds back (the first frames compile the shaders, and a frame counts for a third
        /// of a second at most), so that the opening's events are over on a loaded machine too. A
        /// minute of real time at most, for a machine so slow that every frame is cut short.
        /// </summary>
        public void WarmUp(double seconds)
        {
            var start = Stopwatch.GetTimestamp();
            var game = 0.0;
            while (true)
            {
                var real = Stopwatch.GetElapsedTime(start).TotalSeconds;
                if ((real >= seconds && game >= seconds) || real >= MaxWarmUpSeconds || !Step())
                {
                    return;
                }

                game += world.Clock.PreciseUnscaledDeltaTime;
            }
        }

        /// <summary>Frames as the player gets them; they count towards the speed and the allocations.</summary>
        public void Free(double seconds)
        {
            // Read outside the counted allocations: asking the process allocates.
            var processorBefore = ProcessorTime();
            var before = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            while (Stopwatch.GetElapsedTime(start).TotalSeconds < seconds)
            {
                var frameStart = Stopwatch.GetTimestamp();
                if (!Step())
                {
                    break;
                }

                var lap = Stopwatch.GetTimestamp() - frameStart;
                _samples[_frames % MaxSamples] = lap;
                _ticks += lap;
                _draws += host.Renderer.DrawCount;
                _frames++;
            }

            _bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            _processor += ProcessorTime() - processorBefore;
        }

        /// <summary>Frames with each pass timed on its own.</summary>
        public void Timed(double seconds) => BenchTurns.Timed(seconds, Step, timing => host.Timing = timing, _passes);

        public Result Result(string scene)
        {
            var counted = Math.Min(_frames, MaxSamples);
            Array.Sort(_samples, 0, counted);
            var median = counted > 0 ? _samples[counted / 2] * 1000.0 / Stopwatch.Frequency : 0;
            var seconds = _ticks / (double)Stopwatch.Frequency;
            return new Result(
                scene, world.Device.QualityLevel, seconds > 0 ? _frames / seconds : 0, median,
                _passes.ViewMilliseconds, _passes.PostMilliseconds, _passes.InterfaceMilliseconds,
                _frames > 0 ? _draws / (double)_frames : 0, _frames > 0 ? _bytes / (double)_frames : 0,
                _frames > 0 ? _processor.TotalMilliseconds / _frames : 0);
        }

        private static TimeSpan ProcessorTime()
        {
            using var process = Process.GetCurrentProcess();
            return process.TotalProcessorTime;
        }

        private bool Step()
        {
            // Held every frame: a scene's scripts may set their own level as they start.
            if (quality is { } level)
            {
                world.Device.QualityLevel = level;
            }

            return host.Step();
        }
    }
}
