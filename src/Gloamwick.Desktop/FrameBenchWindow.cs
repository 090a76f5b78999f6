// `bench` in the window: the benchmark scene run as the game runs it (world frame, renderer, screen
// layers), against the same meshes and labels drawn by a bare Raylib loop that knows nothing of the
// engine, in the same window, unpaced, the two taking turns. Prints frames per second of both, their
// ratio and the bytes the game's frame allocates.
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Text;
using Gloamwick.Desktop.Host;
using Gloamwick.Desktop.Rendering;
using Gloamwick.Engine;
using Gloamwick.Engine.Rendering;
using Raylib_cs;

namespace Gloamwick.Desktop;

internal static class FrameBenchWindow
{
    private const int WarmUpFrames = 60;

    /// <summary>Seconds of one turn of each loop: the loops take turns so that a drift in the machine's speed hits both.</summary>
    private const double RoundSeconds = 0.5;

    /// <summary>Null when the window could not be opened.</summary>
    public static Result? Measure(World world, WindowHost host, double seconds)
    {
        FrameBenchWindowScene.Populate(world);
        if (!host.Open())
        {
            return null;
        }

        var bare = new BareLoop(host.Renderer);
        Func<bool> engineFrame = host.Step;
        Func<bool> bareFrame = bare.Frame;
        WarmUp(engineFrame);
        WarmUp(bareFrame);
        var engine = default(Tally);
        var bareTally = default(Tally);
        var rounds = Math.Max(1, (int)Math.Round(seconds / RoundSeconds));
        for (var round = 0; round < rounds; round++)
        {
            engine = engine.Add(Run(engineFrame, seconds / rounds));
            bareTally = bareTally.Add(Run(bareFrame, seconds / rounds));
        }

        return new Result(engine.FramesPerSecond, bareTally.FramesPerSecond, engine.BytesPerFrame);
    }

    private static void WarmUp(Func<bool> frame)
    {
        for (var i = 0; i < WarmUpFrames; i++)
        {
            frame();
        }
    }

    private static Tally Run(Func<bool> frame, double seconds)
    {
        var frames = 0;
        var before = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start).TotalSeconds < seconds && frame())
        {
            frames++;
        }

        return new Tally(frames, Stopwatch.GetElapsedTime(start).TotalSeconds, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private readonly record struct Tally(int Frames, double Seconds, long Bytes)
    {
        public double FramesPerSecond => Seconds > 0 ? Frames / Seconds : 0;

        public double BytesPerFrame => Frames > 0 ? Bytes / (double)Frames : 0;

        public Tally Add(Tally other) => new(Frames + other.Frames, Seconds + other.Seconds, Bytes + other.Bytes);
    }

    internal readonly record struct Result(double EngineFps, double BareFps, double BytesPerFrame)
    {
        public string ToLine() => string.Create(
            CultureInfo.InvariantCulture,
            $"engine_fps={EngineFps:F1} bare_fps={BareFps:F1} ratio={EngineFps / BareFps:F3} bytes_per_frame={BytesPerFrame:0.##}");
    }

    /// <summary>What a hand-written Raylib program would do with the same meshes, lamps and labels.</summary>
    private sealed unsafe class BareLoop(SceneRenderer renderer)
    {
        private readonly MeshLibrary _meshes = renderer.Meshes;
        private readonly LitShader _lit = renderer.Lit;
        private readonly List<DrawItem> _items = Items();
        private readonly List<LightItem> _lights = LightItems();
        private readonly List<LightItem> _noSpots = [];
        private readonly byte[][] _labels = Labels();

        public bool Frame()
        {
            var width = Raylib.GetScreenWidth();
            var height = Raylib.GetScreenHeight();
            var cameraWorld = Matrix4x4.CreateFromQuaternion(FrameBenchWindowScene.CameraRotation) * Matrix4x4.CreateTranslation(FrameBenchWindowScene.CameraPosition);
            Raylib.BeginDrawing();
            Raylib.ClearBackground(RaylibValues.ToRaylib(FrameBenchWindowScene.Background));
            var view = View3D.Begin(ViewMatrices.Projection(FrameBenchWindowScene.FieldOfView, width / (float)height, 0.1f, 1000f), ViewMatrices.View(cameraWorld));
            _lit.SetLights(_lights, _noSpots, null);
            _lit.SetFog(null);
            _lit.SetEye(FrameBenchWindowScene.CameraPosition, RaylibValues.Rgb(FrameBenchWindowScene.Ambient));
            for (var i = 0; i < _items.Count; i++)
            {
                _lit.Draw(_meshes, _items[i]);
            }

            view.End();
            for (var i = 0; i < _labels.Length; i++)
            {
                fixed (byte* text = _labels[i])
                {
                    Raylib.DrawText((sbyte*)text, 40 + (i % 5 * width / 5), 20 + (i / 5 * height / 10), 24, Color.RayWhite);
                }
            }

            Raylib.EndDrawing();
            return !Raylib.WindowShouldClose();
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
                var mesh = shape switch
                {
                    MeshShape.Sphere => UnitMesh.Sphere,
                    MeshShape.Cylinder => UnitMesh.Cylinder,
                    _ => UnitMesh.Box,
                };
                items.Add(new DrawItem(mesh, Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(position), color, Engine.Core.Color.Black));
            }

            return items;
        }

        private static List<LightItem> LightItems()
        {
            var lights = new List<LightItem>();
            for (var i = 0; i < FrameBenchWindowScene.Lights; i++)
            {
                var (position, color, range) = FrameBenchWindowScene.LightAt(i);
                lights.Add(new LightItem(LightType.Point, position, Vector3.UnitZ, color, range, 0, 0));
            }

            return lights;
        }

        private static byte[][] Labels()
        {
            var labels = new byte[FrameBenchWindowScene.Labels][];
            for (var i = 0; i < labels.Length; i++)
            {
                labels[i] = Encoding.UTF8.GetBytes(FrameBenchWindowScene.LabelText(i) + "\0");
            }

            return labels;
        }
    }
}
