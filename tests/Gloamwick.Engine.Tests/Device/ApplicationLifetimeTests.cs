using Gloamwick.Engine.Device;
using Gloamwick.Engine.Diagnostics;

namespace Gloamwick.Engine.Tests.Device;

public sealed class ApplicationLifetimeTests : IDisposable
{
    private readonly DebugLog _log = DebugLog.InMemory();

    public void Dispose() => _log.Dispose();

    [Fact]
    public void Quit_is_requested_and_announced_once_however_often_it_is_called()
    {
        var lifetime = new ApplicationLifetime(_log);
        var announced = 0;
        lifetime.Quitting += () => announced++;

        Assert.False(lifetime.QuitRequested);
        lifetime.Quit();
        lifetime.Quit();

        Assert.True(lifetime.QuitRequested);
        Assert.Equal(1, announced);
    }

    [Theory]
    [InlineData(new[] { false }, new bool[0])]
    [InlineData(new[] { true }, new[] { true })]
    [InlineData(new[] { true, true }, new[] { true })]
    [InlineData(new[] { true, false, false, true }, new[] { true, false, true })]
    public void Pause_changes_are_raised_once_per_real_change(bool[] reports, bool[] expectedEvents)
    {
        var lifetime = new ApplicationLifetime(_log);
        var events = new List<bool>();
        lifetime.PauseChanged += events.Add;

        foreach (var paused in reports)
        {
            lifetime.SetPaused(paused);
        }

        Assert.Equal(expectedEvents, events);
        Assert.Equal(reports[^1], lifetime.IsPaused);
    }
}
