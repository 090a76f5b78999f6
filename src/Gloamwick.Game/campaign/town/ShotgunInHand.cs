// The shotgun as the town hands it over: a volume that, touched by the player's body, puts away the
// pistol and brings up the shotgun the player carries, loaded with its shells, and then goes. The
// scene keeps one such object out of reach as the template ShotGunAktif copies onto the player.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.FirstPerson;

namespace Gloamwick.Game.Campaign.Town;

public sealed class ShotgunInHand : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (Hierarchy.InParents<FirstPersonBody>(other.transform) is not { } body
            || body.GetComponentInChildren<Shotgun>(includeInactive: true) is not { } shotgun)
        {
            return;
        }

        if (body.GetComponentInChildren<Pistol>(includeInactive: true) is { } pistol)
        {
            pistol.gameObject.SetActive(false);
        }

        shotgun.gameObject.SetActive(true);
        World.Destroy(gameObject);
    }
}
