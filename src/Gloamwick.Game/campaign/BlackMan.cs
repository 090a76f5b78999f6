// The dark figure's scare wherever the designer puts it: a body tagged "BlackMan" entering its volume
// makes the device shake, the figure's sound start and the figure turn to look; 0.35 s later the
// figure and its volume are gone, and 4 s later Verara swears. Any other body does nothing.
using System.Collections;
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;

namespace Gloamwick.Game.Campaign;

public sealed class BlackMan : Behaviour
{
    public const string Tag = "BlackMan";
    public const double VanishSeconds = 0.35;
    public const double VoiceSeconds = 4;

    public Animator blackManAnimator = null!;
    public GameObject BlackMann = null!;
    public GameObject TriggerBlackMan = null!;
    public GameObject Blackmansound = null!;
    public AudioSource voiceSonOf = null!;

    protected override void Start() => blackManAnimator = BlackMann.GetComponent<Animator>()!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.gameObject.CompareTag(Tag))
        {
            return;
        }

        World.Device.Vibrate();
        Blackmansound.SetActive(true);
        blackManAnimator.SetTrigger(TriggerLevelC.LookTrigger);
        StartCoroutine(BlackManDestroy(), nameof(BlackManDestroy));
        StartCoroutine(VoiceSonOfStart(), nameof(VoiceSonOfStart));
    }

    private IEnumerator BlackManDestroy()
    {
        yield return Wait.Seconds(VanishSeconds);
        World.Destroy(BlackMann);
        World.Destroy(TriggerBlackMan);
    }

    private IEnumerator VoiceSonOfStart()
    {
        yield return Wait.Seconds(VoiceSeconds);
        voiceSonOf.Play();
    }
}
