// What a delayed action yields to wait. `yield return null` waits one frame.
using Gloamwick.Engine.Time;

namespace Gloamwick.Engine.Coroutines;

public static class Wait
{
    /// <summary>Waits that many seconds of game time: a frozen clock holds it, a slowed clock stretches it.</summary>
    public static WaitSeconds Seconds(double seconds) => new(seconds);

    /// <summary>Waits the game seconds as written: Seconds(0.1f) ends on the sixth frame at 60 a second, not the seventh.</summary>
    public static WaitSeconds Seconds(float seconds) => new(Clock.AsWritten(seconds));

    /// <summary>Waits that many real seconds, whatever the time scale.</summary>
    public static WaitRealtime Realtime(double seconds) => new(seconds);

    public static WaitRealtime Realtime(float seconds) => new(Clock.AsWritten(seconds));

    /// <summary>Waits one frame, like yielding null.</summary>
    public static object? NextFrame => null;

    /// <summary>Checks the condition once per frame and goes on when it holds.</summary>
    public static WaitUntil Until(Func<bool> condition) => new(condition);
}

public sealed class WaitSeconds(double seconds)
{
    public double Seconds { get; } = seconds;
}

public sealed class WaitRealtime(double seconds)
{
    public double Seconds { get; } = seconds;
}

public sealed class WaitUntil(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}
