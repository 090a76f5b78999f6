// One parameter a controller declares: its name, kind and the value an animator starts with.
namespace Gloamwick.Engine.Animation;

public sealed class AnimatorControllerParameter
{
    internal AnimatorControllerParameter(string name, AnimatorControllerParameterType type, float defaultValue)
    {
        this.name = name;
        this.type = type;
        this.defaultValue = defaultValue;
    }

    public string name { get; }

    public AnimatorControllerParameterType type { get; }

    /// <summary>The starting value: a number, or 1 for a flag that starts true.</summary>
    public float defaultValue { get; }
}
