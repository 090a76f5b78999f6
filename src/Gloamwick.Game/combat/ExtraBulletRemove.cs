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

        // Walked from the end, so a removal from the same list (the base inventory is normally the
        // player's own) never skips the bank that moves into its place.
        var banks = _baseInventory.internalUnitBanks;
        for (var place = banks.Count - 1; place >= 0; place--)
        {
            if (place < banks.Count && string.Equals(banks[place].unitType.name, ShellName, StringComparison.Ordinal))
            {
                _inventory.RemoveBank(banks[place]);
            }
        }
    }
}
