/*
 * Starts the writer as a child process, reads the counters it prints and kills it a chosen time
 * after the first one. RunAndKillAsync drives the run while ReadCommitsAsync fills the shared list
 * in the background and signals the first line. The list is complete only once the process has
 * exited and the reader has reached the end of its output.
 */
using System.Diagnostics;
using System.Globalization;

namespace Gloamwick.Engine.Tests.Persistence;

/// <summary>One run of the Gloamwick.CrashWriter child: start it, let it commit, SIGKILL it.</summary>
internal static class CrashWriterRun
{
    private const string CommittedPrefix = "committed ";
    /// <summary>
    /// Limits only the wait for the first line, which includes starting the runtime; the kill delay
    /// is counted afterwards.
    /// </summary>
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(20);

    /// <summary>Kills the writer <paramref name="delay"/> after its first commit; returns every
    /// counter it printed, in order. <paramref name="game"/> runs the game's saving path.</summary>
    public static async Task<List<int>> RunAndKillAsync(string folder, TimeSpan delay, bool game)
    {
        string[] arguments = game
            ? [Path.Combine(AppContext.BaseDirectory, "Gloamwick.CrashWriter.dll"), folder, "--game"]
            : [Path.Combine(AppContext.BaseDirectory, "Gloamwick.CrashWriter.dll"), folder];
        var start = new ProcessStartInfo(DotnetHost(), arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        using var process = Process.Start(start) ?? throw new InvalidOperationException("the crash writer did not start");
        var committed = new List<int>();
        // Continuations run asynchronously so that signalling the first line does not run the
        // waiting method inside the reader and hold up its reading.
        var firstLine = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var stdout = ReadCommitsAsync(process.StandardOutput, committed, firstLine);
        // Both streams are drained from the start, since a full pipe would block the child before
        // it could be killed.
        var stderr = process.StandardError.ReadToEndAsync();

        try
        {
            // Also completes when the output ends without a line; the checks below then report the
            // failure.
            await firstLine.Task.WaitAsync(StartTimeout);
            await Task.Delay(delay);
            Assert.False(process.HasExited, "the crash writer stopped by itself");
        }
        finally
        {
            // Sits in the finally block so that a timeout or failed check does not leave the child
            // running and writing to the folder.
            if (!process.HasExited)
            {
                process.Kill();
            }

            await process.WaitForExitAsync();
        }

        // Lines printed before the kill may still be in the pipe, so the list is read only after
        // this. Awaiting also rethrows a failed prefix check or parse.
        await stdout;
        var errors = await stderr;
        Assert.True(committed.Count > 0, $"the crash writer committed nothing; its errors: {errors}");
        Assert.DoesNotContain("warning:", errors, StringComparison.Ordinal);
        return committed;
    }

    private static async Task ReadCommitsAsync(StreamReader output, List<int> committed, TaskCompletionSource firstLine)
    {
        try
        {
            while (await output.ReadLineAsync() is { } line)
            {
                Assert.StartsWith(CommittedPrefix, line, StringComparison.Ordinal);
                lock (committed)
                {
                    committed.Add(int.Parse(line.AsSpan(CommittedPrefix.Length), CultureInfo.InvariantCulture));
                }

                // Later lines signal again, which TrySetResult ignores where SetResult would
                // throw.
                firstLine.TrySetResult();
            }
        }
        finally
        {
            // A writer that dies before its first commit must not leave the run waiting.
            firstLine.TrySetResult();
        }
    }

    /// <summary>
    /// Prefers the host named by the variable if that file exists, and otherwise leaves "dotnet" to
    /// be found on the search path.
    /// </summary>
    private static string DotnetHost() =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host && File.Exists(host) ? host : "dotnet";
}
