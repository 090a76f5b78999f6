// The command line as a newcomer meets it: options before or after the command, an option that
// cannot apply refused with exit code 2 and a reason, and scene names corrected.
using Gloamwick.Game.Scenes;

namespace Gloamwick.Desktop.Tests;

public sealed class CommandLineTests
{
    public static TheoryData<GivenOptions, string?> Combinations() => new()
    {
        { new GivenOptions(RunKind.Game, Headless: true) { Seconds = 4, TraceScenes = true, Scene = "Menu" }, null },
        { new GivenOptions(RunKind.Game, Headless: false) { Screenshot = true, At = 2, NoMsaa = true, NoVsync = true }, null },
        { new GivenOptions(RunKind.Game, Headless: false) { Seconds = 5 }, "--seconds applies only with --headless (the window runs until it is closed)" },
        { new GivenOptions(RunKind.Game, Headless: true) { Screenshot = true }, "--screenshot applies only to the window, not with --headless" },
        { new GivenOptions(RunKind.Game, Headless: false) { At = 2 }, "--at applies only with --screenshot" },
        { new GivenOptions(RunKind.Game, Headless: true) { Seconds = 0 }, "--seconds must be a positive number of seconds, not 0" },
        { new GivenOptions(RunKind.Game, Headless: true) { Seconds = double.PositiveInfinity }, "--seconds must be a positive number of seconds, not Infinity" },
        { new GivenOptions(RunKind.Game, Headless: false) { Screenshot = true, At = -1 }, "--at must be 0 or more seconds, not -1" },
        { new GivenOptions(RunKind.Game, Headless: true) { NoMsaa = true }, "--no-msaa and --no-vsync apply only to the window, not with --headless" },
        { new GivenOptions(RunKind.Play, Headless: true) { Scene = "Kit" }, null },
        { new GivenOptions(RunKind.Play, Headless: false) { NoMsaa = true, NoVsync = true }, null },
        { new GivenOptions(RunKind.Play, Headless: true) { Seconds = 3 }, "--seconds does not apply to play (the script decides how long it runs)" },
        { new GivenOptions(RunKind.Play, Headless: true) { TraceScenes = true }, "--trace-scenes does not apply to play (use wait-for scene and expect scene)" },
        { new GivenOptions(RunKind.Play, Headless: false) { Screenshot = true }, "--screenshot and --at do not apply to play (use the script's screenshot step)" },
        { new GivenOptions(RunKind.Bench, Headless: true) { Scene = "Kit" }, null },
        { new GivenOptions(RunKind.Bench, Headless: false) { Seconds = 1 }, null },
        { new GivenOptions(RunKind.Bench, Headless: true) { Seconds = 1 }, "--seconds applies only to the window's bench, not with --headless" },
        { new GivenOptions(RunKind.Bench, Headless: false) { Scene = "Kit" }, "--scene applies only to bench --headless" },
    };

    [Theory]
    [MemberData(nameof(Combinations))]
    public void An_option_that_cannot_apply_is_refused_with_the_reason(GivenOptions given, string? refusal)
    {
        Assert.Equal(refusal, CommandLineRules.Refusal(given));
    }

    [Theory]
    [InlineData("Menu", null)]
    [InlineData("menu", "there is no scene 'menu'; did you mean 'Menu'? (names are case-sensitive)")]
    [InlineData("LEVELB", "there is no scene 'LEVELB'; did you mean 'LevelB'? (names are case-sensitive)")]
    public void A_scene_name_in_the_wrong_case_names_the_right_one(string name, string? problem)
    {
        Assert.Equal(problem, CommandLineRules.UnknownScene(GameScenes.Catalogue(), name));
    }

    [Fact]
    public void An_unknown_scene_lists_every_scene_of_the_game()
    {
        var problem = CommandLineRules.UnknownScene(GameScenes.Catalogue(), "Nowhere")!;

        Assert.StartsWith("there is no scene 'Nowhere'; the scenes are Boot, Menu, Story, ", problem, StringComparison.Ordinal);
        Assert.All(GameScenes.Catalogue().Scenes, scene => Assert.Contains(scene.Name, problem, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("--headless", "--seconds", "3.5", "--trace-scenes")]
    [InlineData("--trace-scenes", "--seconds", "3.5", "--headless")]
    public void Options_may_come_in_any_order(params string[] arguments)
    {
        using var data = new TempFolder();
        var (exitCode, output, errors) = GameProcess.Run([.. arguments, "--data-dir", data.Path]);

        Assert.Equal(0, exitCode);
        Assert.Equal(["t=0.00 scene Boot", "t=3.00 scene Menu"], Lines(output));
        Assert.Empty(Lines(errors));
    }

    [Fact]
    public void Options_before_a_command_count_as_after_it()
    {
        using var data = new TempFolder();
        var before = GameProcess.Run(["--headless", "--data-dir", data.Path, "play", TestScripts.Path("boot-to-menu.play")]);
        var after = GameProcess.Run(["play", TestScripts.Path("boot-to-menu.play"), "--headless", "--data-dir", data.Path]);

        Assert.Equal((0, after.Output), (before.ExitCode, before.Output));
        Assert.EndsWith("steps passed", before.Output.TrimEnd(), StringComparison.Ordinal);
    }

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
        Assert.StartsWith("error: ", errors, StringComparison.Ordinal);
        Assert.False(File.Exists(data.File("log.txt")), "the game did not start");
    }

    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
