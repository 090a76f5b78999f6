// A look ray carried along with the player's view: every physics step it looks along its forward
// axis, and a hit on a collider tagged "Hayalet" within 15 m shows the ghost. A miss, or anything
// else in front of the ghost's spot, changes nothing; nothing here ever hides the ghost again.
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Hospital;

public sealed class HayaletRaycast : Behaviour
{
    public const string GhostTag = "Hayalet";
    public const float Reach = 15f;

    public GameObject Ghost = null!;

    protected override void FixedUpdate()
    {
        if (World.Physics.Raycast(transform.position, transform.forward, out var hit) && hit.distance <= Reach && hit.collider.CompareTag(GhostTag))
        {
            Ghost.SetActive(true);
        }
    }
}
