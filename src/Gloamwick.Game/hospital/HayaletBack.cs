// Anything entering the volume arms the two look rays that show a ghost behind the player, and the
// volume goes 2 s of game time later (each body entering starts its own wait).
using System.Collections;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;

namespace Gloamwick.Game.Hospital;

public sealed class HayaletBack : Behaviour
{
    public GameObject HayaletRaycastOne = null!;
    public GameObject HayaletRaycastTwo = null!;

    protected override void OnTriggerEnter(Collider other) => StartCoroutine(Arm());

    private IEnumerator Arm()
    {
        HayaletRaycastOne.SetActive(true);
        HayaletRaycastTwo.SetActive(true);
        yield return Wait.Seconds(2);
        Destroy(gameObject);
    }
}
