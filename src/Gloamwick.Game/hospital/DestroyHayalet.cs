// A ghost's vanishing for good: 2.5 s of game time after its object is first switched on, the look
// rays and the ghost are destroyed.
using System.Collections;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Hospital;

public sealed class DestroyHayalet : Behaviour
{
    public const double Seconds = 2.5;

    public GameObject Hayalet = null!;
    public GameObject HayaletRaycastOne = null!;
    public GameObject HayaletRaycastTwo = null!;

    protected override void Start() => StartCoroutine(Vanish(), nameof(Vanish));

    private IEnumerator Vanish()
    {
        yield return Wait.Seconds(Seconds);
        Destroy(HayaletRaycastOne);
        Destroy(HayaletRaycastTwo);
        Destroy(Hayalet);
    }
}
