// What the window does when it cannot be had: one clear line and a failing exit code, never a crash.
using System.Diagnostics;

namespace Gloamwick.Desktop.Tests.Window;

public sealed class WindowWithoutDisplayTests : IDisposable
{
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void Without_a_display_the_window_says_so_and_suggests_headless()
    {
        var (exitCode, output, errors) = RunWithoutDisplay("--data-dir", _data.Path, "--no-msaa", "--no-vsync");
        // The exit code tells the two failures apart: 3 when no window can be had, 2 for an
        // argument that is refused.
        Assert.Equal(3, exitCode);
        Assert.Empty(output.Trim());
        Assert.Contains("the game window could not be opened", errors, StringComparison.Ordinal);
        Assert.Contains("--headless", errors, StringComparison.Ordinal);
    }

    [Fact]
    public void An_unknown_first_scene_is_refused_before_any_window_opens()
    {
        // Scene names are matched by case: Showcase is a scene, showcase is not.
        var (exitCode, _, errors) = RunWithoutDisplay("--scene", "showcase", "--data-dir", _data.Path);
        Assert.Equal(2, exitCode);
        Assert.Contains("'showcase'", errors, StringComparison.Ordinal);
        // There is no display in this run either, so reaching the window would have printed this
        // message. Its absence shows that the name was checked first.
        Assert.DoesNotContain("window could not be opened", errors, StringComparison.Ordinal);
    }

    /// <summary>
    /// Starts the game directly and not through WindowProcess, which would supply a virtual display
    /// where xvfb-run is installed.
    /// </summary>
    private static (int ExitCode, string Output, string Errors) RunWithoutDisplay(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "gloamwick.dll"));
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        // Both variables must go, since either could lead the game to a desktop session on the
        // developer's machine.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("GLOAMWICK_DATA_DIR");
        using var process = Process.Start(start)!;
        // Read in the background while standard output is drained; reading them in turn could
        // leave the game blocked on a full error pipe.
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        Assert.True(process.WaitForExit(TimeSpan.FromMinutes(1)), "the game did not give up");
        return (process.ExitCode, output, errors.Result);
    }
}
