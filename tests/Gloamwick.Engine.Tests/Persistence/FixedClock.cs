namespace Gloamwick.Engine.Tests.Persistence;

/// <summary>A clock stopped at one instant, so corrupt-copy names are known in advance.</summary>
internal sealed class FixedClock(DateTimeOffset now) : TimeProvider
{
    /// <summary>2026-12-23 20:40:00 UTC: corrupt copies are named ...corrupt-20261223T204000Z.</summary>
    public static readonly DateTimeOffset Evening = new(2026, 12, 23, 20, 40, 0, TimeSpan.Zero);

    public const string EveningStamp = "20261223T204000Z";

    public override DateTimeOffset GetUtcNow() => now;
}
