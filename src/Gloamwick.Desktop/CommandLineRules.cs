// Which options apply to which run, and what the game says of one that cannot: every option is
// accepted before or after the command (`--headless play X` is `play X --headless`), but an option
// that would change nothing is refused with exit code 2 (ExitCodes.Usage) rather than silently
// ignored. Also the
// scene names: an unknown one lists the scenes, a wrong case names the right one.
using Gloamwick.Engine.Scenes;

namespace Gloamwick.Desktop;

public enum RunKind
{
    Game,
    Play,
    Bench,
}

/// <summary>What the command line asked for: the run, whether headless, and the options given (not defaulted).</summary>
public sealed record GivenOptions(RunKind Run, bool Headless)
{
    public double? Seconds { get; init; }

    public bool TraceScenes { get; init; }

    public string? Scene { get; init; }

    public bool Screenshot { get; init; }

    public double? At { get; init; }

    public bool NoMsaa { get; init; }

    public bool NoVsync { get; init; }

    public int? Quality { get; init; }
}

internal static class CommandLineRules
{
    /// <summary>Why these options cannot be used together, or null when they can.</summary>
    public static string? Refusal(GivenOptions given)
    {
        ArgumentNullException.ThrowIfNull(given);
        // The numbers themselves (finite, positive) are checked as the line is parsed (CommandLineRun).
        var window = !given.Headless;
        return given.Run switch
        {
            RunKind.Game when given.Seconds is not null && window => "--seconds applies only with --headless (the window runs until it is closed)",
            RunKind.Game when given.Screenshot && !window => "--screenshot applies only to the window, not with --headless",
            RunKind.Game when given.At is not null && !given.Screenshot => "--at applies only with --screenshot",
            RunKind.Play when given.Seconds is not null => "--seconds does not apply to play (the script decides how long it runs)",
            RunKind.Play when given.TraceScenes => "--trace-scenes does not apply to play (use wait-for scene and expect scene)",
            RunKind.Play when given.Screenshot || given.At is not null => "--screenshot and --at do not apply to play (use the script's screenshot step)",
            RunKind.Play when given.Quality is not null => "--quality does not apply to play (the script's game keeps its own settings)",
            RunKind.Bench when given.Seconds is not null && !window => "--seconds applies only to the window's bench, not with --headless",
            RunKind.Bench when given.TraceScenes => "--trace-scenes does not apply to bench",
            RunKind.Bench when given.Screenshot || given.At is not null => "--screenshot and --at do not apply to bench",
            _ when (given.NoMsaa || given.NoVsync) && !window => "--no-msaa and --no-vsync apply only to the window, not with --headless",
            _ when given.Quality is not null && !window => "--quality applies only to the window, not with --headless",
            _ => null,
        };
    }

    /// <summary>Why the scene cannot be started (with the right name or the list of names), or null when it is in the game.</summary>
    public static string? UnknownScene(SceneCatalogue scenes, string name)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        if (scenes.Find(name) is not null)
        {
            return null;
        }

        foreach (var scene in scenes.Scenes)
        {
            if (string.Equals(scene.Name, name, StringComparison.OrdinalIgnoreCase))
            {
                return $"there is no scene '{name}'; did you mean '{scene.Name}'? (names are case-sensitive)";
            }
        }

        return $"there is no scene '{name}'; the scenes are {string.Join(", ", scenes.Scenes.Select(s => s.Name))}";
    }
}
