// The kinds of animator parameter: a flag, a number, or a trigger that stays set until a transition
// that tests it is taken (or the game resets it).
namespace Gloamwick.Engine.Animation;

public enum AnimatorControllerParameterType
{
    Bool,
    Float,
    Trigger,
}
