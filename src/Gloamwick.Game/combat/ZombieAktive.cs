// Anything entering the volume switches a creature (or any object) on and shows a warning label.
// Nothing switches them off again. The object carries a trigger collider.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.Combat;

public sealed class ZombieAktive : Behaviour
{
    public GameObject zAktive = null!;

    public Text run = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        zAktive.SetActive(true);
        run.enabled = true;
    }
}
