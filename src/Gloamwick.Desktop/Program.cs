// Gloamwick's command line. Without --headless the game opens its window; the window host is still
// being built, so for now the game runs headless only.
using System.CommandLine;
using Gloamwick.Engine;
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

        var root = new RootCommand("GLOAMWICK III, a first-person horror adventure.") { headless, seconds, traceScenes, dataDir, scene };
        root.SetAction(parsed =>
        {
            if (!parsed.GetValue(headless))
            {
                Console.Error.WriteLine("The game window is not built yet; run with --headless.");
                return 2;
            }

            using var world = MakeWorld(parsed.GetValue(dataDir));
            return HeadlessRun.Run(world, parsed.GetValue(scene)!, parsed.GetValue(seconds), parsed.GetValue(traceScenes) ? Console.Out : null);
        });

        var benchHeadless = new Option<bool>("--headless") { Description = "Measure the engine's frame without a window." };
        var bench = new Command("bench", "Measure one frame of 2,000 updating objects and 500 pending timers.") { benchHeadless, dataDir };
        bench.SetAction(parsed =>
        {
            using var world = MakeWorld(parsed.GetValue(dataDir) ?? Path.Combine(Path.GetTempPath(), "gloamwick-bench"));
            var result = FrameBench.Measure(world);
            Console.WriteLine(result.ToLine());
            return 0;
        });
        root.Subcommands.Add(bench);

        // The automation driver: play SCRIPT [--headless].
        root.Subcommands.Add(Automation.PlayCommand.Create(dataDir, scene, MakeWorld));
        return root.Parse(args).Invoke();
    }

    private static World MakeWorld(string? dataDirOption) => new(new WorldOptions
    {
        DataFolder = DataFolder.Resolve(dataDirOption, Environment.GetEnvironmentVariable),
        Scenes = GameScenes.Catalogue(),
    });
}
