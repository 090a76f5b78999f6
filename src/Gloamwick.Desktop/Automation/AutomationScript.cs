// Reads an automation script: one step per line, '#' starts a comment line, blank lines are skipped.
// The whole script is read before anything runs, so a mistake on line 20 is reported before the
// game is started, with every other mistake.
//
//   wait SECONDS            expect scene NAME          expect text NAME "..."
//   click NAME              expect active NAME         expect pref KEY VALUE
//   key KEY                 expect inactive NAME       screenshot FILE
//   walk-to NAME            look-at NAME               wait-for NAME
//   hold KEY SECONDS        expect gone NAME           wait-for scene NAME
//   click-at X Y            expect time-scale V        expect volume V
//   expect sound NAME       expect silence SECONDS     expect cursor captured|free
using System.Globalization;
using Gloamwick.Desktop.Automation.Steps;

namespace Gloamwick.Desktop.Automation;

/// <summary>
/// Parse takes the lines one by one, ParseStep picks the step by its first word, and
/// ParseExpectation does the same for the word after "expect". Split cuts the words, while Named,
/// Seconds and DesktopSteps check the arguments. They share one contract: a step with a null
/// problem, or null with the problem's text, which Parse gathers with the line number.
/// </summary>
internal static class AutomationScript
{
    // Enough of a wrong line to find it in the script.
    private const int ShownLineLength = 120;

    /// <summary>
    /// Steps that could be read are returned even when other lines failed, so a caller has to look
    /// at errors before running them.
    /// </summary>
    public static IReadOnlyList<ScriptStep> Parse(IReadOnlyList<string> lines, out IReadOnlyList<string> errors)
    {
        ArgumentNullException.ThrowIfNull(lines);
        var steps = new List<ScriptStep>();
        var found = new List<string>();
        for (var i = 0; i < lines.Count; i++)
        {
            var text = lines[i].Trim();
            if (text.Length == 0 || text.StartsWith('#'))
            {
                continue;
            }

            var step = ParseStep(text, out var problem);
            if (step is null)
            {
                // The number counts blank and comment lines too, so it matches the script as an
                // editor shows it. A line over 120 characters is cut there and gets three dots.
                found.Add($"line {i + 1}: {(text.Length > ShownLineLength ? text[..ShownLineLength] + "..." : text)}: {problem}");
            }
            else
            {
                // The driver prints this line number and trimmed text when the step starts or
                // fails.
                steps.Add(new ScriptStep(i + 1, text, step));
            }
        }

        errors = found;
        return steps;
    }

    private static IStep? ParseStep(string text, out string? problem)
    {
        problem = null;
        // Verbs are compared exactly, so "Click" is an unknown step.
        var (verb, rest) = Split(text);
        switch (verb)
        {
            case "wait":
                return Seconds(rest, seconds => new WaitStep(seconds), "wait", out problem);
            case "wait-for":
                var (scene, sceneName) = Split(rest);
                // "wait-for scene Menu" waits for the scene Menu, and "wait-for Red Door" for the
                // object Red Door, as the whole rest is the name. The word "scene" is taken first,
                // so "wait-for scene" alone reports a missing name.
                return scene == "scene"
                    ? Named(sceneName, name => new WaitForSceneStep(name), out problem)
                    : Named(rest, name => new WaitForStep(name), out problem);
            case "hold":
                return DesktopSteps.Hold(rest, out problem);
            case "click-at":
                return DesktopSteps.ClickAt(rest, out problem);
            case "click":
                return Named(rest, name => new ClickStep(name), out problem);
            case "key":
                if (KeyNames.TryParse(rest, out var key))
                {
                    return new KeyStep(key);
                }

                problem = rest.Length == 0 ? "key takes a key name" : $"unknown key '{rest}'";
                return null;
            case "walk-to":
                return Named(rest, name => new WalkToStep(name), out problem);
            case "look-at":
                return Named(rest, name => new LookAtStep(name), out problem);
            case "screenshot":
                return Named(rest, file => new ScreenshotStep(file), out problem);
            case "expect":
                return ParseExpectation(rest, out problem);
            default:
                problem = $"unknown step '{verb}'";
                return null;
        }
    }

    /// <summary>
    /// Gets the text after "expect". A bare "expect" leaves an empty word, which falls to the
    /// default case and its list of choices. A new case must be added to that list as well.
    /// </summary>
    private static IStep? ParseExpectation(string text, out string? problem)
    {
        problem = null;
        var (what, rest) = Split(text);
        switch (what)
        {
            case "scene":
                return Named(rest, name => new ExpectSceneStep(name), out problem);
            case "active":
                return Named(rest, name => new ExpectActiveStep(name), out problem);
            case "inactive":
                return Named(rest, name => new ExpectInactiveStep(name), out problem);
            case "sound":
                return Named(rest, name => new ExpectSoundStep(name), out problem);
            case "silence":
                return Seconds(rest, seconds => new ExpectSilenceStep(seconds), "expect silence", out problem);
            case "text":
                // The first quote mark ends the name, so names may have spaces: expect text Score
                // Label "10" looks for 10 in Score Label.
                var quote = rest.IndexOf('"', StringComparison.Ordinal);
                var name = quote < 0 ? rest : rest[..quote].Trim();
                if (name.Length == 0)
                {
                    problem = "expect text takes an object name and a quoted text";
                    return null;
                }

                // The slice starts at the opening quote mark, which TryUnquote is given along with
                // the rest; its problem is passed on as it is.
                if (!ScriptQuoting.TryUnquote(quote < 0 ? string.Empty : rest[quote..], out var expected, out problem))
                {
                    return null;
                }

                return new ExpectTextStep(name, expected);
            case "pref":
                // The key is a single word, and the value is all that follows, spaces included.
                var (key, value) = Split(rest);
                // Checks the value as written, quote marks included, so a value of "" passes here
                // and is left to TryUnquote.
                if (key.Length == 0 || value.Length == 0)
                {
                    problem = "expect pref takes a key and a value";
                    return null;
                }

                if (value.StartsWith('"'))
                {
                    if (!ScriptQuoting.TryUnquote(value, out var unquoted, out problem))
                    {
                        return null;
                    }

                    value = unquoted;
                }

                return new ExpectPrefStep(key, value);
            case "gone":
                return Named(rest, name => new ExpectGoneStep(name), out problem);
            case "time-scale":
                return DesktopSteps.Number(rest, "expect time-scale", value => new ExpectTimeScaleStep(value), out problem);
            case "volume":
                return DesktopSteps.Number(rest, "expect volume", value => new ExpectVolumeStep(value), out problem);
            case "cursor":
                return DesktopSteps.Cursor(rest, out problem);
            default:
                problem = "expect takes scene, active, inactive, gone, text, pref, sound, silence, time-scale, volume or cursor";
                return null;
        }
    }

    /// <summary>
    /// The whole text is the name, spaces included. The step comes as a function so that it is made
    /// only once the name is known not to be empty.
    /// </summary>
    private static IStep? Named(string name, Func<string, IStep> make, out string? problem)
    {
        problem = name.Length == 0 ? "a name is missing" : null;
        return name.Length == 0 ? null : make(name);
    }

    /// <summary>A step that takes a number of seconds, at most an hour (WaitStep.LongestWait), so a typo cannot hold a run for ever.</summary>
    private static IStep? Seconds(string text, Func<double, IStep> make, string verb, out string? problem)
    {
        // The invariant culture reads "0.5" alike on each machine, and exponents work: "1e3" is
        // 1000. Both bounds are allowed. NaN fails the range test because its comparisons are
        // false, and infinity is above the limit.
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && seconds is >= 0 and <= WaitStep.LongestWait)
        {
            problem = null;
            return make(seconds);
        }

        problem = $"{verb} takes a number of seconds from 0 to {WaitStep.LongestWait}";
        return null;
    }

    /// <summary>
    /// Cuts at the first space or tab and trims the remainder: "hold W   2" gives "hold" and "W
    /// 2", and splitting that again gives "W" and "2". A single word has an empty remainder.
    /// Leading space would give an empty word, so callers pass trimmed text.
    /// </summary>
    internal static (string Word, string Remainder) Split(string text)
    {
        var space = text.IndexOfAny([' ', '\t']);
        return space < 0 ? (text, string.Empty) : (text[..space], text[(space + 1)..].Trim());
    }
}
