// The slammed door: each body entering shows the closed leaf (DoorClose, which slams with its own
// sound) and arms the freeze of the late door (Pasif); 4 s of game time later the knocking behind it
// starts (Door3Sound), the slam's sound stops, the open leaf (DoorDestroy) and the volume go.
using System.Collections;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;

namespace Gloamwick.Game.Hospital;

public sealed class Door3Aktive : Behaviour
{
    public const double SoundDelay = 4;

    public GameObject DoorClose = null!;
    public GameObject DoorDestroy = null!;
    public GameObject Door3Sound = null!;
    public GameObject Pasif = null!;

    protected override void OnTriggerEnter(Collider other) => StartCoroutine(Slam(), nameof(Slam));

    private IEnumerator Slam()
    {
        DoorClose.SetActive(true);
        Pasif.SetActive(true);
        yield return Wait.Seconds(SoundDelay);
        Door3Sound.SetActive(true);
        DoorClose.GetComponent<AudioSource>()!.enabled = false;
        Destroy(DoorDestroy);
        Destroy(gameObject);
    }
}
