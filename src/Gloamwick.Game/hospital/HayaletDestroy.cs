// The ghost that holds the player: the moment it is first switched on the device shakes and the
// player's look and movement freeze; 2 s later the player is free, 2 s after that the "impossible"
// sting plays, and 5 s later the look ray that showed it is stilled and the rays, the ghost and the
// volume that armed them are gone: 9 s in all.
using System.Collections;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Hospital;

public sealed class HayaletDestroy : Behaviour
{
    public const double HoldSeconds = 2;
    public const double StingSeconds = 2;
    public const double GoneSeconds = 5;

    public GameObject Hayalet = null!;
    public GameObject HayaletRaycastOne = null!;
    public GameObject HayaletRaycastTwo = null!;
    public GameObject HayaletRayScriptPasif = null!;
    public GameObject HayaletNoAktive = null!;
    public GameObject LookScript = null!;
    public GameObject ControlScript = null!;
    public AudioSource imposible = null!;

    protected override void Start()
    {
        StartCoroutine(Scare(), nameof(Scare));
        World.Device.Vibrate();
        PlayerHold.Freeze(LookScript, ControlScript);
    }

    private IEnumerator Scare()
    {
        yield return Wait.Seconds(HoldSeconds);
        PlayerHold.Free(LookScript, ControlScript);
        yield return Wait.Seconds(StingSeconds);
        imposible.Play();
        yield return Wait.Seconds(GoneSeconds);
        HayaletRayScriptPasif.GetComponent<HayaletRaycast>()!.enabled = false;
        Destroy(HayaletRaycastOne);
        Destroy(HayaletRaycastTwo);
        Destroy(Hayalet);
        Destroy(HayaletNoAktive);
    }
}
