/*
 * Checks that ExtraBulletRemove clears spare shotgun shells from the player's inventory on each
 * frame and leaves everything else. The constructor builds a floor and a player that carries the
 * component, with the shotgun switched on. The tests add shells through a pickup, the inventory or
 * the bank list itself, step one frame and look at what is left.
 */
using System.Numerics;
using Gloamwick.Engine.Physics;
using Gloamwick.FirstPerson;
using Gloamwick.Game.Combat;

namespace Gloamwick.Game.Tests.Combat;

public sealed class ExtraBulletRemoveTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly PlayerParts _parts;

    /// <summary>
    /// Made once, outside the measured code, so that adding it does not count as an allocation; the
    /// same bank can go back in because each frame takes it out.
    /// </summary>
    private readonly UnitBank _spare = new(UnitTypes.ShotgunShell, 6);

    public ExtraBulletRemoveTests()
    {
        var floor = _test.World.CreateObject("Floor");
        floor.transform.position = new Vector3(0, -0.5f, 0);
        floor.AddComponent<BoxCollider>().size = new Vector3(20, 1, 20);
        _parts = PlayerRig.Create(_test.World, new Vector3(0, 0.05f, 0));
        _parts.player.AddComponent<ExtraBulletRemove>();
        _parts.shotgun.gameObject.SetActive(true);
        _test.FirstFrame();
    }

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Spare_shells_go_from_the_next_frame_on_while_loaded_shells_and_other_rounds_stay()
    {
        var loaded = _parts.shotgun.loadedRounds;
        var inventory = _parts.inventory;
        inventory.Add(UnitTypes.PistolBullet, 24);

        var pickup = _test.World.CreateObject("Shells").AddComponent<ItemPickup>();
        pickup.ammoType = UnitTypes.ShotgunShell;
        pickup.ammoCount = 8;
        Assert.True(pickup.TryCollect(_parts.player));
        // No frame has run since the pickup, so the shells are still there; this proves that they
        // arrived before they went.
        Assert.Equal(8, inventory.CountOf(UnitTypes.ShotgunShell));

        _test.Step();

        Assert.Equal(0, inventory.CountOf(UnitTypes.ShotgunShell));
        Assert.Equal(0, _parts.shotgun.reserve);
        Assert.Equal(loaded, _parts.shotgun.loadedRounds);
        // Without this check the comparison above would also pass for an empty gun.
        Assert.True(loaded > 0);
        Assert.Equal(24, inventory.CountOf(UnitTypes.PistolBullet));

        // A second supply shows that the component keeps working and does not stop after its first
        // removal.
        inventory.Add(UnitTypes.ShotgunShell, 4);
        _test.Step();
        Assert.Equal(0, inventory.CountOf(UnitTypes.ShotgunShell));
    }

    [Fact]
    public void Shell_banks_side_by_side_all_go_and_the_walk_skips_none()
    {
        var banks = _parts.inventory.internalUnitBanks;
        // Neighbouring shell banks are the hard case: removing one moves the next into its index,
        // so a walk that then stepped forward would miss the bank of 5.
        banks.Add(new UnitBank(UnitTypes.ShotgunShell, 3));
        banks.Add(new UnitBank(UnitTypes.ShotgunShell, 5));
        banks.Add(new UnitBank(UnitTypes.PistolBullet, 12));
        // A separately built type with this name must be recognised as shells too, so the match
        // cannot rest on the shared UnitTypes.ShotgunShell object.
        banks.Add(new UnitBank(new UnitType("ShotgunShell"), 2));

        _test.Step();

        var left = Assert.Single(banks);
        Assert.Equal(UnitTypes.PistolBullet, left.unitType);
        Assert.Empty(_test.LogLines("ExtraBulletRemove.Update"));
    }

    [Fact]
    public void Removing_the_spare_shells_every_frame_allocates_nothing()
    {
        var inventory = _parts.inventory;
        inventory.Add(UnitTypes.PistolBullet, 24);
        // Frames run before measuring let one-time allocations happen outside the count.
        _test.Step(30);

        var bytes = Allocations.InSteadyState(() =>
        {
            // A bank goes in on each round so that the removal itself is measured, not just a walk
            // that finds nothing.
            inventory.internalUnitBanks.Add(_spare);
            _test.Step();
        }, 60);

        Assert.Equal(0, bytes);
        Assert.Equal(0, inventory.CountOf(UnitTypes.ShotgunShell));
    }
}
