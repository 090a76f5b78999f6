// The basement's closing scare, from the moment the floor starts: half a second in the screaming
// figure (Scream) lunges up, 4 s later it is gone with a burst (Puf on the own sound source), and 2 s
// after that the last sound (bastard) plays. All waits count game time.
using System.Collections;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Hospital;

public sealed class LevelFour : Behaviour
{
    public GameObject Scream = null!;
    public AudioClip Puf = null!;
    public AudioSource bastard = null!;

    protected override void Start() => StartCoroutine(Example(), nameof(Example));

    private IEnumerator Example()
    {
        yield return Wait.Seconds(0.5);
        Scream.SetActive(true);
        yield return Wait.Seconds(4);
        Destroy(Scream);
        var source = GetComponent<AudioSource>()!;
        source.volume = 1;
        source.clip = Puf;
        source.Play();
        yield return Wait.Seconds(2);
        bastard.Play();
    }
}
