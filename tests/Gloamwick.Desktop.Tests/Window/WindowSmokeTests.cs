// The game in a real window, as a player starts it: boot to the menu, the showcase, the benchmark.
using System.Text.RegularExpressions;

namespace Gloamwick.Desktop.Tests.Window;

/// <summary>
/// Each test starts the game as a child process and judges it from outside, by exit code, printed
/// lines and screenshots. The collection keeps these tests from overlapping with other window
/// tests.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class WindowSmokeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so no test sees the preferences or screenshots
    /// another one left.
    /// </summary>
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [WindowFact]
    public void The_window_boots_to_the_menu_and_photographs_it_into_a_new_folder()
    {
        // A returning player: on a first launch the menu's consent panel stops the game clock, and
        // the screenshot's 3.5 s of game time would never come.
        File.WriteAllText(_data.File("preferences.json"), """{"version":1,"data":{"ints":{"privacypanel":1,"menustartlanguage":1,"menuStart":1},"floats":{},"strings":{}}}""");
        // The shots folder is not created here: the game has to make it before it can write the
        // picture.
        var shot = Path.Combine(_data.Path, "shots", "menu.png");
        var (exitCode, output, errors) = WindowProcess.Run(WindowProcess.Windowed("--screenshot", shot, "--at", "3.5", "--trace-scenes", "--data-dir", _data.Path));

        Assert.True(exitCode == 0, errors);
        // Real frame times: the menu comes with the first frame at or past three seconds.
        var trace = Lines(output);
        // Counts every non-blank line of standard output, so a stray message printed there fails
        // the test too.
        Assert.Equal(2, trace.Length);
        Assert.Equal("t=0.00 scene Boot", trace[0]);
        // Accepts 3.00 to 3.39 s, which leaves room for slow frames and still ends before the
        // screenshot at 3.5 s.
        Assert.Matches(@"^t=3\.[0-3]\d scene Menu$", trace[1]);
        var image = PngImage.Read(shot);
        Assert.Equal((1280, 720), (image.Width, image.Height));
        Assert.True(image.DistinctColours() > 8, $"the menu is more than a flat fill: {image.DistinctColours()} colours");
    }

    [WindowFact]
    public void The_showcase_draws_shaded_geometry_with_bright_and_dark_areas()
    {
        var shot = _data.File("showcase.png");
        var (exitCode, _, errors) = WindowProcess.Run(WindowProcess.Windowed("--scene", "Showcase", "--screenshot", shot, "--at", "1.5", "--data-dir", _data.Path));

        Assert.True(exitCode == 0, errors);
        var image = PngImage.Read(shot);
        Assert.True(image.DistinctColours() > 1000, $"shaded surfaces give many colours: {image.DistinctColours()}");
        // Bounded on both sides: a black picture falls under 2 percent and a washed-out one goes
        // over 90.
        Assert.InRange(image.ShareBrighterThan(60), 0.02, 0.9);
        // Looked for separately, because the exit code alone would not show that this message was
        // printed.
        Assert.DoesNotContain("shader did not compile", errors, StringComparison.Ordinal);
    }

    [WindowFact]
    public void The_window_bench_compares_the_game_with_a_bare_loop_pass_by_pass_and_allocates_nothing_per_frame()
    {
        var line = BenchLine(WindowProcess.Windowed("bench", "--seconds", "0.5", "--data-dir", _data.Path));
        // The \w+ before post and ui takes up the engine_ or bare_ prefix, so one pattern serves
        // both halves of the line.
        const string Passes = @"draw3d_ms=\d+\.\d\d \w+_post_ms=\d+\.\d\d \w+_ui_ms=\d+\.\d\d";
        MatchesWhole($@"^engine_fps=\d+\.\d bare_fps=\d+\.\d ratio=\d+\.\d{{3}} bytes_per_frame=0 engine_{Passes} bare_{Passes}$", line);
        // The pattern above would accept 0.00, which would mean that the 3D pass was not measured
        // or drew nothing.
        Assert.DoesNotContain("engine_draw3d_ms=0.00", line, StringComparison.Ordinal);
    }

    [WindowFact]
    public void The_scene_bench_measures_a_game_scene_at_the_asked_quality_pass_by_pass_without_allocating()
    {
        var line = BenchLine(WindowProcess.Windowed("bench", "--scene", "Kit", "--quality", "1", "--seconds", "0.5", "--data-dir", _data.Path));
        // draws must start with a digit from 1 to 9, so a scene that draws no mesh fails even if
        // its timings look right.
        MatchesWhole(@"^scene=Kit quality=1 fps=\d+\.\d frame_ms=\d+\.\d\d draw3d_ms=\d+\.\d\d post_ms=\d+\.\d\d ui_ms=\d+\.\d\d draws=[1-9]\d* bytes_per_frame=0 cpu_ms=\d+\.\d\d$", line);
        Assert.DoesNotContain("draw3d_ms=0.00", line, StringComparison.Ordinal);
    }

    [WindowFact]
    public void At_quality_2_the_view_goes_straight_into_a_plain_window_but_through_a_texture_into_one_the_software_driver_multisamples()
    {
        var plain = BenchLine(WindowProcess.Windowed("bench", "--scene", "Kit", "--quality", "2", "--seconds", "0.5", "--data-dir", _data.Path));
        // Passes for anything under 0.1 ms: 0.04 does, 0.12 does not. The leading space ties the
        // match to the start of the field's name.
        Assert.Contains(" post_ms=0.0", plain, StringComparison.Ordinal);

        // Without --no-msaa the virtual display's window has four samples a pixel.
        var multisampled = BenchLine(["bench", "--scene", "Kit", "--quality", "2", "--seconds", "0.5", "--no-vsync", "--data-dir", _data.Path]);
        // The counterpart of the check above: 0.10 ms or more, written either as 0.1x to 0.9x or
        // with a whole part of at least 1.
        MatchesWhole(@" post_ms=(0\.[1-9]\d|[1-9]\d*\.\d\d) ", multisampled);
    }

    [WindowFact]
    public void On_a_first_launch_the_consent_screen_hides_the_menus_street_which_is_then_not_drawn_until_it_shows()
    {
        // A folder of its own keeps this launch a first one; _data is the folder that the script
        // below takes past the consent screen.
        using var firstLaunch = new TempFolder();
        // No mesh is drawn; the passes' timers still read a few hundredths of a millisecond of waiting for the driver.
        MatchesWhole(@" draw3d_ms=0\.0\d post_ms=0\.0\d .* draws=0 bytes_per_frame=0 ", MenuBench(firstLaunch));

        // Past the first launch the street shows through the menu's buttons, and is drawn again.
        var (exitCode, output, errors) = GameProcess.Run(["play", TestScripts.Path("first-launch.play"), "--headless", "--scene", "Menu", "--data-dir", _data.Path]);
        // Has to succeed before the second bench, which relies on what this headless run saved in
        // _data.
        Assert.True(exitCode == 0, output + errors);
        MatchesWhole(@" draws=[1-9]\d* bytes_per_frame=0 ", MenuBench(_data));
    }

    [WindowFact]
    public void The_boot_to_menu_script_passes_in_the_window_and_photographs_the_menu()
    {
        // The data folder is also the working folder, because the script's screenshot lands in the
        // latter and is read back from _data below.
        var (exitCode, output, errors) = WindowProcess.RunIn(_data.Path, WindowProcess.Windowed("play", TestScripts.Path("boot-to-menu.play"), "--data-dir", _data.Path));

        Assert.True(exitCode == 0, errors);
        // Tied to the script's length: adding a step to boot-to-menu.play or removing one means
        // changing this number.
        Assert.EndsWith("all 11 steps passed", output.TrimEnd(), StringComparison.Ordinal);
        Assert.True(PngImage.Read(_data.File("menu.png")).DistinctColours() > 8);
    }

    [WindowFact]
    public void Clicking_the_showcase_button_in_the_window_shows_its_notice()
    {
        var (exitCode, _, errors) = WindowProcess.RunIn(_data.Path, WindowProcess.Windowed("play", TestScripts.Path("showcase-click.play"), "--scene", "Showcase", "--data-dir", _data.Path));

        Assert.True(exitCode == 0, errors);
        var before = PngImage.Read(_data.File("before.png"));
        var after = PngImage.Read(_data.File("after.png"));
        // Compares two pictures of the same run, so red already in the scene cancels out. With 1
        // percent before the click, more than 4 percent is needed after it.
        Assert.True(after.ShareOfReddish() > before.ShareOfReddish() + 0.03, $"the red notice panel covers more of the screen: {before.ShareOfReddish():P1} before, {after.ShareOfReddish():P1} after");
    }

    [WindowFact]
    public void In_the_window_a_click_in_the_right_half_of_the_view_captures_the_mouse_and_the_first_fire_shoots()
    {
        var (exitCode, output, errors) = WindowProcess.RunIn(_data.Path, WindowProcess.Windowed("play", TestScripts.Path("desktop-controls.play"), "--scene", "Kit", "--data-dir", _data.Path));

        Assert.True(exitCode == 0, errors + output);
        // Leaves the number of steps open, so the script can grow without a change here.
        Assert.EndsWith("steps passed", output.TrimEnd(), StringComparison.Ordinal);
        Assert.True(PngImage.Read(_data.File("desktop-controls-kit.png")).DistinctColours() > 8);
    }

    /// <summary>The one line a bench run prints.</summary>
    private static string BenchLine(string[] arguments)
    {
        // The exit code is checked first, so that a failed run reports its error output and not
        // just a missing line.
        var (exitCode, output, errors) = WindowProcess.Run(arguments);
        Assert.True(exitCode == 0, errors);
        return Assert.Single(Lines(output));
    }

    /// <summary>Like Assert.Matches, but a failure shows the whole bench line, which xUnit would cut short.</summary>
    private static void MatchesWhole(string pattern, string line) =>
        Assert.True(Regex.IsMatch(line, pattern), $"{line}\ndoes not match {pattern}");

    /// <summary>
    /// Both menu runs share these arguments and differ only in the data folder, so a change in
    /// draws comes from what is saved there.
    /// </summary>
    private static string MenuBench(TempFolder data) =>
        BenchLine(WindowProcess.Windowed("bench", "--scene", "Menu", "--quality", "2", "--seconds", "0.5", "--data-dir", data.Path));

    /// <summary>
    /// Trimming also removes the carriage return of Windows line ends, which would otherwise defeat
    /// patterns ending in $.
    /// </summary>
    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
