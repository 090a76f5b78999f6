// The `play SCRIPT` command: reads the script, then runs it headless with --headless or in the
// window without it. Exit codes: 0 every step passed, 1 a step was unmet, 2 the script or the
// command line could not be used.
using System.CommandLine;
using Gloamwick.Engine;

namespace Gloamwick.Desktop.Automation;

internal static class PlayCommand
{
    public const int Unusable = 2;

    public static Command Create(Option<string?> dataDir, Option<string> scene, Func<string?, World> makeWorld)
    {
        var script = new Argument<FileInfo>("SCRIPT") { Description = "The script: one step per line (wait, click, key, walk-to, look-at, expect, screenshot)." };
        var headless = new Option<bool>("--headless") { Description = "Run the script without a window, in fixed 1/60 s frames." };
        var play = new Command("play", "Play the game from an automation script and check what it expects.") { script, headless, dataDir, scene };
        play.SetAction(parsed =>
        {
            var file = parsed.GetValue(script)!;
            string[] lines;
            try
            {
                lines = File.ReadAllLines(file.FullName);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"cannot read the script {file.FullName}: {e.Message}");
                return Unusable;
            }

            var steps = AutomationScript.Parse(lines, out var errors);
            if (errors.Count > 0)
            {
                foreach (var error in errors)
                {
                    Console.Error.WriteLine(error);
                }

                return Unusable;
            }

            if (!parsed.GetValue(headless))
            {
                Console.Error.WriteLine("The game window is not built yet; run play with --headless.");
                return Unusable;
            }

            using var world = makeWorld(parsed.GetValue(dataDir));
            return HeadlessPlay.Run(world, parsed.GetValue(scene)!, steps, Console.Out, Console.Error);
        });
        return play;
    }
}
