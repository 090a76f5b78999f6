// A button's on-click: listeners without arguments.
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.UI;

public sealed class UiEvent : UiEventBase
{
    private List<Action> _listeners = [];

    public void AddListener(Action call)
    {
        ArgumentNullException.ThrowIfNull(call);
        _listeners.Add(call);
    }

    /// <summary>
    /// Removes the first equal delegate only, so a listener added twice still runs once; one not in
    /// the list is ignored.
    /// </summary>
    public void RemoveListener(Action call) => _listeners.Remove(call);

    /// <summary>Removes the listeners game code added; the designer's bound ones stay.</summary>
    public void RemoveAllListeners() => _listeners.Clear();

    internal void Invoke(World world, Component source)
    {
        InvokePersistent(world, source, null);
        // Fixed before the loop, so a listener added inside it waits; the second test ends the
        // loop early if a listener clears the list.
        var count = _listeners.Count;
        for (var i = 0; i < count && i < _listeners.Count; i++)
        {
            try
            {
                _listeners[i]();
            }
            catch (Exception e)
            {
                Report(world, source, e);
            }
        }
    }

    internal UiEvent Copy()
    {
        // The copy gets its own list, so later adds and removes on one leave the other alone.
        var copy = new UiEvent { _listeners = [.. _listeners] };
        CopyPersistentInto(copy);
        return copy;
    }
}
