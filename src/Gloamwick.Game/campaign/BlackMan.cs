// The dark figure's scare wherever the designer puts it: a body tagged "BlackMan" entering its volume
// makes the device shake, the figure's sound start and the figure turn to look; 0.35 s later the
// figure and its volume are gone, and 4 s later Verara swears. Any other body does nothing. The
// volume is the object this behaviour sits on, so the curse waits on a timed callback: a delayed
// action of its own would end with the volume and Verara would never speak.
using System.Collections;
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Game.Frame;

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
        var voice = voiceSonOf;
        SimpleTimer.Create(VoiceSeconds, () => voice.Play());
    }

    private IEnumerator BlackManDestroy()
    {
        yield return Wait.Seconds(VanishSeconds);
        World.Destroy(BlackMann);
        World.Destroy(TriggerBlackMan);
    }
}
