// What the player carries: the internal unit banks, one per ammunition type, of loose rounds that are
// not loaded into a weapon. Weapons reload from here; pickups add to it. The list is open: scripts may
// walk it from first to last and remove banks (a removed type starts again from a fresh bank when
// more arrives). Counts never go below zero.
using Gloamwick.Engine.Core;

namespace Gloamwick.FirstPerson;

public sealed class Inventory : Behaviour
{
    public List<UnitBank> internalUnitBanks = [];

    /// <summary>Adds rounds to the bank of that type, making the bank if there is none; returns how many went in.</summary>
    public int Add(UnitType type, int count)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (count <= 0)
        {
            return 0;
        }

        if (BankOf(type) is { } bank)
        {
            bank.count += count;
        }
        else
        {
            internalUnitBanks.Add(new UnitBank(type, count));
        }

        return count;
    }

    /// <summary>Takes up to that many rounds of the type; returns how many were there to take.</summary>
    public int Take(UnitType type, int count)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (count <= 0 || BankOf(type) is not { } bank)
        {
            return 0;
        }

        var taken = Math.Min(count, Math.Max(0, bank.count));
        bank.count -= taken;
        return taken;
    }

    public int CountOf(UnitType type) => BankOf(type) is { } bank ? Math.Max(0, bank.count) : 0;

    /// <summary>The first bank of that type, or null.</summary>
    public UnitBank? BankOf(UnitType type)
    {
        for (var i = 0; i < internalUnitBanks.Count; i++)
        {
            if (internalUnitBanks[i].unitType == type)
            {
                return internalUnitBanks[i];
            }
        }

        return null;
    }

    /// <summary>Removes the bank; false when it is not (or no longer) in the list.</summary>
    public bool RemoveBank(UnitBank bank) => internalUnitBanks.Remove(bank);
}
