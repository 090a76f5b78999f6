// The freeze of the late door: 8 s of game time after it is first switched on the knocking
// (DoorNock) begins; anything entering its volume stops the DoorF3 door on PasifC where it stands,
// switches PasifD off, removes PasifA and PasifB, and then the volume itself.
using System.Collections;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;

namespace Gloamwick.Game.Hospital;

public sealed class Door3Pasif : Behaviour
{
    public const double KnockDelay = 8;

    public GameObject PasifA = null!;
    public GameObject PasifB = null!;
    public GameObject PasifC = null!;
    public GameObject PasifD = null!;
    public GameObject DoorNock = null!;

    protected override void Start() => StartCoroutine(Knock(), nameof(Knock));

    protected override void OnTriggerEnter(Collider other)
    {
        PasifC.GetComponent<DoorF3>()!.enabled = false;
        PasifD.SetActive(false);
        Destroy(PasifA);
        Destroy(PasifB);
        Destroy(gameObject);
    }

    private IEnumerator Knock()
    {
        yield return Wait.Seconds(KnockDelay);
        DoorNock.SetActive(true);
    }
}
