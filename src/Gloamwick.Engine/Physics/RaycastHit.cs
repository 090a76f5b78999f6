// What a ray met: the collider, the point and the surface's normal there, and how far along the ray.
using System.Numerics;
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Physics;

/// <summary>The nearest thing a ray met.</summary>
public readonly record struct RaycastHit(Collider collider, Vector3 point, Vector3 normal, float distance)
{
    /// <summary>The object the hit reports: the collider's rigid body's when it has one, else the collider's own.</summary>
    public Transform transform => rigidbody?.transform ?? collider.transform;

    public Rigidbody? rigidbody => collider.attachedRigidbody;
}
