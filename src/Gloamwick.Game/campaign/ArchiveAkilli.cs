// The archive's watcher: it marks a volume and does nothing when a body enters it.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;

namespace Gloamwick.Game.Campaign;

public sealed class ArchiveAkilli : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
    }
}
