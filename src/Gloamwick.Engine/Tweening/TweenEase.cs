// How a tween spreads its change over its time.
namespace Gloamwick.Engine.Tweening;

public enum TweenEase
{
    /// <summary>The same amount every second.</summary>
    Linear,

    /// <summary>Slow to start, quick in the middle, slow to settle: a door swung by hand.</summary>
    EaseInOut,
}
