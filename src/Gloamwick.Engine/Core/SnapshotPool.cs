// Reusable copies of a list, for walks whose callbacks may change the list being walked (switching an
// object on or off wakes behaviours that add components or children). A copy is rented, filled and
// given back, so a steady game that toggles objects every frame allocates nothing once the pool has
// grown to the deepest nesting it meets. One thread only, like the rest of the frame.
namespace Gloamwick.Engine.Core;

internal sealed class SnapshotPool<T>
{
    private readonly Stack<List<T>> _free = new();

    public List<T> Copy(List<T> source)
    {
        var copy = _free.Count > 0 ? _free.Pop() : new List<T>(source.Count);
        copy.AddRange(source);
        return copy;
    }

    public void Return(List<T> copy)
    {
        copy.Clear();
        _free.Push(copy);
    }
}
