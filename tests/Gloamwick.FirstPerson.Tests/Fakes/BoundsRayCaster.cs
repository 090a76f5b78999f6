// A ray caster for tests: rays meet the world-space boxes of the colliders it is given (nearest
// first, skipping a box the ray starts in, as the physics does) and every ray is recorded.
using System.Numerics;
using Gloamwick.Engine.Physics;
using Gloamwick.FirstPerson;

namespace Gloamwick.FirstPerson.Tests.Fakes;

internal sealed class BoundsRayCaster : IRayCaster
{
    public List<Collider> Colliders { get; } = [];

    public List<(Vector3 Origin, Vector3 Direction, float MaxDistance, int LayerMask)> Rays { get; } = [];

    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, int layerMask)
    {
        Rays.Add((origin, direction, maxDistance, layerMask));
        hit = default;
        var nearest = float.PositiveInfinity;
        foreach (var collider in Colliders)
        {
            if (!collider.IsAlive() || !collider.gameObject.activeInHierarchy || (layerMask & (1 << collider.gameObject.layer)) == 0)
            {
                continue;
            }

            var box = collider.bounds;
            if (box.Contains(origin) || !Enters(box, origin, direction, out var distance) || distance > maxDistance || distance >= nearest)
            {
                continue;
            }

            nearest = distance;
            hit = new RaycastHit(collider, origin + (direction * distance), -direction, distance);
        }

        return nearest <= maxDistance;
    }

    // The slab test: where the ray enters the box, if it does.
    private static bool Enters(Bounds box, Vector3 origin, Vector3 direction, out float distance)
    {
        var near = float.NegativeInfinity;
        var far = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            var o = origin[axis];
            var d = direction[axis];
            if (MathF.Abs(d) < 1e-9f)
            {
                if (o < box.min[axis] || o > box.max[axis])
                {
                    distance = 0;
                    return false;
                }

                continue;
            }

            var t1 = (box.min[axis] - o) / d;
            var t2 = (box.max[axis] - o) / d;
            near = MathF.Max(near, MathF.Min(t1, t2));
            far = MathF.Min(far, MathF.Max(t1, t2));
        }

        distance = near;
        return near <= far && near >= 0;
    }
}
