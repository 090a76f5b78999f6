// Colliders and bodies keep their place in the physics world's lists, so leaving is a swap with the
// last entry rather than a search.
namespace Gloamwick.Engine.Physics;

internal interface ISlotted
{
    int Slot { get; set; }
}

internal static class SlottedList
{
    public static void Add<T>(List<T> list, T item) where T : ISlotted
    {
        item.Slot = list.Count;
        list.Add(item);
    }

    /// <summary>Takes the item out by moving the last one into its place; false when it was not in.</summary>
    public static bool Remove<T>(List<T> list, T item) where T : ISlotted
    {
        if (item.Slot < 0)
        {
            return false;
        }

        var last = list[^1];
        list[item.Slot] = last;
        last.Slot = item.Slot;
        list.RemoveAt(list.Count - 1);
        item.Slot = -1;
        return true;
    }
}
