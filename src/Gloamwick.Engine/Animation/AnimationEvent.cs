// A call an animation makes at a moment of its state: the method of that name on the object's
// behaviours, reached by SendMessage, with an optional argument (a direction name, an amount).
using Gloamwick.Engine.Time;

namespace Gloamwick.Engine.Animation;

public readonly struct AnimationEvent
{
    internal AnimationEvent(float normalizedTime, string functionName, object? argument)
    {
        this.normalizedTime = normalizedTime;
        this.functionName = functionName;
        this.argument = argument;
        Moment = Clock.AsWritten(normalizedTime);
    }

    /// <summary>Where in a pass the call comes, 0..1.</summary>
    public float normalizedTime { get; }

    public string functionName { get; }

    public object? argument { get; }

    /// <summary>The moment as the designer wrote it: 0.35f is 0.35, not a hair below.</summary>
    internal double Moment { get; }
}
