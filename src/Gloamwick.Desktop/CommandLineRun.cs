// Runs what the command line asked for and turns every way it can go wrong into one clear line on
// standard error and its own exit code: a mistake on the command line is never a stack trace, and a
// crash is never mistaken for an unmet step.
using System.CommandLine;
using System.Globalization;
using Gloamwick.Engine.Device;

namespace Gloamwick.Desktop;

internal static class CommandLineRun
{
    public static int Invoke(ParseResult parsed, TextWriter errors)
    {
        if (parsed.Errors.Count > 0)
        {
            errors.WriteLine("gloamwick: " + string.Join("; ", parsed.Errors.Select(error => OneLine(error.Message))) + " (--help lists the options)");
            return ExitCodes.Usage;
        }

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (UsageException e)
        {
            errors.WriteLine("gloamwick: " + OneLine(e.Message));
            return ExitCodes.Usage;
        }
        catch (Exception e)
        {
            errors.WriteLine($"gloamwick crashed: {e.GetType().FullName}: {OneLine(e.Message)}");
            errors.WriteLine(e.StackTrace);
            return ExitCodes.Crash;
        }
    }

    /// <summary>Checks that a number of seconds is finite and above 0 (or 0 or more where zero means "at once").</summary>
    public static void RequireFiniteSeconds(Option option, bool zeroAllowed)
    {
        option.Validators.Add(result =>
        {
            // A value that is not a number at all is the parser's own error.
            if (result.Tokens.Count == 0 || !double.TryParse(result.Tokens[^1].Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds))
            {
                return;
            }

            if (!double.IsFinite(seconds) || seconds < 0 || (seconds == 0 && !zeroAllowed))
            {
                result.AddError($"{option.Name} takes a finite number of seconds, {(zeroAllowed ? "0 or more" : "above 0")}");
            }
        });
    }

    /// <summary>Checks that a quality level is one of the four the game draws at, 0 to 3.</summary>
    public static void RequireQualityLevel(Option<int?> option)
    {
        option.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int?>() is { } level && level is < DeviceSettings.LowestQualityLevel or > DeviceSettings.HighestQualityLevel)
            {
                result.AddError($"{option.Name} takes a quality level from {DeviceSettings.LowestQualityLevel} to {DeviceSettings.HighestQualityLevel}");
            }
        });
    }

    private static string OneLine(string text) => text.ReplaceLineEndings(" ");
}

/// <summary>The command line asked for something that cannot be done (a data folder that is a
/// file); its message is the one line the player sees.</summary>
internal sealed class UsageException(string message) : Exception(message);
