// Runs the built game as a separate process, as a player or the CI would, and collects its output.
using System.Diagnostics;

namespace Gloamwick.Desktop.Tests;

internal static class GameProcess
{
    /// <summary>
    /// The game's assembly is looked for beside the test assembly and started through the dotnet
    /// host.
    /// </summary>
    private static readonly string Program = Path.Combine(AppContext.BaseDirectory, "gloamwick.dll");

    public static (int ExitCode, string Output, string Errors) Run(IEnumerable<string> arguments, IDictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Program);
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        // An inherited data folder is dropped before the caller's variables are added, so a run
        // sees this variable only when its test sets it.
        start.Environment.Remove("GLOAMWICK_DATA_DIR");
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
        {
            start.Environment[name] = value;
        }

        using var process = System.Diagnostics.Process.Start(start)!;
        // Errors are drained while the output is read. Reading one stream after the other could
        // leave the game blocked on a full pipe.
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            // True ends the processes the game started as well.
            process.Kill(true);
            throw new TimeoutException($"the game did not finish: {string.Join(' ', arguments)}");
        }

        return (process.ExitCode, output, errors.Result);
    }
}
