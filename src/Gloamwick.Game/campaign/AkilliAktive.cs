// Anything entering the volume switches the archive's watcher (ArchiveAkilli) on; the volume goes.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;

namespace Gloamwick.Game.Campaign;

public sealed class AkilliAktive : Behaviour
{
    public GameObject ArchiveAkilli = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        ArchiveAkilli.SetActive(true);
        Destroy(gameObject);
    }
}
