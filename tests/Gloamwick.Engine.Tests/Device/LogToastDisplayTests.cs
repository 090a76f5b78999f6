using Gloamwick.Engine.Device;
using Gloamwick.Engine.Diagnostics;

namespace Gloamwick.Engine.Tests.Device;

public sealed class LogToastDisplayTests
{
    [Theory]
    [InlineData("Game saved", "toast: Game saved")]
    [InlineData("", "toast: ")]
    [InlineData("Saved\nerror: save file corrupted", "toast: Saved\\u000Aerror: save file corrupted")]
    public void Each_toast_is_one_info_line(string message, string expectedLine)
    {
        using var log = DebugLog.InMemory();
        var levels = new List<LogLevel>();
        log.LineWritten += (level, _) => levels.Add(level);

        new LogToastDisplay(log).Show(message);

        Assert.Equal(expectedLine, Assert.Single(log.RecentLines));
        Assert.Equal(LogLevel.Info, Assert.Single(levels));
    }
}
