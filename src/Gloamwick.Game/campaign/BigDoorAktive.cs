// The big doors that shut behind the player: anything entering the volume shows them closed
// (BigDoorClose), arms the two look rays of the ghost among the shelves and hides the open doors
// (BigDoorOpen); the volume goes 3 s of game time later.
using System.Collections;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;

namespace Gloamwick.Game.Campaign;

public sealed class BigDoorAktive : Behaviour
{
    public const double Seconds = 3;

    public GameObject BigDoorClose = null!;
    public GameObject BigDoorOpen = null!;
    public GameObject HayaletRaycastOne = null!;
    public GameObject HayaletRaycastTwo = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        BigDoorClose.SetActive(true);
        HayaletRaycastOne.SetActive(true);
        HayaletRaycastTwo.SetActive(true);
        BigDoorOpen.SetActive(false);
        StartCoroutine(Go(), nameof(Go));
    }

    private IEnumerator Go()
    {
        yield return Wait.Seconds(Seconds);
        Destroy(gameObject);
    }
}
