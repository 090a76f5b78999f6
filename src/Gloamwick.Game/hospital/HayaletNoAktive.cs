// Anything entering the volume arms a look ray (HayaletNoRaycast), and the volume goes.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;

namespace Gloamwick.Game.Hospital;

public sealed class HayaletNoAktive : Behaviour
{
    public GameObject HayaletNoRaycast = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        HayaletNoRaycast.SetActive(true);
        Destroy(gameObject);
    }
}
