// A ghost that jumps out of a doorway: anything entering the volume shakes the device and shows the
// ghost, and 1.8 s of game time later the ghost and the volume are gone (each body entering starts
// its own wait; a second destroy finds nothing).
using System.Collections;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;

namespace Gloamwick.Game.Hospital;

public sealed class HayaletScript : Behaviour
{
    public const double Seconds = 1.8;

    public GameObject Hayalet = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        StartCoroutine(Vanish());
        World.Device.Vibrate();
        Hayalet.SetActive(true);
    }

    private IEnumerator Vanish()
    {
        yield return Wait.Seconds(Seconds);
        Destroy(Hayalet);
        Destroy(gameObject);
    }
}
