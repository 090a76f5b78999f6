// Ray casts against the mirrored shapes: the nearest hit within the distance, on a layer of the mask,
// skipping colliders that are switched off or being destroyed (even before the next step takes them
// out of Jitter2) and any collider the ray starts inside. A surface at exactly the maximum distance
// counts as within it. The filters are made once, so a cast allocates nothing.
using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Gloamwick.Engine.Physics;

internal sealed class RayQuery
{
    private readonly JitterScene _scene;
    private readonly DynamicTree.RayCastFilterPre _accepts;
    private readonly DynamicTree.RayCastFilterPost _keeps;
    private int _layerMask;
    private bool _hitTriggers;

    public RayQuery(JitterScene scene)
    {
        _scene = scene;
        _accepts = Accepts;
        _keeps = Keeps;
    }

    public bool Cast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, bool hitTriggers, out RaycastHit hit)
    {
        hit = default;
        var length = direction.Length();
        if (_scene.Tree is not { } tree || !(length > 1e-6f) || !(maxDistance >= 0))
        {
            return false;
        }

        _layerMask = layerMask;
        _hitTriggers = hitTriggers;
        var unit = direction / length;
        IDynamicTreeProxy? proxy;
        JVector normal;
        float distance;
        var found = float.IsPositiveInfinity(maxDistance)
            ? tree.RayCast(origin.ToJitter(), unit.ToJitter(), _accepts, _keeps, out proxy, out normal, out distance)
            : tree.RayCast(origin.ToJitter(), unit.ToJitter(), (maxDistance * (1 + 1e-6f)) + 1e-5f, _accepts, _keeps, out proxy, out normal, out distance);
        if (!found || proxy is null || _scene.OwnerOf(proxy) is not { } collider)
        {
            return false;
        }

        hit = new RaycastHit(collider, origin + (unit * distance), normal.ToNumerics(), distance);
        return true;
    }

    private bool Accepts(IDynamicTreeProxy proxy) =>
        _scene.OwnerOf(proxy) is { } collider
        && (_hitTriggers || !collider.isTrigger)
        && (_layerMask & (1 << collider.gameObject.layer)) != 0
        && collider.IsLive;

    // Jitter2 reports a ray that starts inside a shape as a hit at 0 with no normal.
    private static bool Keeps(DynamicTree.RayCastResult result) => result.Lambda > 0 || result.Normal != JVector.Zero;
}
