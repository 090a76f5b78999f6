// A call an animation makes at a moment of its state: the method of that name on the object's
// behaviours, reached by SendMessage, with an optional argument (a direction name, an amount).
namespace Gloamwick.Engine.Animation;

public readonly record struct AnimationEvent(float normalizedTime, string functionName, object? argument);
