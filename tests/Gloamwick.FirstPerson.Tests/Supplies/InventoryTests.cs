/*
 * Checks how an inventory keeps counted units in banks, one bank for each type. Each test gets a
 * new world and an empty inventory from the constructor, fills it with Add, and then reads the
 * result through CountOf or the bank list. Add and Take return the number really moved, which can
 * be less than the number asked for.
 */
namespace Gloamwick.FirstPerson.Tests.Supplies;

public sealed class InventoryTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly Inventory _inventory;

    public InventoryTests() => _inventory = _test.World.CreateObject("Player").AddComponent<Inventory>();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Rounds_of_one_type_gather_in_one_bank_and_types_keep_apart()
    {
        _inventory.Add(UnitTypes.PistolBullet, 12);
        _inventory.Add(UnitTypes.ShotgunShell, 4);
        // A new UnitType object with the same name must join the first bank, giving 12 + 6 = 18,
        // so types are matched by name and not by instance.
        _inventory.Add(new UnitType("PistolBullet"), 6);

        Assert.Equal(["PistolBullet x18", "ShotgunShell x4"], _inventory.internalUnitBanks.Select(b => b.ToString()));
        Assert.Equal(18, _inventory.CountOf(UnitTypes.PistolBullet));
    }

    [Theory]
    [InlineData("part of the bank", 10, 4, 4, 6)]
    [InlineData("more than the bank holds", 3, 8, 3, 0)]
    [InlineData("nothing asked", 5, 0, 0, 5)]
    [InlineData("a negative count", 5, -2, 0, 5)]
    public void Taking_gives_what_is_there_and_never_goes_below_zero(string why, int held, int asked, int taken, int left)
    {
        _inventory.Add(UnitTypes.ShotgunShell, held);

        // With 3 held and 8 asked, 3 are given and 0 left; asking for -2 gives 0 and must not add
        // to the bank.
        Assert.True(taken == _inventory.Take(UnitTypes.ShotgunShell, asked), why);
        Assert.Equal(left, _inventory.CountOf(UnitTypes.ShotgunShell));
    }

    [Fact]
    public void Adding_nothing_or_taking_a_type_never_held_changes_nothing()
    {
        Assert.Equal(0, _inventory.Add(UnitTypes.PistolBullet, 0));
        Assert.Equal(0, _inventory.Take(UnitTypes.ShotgunShell, 3));
        // Neither call may leave an empty bank behind.
        Assert.Empty(_inventory.internalUnitBanks);
        Assert.Equal(0, _inventory.CountOf(UnitTypes.PistolBullet));
    }

    [Fact]
    public void A_script_can_walk_the_banks_and_remove_the_shells_and_new_shells_start_a_fresh_bank()
    {
        _inventory.Add(UnitTypes.PistolBullet, 12);
        _inventory.Add(UnitTypes.ShotgunShell, 4);

        // As the game's shell-removal step does: walk first to last, remove what it found.
        UnitBank? found = null;
        for (var i = 0; i < _inventory.internalUnitBanks.Count; i++)
        {
            if (_inventory.internalUnitBanks[i].unitType.name == "ShotgunShell")
            {
                found = _inventory.internalUnitBanks[i];
            }

            // The shells are found at index 1 and removed in the same turn; the count drops to 1,
            // so the loop ends without skipping a bank.
            if (found is not null)
            {
                _inventory.RemoveBank(found);
            }
        }

        Assert.Equal(["PistolBullet x12"], _inventory.internalUnitBanks.Select(b => b.ToString()));
        // Removing a bank that is already gone must return false and not throw.
        Assert.False(_inventory.RemoveBank(found!));
        Assert.Equal(0, _inventory.CountOf(UnitTypes.ShotgunShell));

        // The count must be 2 and not 6: the removed bank's 4 shells do not come back.
        _inventory.Add(UnitTypes.ShotgunShell, 2);
        Assert.Equal(2, _inventory.CountOf(UnitTypes.ShotgunShell));
    }
}
