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

        CommandLineRun.RequireFiniteSeconds(seconds, zeroAllowed: false);
        CommandLineRun.RequireFiniteSeconds(at, zeroAllowed: true);
        var root = new RootCommand("GLOAMWICK III, a first-person horror adventure.") { headless, seconds, traceScenes, dataDir, scene, screenshot, at, noMsaa, noVsync };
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
            return RunWindow(window, parsed.GetValue(scene)!, trace);
        });

        var benchHeadless = new Option<bool>("--headless") { Description = "Measure the engine's frame without a window." };
        var benchSeconds = new Option<double>("--seconds") { Description = "Window: seconds to measure each loop.", DefaultValueFactory = _ => 3 };
        CommandLineRun.RequireFiniteSeconds(benchSeconds, zeroAllowed: false);
        var benchScene = new Option<string?>("--scene") { Description = "With --headless: measure this game scene instead of the 2,000 objects." };
        var bench = new Command("bench", "Measure frames: in the window, the game against a bare Raylib loop; with --headless, 2,000 updating objects and 500 pending timers, or a game scene.")
        {
            benchHeadless, benchSeconds, benchScene, dataDir, noMsaa, noVsync,
        };
        bench.SetAction(parsed =>
        {
            var benchData = parsed.GetValue(dataDir) ?? Path.Combine(Path.GetTempPath(), "gloamwick-bench");
            if (parsed.GetValue(benchHeadless))
            {
                using var world = MakeWorld(benchData, null);
                var measured = FrameBench.Measure(world, parsed.GetValue(benchScene));
                if (!measured.Measured)
                {
                    return ExitCodes.Usage;
                }

                Console.WriteLine(measured.ToLine());
                return ExitCodes.Success;
            }

            var options = WindowOptionsFrom(parsed.GetValue(noMsaa), parsed.GetValue(noVsync)) with { Paced = false };
            using var window = new GameWindow(toasts => MakeWorld(benchData, toasts), options);
            var result = FrameBenchWindow.Measure(window.World, window.Host, parsed.GetValue(benchSeconds));
            if (result is null)
            {
                return ExitCodes.NoDisplay;
            }

            Console.WriteLine(result.Value.ToLine());
            return ExitCodes.Success;
        });
        root.Subcommands.Add(bench);

        // The automation driver: play SCRIPT [--headless].
        root.Subcommands.Add(PlayCommand.Create(dataDir, scene, noMsaa, noVsync, dataFolder => MakeWorld(dataFolder, null), PlayInWindow));
        return CommandLineRun.Invoke(root.Parse(args), Console.Error);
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
                return exitCode == ExitCodes.NoDisplay ? exitCode : ExitCodes.Usage;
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
            return ExitCodes.Usage;
        }

        if (!window.Host.Open())
        {
            return ExitCodes.NoDisplay;
        }

        var exitCode = window.Host.Run();
        window.World.Quit();
        return exitCode;
    }

    private static WindowOptions WindowOptionsFrom(bool noMultisampling, bool noVSync) => new()
    {
        Multisampling = !noMultisampling,
        VSyncAllowed = !noVSync,
    };

    /// <summary>The game's world; the window passes its drawn toast, headless runs log toasts instead.
    /// Throws UsageException when the data folder cannot be used.</summary>
    private static World MakeWorld(string? dataDirOption, IToastDisplay? toasts) => new(new WorldOptions
    {
        DataFolder = UsableDataFolder(dataDirOption),
        Scenes = GameScenes.Catalogue(),
        Resources = GameResources.Catalogue(),
        Toasts = toasts,
    });

    private static string UsableDataFolder(string? dataDirOption)
    {
        var source = !string.IsNullOrWhiteSpace(dataDirOption) ? "--data-dir"
            : !string.IsNullOrWhiteSpace(Environment.GetEnvironmentVariable(DataFolder.EnvironmentVariable)) ? DataFolder.EnvironmentVariable
            : "the platform's data folder";
        var problem = DataFolder.TryResolve(dataDirOption, Environment.GetEnvironmentVariable, out var folder);
        return problem is null ? folder : throw new UsageException($"cannot use '{folder}' (from {source}) as the data folder: {problem}");
    }
}
