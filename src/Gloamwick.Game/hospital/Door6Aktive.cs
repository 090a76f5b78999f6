// Anything entering the volume switches the self-closing door (Door6) on, so it swings at once, and
// the volume removes itself.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;

namespace Gloamwick.Game.Hospital;

public sealed class Door6Aktive : Behaviour
{
    public GameObject Door6 = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        Door6.SetActive(true);
        Destroy(gameObject);
    }
}
