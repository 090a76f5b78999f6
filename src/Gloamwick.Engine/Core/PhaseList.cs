// The behaviours that take part in one per-frame phase (Update, FixedUpdate, LateUpdate, OnGUI), in
// the order they were switched on. Removal leaves a hole that is closed after the running pass, and
// additions during a pass wait for the next one, so a callback may switch anything on or off safely.
namespace Gloamwick.Engine.Core;

internal enum Phase
{
    Update,
    FixedUpdate,
    LateUpdate,
    Gui,
}

internal sealed class PhaseList
{
    private readonly Phase _phase;
    private Behaviour?[] _items = new Behaviour?[64];
    private int _count;
    private int _holes;

    public PhaseList(Phase phase) => _phase = phase;

    public int Count => _count - _holes;

    /// <summary>The slots to visit in a pass: indices below the count taken when the pass starts.</summary>
    public int PassLength => _count;

    public Behaviour? this[int index] => _items[index];

    public void Add(Behaviour behaviour)
    {
        if (_count == _items.Length)
        {
            Array.Resize(ref _items, _items.Length * 2);
        }

        SetSlot(behaviour, _count);
        _items[_count++] = behaviour;
    }

    public void Remove(Behaviour behaviour)
    {
        var slot = GetSlot(behaviour);
        if (slot < 0)
        {
            return;
        }

        _items[slot] = null;
        SetSlot(behaviour, -1);
        _holes++;
    }

    /// <summary>Closes the holes left by removals; call between passes only.</summary>
    public void Compact()
    {
        if (_holes == 0)
        {
            return;
        }

        var write = 0;
        for (var read = 0; read < _count; read++)
        {
            var item = _items[read];
            if (item is null)
            {
                continue;
            }

            SetSlot(item, write);
            _items[write++] = item;
        }

        Array.Clear(_items, write, _count - write);
        _count = write;
        _holes = 0;
    }

    private int GetSlot(Behaviour behaviour) => _phase switch
    {
        Phase.Update => behaviour.UpdateSlot,
        Phase.FixedUpdate => behaviour.FixedUpdateSlot,
        Phase.LateUpdate => behaviour.LateUpdateSlot,
        _ => behaviour.GuiSlot,
    };

    private void SetSlot(Behaviour behaviour, int slot)
    {
        switch (_phase)
        {
            case Phase.Update:
                behaviour.UpdateSlot = slot;
                break;
            case Phase.FixedUpdate:
                behaviour.FixedUpdateSlot = slot;
                break;
            case Phase.LateUpdate:
                behaviour.LateUpdateSlot = slot;
                break;
            default:
                behaviour.GuiSlot = slot;
                break;
        }
    }
}
