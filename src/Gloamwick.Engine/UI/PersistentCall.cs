// A listener a designer bound to a button or slider in the scene: a method of a behaviour called by
// name (with a fixed argument, or the event's own value), or an object switched on or off.
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.UI;

internal readonly record struct PersistentCall(
    Behaviour? Target,
    string? Method,
    bool HasFixedArgument,
    object? FixedArgument,
    GameObject? Switched,
    bool SwitchTo)
{
    public void Invoke(World world, Component source, object? eventValue)
    {
        if (Switched is not null)
        {
            if (Switched.IsAlive())
            {
                Switched.SetActive(SwitchTo);
            }
            else
            {
                world.Log.Warning($"{Describe(source)} switches an object that has been destroyed.");
            }

            return;
        }

        if (Target is null || !Target.IsAlive())
        {
            world.Log.Warning($"{Describe(source)} calls {Method} on a behaviour that has been destroyed.");
            return;
        }

        if (!world.Messages.Deliver(Target, Method!, HasFixedArgument ? FixedArgument : eventValue))
        {
            world.Log.Error($"{Describe(source)} calls {Method}, which {Target.GetType().Name} on '{Target.name}' does not have.");
        }
    }

    internal static string Describe(Component source) => $"{source.GetType().Name} '{source.name}'";
}
