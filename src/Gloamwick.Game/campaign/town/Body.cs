// The opening after the crash, from the scene's start: Verara comes to (his body's sound at 3 s), the
// screen goes black at 15 s as Melisa's first dialog volume and its arrow appear, and at 16 s the
// black lifts on the awake scene: Melisa's lying figure gives way to the standing one, the rocks close
// the road behind, the guard that held the player goes and the opening removes itself.
// A restored checkpoint already lies past the crash: the opening is then finished at once (what the
// 15-s and 16-s steps leave behind, without the sound or the black screen), never played again.
using System.Collections;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Persistence;

namespace Gloamwick.Game.Campaign.Town;

public sealed class Body : Behaviour, ISaveState
{
    public const double SoundSeconds = 3;
    public const double BlackSeconds = 15;
    public const double AwakeSeconds = 16;

    public GameObject BodySkin = null!;
    public GameObject WomanAktif = null!;
    public GameObject WomanPasif = null!;
    public GameObject womanDialog = null!;
    public GameObject ArrowA = null!;
    public GameObject SiyahEkran = null!;
    public GameObject Kayalar = null!;
    public GameObject BodySound = null!;
    public GameObject Koruma = null!;

    private bool _restored;

    protected override void Start()
    {
        if (_restored)
        {
            ShowAwake();
            Wake();
            return;
        }

        StartCoroutine(SoundBody(), nameof(SoundBody));
        StartCoroutine(SiyahTime(), nameof(SiyahTime));
        StartCoroutine(BodyTime(), nameof(BodyTime));
    }

    public void CaptureState(SavedObjectState state)
    {
    }

    public void RestoreState(SavedObjectState state) => _restored = true;

    private IEnumerator SoundBody()
    {
        yield return Wait.Seconds(SoundSeconds);
        BodySound.SetActive(true);
    }

    private IEnumerator SiyahTime()
    {
        yield return Wait.Seconds(BlackSeconds);
        SiyahEkran.SetActive(true);
        ShowAwake();
    }

    private IEnumerator BodyTime()
    {
        yield return Wait.Seconds(AwakeSeconds);
        Wake();
    }

    private void ShowAwake()
    {
        womanDialog.SetActive(true);
        ArrowA.SetActive(true);
    }

    private void Wake()
    {
        World.Destroy(BodySkin);
        WomanAktif.SetActive(true);
        World.Destroy(WomanPasif);
        World.Destroy(SiyahEkran);
        Kayalar.SetActive(true);
        World.Destroy(Koruma);
        World.Destroy(gameObject);
    }
}
