// A ghost's vanishing: 4 s of game time after its object is first switched on, the look rays go and
// the ghost is switched off.
using System.Collections;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Hospital;

public sealed class HayaletKaybol : Behaviour
{
    public const double Seconds = 4;

    public GameObject Ghost = null!;
    public GameObject HayaletRaycastOne = null!;
    public GameObject HayaletRaycastTwo = null!;

    protected override void Start() => StartCoroutine(Vanish(), nameof(Vanish));

    private IEnumerator Vanish()
    {
        yield return Wait.Seconds(Seconds);
        Destroy(HayaletRaycastOne);
        Destroy(HayaletRaycastTwo);
        Ghost.SetActive(false);
    }
}
