// What a transition's condition asks of its parameter.
namespace Gloamwick.Engine.Animation;

public enum AnimatorConditionMode
{
    /// <summary>The flag is true.</summary>
    True,

    /// <summary>The flag is false.</summary>
    False,

    /// <summary>The number is above the threshold.</summary>
    Greater,

    /// <summary>The number is below the threshold.</summary>
    Less,

    /// <summary>The trigger is set; taking the transition consumes it.</summary>
    Triggered,
}
