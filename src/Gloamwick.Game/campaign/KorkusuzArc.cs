// A leftover volume of the finale: a body entering it changes nothing.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;

namespace Gloamwick.Game.Campaign;

public sealed class KorkusuzArc : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
    }
}
