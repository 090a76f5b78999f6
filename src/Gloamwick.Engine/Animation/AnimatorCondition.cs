// One condition of a transition over a parameter of its controller.
namespace Gloamwick.Engine.Animation;

public readonly struct AnimatorCondition
{
    internal AnimatorCondition(AnimatorConditionMode mode, string parameter, int parameterIndex, float threshold)
    {
        this.mode = mode;
        this.parameter = parameter;
        ParameterIndex = parameterIndex;
        this.threshold = threshold;
    }

    public AnimatorConditionMode mode { get; }

    public string parameter { get; }

    /// <summary>The number compared with, for Greater and Less.</summary>
    public float threshold { get; }

    internal int ParameterIndex { get; }

    internal bool Holds(float[] values)
    {
        var value = values[ParameterIndex];
        return mode switch
        {
            AnimatorConditionMode.True or AnimatorConditionMode.Triggered => value != 0,
            AnimatorConditionMode.False => value == 0,
            AnimatorConditionMode.Greater => value > threshold,
            _ => value < threshold,
        };
    }
}
