// One whole frame of the benchmark world: 2,000 updating objects and 500 pending timed callbacks.
using BenchmarkDotNet.Attributes;
using Gloamwick.Engine;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Bench;

[MemoryDiagnoser]
public class FrameBenchmark
{
    private World _world = null!;
    private string _folder = null!;

    [GlobalSetup]
    public void SetUp()
    {
        _folder = Directory.CreateTempSubdirectory("gloamwick-bench-").FullName;
        _world = new World(new WorldOptions { DataFolder = _folder, Log = Engine.Diagnostics.DebugLog.InMemory() });
        FrameBenchScene.Populate(_world);
        // A zero-length first frame lets the new objects start here, outside the measured frames.
        _world.Frame(0);
    }

    [Benchmark]
    public void Frame() => _world.Frame(1.0 / 60.0);

    [GlobalCleanup]
    public void CleanUp()
    {
        // The world goes before its folder, because it was given that folder for its data and may
        // still be using it.
        _world.Dispose();
        Directory.Delete(_folder, true);
    }
}
