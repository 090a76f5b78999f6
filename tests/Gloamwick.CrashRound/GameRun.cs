// One headless run of the built game on a script and a data folder: played to its end, or killed
// with SIGKILL a given time after it started. Keeps the last step the game printed.
using System.Diagnostics;

namespace Gloamwick.CrashRound;

internal sealed record RunResult(int? ExitCode, string LastStep, string Errors, TimeSpan Took)
{
    public bool Killed => ExitCode is null;
}

internal static class GameRun
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(3);

    public static string Program { get; set; } = Path.Combine(AppContext.BaseDirectory, "gloamwick.dll");

    /// <summary>Plays <paramref name="script"/> from <paramref name="scene"/>; kills the game, should it still
    /// run, <paramref name="killAfter"/> after its start or as soon as <paramref name="killWhen"/> is done.</summary>
    public static async Task<RunResult> PlayAsync(string script, string scene, string folder, TimeSpan? killAfter = null, Task? killWhen = null)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in new[] { Program, "play", script, "--headless", "--scene", scene, "--data-dir", folder })
        {
            start.ArgumentList.Add(argument);
        }

        start.Environment.Remove("GLOAMWICK_DATA_DIR");
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start) ?? throw new InvalidOperationException("the game did not start");
        var lastStep = string.Empty;
        var output = Task.Run(async () =>
        {
            while (await process.StandardOutput.ReadLineAsync() is { } line)
            {
                if (line.StartsWith("line ", StringComparison.Ordinal))
                {
                    Volatile.Write(ref lastStep, line);
                }
            }
        });
        var errors = process.StandardError.ReadToEndAsync();
        var ended = process.WaitForExitAsync();
        var limit = killAfter is { } after && after < Limit ? (after > TimeSpan.Zero ? after : TimeSpan.Zero) : Limit;
        var killed = await Task.WhenAny(ended, Task.Delay(limit), killWhen ?? Task.Delay(Timeout.Infinite)) != ended;
        if (killed)
        {
            // SIGKILL on Linux: no handler runs, nothing is flushed.
            process.Kill();
            await ended;
        }

        await output;
        var took = clock.Elapsed;
        if (killed && killAfter is null && killWhen is not { IsCompleted: true })
        {
            throw new TimeoutException($"the game did not finish {script} in {Limit}");
        }

        return new RunResult(killed ? null : process.ExitCode, Volatile.Read(ref lastStep), await errors, took);
    }

    private static string DotnetHost() =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host && File.Exists(host) ? host : "dotnet";
}
