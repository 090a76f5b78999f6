// A world in a temp data folder with an in-memory log, stepped frame by frame at 60 frames a second.
using Gloamwick.Engine;
using Gloamwick.Engine.Device;
using Gloamwick.Engine.Diagnostics;
using Gloamwick.Engine.Platform;
using Gloamwick.Engine.Scenes;

namespace Gloamwick.TestSupport;

public sealed class TestWorld : IDisposable
{
    public const double FrameSeconds = 1.0 / 60.0;

    private readonly TempFolder? _ownFolder;

    public TestWorld(SceneCatalogue? scenes = null, string? dataFolder = null, IJavaBridge? javaBridge = null, IToastDisplay? toasts = null, IProcessLauncher? launcher = null, ResourceCatalogue? resources = null)
    {
        if (dataFolder is null)
        {
            _ownFolder = new TempFolder();
            dataFolder = _ownFolder.Path;
        }

        Log = DebugLog.InMemory();
        World = new World(new WorldOptions
        {
            DataFolder = dataFolder,
            Scenes = scenes ?? SceneCatalogue.Empty,
            Resources = resources ?? ResourceCatalogue.Empty,
            Log = Log,
            JavaBridge = javaBridge,
            Toasts = toasts,
            ProcessLauncher = launcher,
            Platform = launcher is null ? null : HostPlatform.Linux,
        });
    }

    public World World { get; }

    public DebugLog Log { get; }

    public string DataFolder => World.DataFolder;

    /// <summary>The first frame of a run: no time has passed yet.</summary>
    public void FirstFrame() => World.Frame(0);

    public void Step(int frames = 1, double seconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Frame(seconds);
        }
    }

    /// <summary>Steps until the condition holds; returns the frames taken, or -1 past the limit.</summary>
    public int StepUntil(Func<bool> condition, int limit = 100_000)
    {
        for (var frames = 1; frames <= limit; frames++)
        {
            World.Frame(FrameSeconds);
            if (condition())
            {
                return frames;
            }
        }

        return -1;
    }

    public IEnumerable<string> LogLines(string containing) =>
        Log.RecentLines.Where(line => line.Contains(containing, StringComparison.Ordinal));

    public void Dispose()
    {
        World.Dispose();
        _ownFolder?.Dispose();
    }
}
