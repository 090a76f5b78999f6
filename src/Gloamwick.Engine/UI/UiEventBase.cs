// What buttons and sliders call when worked: the designer's bound listeners first, in the order
// they were bound, then the ones game code added. A listener that throws is logged and the others
// still run. Listeners added during a call wait for the next one.
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.UI;

public abstract class UiEventBase
{
    private List<PersistentCall> _persistent = [];

    /// <summary>Binds a public method of a behaviour by name; it gets the event's value if it takes one.</summary>
    public void AddPersistentListener(Behaviour target, string methodName)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentException.ThrowIfNullOrEmpty(methodName);
        _persistent.Add(new PersistentCall(target, methodName, false, null, null, false));
    }

    /// <summary>Binds a method of a behaviour by name with a fixed argument (a language chooser's "tr").</summary>
    public void AddPersistentListener(Behaviour target, string methodName, object? argument)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentException.ThrowIfNullOrEmpty(methodName);
        _persistent.Add(new PersistentCall(target, methodName, true, argument, null, false));
    }

    /// <summary>Binds GameObject.SetActive(<paramref name="value"/>) on an object.</summary>
    public void AddSetActive(GameObject target, bool value)
    {
        ArgumentNullException.ThrowIfNull(target);
        _persistent.Add(new PersistentCall(null, null, false, null, target, value));
    }

    public int GetPersistentEventCount() => _persistent.Count;

    private protected void InvokePersistent(World world, Component source, object? eventValue)
    {
        var count = _persistent.Count;
        for (var i = 0; i < count && i < _persistent.Count; i++)
        {
            _persistent[i].Invoke(world, source, eventValue);
        }
    }

    private protected static void Report(World world, Component source, Exception e) =>
        world.Log.Error($"{e.GetType().Name} in a listener of {PersistentCall.Describe(source)}: {e.Message}");

    private protected void CopyPersistentInto(UiEventBase copy) => copy._persistent = [.. _persistent];

    internal void RemapPersistent(IReadOnlyDictionary<object, object> copies)
    {
        for (var i = 0; i < _persistent.Count; i++)
        {
            var call = _persistent[i];
            _persistent[i] = call with
            {
                Target = call.Target is not null && copies.TryGetValue(call.Target, out var target) ? (Behaviour)target : call.Target,
                Switched = call.Switched is not null && copies.TryGetValue(call.Switched, out var switched) ? (GameObject)switched : call.Switched,
            };
        }
    }
}
