// The `play SCRIPT` command: reads the script, then runs it headless with --headless or in the
// window without it. Exit codes: 0 every step passed, 1 a step was unmet, 2 the script or the
// command line could not be used.
using System.CommandLine;
using Gloamwick.Engine;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Desktop.Automation;

internal static class PlayCommand
{
    public const int Unusable = 2;

    /// <summary>The window's run of a script, given by the program: steps, data folder, first scene, and
    /// whether multisampling and vertical sync may be asked for; returns the exit code.</summary>
    public delegate int WindowPlay(IReadOnlyList<ScriptStep> steps, string? dataDir, string firstScene, bool multisampling, bool vsync);

    /// <summary>The command; its options are the program's own, which stand before or after it.</summary>
    public static Command Create(Option<bool> headless, Option<string?> dataDir, Option<string?> scene, Option<bool> noMsaa, Option<bool> noVsync, Func<string?, World> makeWorld, WindowPlay inWindow)
    {
        var script = new Argument<FileInfo>("SCRIPT") { Description = "The script: one step per line (wait, wait-for, click, key, walk-to, look-at, expect, screenshot)." };
        var play = new Command("play", "Play the game from an automation script and check what it expects.") { script };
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
                return inWindow(steps, parsed.GetValue(dataDir), parsed.GetValue(scene) ?? SceneNames.Boot, !parsed.GetValue(noMsaa), !parsed.GetValue(noVsync));
            }

            using var world = makeWorld(parsed.GetValue(dataDir));
            return HeadlessPlay.Run(world, parsed.GetValue(scene) ?? SceneNames.Boot, steps, Console.Out, Console.Error);
        });
        return play;
    }
}
