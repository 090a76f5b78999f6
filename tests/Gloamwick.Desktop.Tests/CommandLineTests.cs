namespace Gloamwick.Desktop.Tests;

/// <summary>What a player or a script can type: a bad value is one clear line and exit 2, never a
/// stack trace, a hang or a run that never ends.</summary>
public sealed class CommandLineTests
{
    public static TheoryData<string, string, string> BadUsage => new()
    {
        // name of the case, the value, the words the one line must hold
        { "--seconds", "Infinity", "--seconds" },
        { "--seconds", "1e309", "--seconds" },
        { "--seconds", "NaN", "--seconds" },
        { "--seconds", "-5", "--seconds" },
        { "--seconds", "0", "--seconds" },
        { "--seconds", "soon", "soon" },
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
        value = value.Replace("{file}", temp.File("a-file"), StringComparison.Ordinal)
            .Replace("{long}", temp.File(new string('d', 300)), StringComparison.Ordinal);
        string[] arguments = option == "--data-dir"
            ? ["--headless", "--seconds", "0.1", "--data-dir", value]
            : ["--headless", "--data-dir", temp.Path, option, value];

        var (exitCode, output, errors) = GameProcess.Run(arguments);

        Assert.Equal(2, exitCode);
        Assert.Empty(output.Trim());
        var line = Assert.Single(Lines(errors));
        Assert.Contains(words, line, StringComparison.Ordinal);
        Assert.Equal("not a folder", File.ReadAllText(temp.File("a-file")));
    }

    [Fact]
    public void The_data_folder_from_the_environment_is_checked_the_same_way()
    {
        var (exitCode, _, errors) = GameProcess.Run(["--headless", "--seconds", "0.1"], new Dictionary<string, string> { ["GLOAMWICK_DATA_DIR"] = "/dev/null" });

        Assert.Equal(2, exitCode);
        Assert.Contains("GLOAMWICK_DATA_DIR", Assert.Single(Lines(errors)), StringComparison.Ordinal);
    }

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
                File.WriteAllText(script, string.Concat(Enumerable.Repeat("wait 0\n", 200_000)));
                break;
            case "binary":
                File.WriteAllBytes(script, [.. "wait 1\n"u8, 0xFF, 0xFE, 0x80, 0x81, .. "\n"u8]);
                break;
            case "NUL":
                File.WriteAllText(script, "wait 1\nexpect scene Menu\0\n");
                break;
            case "endless device":
                File.CreateSymbolicLink(script, "/dev/zero");
                break;
            case "endless wait":
                File.WriteAllText(script, "wait 1e9\n");
                break;
        }

        var (exitCode, output, errors) = GameProcess.Run(["play", script, "--headless", "--data-dir", temp.Path]);

        Assert.Equal(2, exitCode);
        Assert.Empty(output.Trim());
        var line = Assert.Single(Lines(errors));
        Assert.Contains(words, line, StringComparison.Ordinal);
        Assert.InRange(line.Length, 1, 300);
    }

    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
