// What the log writes where: every line to log.txt, only warnings and errors to the terminal.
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
}
