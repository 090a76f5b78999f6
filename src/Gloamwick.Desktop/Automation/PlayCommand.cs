// The `play SCRIPT` command: reads the script, then runs it headless with --headless or in the
// window without it. Exit codes: 0 every step passed, 1 a step was unmet, 2 the script or the
// command line could not be used. A script is a short text file: anything larger than the limit,
// not UTF-8 text, or holding a NUL or another control character is refused before the game starts.
using System.CommandLine;
using System.Text;
using Gloamwick.Desktop.Audio;
using Gloamwick.Engine;
using Gloamwick.Engine.Persistence;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Desktop.Automation;

internal static class PlayCommand
{
    public const long MaxScriptBytes = 256 * 1024;

    // The first mistakes tell what is wrong; a file that is all mistakes must not flood the terminal.
    private const int ShownMistakes = 10;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The window's run of a script, given by the program: steps, data folder, first scene,
    /// whether multisampling and vertical sync may be asked for, and the sound's file; returns the exit code.</summary>
    public delegate int WindowPlay(IReadOnlyList<ScriptStep> steps, string? dataDir, string firstScene, bool multisampling, bool vsync, string? audioOut);

    /// <summary>The command; its options are the program's own, which stand before or after it.</summary>
    public static Command Create(Option<bool> headless, Option<string?> dataDir, Option<string?> scene, Option<bool> noMsaa, Option<bool> noVsync, Option<string?> audioOut, Func<string?, World> makeWorld, WindowPlay inWindow)
    {
        var script = new Argument<FileInfo>("SCRIPT") { Description = "The script: one step per line (wait, wait-for, click, key, walk-to, look-at, expect, screenshot)." };
        var play = new Command("play", "Play the game from an automation script and check what it expects.") { script };
        play.SetAction(parsed =>
        {
            var file = parsed.GetValue(script)!;
            if (ReadLines(file.FullName, out var problem) is not { } lines)
            {
                Console.Error.WriteLine($"cannot use the script {file.FullName}: {problem}");
                return ExitCodes.Usage;
            }

            var steps = AutomationScript.Parse(lines, out var errors);
            if (errors.Count > 0)
            {
                foreach (var error in errors.Take(ShownMistakes))
                {
                    Console.Error.WriteLine(error);
                }

                if (errors.Count > ShownMistakes)
                {
                    Console.Error.WriteLine($"and {errors.Count - ShownMistakes} more mistakes");
                }

                return ExitCodes.Usage;
            }

            if (!parsed.GetValue(headless))
            {
                return inWindow(steps, parsed.GetValue(dataDir), parsed.GetValue(scene) ?? SceneNames.Boot, !parsed.GetValue(noMsaa), !parsed.GetValue(noVsync), parsed.GetValue(audioOut));
            }

            using var world = makeWorld(parsed.GetValue(dataDir));
            return AudioOut.WhileRecording(world, parsed.GetValue(audioOut), Console.Error, _ => HeadlessPlay.Run(world, parsed.GetValue(scene) ?? SceneNames.Boot, steps, Console.Out, Console.Error));
        });
        return play;
    }

    private static string[]? ReadLines(string path, out string? problem)
    {
        var read = BoundedFile.Read(path, MaxScriptBytes);
        if (read.Status != BoundedReadStatus.Read)
        {
            problem = read.Problem;
            return null;
        }

        string text;
        try
        {
            text = StrictUtf8.GetString(BoundedFile.SkipByteOrderMark(read.Bytes));
        }
        catch (DecoderFallbackException)
        {
            problem = "it is not text (not UTF-8)";
            return null;
        }

        if (text.Any(c => char.IsControl(c) && c is not ('\t' or '\r' or '\n')))
        {
            problem = "it is not text (it holds a NUL or another control character)";
            return null;
        }

        problem = null;
        return text.Split('\n');
    }
}
