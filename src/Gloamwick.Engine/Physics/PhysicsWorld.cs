// SIGNATURES ONLY: the physics engineer implements this (world.Physics).
using System.Numerics;

namespace Gloamwick.Engine.Physics;

public sealed class PhysicsWorld
{
    internal PhysicsWorld(World world) => _ = world;

    /// <summary>The world's gravity; a global that stays when scenes change.</summary>
    public Vector3 gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>The nearest solid or trigger collider on the ray within the distance and mask, ignoring colliders the ray starts inside.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = LayerMask.DefaultRaycastLayers) =>
        throw new NotImplementedException();
}
