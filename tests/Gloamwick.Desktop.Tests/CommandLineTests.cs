// The command line as a newcomer meets it: options before or after the command, an option that
// cannot apply refused with exit code 2 and a reason, scene names corrected; and a bad value is one
// clear line and exit 2, never a stack trace, a hang or a run that never ends.
using Gloamwick.Game.Scenes;

namespace Gloamwick.Desktop.Tests;

/// <summary>
/// The rules on options and scene names are called directly, which is quick and allows exact texts.
/// The other tests start the game process and look at its exit code, output and error lines.
/// </summary>
public sealed class CommandLineTests
{
    /// <summary>
    /// A null refusal means that the combination is allowed. The same option can differ by kind of
    /// run: Seconds needs a headless game, needs the window for the bench, and is refused for play
    /// either way.
    /// </summary>
    public static TheoryData<GivenOptions, string?> Combinations() => new()
    {
        { new GivenOptions(RunKind.Game, Headless: true) { Seconds = 4, TraceScenes = true, Scene = "Menu" }, null },
        { new GivenOptions(RunKind.Game, Headless: false) { Screenshot = true, At = 2, NoMsaa = true, NoVsync = true }, null },
        { new GivenOptions(RunKind.Game, Headless: false) { Seconds = 5 }, "--seconds applies only with --headless (the window runs until it is closed)" },
        { new GivenOptions(RunKind.Game, Headless: true) { Screenshot = true }, "--screenshot applies only to the window, not with --headless" },
        { new GivenOptions(RunKind.Game, Headless: false) { At = 2 }, "--at applies only with --screenshot" },
        { new GivenOptions(RunKind.Game, Headless: true) { NoMsaa = true }, "--no-msaa and --no-vsync apply only to the window, not with --headless" },
        { new GivenOptions(RunKind.Play, Headless: true) { Scene = "Kit" }, null },
        { new GivenOptions(RunKind.Play, Headless: false) { NoMsaa = true, NoVsync = true }, null },
        { new GivenOptions(RunKind.Play, Headless: true) { Seconds = 3 }, "--seconds does not apply to play (the script decides how long it runs)" },
        { new GivenOptions(RunKind.Play, Headless: true) { TraceScenes = true }, "--trace-scenes does not apply to play (use wait-for scene and expect scene)" },
        { new GivenOptions(RunKind.Play, Headless: false) { Screenshot = true }, "--screenshot and --at do not apply to play (use the script's screenshot step)" },
        { new GivenOptions(RunKind.Bench, Headless: true) { Scene = "Kit" }, null },
        { new GivenOptions(RunKind.Bench, Headless: false) { Seconds = 1 }, null },
        { new GivenOptions(RunKind.Bench, Headless: true) { Seconds = 1 }, "--seconds applies only to the window's bench, not with --headless" },
        { new GivenOptions(RunKind.Bench, Headless: false) { Scene = "Kit", Quality = 2 }, null },
        { new GivenOptions(RunKind.Game, Headless: false) { Quality = 2 }, null },
        { new GivenOptions(RunKind.Game, Headless: true) { Quality = 2 }, "--quality applies only to the window, not with --headless" },
        { new GivenOptions(RunKind.Bench, Headless: true) { Scene = "Kit", Quality = 2 }, "--quality applies only to the window, not with --headless" },
        { new GivenOptions(RunKind.Play, Headless: false) { Quality = 2 }, "--quality does not apply to play (the script's game keeps its own settings)" },
        { new GivenOptions(RunKind.Bench, Headless: false) { Quality = 0 }, null },
    };

    [Theory]
    [MemberData(nameof(Combinations))]
    public void An_option_that_cannot_apply_is_refused_with_the_reason(GivenOptions given, string? refusal)
    {
        // The text is compared whole, so rewording a refusal means changing its row as well.
        Assert.Equal(refusal, CommandLineRules.Refusal(given));
    }

    [Theory]
    [InlineData("Menu", null)]
    [InlineData("menu", "there is no scene 'menu'; did you mean 'Menu'? (names are case-sensitive)")]
    [InlineData("LEVELB", "there is no scene 'LEVELB'; did you mean 'LevelB'? (names are case-sensitive)")]
    public void A_scene_name_in_the_wrong_case_names_the_right_one(string name, string? problem)
    {
        // Scenes are matched with case, and the suggestion comes from a second look that ignores
        // it: "menu" is refused but leads to "Menu".
        Assert.Equal(problem, CommandLineRules.UnknownScene(GameScenes.Catalogue(), name));
    }

    [Fact]
    public void An_unknown_scene_lists_every_scene_of_the_game()
    {
        var problem = CommandLineRules.UnknownScene(GameScenes.Catalogue(), "Nowhere")!;

        Assert.StartsWith("there is no scene 'Nowhere'; the scenes are Boot, Menu, Story, ", problem, StringComparison.Ordinal);
        // Goes through the catalogue itself, so a scene added later must show up in the message
        // without a change here.
        Assert.All(GameScenes.Catalogue().Scenes, scene => Assert.Contains(scene.Name, problem, StringComparison.Ordinal));
    }

    /// <summary>
    /// The last string of a row is the expected error text and the ones before it are the command
    /// line. Quality 4 and -1 lie just outside the range of 0 to 3.
    /// </summary>
    [Theory]
    [InlineData("bench", "--scene", "NoSuchRoom", "there is no scene 'NoSuchRoom'")]
    [InlineData("bench", "--scene", "Kit", "--quality", "4", "--quality takes a quality level from 0 to 3")]
    [InlineData("--scene", "Kit", "--quality", "-1", "--quality takes a quality level from 0 to 3")]
    [InlineData("bench", "--headless", "--quality", "1", "--quality applies only to the window")]
    public void The_scene_bench_and_the_window_refuse_an_unknown_scene_or_quality_before_opening(params string[] arguments)
    {
        using var data = new TempFolder();
        var (exitCode, output, errors) = GameProcess.Run([.. arguments[..^1], "--data-dir", data.Path]);

        Assert.Equal(2, exitCode);
        // A bench that had run would have printed its frame rate, so this shows that the refusal
        // came first.
        Assert.DoesNotContain("fps=", output, StringComparison.Ordinal);
        Assert.Contains(arguments[^1], errors, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("--headless", "--seconds", "3.5", "--trace-scenes")]
    [InlineData("--trace-scenes", "--seconds", "3.5", "--headless")]
    public void Options_may_come_in_any_order(params string[] arguments)
    {
        using var data = new TempFolder();
        var (exitCode, output, errors) = GameProcess.Run([.. arguments, "--data-dir", data.Path]);

        Assert.Equal(0, exitCode);
        // The run of 3.5 s is just long enough to include the change to the menu at 3 s.
        Assert.Equal(["t=0.00 scene Boot", "t=3.00 scene Menu"], Lines(output));
        Assert.Empty(Lines(errors));
    }

    [Fact]
    public void Options_before_a_command_count_as_after_it()
    {
        using var data = new TempFolder();
        var before = GameProcess.Run(["--headless", "--data-dir", data.Path, "play", TestScripts.Path("boot-to-menu.play")]);
        var after = GameProcess.Run(["play", TestScripts.Path("boot-to-menu.play"), "--headless", "--data-dir", data.Path]);

        // Equal output alone would also hold if both runs had failed silently; the exit code and
        // the closing "steps passed" rule that out.
        Assert.Equal((0, after.Output), (before.ExitCode, before.Output));
        Assert.EndsWith("steps passed", before.Output.TrimEnd(), StringComparison.Ordinal);
    }

    /// <summary>
    /// One row for each way to be refused: an option that needs --headless, one that --headless
    /// excludes, and one that does not exist.
    /// </summary>
    [Theory]
    [InlineData("--seconds", "2")]
    [InlineData("--headless", "--screenshot", "x.png")]
    [InlineData("--bogus")]
    public void A_refused_command_line_exits_2_with_a_reason_on_standard_error_and_runs_nothing(params string[] arguments)
    {
        using var data = new TempFolder();
        var (exitCode, output, errors) = GameProcess.Run([.. arguments, "--data-dir", data.Path]);

        Assert.Equal(2, exitCode);
        Assert.Empty(Lines(output));
        Assert.StartsWith("gloamwick: ", errors, StringComparison.Ordinal);
        // The log in the data folder serves as the sign of a started game.
        Assert.False(File.Exists(data.File("log.txt")), "the game did not start");
    }

    /// <summary>
    /// 1e309 is beyond the largest double, about 1.8e308, and so parses to infinity. The data
    /// folder rows use a regular file, a path beneath one, a device, an overlong name and a place
    /// under /proc, where folders cannot be made.
    /// </summary>
    public static TheoryData<string, string, string> BadUsage => new()
    {
        // name of the case, the value, the words the one line must hold
        { "--seconds", "Infinity", "--seconds" },
        { "--seconds", "1e309", "--seconds" },
        { "--seconds", "NaN", "--seconds" },
        { "--seconds", "-5", "--seconds" },
        { "--seconds", "0", "--seconds" },
        { "--seconds", "soon", "soon" },
        { "--at", "-1", "--at" },
        { "--data-dir", "{file}", "data folder" },
        { "--data-dir", "{file}/under", "data folder" },
        { "--data-dir", "/dev/null", "data folder" },
        { "--data-dir", "{long}", "data folder" },
        { "--data-dir", "/proc/gloamwick-data", "data folder" },
        { "--frobnicate", "1", "--frobnicate" },
    };

    [Theory]
    [MemberData(nameof(BadUsage))]
    public void Bad_usage_is_one_clear_line_and_exit_2(string option, string value, string words)
    {
        using var temp = new TempFolder();
        File.WriteAllText(temp.File("a-file"), "not a folder");
        // The temporary path is known only at run time, so the rows carry placeholders. A name of
        // 300 characters exceeds the 255 that common file systems allow.
        value = value.Replace("{file}", temp.File("a-file"), StringComparison.Ordinal)
            .Replace("{long}", temp.File(new string('d', 300)), StringComparison.Ordinal);
        // When the data folder is itself under test it is given once, with the bad value, and the
        // short --seconds would end the run soon if that value were accepted. The other rows get a
        // good folder, so only the option under test can be at fault.
        string[] arguments = option == "--data-dir"
            ? ["--headless", "--seconds", "0.1", "--data-dir", value]
            : ["--headless", "--data-dir", temp.Path, option, value];

        var (exitCode, output, errors) = GameProcess.Run(arguments);

        Assert.Equal(2, exitCode);
        Assert.Empty(output.Trim());
        // Single fails on no line as well as on two, so a stack trace would show up here.
        var line = Assert.Single(Lines(errors));
        Assert.Contains(words, line, StringComparison.Ordinal);
        // A refused path must not cost the user the file that lies there.
        Assert.Equal("not a folder", File.ReadAllText(temp.File("a-file")));
    }

    [Fact]
    public void The_data_folder_from_the_environment_is_checked_the_same_way()
    {
        // No --data-dir is passed, since the folder has to come from the variable; the error must
        // name the variable, which is where the user has to correct it.
        var (exitCode, _, errors) = GameProcess.Run(["--headless", "--seconds", "0.1"], new Dictionary<string, string> { ["GLOAMWICK_DATA_DIR"] = "/dev/null" });

        Assert.Equal(2, exitCode);
        Assert.Contains("GLOAMWICK_DATA_DIR", Assert.Single(Lines(errors)), StringComparison.Ordinal);
    }

    /// <summary>
    /// Each row pairs a kind of script, built in the test's switch, with words from the reason it
    /// must be refused for.
    /// </summary>
    public static TheoryData<string, string> BadScripts => new()
    {
        { "oversized", "over the" },
        { "binary", "not text" },
        { "NUL", "not text" },
        { "endless device", "not a regular file" },
        { "endless wait", "line 1: wait 1e9" },
    };

    [Theory]
    [MemberData(nameof(BadScripts))]
    public void A_script_too_big_binary_or_endless_is_refused_with_one_line(string kind, string words)
    {
        using var temp = new TempFolder();
        var script = temp.File("script.play");
        switch (kind)
        {
            case "oversized":
                // Seven characters 200,000 times make 1.4 million. Each line is a valid step, so
                // only the size can be refused.
                File.WriteAllText(script, string.Concat(Enumerable.Repeat("wait 0\n", 200_000)));
                break;
            case "binary":
                // The bytes 0xFF and 0xFE do not occur in UTF-8, so this cannot be decoded as text
                // although it starts with a valid step.
                File.WriteAllBytes(script, [.. "wait 1\n"u8, 0xFF, 0xFE, 0x80, 0x81, .. "\n"u8]);
                break;
            case "NUL":
                // NUL is a valid character in UTF-8, so decoding alone would let it through and it
                // needs a check of its own.
                File.WriteAllText(script, "wait 1\nexpect scene Menu\0\n");
                break;
            case "endless device":
                // The device gives zero bytes without end, so it has to be refused by its kind
                // before anything tries to read it whole.
                File.CreateSymbolicLink(script, "/dev/zero");
                break;
            case "endless wait":
                // A well-formed number, but a billion seconds is more than 31 years, so the length
                // of the wait has to be limited too.
                File.WriteAllText(script, "wait 1e9\n");
                break;
        }

        var (exitCode, output, errors) = GameProcess.Run(["play", script, "--headless", "--data-dir", temp.Path]);

        Assert.Equal(2, exitCode);
        Assert.Empty(output.Trim());
        var line = Assert.Single(Lines(errors));
        Assert.Contains(words, line, StringComparison.Ordinal);
        // The upper bound keeps the message from repeating the script's contents back at the user.
        Assert.InRange(line.Length, 1, 300);
    }

    /// <summary>
    /// Drops blank lines and trims the rest, including a carriage return, so that counts and
    /// comparisons see only lines with text.
    /// </summary>
    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
