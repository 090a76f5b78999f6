// Which per-frame callbacks a behaviour type overrides, found once per type, so the frame loop only
// visits behaviours that have work in a phase (500 idle timers cost nothing in FixedUpdate).
using System.Collections.Concurrent;
using System.Reflection;

namespace Gloamwick.Engine.Core;

internal sealed class BehaviourCallbacks
{
    // Type metadata never changes while the process runs, so one cache serves every world.
    private static readonly ConcurrentDictionary<Type, BehaviourCallbacks> Cache = new();

    private BehaviourCallbacks(Type type)
    {
        HasUpdate = Overrides(type, nameof(Behaviour.Update));
        HasFixedUpdate = Overrides(type, nameof(Behaviour.FixedUpdate));
        HasLateUpdate = Overrides(type, nameof(Behaviour.LateUpdate));
        HasGui = Overrides(type, nameof(Behaviour.OnGUI));
    }

    public bool HasUpdate { get; }

    public bool HasFixedUpdate { get; }

    public bool HasLateUpdate { get; }

    public bool HasGui { get; }

    public static BehaviourCallbacks For(Type type) => Cache.GetOrAdd(type, static t => new BehaviourCallbacks(t));

    private static bool Overrides(Type type, string method)
    {
        var found = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        return found is not null && found.GetBaseDefinition().DeclaringType == typeof(Behaviour) && found.DeclaringType != typeof(Behaviour);
    }
}
