// What the log writes where and how: every line to log.txt, only warnings and errors to the terminal,
// one honest line per message, and a file that rolls over at its size.
using Gloamwick.Engine.Diagnostics;

namespace Gloamwick.Engine.Tests.Diagnostics;

public sealed class DebugLogTests
{
    [Fact]
    public void Every_line_goes_to_the_file_and_only_warnings_and_errors_to_standard_error()
    {
        using var folder = new TempFolder();
        var file = Path.Combine(folder.Path, "log.txt");
        using var console = new StringWriter();
        using (var log = new DebugLog(file, console))
        {
            log.Info("quit requested");
            log.Warning("sound: no audio device could be opened");
            log.Error("the game window could not be opened");
        }

        Assert.Equal(["quit requested", "warning: sound: no audio device could be opened", "error: the game window could not be opened"], File.ReadAllLines(file));
        Assert.Equal(["warning: sound: no audio device could be opened", "error: the game window could not be opened"], console.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }

    [Theory]
    [InlineData("x\nerror: forged line", "x\\u000Aerror: forged line")]
    [InlineData("x\r\nwarning: forged", "x\\u000D\\u000Awarning: forged")]
    [InlineData("bell\a and escape\u001b[31m", "bell\\u0007 and escape\\u001B[31m")]
    [InlineData("line\u2028separator and bidi \u202e", "line\\u2028separator and bidi \\u202E")]
    [InlineData("plain text, accents é and Ж stay", "plain text, accents é and Ж stay")]
    public void A_value_holding_control_characters_stays_on_its_own_honest_line(string value, string written)
    {
        using var temp = new TempFolder();
        var path = temp.File("log.txt");
        using (var log = new DebugLog(path, null))
        {
            log.Warning($"cannot open '{value}'");
            log.Info("next");
        }

        Assert.Equal([$"warning: cannot open '{written}'", "next"], File.ReadAllLines(path));
    }

    [Fact]
    public void The_log_file_rolls_over_at_its_size_and_keeps_one_older_file()
    {
        using var temp = new TempFolder();
        var path = temp.File("log.txt");
        var line = new string('a', 999);
        using (var log = new DebugLog(path, null))
        {
            for (var i = 0; i < 3 * DebugLog.MaxFileBytes / 1000; i++)
            {
                log.Info(line);
            }
        }

        Assert.InRange(new FileInfo(path).Length, 1, DebugLog.MaxFileBytes);
        Assert.InRange(new FileInfo(path + ".1").Length, DebugLog.MaxFileBytes - 1000, DebugLog.MaxFileBytes);
        Assert.Equal(["log.txt", "log.txt.1"], temp.FileNames());
        Assert.All(File.ReadAllLines(path + ".1"), l => Assert.Equal(line, l));
    }

    [Fact]
    public void A_log_file_already_over_the_size_rolls_over_when_the_game_starts()
    {
        using var temp = new TempFolder();
        var path = temp.File("log.txt");
        File.WriteAllText(path, new string('o', (int)DebugLog.MaxFileBytes + 10));

        using (var log = new DebugLog(path, null))
        {
            log.Info("fresh");
        }

        Assert.Equal(["fresh"], File.ReadAllLines(path));
        Assert.Equal(DebugLog.MaxFileBytes + 10, new FileInfo(path + ".1").Length);
    }
}
