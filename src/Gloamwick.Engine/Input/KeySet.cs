// A set of keys as bits in a fixed-size value, so a device snapshot can be copied and filled every
// frame without touching the heap. Holds up to 128 keys; KeyCode stays below that.
using System.Runtime.CompilerServices;

namespace Gloamwick.Engine.Input;

public struct KeySet
{
    public const int Capacity = 128;

    private ulong _low;
    private ulong _high;

    public readonly bool Contains(KeyCode key)
    {
        var index = Index(key);
        return ((index < 64 ? _low >> index : _high >> (index - 64)) & 1) != 0;
    }

    public void Add(KeyCode key)
    {
        var index = Index(key);
        if (index < 64)
        {
            _low |= 1UL << index;
        }
        else
        {
            _high |= 1UL << (index - 64);
        }
    }

    public void Remove(KeyCode key)
    {
        var index = Index(key);
        if (index < 64)
        {
            _low &= ~(1UL << index);
        }
        else
        {
            _high &= ~(1UL << (index - 64));
        }
    }

    /// <summary>Adds every key of the other set.</summary>
    public void UnionWith(in KeySet other)
    {
        _low |= other._low;
        _high |= other._high;
    }

    public void Clear() => (_low, _high) = (0, 0);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Index(KeyCode key)
    {
        var index = (int)key;
        ArgumentOutOfRangeException.ThrowIfNegative(index, nameof(key));
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Capacity, nameof(key));
        return index;
    }
}
