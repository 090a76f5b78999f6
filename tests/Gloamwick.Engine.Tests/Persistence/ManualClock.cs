namespace Gloamwick.Engine.Tests.Persistence;

/// <summary>A clock that moves only when the test says so, for waits measured in seconds.</summary>
internal sealed class ManualClock : TimeProvider
{
    private DateTimeOffset _now = FixedClock.Evening;

    public void Advance(TimeSpan by) => _now += by;

    public override DateTimeOffset GetUtcNow() => _now;
}
