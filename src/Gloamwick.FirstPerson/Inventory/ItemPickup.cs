// Something the player picks up by walking into it: ammunition of a type and count into the player's
// inventory, and health into the player's damage handler. The pickup's object carries a trigger
// collider; when the player's body enters it, the pickup gives what it holds and disappears. A
// pickup that has nothing the player can take (health only, the player at full health) stays.
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;

namespace Gloamwick.FirstPerson;

public sealed class ItemPickup : Behaviour
{
    public UnitType? ammoType;

    public int ammoCount;

    public float healthAmount;

    /// <summary>Played on the player's first audio source when taken; may be absent.</summary>
    public AudioClip? pickupSound;

    /// <summary>Gives the pickup to the player whose body this is (or is part of); true when it was taken.</summary>
    public bool TryCollect(GameObject touching)
    {
        ArgumentNullException.ThrowIfNull(touching);
        if (!IsAlive() || Hierarchy.InParents<FirstPersonBody>(touching.transform) is not { } body)
        {
            return false;
        }

        var player = body.gameObject;
        var taken = false;
        if (ammoType is not null && ammoCount > 0 && player.GetComponentInChildren<Inventory>() is { } inventory)
        {
            taken |= inventory.Add(ammoType, ammoCount) > 0;
        }

        if (healthAmount > 0 && player.GetComponentInChildren<DamageHandler>() is { } health)
        {
            taken |= health.Heal(healthAmount) > 0;
        }

        if (!taken)
        {
            return false;
        }

        if (pickupSound is not null && player.GetComponent<AudioSource>() is { } source)
        {
            source.PlayOneShot(pickupSound);
        }

        Destroy(gameObject);
        return true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        TryCollect(other.gameObject);
    }
}
