// What weapons and the body ask of the physics when they look along a line: the nearest collider on
// it. The game runs on the world's physics (PhysicsRayCaster); tests hand in their own.
using System.Numerics;
using Gloamwick.Engine.Physics;

namespace Gloamwick.FirstPerson;

public interface IRayCaster
{
    bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, int layerMask);
}
