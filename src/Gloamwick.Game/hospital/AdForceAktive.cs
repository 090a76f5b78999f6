// Anything entering the volume swaps the standing locker (Locker2) for the loose one (Locker1), whose
// AdForce throws it over; the volume and the standing locker go.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;

namespace Gloamwick.Game.Hospital;

public sealed class AdForceAktive : Behaviour
{
    public GameObject Locker1 = null!;
    public GameObject Locker2 = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        Locker1.SetActive(true);
        Locker2.SetActive(false);
        Destroy(gameObject);
        Destroy(Locker2);
    }
}
