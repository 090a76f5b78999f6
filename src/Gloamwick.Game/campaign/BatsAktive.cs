// Bats burst out when any body enters the volume: the device shakes, the bats and their screeching
// come on, and 1.6 s later Verara swears as the bats and the volume go.
using System.Collections;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;

namespace Gloamwick.Game.Campaign;

public sealed class BatsAktive : Behaviour
{
    public const double FlightSeconds = 1.6;

    public GameObject Bats = null!;
    public GameObject BatsSound = null!;
    public AudioSource voiceDamn = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        World.Device.Vibrate();
        Bats.SetActive(true);
        BatsSound.SetActive(true);
        StartCoroutine(Example(), nameof(Example));
    }

    private IEnumerator Example()
    {
        yield return Wait.Seconds(FlightSeconds);
        voiceDamn.Play();
        World.Destroy(Bats);
        World.Destroy(gameObject);
    }
}
