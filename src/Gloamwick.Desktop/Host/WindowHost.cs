// The game in a desktop window: opens a resizable Raylib window, runs the world with the real frame
// time, paced by the device settings, draws the 3D scene, its effects and then the screen layers,
// and closes when the player closes the window or the game quits. Device services (input, sound)
// and screen layers (interface, toast) come from the other parts of the host through the two seams.
// Must run on the process's main thread. Without a display, Open fails with one log line.
using Gloamwick.Desktop.Rendering;
using Gloamwick.Engine;
using Gloamwick.Engine.Rendering;
using Raylib_cs;

namespace Gloamwick.Desktop.Host;

internal sealed class WindowHost : IDisposable
{
    private const double TimeSlack = 1e-9;

    private readonly World _world;
    private readonly WindowOptions _options;
    // Arrays, walked by index: a foreach over an interface list would box an enumerator every frame.
    private readonly IScreenLayer[] _layers;
    private readonly IWindowService[] _services;
    private readonly Action _render;
    private SceneRenderer? _renderer;
    private FramePacing? _pacing;
    private int _refreshRate;
    private bool _open;
    private bool _firstFrame = true;
    private bool _screenshotTaken;
    private readonly WindowFocus _focus = new();

    public WindowHost(World world, WindowOptions options, IReadOnlyList<IScreenLayer> layers, IReadOnlyList<IWindowService> services)
    {
        _world = world;
        _options = options;
        _layers = [.. layers];
        _services = [.. services];
        _render = Render;
    }

    /// <summary>0, or 1 when the requested screenshot could not be written.</summary>
    public int ExitCode { get; private set; }

    /// <summary>When set, each pass of every frame is timed into it (the benchmark).</summary>
    public PassTimes? Timing { get; set; }

    public SceneRenderer Renderer => _renderer ?? throw new InvalidOperationException("the window is not open");

    public bool Open()
    {
        if (DisplayProbe.Problem() is { } problem)
        {
            _world.Log.Error($"the game window could not be opened: {problem} (use --headless to run without a window)");
            return false;
        }

        // The surfaces are painted before the window opens: raylib counts the time from opening to the
        // first frame's end as that frame's, and the game would start its clock a painting behind.
        SurfaceTextures.MakeAll();

        // Raylib's own chatter would mix with the game's standard output; failures are logged by us.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        var pacing = ChoosePacing();
        var flags = ConfigFlags.ResizableWindow;
        if (_options.Multisampling)
        {
            flags |= ConfigFlags.Msaa4xHint;
        }

        if (pacing.VSync)
        {
            flags |= ConfigFlags.VSyncHint;
        }

        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(_options.Width, _options.Height, WindowOptions.Title);
        if (!Raylib.IsWindowReady())
        {
            _world.Log.Error("the game window could not be opened: no display or no OpenGL 3.3 driver (use --headless to run without one)");
            return false;
        }

        _open = true;
        _refreshRate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(320, 180);
        _renderer = new SceneRenderer(_world);
        foreach (var service in _services)
        {
            service.Start(_world);
        }

        return true;
    }

    /// <summary>Runs frames until the game is over; returns the exit code.</summary>
    public int Run()
    {
        while (Step())
        {
        }

        return ExitCode;
    }

    /// <summary>One frame of the game; false once the game is over.</summary>
    public bool Step()
    {
        if (Raylib.WindowShouldClose())
        {
            _world.Quit();
        }

        if (_world.Application.QuitRequested || _screenshotTaken)
        {
            return false;
        }

        if (Raylib.IsKeyPressed(KeyboardKey.F11))
        {
            Raylib.ToggleBorderlessWindowed();
        }

        // Behaviours hear of the window going to the background through OnApplicationPause (a level
        // opens its pause panel), and of the return (the app-open hook asks for its ad then).
        _world.Application.SetPaused(_focus.InBackground(Raylib.IsWindowMinimized(), Raylib.IsWindowFocused()));
        ApplyPacing();
        var seconds = _firstFrame ? 0 : Raylib.GetFrameTime();
        _firstFrame = false;
        for (var i = 0; i < _services.Length; i++)
        {
            _services[i].BeforeFrame(_world);
        }

        _world.Frame(seconds, _render);
        for (var i = 0; i < _services.Length; i++)
        {
            _services[i].AfterFrame(_world);
        }

        return !_world.Application.QuitRequested && !_screenshotTaken;
    }

    public void Dispose()
    {
        if (!_open)
        {
            return;
        }

        _open = false;
        foreach (var service in _services)
        {
            service.Dispose();
        }

        _renderer?.Dispose();
        Raylib.CloseWindow();
    }

    private void Render()
    {
        Raylib.BeginDrawing();
        var width = Raylib.GetScreenWidth();
        var height = Raylib.GetScreenHeight();
        var timing = Timing;
        // The interface is laid out first: a panel over the whole window hides the view, which is then not drawn.
        _world.Ui.Refresh(new System.Numerics.Vector2(width, height));
        var covered = _world.Ui.Cover >= 0;
        timing?.BeginFrame();
        if (covered)
        {
            Renderer.SkipView();
        }
        else
        {
            Renderer.DrawView(width, height);
        }

        timing?.EndView();
        if (!covered)
        {
            Renderer.DrawEffects(width, height);
        }

        timing?.EndPost();
        for (var i = 0; i < _layers.Length; i++)
        {
            _layers[i].Draw(_world, width, height);
        }

        timing?.EndInterface();
        if (_options.ScreenshotPath is { } path && !_screenshotTaken && _world.Clock.RealtimeSinceStartup + TimeSlack >= _options.ScreenshotAt)
        {
            _screenshotTaken = true;
            ExitCode = ScreenCapture.Save(path, _world.Log) ? 0 : 1;
        }

        Raylib.EndDrawing();
    }

    private FramePacing ChoosePacing()
    {
        if (!_options.Paced)
        {
            return FramePacing.Unpaced;
        }

        var device = _world.Device;
        return FramePacing.Choose(device.TargetFrameRate, device.VSyncCount, _options.VSyncAllowed, _refreshRate);
    }

    /// <summary>Follows the frame rate and vertical sync the game's scripts set, when they change.</summary>
    private void ApplyPacing()
    {
        var pacing = ChoosePacing();
        if (pacing == _pacing)
        {
            return;
        }

        Raylib.SetTargetFPS(pacing.FrameCap);
        if (pacing.VSync)
        {
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
        }
        else
        {
            Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        }

        _pacing = pacing;
    }
}
