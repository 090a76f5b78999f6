// On the player: from the first frame on, spare shotgun shells are taken out of the player's
// inventory as soon as they are stored as loose ammunition; shells loaded in the shotgun stay. Walks
// the scene's first inventory's banks and removes each "ShotgunShell" bank from the player's own
// (on a player object both are the player's inventory). Allocates nothing.
using Gloamwick.Engine.Core;
using Gloamwick.FirstPerson;

namespace Gloamwick.Game.Combat;

public sealed class ExtraBulletRemove : Behaviour
{
    public const string ShellName = "ShotgunShell";

    private Inventory? _inventory;
    private Inventory? _baseInventory;

    protected override void Start()
    {
        _inventory = GetComponentInChildren<Inventory>();
        _baseInventory = World.FindObjectOfType<Inventory>();
    }

    protected override void Update()
    {
        if (_inventory is null || _baseInventory is null)
        {
            return;
        }

        var banks = _baseInventory.internalUnitBanks;
        UnitBank? remembered = null;
        for (var place = 0; place < banks.Count;)
        {
            var bank = banks[place];
            if (string.Equals(bank.unitType.name, ShellName, StringComparison.Ordinal))
            {
                remembered = bank;
            }

            if (remembered is not null)
            {
                _inventory.RemoveBank(remembered);
            }

            // When the walked list is the player's own, a removal brings the next bank to this place.
            if (place < banks.Count && ReferenceEquals(banks[place], bank))
            {
                place++;
            }
        }
    }
}
