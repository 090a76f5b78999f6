// Gloamwick's command line. Without --headless the game opens its window (WindowHost); with it, the
// game runs in fixed 1/60 s frames (HeadlessRun). `bench` measures frames in the window, or the
// engine alone with --headless. The screen layers and device services of the window are composed here.
// Options may come before or after the command; one that cannot apply is refused (CommandLineRules).
using System.CommandLine;
using Gloamwick.Desktop.Audio;
using Gloamwick.Desktop.Automation;
using Gloamwick.Desktop.Host;
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Device;
using Gloamwick.Engine.Persistence;
using Gloamwick.Engine.Scenes;
using Gloamwick.Game.Menus;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Desktop;

/// <summary>
/// Builds the command tree, parses the arguments once, and lets the chosen command's action run the
/// game and hand back the process exit code. Control passes from Main through Refusal, which can
/// stop the run before anything is created, to CommandLineRun.Invoke and so into an action. An
/// action without a window makes its world with MakeWorld directly; one with a window hands
/// GameWindow a factory that calls MakeWorld with the window's toast display. The plain game and a
/// script played in the window then share RunWindow. The scene catalogue is shared too: Refusal
/// checks names against the same object that every world is built with.
/// </summary>
internal static class Program
{
    /// <summary>
    /// The option objects are the keys by which the actions and Refusal read values, so they stay
    /// in locals that those closures capture. Nothing runs while the tree is being built; the
    /// actions are only called from the Invoke at the end.
    /// </summary>
    public static int Main(string[] args)
    {
        // Every option may stand before or after the command (Recursive): `--headless play X` is `play X --headless`.
        var headless = Shared(new Option<bool>("--headless") { Description = "Run without a window, in fixed 1/60 s frames." });
        // Nullable, so that an absent option can be told from a given one: each use supplies its
        // own default, 10 for a headless run and 3 for a bench in the window.
        var seconds = Shared(new Option<double?>("--seconds") { Description = "Headless: how many seconds to run (default 10); bench in the window: seconds per loop (default 3)." });
        var traceScenes = Shared(new Option<bool>("--trace-scenes") { Description = "Print a line for every scene change: t=<game time> scene <name>." });
        var dataDir = Shared(new Option<string?>("--data-dir") { Description = "Folder for preferences, the save slot and the log (or set GLOAMWICK_DATA_DIR)." });
        var scene = Shared(new Option<string?>("--scene") { Description = "Scene to start in instead of the boot scene; bench --headless: the game scene to measure." });
        var screenshot = Shared(new Option<string?>("--screenshot") { Description = "Window: write a PNG of the window to FILE --at seconds after the start (real time), then quit." });
        var at = Shared(new Option<double?>("--at") { Description = "Seconds after the start (real time, even while the game clock is stopped) of the --screenshot (default 0)." });
        var noMsaa = Shared(new Option<bool>("--no-msaa") { Description = "Window: do not ask the graphics driver for multisampling (virtual displays)." });
        var noVsync = Shared(new Option<bool>("--no-vsync") { Description = "Window: never wait for the display's vertical blank." });
        var audioOut = Shared(AudioOut.CreateOption());

        // Zero is refused here, but allowed for --at, whose own default is 0.
        CommandLineRun.RequireFiniteSeconds(seconds, zeroAllowed: false);
        CommandLineRun.RequireFiniteSeconds(at, zeroAllowed: true);
        var quality = Shared(QualityOption());
        var root = new RootCommand("GLOAMWICK III, a first-person horror adventure.") { headless, seconds, traceScenes, dataDir, scene, screenshot, at, noMsaa, noVsync, audioOut, quality };
        root.SetAction(parsed =>
        {
            // A null writer means no tracing; RunWindow tests for it before attaching anything.
            var trace = parsed.GetValue(traceScenes) ? Console.Out : null;
            var firstScene = parsed.GetValue(scene) ?? SceneNames.Boot;
            if (parsed.GetValue(headless))
            {
                // No toast display exists without a window, hence the null. The world is disposed
                // only after the run below has produced its exit code.
                using var world = MakeWorld(parsed.GetValue(dataDir), null);
                return AudioOut.WhileRecording(world, parsed.GetValue(audioOut), Console.Error, _ => HeadlessRun.Run(world, firstScene, parsed.GetValue(seconds) ?? DefaultHeadlessSeconds, trace));
            }

            var options = WindowOptionsFrom(parsed.GetValue(noMsaa), parsed.GetValue(noVsync)) with
            {
                ScreenshotPath = parsed.GetValue(screenshot),
                ScreenshotAt = parsed.GetValue(at) ?? 0,
            };
            // The world is made through a callback because it needs the toast display that the
            // window supplies. From here on it is reached as window.World.
            using var window = new GameWindow(toasts => MakeWorld(parsed.GetValue(dataDir), toasts), options);
            // Set after MakeWorld has applied the player's preferences and before the first scene
            // loads. Without --quality the value is null and the level is left as it is; level 0
            // is a real choice and does get set.
            if (parsed.GetValue(quality) is { } level)
            {
                window.World.Device.QualityLevel = level;
            }

            return AudioOut.WhileRecording(window.World, parsed.GetValue(audioOut), Console.Error, _ => RunWindow(window, firstScene, trace));
        });

        var bench = new Command("bench", "Measure frames: in the window, the game against a bare loop drawing the same through the same pipeline, or a game scene with --scene; with --headless, 2,000 updating objects and 500 pending timers, or a game scene.");
        bench.SetAction(parsed =>
        {
            // Without --data-dir a bench works in its own folder under the temporary path, where
            // the other runs pass null on and let UsableDataFolder settle the place.
            var benchData = parsed.GetValue(dataDir) ?? Path.Combine(Path.GetTempPath(), "gloamwick-bench");
            if (parsed.GetValue(headless))
            {
                using var world = MakeWorld(benchData, null);
                return AudioOut.WhileRecording(world, parsed.GetValue(audioOut), Console.Error, recording =>
                {
                    // Measured with the recording on, the frames include the mixing and the writing.
                    if (recording)
                    {
                        FrameClockMixer.Attach(world);
                    }

                    // Without --scene the name is null, and the bench measures its own objects. An
                    // unsuccessful result prints no line and ends as a usage error.
                    var measured = FrameBench.Measure(world, parsed.GetValue(scene));
                    if (!measured.Measured)
                    {
                        return ExitCodes.Usage;
                    }

                    Console.WriteLine(measured.ToLine());
                    return ExitCodes.Success;
                });
            }

            var options = WindowOptionsFrom(parsed.GetValue(noMsaa), parsed.GetValue(noVsync)) with { Paced = false };
            using var window = new GameWindow(toasts => MakeWorld(benchData, toasts), options);
            var benchSeconds = parsed.GetValue(seconds) ?? DefaultBenchSeconds;
            if (parsed.GetValue(scene) is { } sceneName)
            {
                // This bench needs a definite level, so a missing --quality becomes 2; the bench
                // further down receives the null itself.
                var (outcome, measuredScene) = SceneBenchWindow.Measure(window.World, window.Host, sceneName, parsed.GetValue(quality) ?? DefaultBenchQuality, benchSeconds);
                // Only the two failures are handled here. Any other outcome falls through to the
                // printed result.
                switch (outcome)
                {
                    case SceneBenchWindow.Outcome.UnknownScene:
                        return ExitCodes.Usage;
                    case SceneBenchWindow.Outcome.NoWindow:
                        return ExitCodes.NoDisplay;
                }

                Console.WriteLine(measuredScene.ToLine());
                return ExitCodes.Success;
            }

            var result = FrameBenchWindow.Measure(window.World, window.Host, window.Font, parsed.GetValue(quality), benchSeconds);
            // A null result means no frames were measured for want of a display, so there is no
            // line to print.
            if (result is null)
            {
                return ExitCodes.NoDisplay;
            }

            Console.WriteLine(result.Value.ToLine());
            return ExitCodes.Success;
        });
        root.Subcommands.Add(bench);

        // The automation driver: play SCRIPT [--headless].
        var play = PlayCommand.Create(headless, dataDir, scene, noMsaa, noVsync, audioOut, dataFolder => MakeWorld(dataFolder, null), PlayInWindow);
        // Both subcommands have to be in the tree before Parse, or their names would not be
        // recognised as commands.
        root.Subcommands.Add(play);

        // A mistake the parser sees (CommandLineRun), or an option that cannot apply, is one line and exit 2.
        var parsedLine = root.Parse(args);
        // Refusal reads option values, so it is asked only when the line parsed without errors. A
        // line with errors goes straight on to Invoke.
        if (parsedLine.Errors.Count == 0 && Refusal() is { } refusal)
        {
            Console.Error.WriteLine("gloamwick: " + refusal);
            return ExitCodes.Usage;
        }

        return CommandLineRun.Invoke(parsedLine, Console.Error);

        // Gives the one-line reason not to start, or null when the run may go ahead.
        string? Refusal()
        {
            var command = parsedLine.CommandResult.Command;
            // The command is recognised by comparing it with the objects added above; whatever is
            // neither bench nor play counts as the plain game.
            var given = new GivenOptions(command == bench ? RunKind.Bench : command == play ? RunKind.Play : RunKind.Game, parsedLine.GetValue(headless))
            {
                Seconds = parsedLine.GetValue(seconds),
                TraceScenes = parsedLine.GetValue(traceScenes),
                Scene = parsedLine.GetValue(scene),
                Screenshot = parsedLine.GetValue(screenshot) is not null,
                At = parsedLine.GetValue(at),
                NoMsaa = parsedLine.GetValue(noMsaa),
                NoVsync = parsedLine.GetValue(noVsync),
                Quality = parsedLine.GetValue(quality),
            };

            // Bench without --scene measures its own objects, so only then is no scene checked.
            var startsScene = given.Run != RunKind.Bench || given.Scene is not null;
            // The option rules come first, and the scene name is looked up only if they find
            // nothing. For example, `play X` without --scene has the boot scene checked, while
            // `bench` without --scene skips the lookup.
            return CommandLineRules.Refusal(given) ?? (startsScene ? CommandLineRules.UnknownScene(Scenes, given.Scene ?? SceneNames.Boot) : null);
        }
    }

    private const double DefaultHeadlessSeconds = 10;
    private const double DefaultBenchSeconds = 3;
    private const int DefaultBenchQuality = 2;

    private static readonly SceneCatalogue Scenes = GameScenes.Catalogue();

    /// <summary>
    /// Changes the option it is given and returns the same object, so a declaration can be wrapped
    /// in place.
    /// </summary>
    private static Option<T> Shared<T>(Option<T> option)
    {
        option.Recursive = true;
        return option;
    }

    /// <summary>
    /// Takes multisampling and vsync as positive switches, the reverse of the command-line flags,
    /// so both are negated for WindowOptionsFrom.
    /// </summary>
    private static int PlayInWindow(IReadOnlyList<ScriptStep> steps, string? dataDir, string firstScene, bool multisampling, bool vsync, string? audioOut)
    {
        // One capture object is given to both the driver and the window, which is how the script's
        // side and the drawing side meet.
        var capture = new WindowScreenCapture();
        var driver = new AutomationDriver(steps, capture, Console.Out, Console.Error);
        var options = WindowOptionsFrom(!multisampling, !vsync);
        // The block must close before the driver's exit code is read, because disposing the window
        // can still change the script's result.
        using (var window = new GameWindow(toasts => MakeWorld(dataDir, toasts), options, driver, capture))
        {
            // A sound file that cannot be made is exit code 2 like a window that could not be used.
            var exitCode = AudioOut.WhileRecording(window.World, audioOut, Console.Error, _ => RunWindow(window, firstScene, null));
            if (exitCode != 0)
            {
                // NoDisplay is passed on unchanged and every other non-zero code becomes Usage.
                // The driver's own code is returned only after a window run that ended with 0.
                return exitCode == ExitCodes.NoDisplay ? exitCode : ExitCodes.Usage;
            }
        }

        // The window closing ends an unfinished script as unmet.
        return driver.ExitCode;
    }

    /// <summary>Opens the window on the first scene and runs it until the game quits; the exit code.</summary>
    internal static int RunWindow(GameWindow window, string firstScene, TextWriter? trace)
    {
        // Attached before the first scene is loaded, so the trace is already in place for that
        // load.
        if (trace is not null)
        {
            SceneTrace.Attach(window.World, trace);
        }

        // Loaded before the window opens: a scene that cannot be loaded ends the run without Open
        // being called.
        if (!window.World.Scenes.LoadImmediately(firstScene))
        {
            return ExitCodes.Usage;
        }

        if (!window.Host.Open())
        {
            return ExitCodes.NoDisplay;
        }

        // The code is kept first, since the world is told to quit only once the loop has ended.
        // The early returns above never reach that call.
        var exitCode = window.Host.Run();
        window.World.Quit();
        return exitCode;
    }

    private static Option<int?> QualityOption()
    {
        var option = new Option<int?>("--quality") { Description = "Window: the quality level 0-3 to start at (the game's settings may change it later); bench in the window: to draw at, held (bench --scene: default 2)." };
        CommandLineRun.RequireQualityLevel(option);
        return option;
    }

    /// <summary>
    /// Turns the "no" flags round: with neither given, both settings are true. Callers add what is
    /// particular to their run using `with`.
    /// </summary>
    private static WindowOptions WindowOptionsFrom(bool noMultisampling, bool noVSync) => new()
    {
        Multisampling = !noMultisampling,
        VSyncAllowed = !noVSync,
    };

    /// <summary>The game's world; the window passes its drawn toast, headless runs log toasts instead.
    /// Throws UsageException when the data folder cannot be used.</summary>
    private static World MakeWorld(string? dataDirOption, IToastDisplay? toasts)
    {
        var world = new World(new WorldOptions
        {
            DataFolder = UsableDataFolder(dataDirOption),
            Scenes = Scenes,
            Resources = GameResources.Catalogue(),
            Toasts = toasts,
        });

        // The player's brightness, volume and keys hold from the first frame, in every scene.
        PlayerComforts.Apply(world);
        KeyBindingList.LoadInto(world);
        return world;
    }

    private static string UsableDataFolder(string? dataDirOption)
    {
        // Used only in the error message; TryResolve picks the folder. A blank value counts as not
        // given, so `--data-dir " "` with the environment variable set names the variable as the
        // source.
        var source = !string.IsNullOrWhiteSpace(dataDirOption) ? "--data-dir"
            : !string.IsNullOrWhiteSpace(Environment.GetEnvironmentVariable(DataFolder.EnvironmentVariable)) ? DataFolder.EnvironmentVariable
            : "the platform's data folder";
        // A null problem means the folder can be used. Otherwise the folder that was tried still
        // goes into the exception's message.
        var problem = DataFolder.TryResolve(dataDirOption, Environment.GetEnvironmentVariable, out var folder);
        return problem is null ? folder : throw new UsageException($"cannot use '{folder}' (from {source}) as the data folder: {problem}");
    }
}
