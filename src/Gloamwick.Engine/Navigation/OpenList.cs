// The pathfinder's open list: a binary min-heap of (priority, node) that may hold a node more than
// once; the search skips the stale copies when they come up. Its buffer grows and is kept, so a search
// allocates nothing once the world has run a while.
namespace Gloamwick.Engine.Navigation;

internal sealed class OpenList
{
    private (float Priority, int Node)[] _items = new (float, int)[256];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Push(int node, float priority)
    {
        if (Count == _items.Length)
        {
            Array.Resize(ref _items, _items.Length * 2);
        }

        var at = Count++;
        while (at > 0)
        {
            var parent = (at - 1) / 2;
            if (_items[parent].Priority <= priority)
            {
                break;
            }

            _items[at] = _items[parent];
            at = parent;
        }

        _items[at] = (priority, node);
    }

    public int Pop()
    {
        var top = _items[0].Node;
        var last = _items[--Count];
        var at = 0;
        while (true)
        {
            var child = (2 * at) + 1;
            if (child >= Count)
            {
                break;
            }

            if (child + 1 < Count && _items[child + 1].Priority < _items[child].Priority)
            {
                child++;
            }

            if (_items[child].Priority >= last.Priority)
            {
                break;
            }

            _items[at] = _items[child];
            at = child;
        }

        if (Count > 0)
        {
            _items[at] = last;
        }

        return top;
    }
}
