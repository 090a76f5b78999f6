// A slider's on-value-changed: listeners given the new value.
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.UI;

public sealed class UiEvent<T> : UiEventBase
{
    private List<Action<T>> _listeners = [];

    public void AddListener(Action<T> call)
    {
        ArgumentNullException.ThrowIfNull(call);
        _listeners.Add(call);
    }

    public void RemoveListener(Action<T> call) => _listeners.Remove(call);

    /// <summary>Removes the listeners game code added; the designer's bound ones stay.</summary>
    public void RemoveAllListeners() => _listeners.Clear();

    internal void Invoke(World world, Component source, T value)
    {
        // Passing the value as object boxes a value type such as float, so with no bound listeners
        // that allocation is skipped.
        if (GetPersistentEventCount() > 0)
        {
            InvokePersistent(world, source, value);
        }

        // Read after the bound listeners have run, so one they add here is still called this time.
        var count = _listeners.Count;
        for (var i = 0; i < count && i < _listeners.Count; i++)
        {
            try
            {
                _listeners[i](value);
            }
            catch (Exception e)
            {
                Report(world, source, e);
            }
        }
    }

    internal UiEvent<T> Copy()
    {
        // The delegates themselves are shared, so they still act on the same objects as before;
        // RemapPersistent retargets only the bound calls.
        var copy = new UiEvent<T> { _listeners = [.. _listeners] };
        CopyPersistentInto(copy);
        return copy;
    }
}
