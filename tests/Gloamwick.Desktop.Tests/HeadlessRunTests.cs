/*
 * Starts the built game without a window and judges it from outside, by exit code, printed lines
 * and the log file. Each test makes its own temporary data folder, passes it by argument or
 * environment to GameProcess.Run, and splits the captured text with Lines. The runs cover the boot
 * sequence, the choice of data folder, the refusal of unknown scenes and the figures of the bench.
 */
namespace Gloamwick.Desktop.Tests;

public sealed class HeadlessRunTests
{
    [Fact]
    public void A_fresh_install_shows_the_boot_scene_then_the_menu_at_three_seconds()
    {
        using var data = new TempFolder();
        // Four seconds take the run past the change to Menu at 3.00, so both trace lines appear.
        var (exitCode, output, _) = GameProcess.Run(["--headless", "--seconds", "4", "--trace-scenes", "--data-dir", data.Path]);
        Assert.Equal(0, exitCode);
        Assert.Equal(["t=0.00 scene Boot", "t=3.00 scene Menu"], Lines(output));
        Assert.True(File.Exists(data.File("log.txt")), "the log goes to the chosen data folder");
    }

    [Fact]
    public void The_data_folder_can_come_from_the_environment()
    {
        using var data = new TempFolder();
        // With no --data-dir argument, the log can reach this folder only through the variable.
        var (exitCode, _, _) = GameProcess.Run(["--headless", "--seconds", "0.5"], new Dictionary<string, string> { ["GLOAMWICK_DATA_DIR"] = data.Path });
        Assert.Equal(0, exitCode);
        Assert.True(File.Exists(data.File("log.txt")));
    }

    [Fact]
    public void An_unknown_first_scene_is_refused_with_one_log_line()
    {
        using var data = new TempFolder();
        // The scene is called Menu elsewhere, so the lower-case name also shows that case counts.
        var (exitCode, output, errors) = GameProcess.Run(["--headless", "--seconds", "1", "--trace-scenes", "--scene", "menu", "--data-dir", data.Path]);
        Assert.NotEqual(0, exitCode);
        Assert.Empty(Lines(output));
        // Exactly one error line may name the scene; lines without it are not counted.
        Assert.Single(Lines(errors), line => line.Contains("'menu'", StringComparison.Ordinal));
    }

    [Fact]
    public void The_frame_bench_prints_one_line_of_figures()
    {
        using var data = new TempFolder();
        var (exitCode, output, _) = GameProcess.Run(["bench", "--headless", "--data-dir", data.Path]);
        Assert.Equal(0, exitCode);
        Assert.Matches(@"^frame_us=\d+(\.\d+)? bytes_per_frame=\d+(\.\d+)? objects=2000 timers=500$", Lines(output).Single());
    }

    [Theory]
    [InlineData("Kit")]
    [InlineData("Menu")]
    [InlineData("Story")]
    [InlineData("Trainer")]
    [InlineData("LevelA")]
    public void A_game_scene_measured_by_the_bench_allocates_nothing_per_frame(string scene)
    {
        using var data = new TempFolder();
        var (exitCode, output, _) = GameProcess.Run(["bench", "--headless", "--scene", scene, "--data-dir", data.Path]);
        Assert.Equal(0, exitCode);
        // The pattern takes a bare 0 for the bytes, so even a fraction of a byte per frame fails,
        // and Single throws if there is more than one line.
        Assert.Matches($@"^frame_us=\d+(\.\d+)? bytes_per_frame=0 scene={scene} root_objects=\d+$", Lines(output).Single());
    }

    [Fact]
    public void The_bench_refuses_a_scene_the_game_lacks()
    {
        using var data = new TempFolder();
        var (exitCode, output, _) = GameProcess.Run(["bench", "--headless", "--scene", "Nowhere", "--data-dir", data.Path]);
        Assert.Equal(2, exitCode);
        Assert.Empty(Lines(output));
    }

    /// <summary>
    /// Trimming also takes off the carriage return of Windows line ends, so the exact comparisons
    /// hold on each platform.
    /// </summary>
    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
