// A ray that passes through trigger volumes: shots and the ceiling check meet walls, props and
// bodies, not the invisible volumes that start the game's events or hold pickups. The physics stops
// at the nearest collider of either kind, so after a trigger the ray goes on from just inside it
// (a ray skips the colliders it starts in), a few volumes deep at most.
using System.Numerics;
using Gloamwick.Engine.Physics;

namespace Gloamwick.FirstPerson;

public static class SolidRay
{
    public const int MaximumTriggersPassed = 8;

    private const float StepInside = 0.001f;

    public static bool Cast(IRayCaster rays, Vector3 origin, Vector3 direction, float maxDistance, int layerMask, out RaycastHit hit)
    {
        ArgumentNullException.ThrowIfNull(rays);
        var travelled = 0f;
        for (var pass = 0; pass <= MaximumTriggersPassed; pass++)
        {
            var start = origin + (direction * travelled);
            if (!rays.Raycast(start, direction, out hit, maxDistance - travelled, layerMask))
            {
                return false;
            }

            if (!hit.collider.isTrigger)
            {
                hit = hit with { distance = hit.distance + travelled };
                return true;
            }

            travelled += hit.distance + StepInside;
            if (travelled >= maxDistance)
            {
                break;
            }
        }

        hit = default;
        return false;
    }
}
