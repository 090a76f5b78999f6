// Gloamwick's command line. Without --headless the game opens its window (WindowHost); with it, the
// game runs in fixed 1/60 s frames (HeadlessRun). `bench` measures frames in the window, or the
// engine alone with --headless. The screen layers and device services of the window are composed here.
using System.CommandLine;
using Gloamwick.Desktop.Automation;
using Gloamwick.Desktop.Host;
using Gloamwick.Engine;
using Gloamwick.Engine.Device;
using Gloamwick.Engine.Persistence;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Desktop;

internal static class Program
{
    public static int Main(string[] args)
    {
        var headless = new Option<bool>("--headless") { Description = "Run without a window, in fixed 1/60 s frames." };
        var seconds = new Option<double>("--seconds") { Description = "Headless: how many seconds to run.", DefaultValueFactory = _ => 10 };
        var traceScenes = new Option<bool>("--trace-scenes") { Description = "Print a line for every scene change: t=<game time> scene <name>." };
        var dataDir = new Option<string?>("--data-dir") { Description = "Folder for preferences, the save slot and the log (or set GLOAMWICK_DATA_DIR)." };
        var scene = new Option<string>("--scene") { Description = "Scene to start in instead of the boot scene.", DefaultValueFactory = _ => SceneNames.Boot };
        var screenshot = new Option<string?>("--screenshot") { Description = "Write a PNG of the window to FILE --at seconds after the start (real time), then quit." };
        var at = new Option<double>("--at") { Description = "Seconds after the start (real time, even while the game clock is stopped) of the --screenshot.", DefaultValueFactory = _ => 0 };
        var noMsaa = new Option<bool>("--no-msaa") { Description = "Do not ask the graphics driver for multisampling (virtual displays)." };
        var noVsync = new Option<bool>("--no-vsync") { Description = "Never wait for the display's vertical blank." };

        var quality = QualityOption("Window: start at this quality level 0-3 (the game's settings may change it later).");
        var root = new RootCommand("GLOAMWICK III, a first-person horror adventure.") { headless, seconds, traceScenes, dataDir, scene, screenshot, at, noMsaa, noVsync, quality };
        root.SetAction(parsed =>
        {
            var trace = parsed.GetValue(traceScenes) ? Console.Out : null;
            if (parsed.GetValue(headless))
            {
                using var world = MakeWorld(parsed.GetValue(dataDir), null);
                return HeadlessRun.Run(world, parsed.GetValue(scene)!, parsed.GetValue(seconds), trace);
            }

            var options = WindowOptionsFrom(parsed.GetValue(noMsaa), parsed.GetValue(noVsync)) with
            {
                ScreenshotPath = parsed.GetValue(screenshot),
                ScreenshotAt = parsed.GetValue(at),
            };
            using var window = new GameWindow(toasts => MakeWorld(parsed.GetValue(dataDir), toasts), options);
            if (parsed.GetValue(quality) is { } level)
            {
                window.World.Device.QualityLevel = level;
            }

            return RunWindow(window, parsed.GetValue(scene)!, trace);
        });

        var benchHeadless = new Option<bool>("--headless") { Description = "Measure the engine's frame without a window." };
        var benchSeconds = new Option<double>("--seconds") { Description = "Window: seconds to measure (each loop, or the scene).", DefaultValueFactory = _ => 3 };
        var benchScene = new Option<string?>("--scene") { Description = "Measure this game scene instead of the benchmark's own content." };
        var benchQuality = QualityOption("Window: the quality level 0-3 to draw at (else the game's own).");
        var bench = new Command("bench", "Measure frames: in the window, the game against a bare Raylib loop, or a game scene with --scene; with --headless, 2,000 updating objects and 500 pending timers, or a game scene.")
        {
            benchHeadless, benchSeconds, benchScene, benchQuality, dataDir, noMsaa, noVsync,
        };
        bench.SetAction(parsed =>
        {
            var benchData = parsed.GetValue(dataDir) ?? Path.Combine(Path.GetTempPath(), "gloamwick-bench");
            var sceneName = parsed.GetValue(benchScene);
            if (parsed.GetValue(benchHeadless))
            {
                using var world = MakeWorld(benchData, null);
                var measured = FrameBench.Measure(world, sceneName);
                if (!measured.Measured)
                {
                    return 2;
                }

                Console.WriteLine(measured.ToLine());
                return 0;
            }

            var options = WindowOptionsFrom(parsed.GetValue(noMsaa), parsed.GetValue(noVsync)) with { Paced = false };
            using var window = new GameWindow(toasts => MakeWorld(benchData, toasts), options);
            if (sceneName is not null)
            {
                var (outcome, scene) = SceneBenchWindow.Measure(window.World, window.Host, sceneName, parsed.GetValue(benchQuality), parsed.GetValue(benchSeconds));
                switch (outcome)
                {
                    case SceneBenchWindow.Outcome.UnknownScene:
                        return 2;
                    case SceneBenchWindow.Outcome.NoWindow:
                        return 3;
                }

                Console.WriteLine(scene.ToLine());
                return 0;
            }

            var result = FrameBenchWindow.Measure(window.World, window.Host, window.Font, parsed.GetValue(benchQuality), parsed.GetValue(benchSeconds));
            if (result is null)
            {
                return 3;
            }

            Console.WriteLine(result.Value.ToLine());
            return 0;
        });
        root.Subcommands.Add(bench);

        // The automation driver: play SCRIPT [--headless].
        root.Subcommands.Add(PlayCommand.Create(dataDir, scene, noMsaa, noVsync, dataFolder => MakeWorld(dataFolder, null), PlayInWindow));
        return root.Parse(args).Invoke();
    }

    private static int PlayInWindow(IReadOnlyList<ScriptStep> steps, string? dataDir, string firstScene, bool multisampling, bool vsync)
    {
        var capture = new WindowScreenCapture();
        var driver = new AutomationDriver(steps, capture, Console.Out, Console.Error);
        var options = WindowOptionsFrom(!multisampling, !vsync);
        using (var window = new GameWindow(toasts => MakeWorld(dataDir, toasts), options, driver, capture))
        {
            var exitCode = RunWindow(window, firstScene, null);
            if (exitCode != 0)
            {
                return exitCode == 3 ? exitCode : PlayCommand.Unusable;
            }
        }

        // The window closing ends an unfinished script as unmet.
        return driver.ExitCode;
    }

    /// <summary>Opens the window on the first scene and runs it until the game quits; the exit code.</summary>
    internal static int RunWindow(GameWindow window, string firstScene, TextWriter? trace)
    {
        if (trace is not null)
        {
            SceneTrace.Attach(window.World, trace);
        }

        if (!window.World.Scenes.LoadImmediately(firstScene))
        {
            return 2;
        }

        if (!window.Host.Open())
        {
            return 3;
        }

        var exitCode = window.Host.Run();
        window.World.Quit();
        return exitCode;
    }

    private static Option<int?> QualityOption(string description)
    {
        var option = new Option<int?>("--quality") { Description = description };
        option.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int?>() is < DeviceSettings.LowestQualityLevel or > DeviceSettings.HighestQualityLevel)
            {
                result.AddError($"--quality must be {DeviceSettings.LowestQualityLevel} to {DeviceSettings.HighestQualityLevel}");
            }
        });
        return option;
    }

    private static WindowOptions WindowOptionsFrom(bool noMultisampling, bool noVSync) => new()
    {
        Multisampling = !noMultisampling,
        VSyncAllowed = !noVSync,
    };

    /// <summary>The game's world; the window passes its drawn toast, headless runs log toasts instead.</summary>
    private static World MakeWorld(string? dataDirOption, IToastDisplay? toasts) => new(new WorldOptions
    {
        DataFolder = DataFolder.Resolve(dataDirOption, Environment.GetEnvironmentVariable),
        Scenes = GameScenes.Catalogue(),
        Resources = GameResources.Catalogue(),
        Toasts = toasts,
    });
}
