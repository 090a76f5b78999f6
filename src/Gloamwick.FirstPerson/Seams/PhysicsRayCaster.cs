// The ray caster of a running game: the world's physics.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Physics;

namespace Gloamwick.FirstPerson;

public sealed class PhysicsRayCaster(World world) : IRayCaster
{
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, int layerMask) =>
        world.Physics.Raycast(origin, direction, out hit, maxDistance, layerMask);
}
