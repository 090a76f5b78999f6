// The ride takes the repaired motorcycle with it: when the ride controller starts, the motorcycle
// standing by the wreck becomes part of the ride, so the bike that leaves is the one the player fixed
// and none is left behind.
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Campaign.Town;

public sealed class RideOff : Behaviour
{
    public GameObject motorcycle = null!;

    protected override void Start() => motorcycle.transform.SetParent(transform, worldPositionStays: true);
}
