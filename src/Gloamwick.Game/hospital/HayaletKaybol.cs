// A ghost's vanishing: 4 s of game time after its object is first switched on, the look rays go and
// the ghost is switched off.
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Hospital;

public sealed class HayaletKaybol : GhostVanishing
{
    public const double Seconds = 4;

    public GameObject Ghost = null!;

    protected override double Delay => Seconds;

    protected override void Gone() => Ghost.SetActive(false);
}
