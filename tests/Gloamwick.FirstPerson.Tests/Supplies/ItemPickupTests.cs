/*
 * Checks who can collect a pickup, what it gives and when it disappears. The constructor builds a
 * player with a body, an inventory, a damage handler and an audio source, plus a child object for
 * the feet, and runs the first frame. Tests then make a pickup and call TryCollect themselves with
 * the touching object, so no physics contact is needed. A pickup that was taken is checked for
 * being gone only after a further frame.
 */
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;

namespace Gloamwick.FirstPerson.Tests.Supplies;

public sealed class ItemPickupTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly GameObject _player;
    private readonly GameObject _feet;

    public ItemPickupTests()
    {
        _player = _test.World.CreateObject("Player");
        _player.AddComponent<FirstPersonBody>();
        _player.AddComponent<Inventory>();
        _player.AddComponent<PlayerDamageHandler>();
        // Kept silent on waking, so that isPlaying later shows the pickup's sound.
        _player.AddComponent<AudioSource>().playOnAwake = false;
        _feet = _test.World.CreateObject("Feet");
        // The feet carry a collider but none of the player's components, so a pickup touched by
        // them has to find the player through the parent.
        _feet.transform.SetParent(_player.transform, false);
        _feet.AddComponent<SphereCollider>();
        _test.FirstFrame();
    }

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_players_body_takes_the_ammunition_and_the_pickup_disappears()
    {
        var pickup = Pickup(p => (p.ammoType, p.ammoCount) = (UnitTypes.ShotgunShell, 4));
        // 48000 samples at 48000 a second last one second, so the sound is still playing after the
        // single step below.
        pickup.pickupSound = new AudioClip("Click", new float[48000], 48000, 1);

        Assert.True(pickup.TryCollect(_feet));
        _test.Step();

        Assert.Equal(4, _player.GetComponent<Inventory>()!.CountOf(UnitTypes.ShotgunShell));
        Assert.False(pickup.IsAlive());
        Assert.True(_player.GetComponent<AudioSource>()!.isPlaying);
    }

    [Fact]
    public void Health_heals_the_player_up_to_the_maximum()
    {
        var health = _player.GetComponent<PlayerDamageHandler>()!;
        health.Damage(0.5);

        // 0.5 + 0.3 gives 0.8; the next pickup would give 1.3 and is held at 1.
        Pickup(p => p.healthAmount = 0.3f).TryCollect(_player);
        Assert.Equal(0.8f, health.currentHealth, 4);

        Pickup(p => p.healthAmount = 0.5f).TryCollect(_player);
        Assert.Equal(1f, health.currentHealth, 4);
    }

    [Fact]
    public void A_health_pickup_stays_while_the_player_is_at_full_health()
    {
        var pickup = Pickup(p => p.healthAmount = 0.3f);

        Assert.False(pickup.TryCollect(_player));
        _test.Step();

        Assert.True(pickup.IsAlive());
    }

    [Fact]
    public void Anything_but_the_player_passes_without_taking_it()
    {
        var crate = _test.World.CreateObject("Crate");
        // The crate has an inventory as well, so holding one must not be enough to count as the
        // player.
        crate.AddComponent<Inventory>();
        var pickup = Pickup(p => (p.ammoType, p.ammoCount) = (UnitTypes.PistolBullet, 10));

        Assert.False(pickup.TryCollect(crate));
        Assert.Equal(0, crate.GetComponent<Inventory>()!.CountOf(UnitTypes.PistolBullet));
    }

    [Fact]
    public void A_pickup_gives_itself_once_even_when_touched_twice_in_a_step()
    {
        var pickup = Pickup(p => (p.ammoType, p.ammoCount) = (UnitTypes.PistolBullet, 10));

        // No frame runs between the two touches, so the pickup must remember that it was taken;
        // otherwise the count would be 20.
        pickup.TryCollect(_feet);
        pickup.TryCollect(_player);

        Assert.Equal(10, _player.GetComponent<Inventory>()!.CountOf(UnitTypes.PistolBullet));
    }

    private ItemPickup Pickup(Action<ItemPickup> configure)
    {
        // Unlike Spawn.With, this sets the values after the component has been added to an active
        // object.
        var pickup = _test.World.CreateObject("Pickup").AddComponent<ItemPickup>();
        pickup.gameObject.AddComponent<SphereCollider>().isTrigger = true;
        configure(pickup);
        return pickup;
    }
}
