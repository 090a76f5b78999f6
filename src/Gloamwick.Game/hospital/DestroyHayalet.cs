// A ghost's vanishing for good: 2.5 s of game time after its object is first switched on, the look
// rays and the ghost are destroyed.
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Hospital;

public sealed class DestroyHayalet : GhostVanishing
{
    public const double Seconds = 2.5;

    public GameObject Hayalet = null!;

    protected override double Delay => Seconds;

    protected override void Gone() => Destroy(Hayalet);
}
