// `bench` in the window: the benchmark scene run as the game runs it (world frame, renderer, screen
// layers) against a bare loop that knows nothing of the engine and draws the same meshes, lamps and
// labels through the same pipeline: the renderer's drawing of a list of meshes, the off-screen view
// and image effect of the quality preset, the interface font. Both run in the same window, unpaced,
// warmed alike, taking turns so that a drift in the machine's speed hits both. Prints frames per
// second of both, their ratio, the bytes the game's frame allocates, and each side's pass times.
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Gloamwick.Desktop.Host;
using Gloamwick.Desktop.Rendering;
using Gloamwick.Desktop.Ui;
using Gloamwick.Engine;
using Gloamwick.Engine.Rendering;
using Raylib_cs;

namespace Gloamwick.Desktop;

internal static class FrameBenchWindow
{
    private const int WarmUpFrames = 90;

    /// <summary>Null when the window could not be opened.</summary>
    public static Result? Measure(World world, WindowHost host, InterfaceFont font, int? quality, double seconds)
    {
        FrameBenchWindowScene.Populate(world);
        if (quality is { } level)
        {
            world.Device.QualityLevel = level;
        }

        if (!host.Open())
        {
            return null;
        }

        using var bare = new BareLoop(host.Renderer, font, QualityPreset.ForLevel(world.Device.QualityLevel));
        var engine = new Side(host.Step, timing => host.Timing = timing);
        var plain = new Side(bare.Frame, timing => bare.Timing = timing);
        engine.WarmUp();
        plain.WarmUp();
        var rounds = BenchTurns.Rounds(seconds);
        for (var round = 0; round < rounds; round++)
        {
            engine.Free(seconds / rounds);
            plain.Free(seconds / rounds);
            engine.Timed(seconds / rounds / 2);
            plain.Timed(seconds / rounds / 2);
        }

        return new Result(engine.FramesPerSecond, plain.FramesPerSecond, engine.BytesPerFrame, engine.Passes, plain.Passes);
    }

    internal readonly record struct Result(double EngineFps, double BareFps, double BytesPerFrame, PassTimes Engine, PassTimes Bare)
    {
        public string ToLine() => string.Create(
            CultureInfo.InvariantCulture,
            $"engine_fps={EngineFps:F1} bare_fps={BareFps:F1} ratio={EngineFps / BareFps:F3} bytes_per_frame={BytesPerFrame:0.##} " +
            $"engine_draw3d_ms={Engine.ViewMilliseconds:F2} engine_post_ms={Engine.PostMilliseconds:F2} engine_ui_ms={Engine.InterfaceMilliseconds:F2} " +
            $"bare_draw3d_ms={Bare.ViewMilliseconds:F2} bare_post_ms={Bare.PostMilliseconds:F2} bare_ui_ms={Bare.InterfaceMilliseconds:F2}");
    }

    /// <summary>One of the two loops: its frame, how to switch its pass timing, and what it measured.</summary>
    private sealed class Side(Func<bool> frame, Action<PassTimes?> time)
    {
        private int _frames;
        private double _seconds;
        private long _bytes;

        public PassTimes Passes { get; } = new();

        public double FramesPerSecond => _seconds > 0 ? _frames / _seconds : 0;

        public double BytesPerFrame => _frames > 0 ? _bytes / (double)_frames : 0;

        public void WarmUp()
        {
            for (var i = 0; i < WarmUpFrames; i++)
            {
                frame();
            }
        }

        public void Free(double seconds)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            while (Stopwatch.GetElapsedTime(start).TotalSeconds < seconds && frame())
            {
                _frames++;
            }

            _seconds += Stopwatch.GetElapsedTime(start).TotalSeconds;
            _bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        public void Timed(double seconds) => BenchTurns.Timed(seconds, frame, time, Passes);
    }

    /// <summary>What a hand-written program would do with the same meshes, lamps and labels, using the game's drawing but no engine.</summary>
    private sealed class BareLoop : IDisposable
    {
        private readonly SceneRenderer _renderer;
        private readonly InterfaceFont _font;
        private readonly QualityPreset _quality;
        private readonly FrameContent _content;
        private readonly string[] _labels = Labels();
        private readonly SceneView _scene;
        private readonly ViewTexture _view = new();

        public BareLoop(SceneRenderer renderer, InterfaceFont font, QualityPreset quality)
        {
            _renderer = renderer;
            _font = font;
            _quality = quality;
            var cameraWorld = Matrix4x4.CreateFromQuaternion(FrameBenchWindowScene.CameraRotation) * Matrix4x4.CreateTranslation(FrameBenchWindowScene.CameraPosition);
            _content = new FrameContent(Items(), [], LightItems(quality.LightCount), [], null, null);
            _scene = new SceneView(cameraWorld, FrameBenchWindowScene.FieldOfView, 0.1f, 1000f, RaylibValues.ToRaylib(FrameBenchWindowScene.Background), RaylibValues.Rgb(FrameBenchWindowScene.Ambient));
        }

        public PassTimes? Timing { get; set; }

        public bool Frame()
        {
            var width = Raylib.GetScreenWidth();
            var height = Raylib.GetScreenHeight();
            Raylib.BeginDrawing();
            Timing?.BeginFrame();
            var view = _renderer.DrawScene(_content, _scene, _quality, null, _view, width, height, FilmLook.Plain);
            Timing?.EndView();
            if (view.Id != 0)
            {
                _renderer.Post.Composite(view, _quality, null, width, height, 0f, FilmLook.Plain);
            }

            Timing?.EndPost();
            DrawLabels(height / 1080f);
            Timing?.EndInterface();
            Raylib.EndDrawing();
            return !Raylib.WindowShouldClose();
        }

        public void Dispose() => _view.Dispose();

        private void DrawLabels(float scale)
        {
            var size = FrameBenchWindowScene.LabelSize * scale;
            for (var i = 0; i < _labels.Length; i++)
            {
                var at = FrameBenchWindowScene.LabelCorner(i) * scale;
                foreach (var letter in _labels[i])
                {
                    _font.Draw(letter, false, at, size, Color.RayWhite);
                    at.X += _font.Advance(letter, false, size);
                }
            }
        }

        private static List<DrawItem> Items()
        {
            var items = new List<DrawItem>
            {
                new(UnitMesh.Plane, Matrix4x4.CreateScale(FrameBenchWindowScene.FloorSize) * Matrix4x4.CreateTranslation(FrameBenchWindowScene.FloorPosition), FrameBenchWindowScene.FloorColor, Engine.Core.Color.Black),
            };
            for (var i = 0; i < FrameBenchWindowScene.Props; i++)
            {
                var (shape, position, size, color) = FrameBenchWindowScene.PropAt(i);
                items.Add(new DrawItem(RenderFrame.UnitFor(shape), Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(position), color, Engine.Core.Color.Black));
            }

            return items;
        }

        /// <summary>The lamps the game keeps at the preset: as many as it allows, nearest the camera first.</summary>
        private static List<LightItem> LightItems(int count)
        {
            var lights = new List<LightItem>();
            for (var i = 0; i < FrameBenchWindowScene.Lights; i++)
            {
                var (position, color, range) = FrameBenchWindowScene.LightAt(i);
                lights.Add(new LightItem(LightType.Point, position, Vector3.UnitZ, color, range, 0, Vector3.Distance(position, FrameBenchWindowScene.CameraPosition)));
            }

            lights.Sort((a, b) => a.Distance.CompareTo(b.Distance));
            return lights.GetRange(0, Math.Min(count, Math.Min(lights.Count, RenderFrame.MaxPointLights)));
        }

        private static string[] Labels()
        {
            var labels = new string[FrameBenchWindowScene.Labels];
            for (var i = 0; i < labels.Length; i++)
            {
                labels[i] = FrameBenchWindowScene.LabelText(i);
            }

            return labels;
        }
    }
}
