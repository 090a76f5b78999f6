// A one-shot scare: anything entering the volume shows the creature, plays the volume's own sound, and
// 3 s of game time later the creature goes, whatIs sounds and the volume removes itself, so the scare
// happens once. The volume's object carries a trigger collider and an AudioSource.
using System.Collections;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;

namespace Gloamwick.Game.Combat;

public sealed class ZombieOne : Behaviour
{
    public const float ShowSeconds = 3f;

    public GameObject Zombie = null!;

    /// <summary>Kept for the designer's scenes; nothing uses it.</summary>
    public GameObject? ZombieOneDestroy;

    /// <summary>Kept for the designer's scenes; nothing uses it.</summary>
    public GameObject? ZombieAktiveOne;

    public AudioSource whatIs = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        StartCoroutine(Example(), nameof(Example));
        Zombie.SetActive(true);
        GetComponent<AudioSource>()!.Play();
    }

    private IEnumerator Example()
    {
        yield return Wait.Seconds(ShowSeconds);
        Destroy(Zombie);
        whatIs.Play();
        Destroy(gameObject);
    }
}
