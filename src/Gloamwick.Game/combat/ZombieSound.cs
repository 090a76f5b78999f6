// A creature that watches straight ahead: every physics step a ray goes out along its forward axis;
// the player first on the ray within 4 units (4 included) brings the attacking look with its blood,
// anything else hit brings the idle look, and a ray that meets nothing keeps the look as it is. One
// ray per step, no allocation.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.FirstPerson;

namespace Gloamwick.Game.Combat;

public sealed class ZombieSound : Behaviour
{
    public const float SightDistance = 4f;

    public GameObject ZombieAttack = null!;

    public GameObject ZombieIdle = null!;

    public GameObject AttackBlood = null!;

    protected override void FixedUpdate()
    {
        if (!World.Physics.Raycast(transform.position, transform.forward, out var hit))
        {
            return;
        }

        var attacking = hit.distance <= SightDistance && hit.collider.gameObject.CompareTag(PlayerRig.PlayerTag);
        ZombieAttack.SetActive(attacking);
        ZombieIdle.SetActive(!attacking);
        AttackBlood.SetActive(attacking);
    }
}
