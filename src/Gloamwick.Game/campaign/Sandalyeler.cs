// Anything entering the volume shakes the device and brings the chair (Sandalye) crashing in; the
// volume goes.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;

namespace Gloamwick.Game.Campaign;

public sealed class Sandalyeler : Behaviour
{
    public GameObject Sandalye = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        World.Device.Vibrate();
        Sandalye.SetActive(true);
        Destroy(gameObject);
    }
}
