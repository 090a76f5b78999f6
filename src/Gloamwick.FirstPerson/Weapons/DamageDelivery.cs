// A weapon's hit reaching what it hit: the damage handler on the hit collider's object or its
// nearest parent that has one (a creature's arm is part of the creature). Nothing is hurt when the
// collider belongs to no handler, or to the shooter's own body.
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;

namespace Gloamwick.FirstPerson;

public static class DamageDelivery
{
    /// <summary>The handler that took the hit, or null.</summary>
    public static DamageHandler? Deliver(in RaycastHit hit, float amount, GameObject? source, Vector3 direction)
    {
        var handler = Hierarchy.InParents<DamageHandler>(hit.collider.transform);
        if (handler is null || !handler.IsAlive() || (source is not null && handler.transform.root == source.transform.root))
        {
            return null;
        }

        handler.Damage(new DamageInfo(amount, source) { point = hit.point, direction = direction });
        return handler;
    }
}
