// One state of a controller: the procedural pose the figure shows, how long one pass lasts, whether it
// loops, its speed, the events it calls at moments of a pass, and the transitions that leave it.
using Gloamwick.Engine.Rendering;
using Gloamwick.Engine.Time;

namespace Gloamwick.Engine.Animation;

public sealed class AnimatorState
{
    private readonly AnimatorController _controller;
    private readonly List<AnimationEvent> _events = [];
    private readonly List<AnimatorTransition> _transitions = [];

    internal AnimatorState(AnimatorController controller, string name, string pose, float length, bool loop, float speed)
    {
        _controller = controller;
        this.name = name;
        this.pose = pose;
        this.length = length;
        this.loop = loop;
        this.speed = speed;
        Rate = Clock.AsWritten(speed) / Clock.AsWritten(length);
    }

    public string name { get; }

    /// <summary>One of <see cref="FigurePoses"/>.</summary>
    public string pose { get; }

    /// <summary>Seconds one pass lasts at speed 1.</summary>
    public float length { get; }

    /// <summary>A looping state starts a new pass at each whole normalized time; a one-off holds its end.</summary>
    public bool loop { get; }

    public float speed { get; }

    /// <summary>In normalized-time order; events at the same moment keep the order they were added in.</summary>
    public IReadOnlyList<AnimationEvent> events => _events;

    public IReadOnlyList<AnimatorTransition> transitions => _transitions;

    /// <summary>Passes per second at an animator speed of 1.</summary>
    internal double Rate { get; }

    /// <summary>Calls <paramref name="functionName"/> when a pass reaches the normalized time (0..1).</summary>
    public AnimatorState AddEvent(float normalizedTime, string functionName, object? argument = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(functionName);
        if (!float.IsFinite(normalizedTime) || normalizedTime < 0 || normalizedTime > 1)
        {
            throw new ArgumentOutOfRangeException(nameof(normalizedTime), normalizedTime, "an event sits within one pass, 0..1");
        }

        var at = _events.Count;
        while (at > 0 && _events[at - 1].normalizedTime > normalizedTime)
        {
            at--;
        }

        _events.Insert(at, new AnimationEvent(normalizedTime, functionName, argument));
        return this;
    }

    public AnimatorTransition AddTransition(AnimatorState destination)
    {
        var transition = _controller.MakeTransition(destination);
        _transitions.Add(transition);
        return transition;
    }

    public override string ToString() => name;
}
