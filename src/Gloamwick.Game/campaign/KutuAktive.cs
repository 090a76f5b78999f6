// Boxes that fall when any body enters the volume: the device shakes, the boxes come on (their own
// bodies drop them) and the volume goes, so it happens once.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;

namespace Gloamwick.Game.Campaign;

public sealed class KutuAktive : Behaviour
{
    public GameObject Kutular = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        World.Device.Vibrate();
        Kutular.SetActive(true);
        World.Destroy(gameObject);
    }
}
