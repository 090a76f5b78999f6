// A way out of a state (or out of any state) into another: taken when all its conditions hold and, if
// it has an exit time, once the state's pass has reached that normalized time. Transitions are
// instant: the figure has one pose at a time, so there is no cross-fade.
using Gloamwick.Engine.Time;

namespace Gloamwick.Engine.Animation;

public sealed class AnimatorTransition
{
    private readonly AnimatorController _controller;
    private readonly List<AnimatorCondition> _conditions = [];

    internal AnimatorTransition(AnimatorController controller, AnimatorState destination)
    {
        _controller = controller;
        this.destination = destination;
    }

    public AnimatorState destination { get; }

    public IReadOnlyList<AnimatorCondition> conditions => _conditions;

    public bool hasExitTime { get; private set; }

    /// <summary>Normalized time of the source state; below 1 on a looping state it is checked on every pass.</summary>
    public float exitTime { get; private set; }

    /// <summary>Where the destination state starts, in normalized time.</summary>
    public float offset { get; private set; }

    /// <summary>Whether a transition from any state may restart the state it leads to; off, so a held flag does not restart it every frame.</summary>
    public bool canTransitionToSelf { get; set; }

    internal double ExitMoment { get; private set; }

    internal double OffsetMoment { get; private set; }

    public AnimatorTransition WhenBool(string parameter, bool value) =>
        Add(value ? AnimatorConditionMode.True : AnimatorConditionMode.False, parameter, AnimatorControllerParameterType.Bool, 0);

    public AnimatorTransition WhenGreater(string parameter, float threshold) =>
        Add(AnimatorConditionMode.Greater, parameter, AnimatorControllerParameterType.Float, threshold);

    public AnimatorTransition WhenLess(string parameter, float threshold) =>
        Add(AnimatorConditionMode.Less, parameter, AnimatorControllerParameterType.Float, threshold);

    public AnimatorTransition WhenTrigger(string parameter) =>
        Add(AnimatorConditionMode.Triggered, parameter, AnimatorControllerParameterType.Trigger, 0);

    public AnimatorTransition AfterExitTime(float normalizedTime)
    {
        if (!float.IsFinite(normalizedTime) || normalizedTime < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(normalizedTime), normalizedTime, "an exit time is zero or more");
        }

        hasExitTime = true;
        exitTime = normalizedTime;
        ExitMoment = Clock.AsWritten(normalizedTime);
        return this;
    }

    public AnimatorTransition StartingAt(float normalizedOffset)
    {
        if (!float.IsFinite(normalizedOffset) || normalizedOffset < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(normalizedOffset), normalizedOffset, "an offset is zero or more");
        }

        offset = normalizedOffset;
        OffsetMoment = Clock.AsWritten(normalizedOffset);
        return this;
    }

    public override string ToString() => $"to {destination.name}";

    internal bool ConditionsHold(float[] values)
    {
        foreach (var condition in _conditions)
        {
            if (!condition.Holds(values))
            {
                return false;
            }
        }

        return true;
    }

    internal void ConsumeTriggers(float[] values)
    {
        foreach (var condition in _conditions)
        {
            if (condition.mode == AnimatorConditionMode.Triggered)
            {
                values[condition.ParameterIndex] = 0;
            }
        }
    }

    private AnimatorTransition Add(AnimatorConditionMode mode, string parameter, AnimatorControllerParameterType type, float threshold)
    {
        var index = _controller.Declare(parameter, type);
        _conditions.Add(new AnimatorCondition(mode, parameter, index, threshold));
        return this;
    }
}
