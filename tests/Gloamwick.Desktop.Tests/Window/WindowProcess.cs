// Runs the built game in a real window as a separate process (Raylib's window wants a main thread):
// under xvfb-run on a private virtual display of 1280 x 720 when it is installed, else on the
// developer's own display. Asks for neither multisampling nor vertical sync, which virtual displays lack.
using System.Diagnostics;

namespace Gloamwick.Desktop.Tests.Window;

internal static class WindowProcess
{
    private static readonly string Program = Path.Combine(AppContext.BaseDirectory, "gloamwick.dll");
    private static readonly string? XvfbRun = FindOnPath("xvfb-run");

    /// <summary>Why window tests cannot run here, or null when they can.</summary>
    public static string? SkipReason =>
        XvfbRun is null && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            ? "no display: neither xvfb-run nor DISPLAY is available (apt-get install xvfb xauth)"
            : null;

    public static (int ExitCode, string Output, string Errors) Run(params string[] arguments) => RunIn(null, arguments);

    /// <summary>Runs the game with a working folder of its own, where a script's screenshots land.</summary>
    public static (int ExitCode, string Output, string Errors) RunIn(string? workingFolder, params string[] arguments) =>
        RunIn(workingFolder, TimeSpan.FromMinutes(2), arguments);

    /// <summary>The same for a run that may take longer than two minutes (a whole chapter played in real time).</summary>
    public static (int ExitCode, string Output, string Errors) RunIn(string? workingFolder, TimeSpan limit, params string[] arguments)
    {
        // Parallel runs on one machine may race for a display number; a collision fails at once, so retry.
        for (var attempt = 1; ; attempt++)
        {
            var result = RunOnce(workingFolder, limit, arguments);
            var displayRace = result.ExitCode != 0 && result.Errors.Contains("Xvfb failed to start", StringComparison.Ordinal);
            if (!displayRace || attempt == 3)
            {
                return result;
            }
        }
    }

    /// <summary>The window's arguments plus the two flags virtual displays need.</summary>
    public static string[] Windowed(params string[] arguments) => [.. arguments, "--no-msaa", "--no-vsync"];

    private static (int ExitCode, string Output, string Errors) RunOnce(string? workingFolder, TimeSpan limit, string[] arguments)
    {
        ProcessStartInfo start;
        if (XvfbRun is not null)
        {
            start = new ProcessStartInfo(XvfbRun);
            start.ArgumentList.Add("-a");
            start.ArgumentList.Add("-n");
            start.ArgumentList.Add(Random.Shared.Next(100, 30000).ToString(System.Globalization.CultureInfo.InvariantCulture));
            start.ArgumentList.Add("-s");
            start.ArgumentList.Add("-screen 0 1280x720x24");
            start.ArgumentList.Add("dotnet");
        }
        else
        {
            start = new ProcessStartInfo("dotnet");
        }

        start.ArgumentList.Add(Program);
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        if (workingFolder is not null)
        {
            start.WorkingDirectory = workingFolder;
        }

        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.UseShellExecute = false;
        start.Environment.Remove("GLOAMWICK_DATA_DIR");
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(limit))
        {
            process.Kill(true);
            throw new TimeoutException($"the game window did not close: {string.Join(' ', arguments)}");
        }

        return (process.ExitCode, output, errors.Result);
    }

    private static string? FindOnPath(string name)
    {
        foreach (var folder in (Environment.GetEnvironmentVariable("PATH") ?? string.Empty).Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(folder, name);
            if (File.Exists(candidate))
            {
                return candidate;
            }
        }

        return null;
    }
}
