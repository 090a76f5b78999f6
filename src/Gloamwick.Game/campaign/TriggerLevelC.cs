// The doctor's tunnels, run from the player's body: each volume the body enters or leaves acts by its
// tag, as the table below declares it, station by station. The morgue wakes the bag, the electric box
// and the next volumes; the electric box wakes the mannequin's head, which its own volume throws; the
// pipe bends the world's gravity and hides the run button until the doctor's dialog is closed; the
// doctor's dialog opens 3 s after he is reached; "SwitchC" climbs back to the town behind the loading
// panel. The pipe's gravity lasts while the player is down here: every level sets its own at its start.
// Closing the doctor's dialog also ends any opening still waiting from a second visit to him.
using System.Collections;
using System.Numerics;
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Device;
using Gloamwick.Engine.Physics;
using Gloamwick.Game.Campaign.Events;
using Gloamwick.Game.Frame;

namespace Gloamwick.Game.Campaign;

public sealed class TriggerLevelC : Behaviour
{
    public const double DialogSeconds = 3;
    public const double CoughSeconds = 2;
    public const double BlackManSeconds = 0.33;
    public const double ExitSeconds = 4.5;
    public const double OpenAdBackSeconds = 7;
    public const double DoctorOpenAdBackSeconds = 6;
    public const string LookTrigger = "Look";

    /// <summary>The pipe's pull: harder down, and a drift along the tunnel towards negative z.</summary>
    public static readonly Vector3 PipeGravity = new(0, -14, -1);

    /// <summary>The mannequin's head is thrown with this force, in world axes, for one physics step.</summary>
    public static readonly Vector3 HeadForce = new(1, 1, 700);

    public Animator morqAnimator = null!;
    public Animator doctorAnimator = null!;
    public Animator blackManAnimator = null!;
    public Animator manBagAnim = null!;
    public Rigidbody manInRigit = null!;
    public Rigidbody mankenKafa = null!;
    public GameObject OpenAd = null!;
    public GameObject LoadPanel = null!;
    public GameObject LoadTrigger = null!;
    public GameObject DoctorPanel = null!;
    public GameObject SmokeTrigger = null!;
    public GameObject BoruTriggerDest = null!;
    public GameObject ElectricTrigger = null!;
    public GameObject MorqTrigger = null!;
    public GameObject DoctorTrigger = null!;
    public GameObject BoruTrigger = null!;
    public GameObject BoruSes = null!;
    public GameObject BoruAktif = null!;
    public GameObject BoruPasif = null!;
    public GameObject Doctor = null!;
    public GameObject MorqDoor = null!;
    public GameObject DoctorDialog = null!;
    public GameObject ElectricBox = null!;
    public GameObject Smoke = null!;
    public GameObject Arrow = null!;
    public GameObject ArrowTwo = null!;
    public GameObject DialogEnd = null!;
    public GameObject BlackMan = null!;
    public GameObject Blackmansound = null!;
    public GameObject RunButon = null!;
    public GameObject TriggerElecticAktif = null!;
    public GameObject ManInBag = null!;
    public GameObject ManBagAktif = null!;
    public GameObject ManBagTwoAktif = null!;
    public GameObject TriggerEndMusic = null!;
    public GameObject EndMusic = null!;
    public GameObject MankenKafa = null!;
    public GameObject TriggerManken = null!;
    public GameObject TriggerBlackMan = null!;
    public GameObject TriggerLost = null!;
    public GameObject TriggerWhatThis = null!;
    public AudioSource MorqSound = null!;
    public AudioSource MorqMusic = null!;
    public AudioSource ManBagSound = null!;
    public AudioSource MankenSound = null!;
    public AudioSource voiceCoughing = null!;
    public AudioSource voiceSonOf = null!;
    public AudioSource voiceIamLost = null!;
    public AudioSource voiceWhatThis = null!;
    public int saveSlot = 1;

    private readonly StationTable _stations = new();
    private readonly Reaction _doctorClosed = new(nameof(DoctorPasif));

    public void DoctorPasif() => _doctorClosed.Run(this);

    protected override void Awake()
    {
        _stations.OnEnter("TriggerDoctor").Enable(() => doctorAnimator).Start(nameof(DialogAktif), DialogAktif);
        _stations.OnEnter("Key").Destroy(() => Arrow);
        _stations.OnEnter("TriggerL").Play(() => voiceIamLost).Destroy(() => TriggerLost);
        _stations.OnEnter("TriggerMorq").Enable(() => MorqSound).Enable(() => MorqMusic).Enable(() => morqAnimator)
            .Show(() => DialogEnd).Show(() => LoadTrigger).Show(() => TriggerElecticAktif)
            .Enable(() => manBagAnim).Show(() => ManBagAktif).Do(_ => manInRigit.isKinematic = false);
        _stations.OnEnter("ManBag").Disable(() => manBagAnim).Do(_ => manInRigit.useGravity = true)
            .Enable(() => ManBagSound).Vibrate().Destroy(() => ManBagAktif);
        _stations.OnEnter("SwitchC").HideFor(() => OpenAd, OpenAdBackSeconds).Do(_ => Leave());
        _stations.OnEnter("EndMusic").Destroy(() => TriggerEndMusic).Show(() => EndMusic);
        _stations.OnEnter("TriggerManken").Do(_ => ThrowHead()).Enable(() => MankenSound).Vibrate().Destroy(() => TriggerManken);
        _stations.OnEnter("TriggerBoru").Destroy(() => BoruPasif).Show(() => BoruAktif).Show(() => BoruSes)
            .Do(host => host.World.Physics.gravity = PipeGravity).Hide(() => RunButon);
        _stations.OnEnter("TriggerElectric").Show(() => ElectricBox).Vibrate().Show(() => TriggerManken).Show(() => MankenKafa);
        _stations.OnEnter("TriggerSmoke").Show(() => Smoke).Start(nameof(Oksurme), Oksurme);
        _stations.OnEnter("TriggerB").Play(() => voiceWhatThis).Destroy(() => TriggerWhatThis);
        _stations.OnEnter("TriggerBlackman").Show(() => Blackmansound).Vibrate().Trigger(() => blackManAnimator, LookTrigger)
            .Start(nameof(BlackManDestroy), BlackManDestroy);

        _stations.OnLeave("TriggerMorq").Destroy(() => MorqTrigger);
        _stations.OnLeave("TriggerSmoke").Destroy(() => SmokeTrigger);
        _stations.OnLeave("TriggerBoru").Destroy(() => BoruTriggerDest);
        _stations.OnLeave("TriggerElectric").Destroy(() => ElectricTrigger);

        // A dialog still waiting from a second visit to the doctor must not come back once closed.
        _doctorClosed.Hide(() => DoctorPanel).Show(() => ArrowTwo).Show(() => RunButon).Destroy(() => DoctorTrigger)
            .Play(() => voiceSonOf).HideFor(() => OpenAd, DoctorOpenAdBackSeconds).Hook()
            .Do(host => host.StopCoroutine(nameof(DialogAktif)));
    }

    protected override void Start()
    {
        World.Device.SleepTimeout = SleepTimeout.NeverSleep;
        doctorAnimator = Doctor.GetComponent<Animator>()!;
        morqAnimator = MorqDoor.GetComponent<Animator>()!;
        blackManAnimator = BlackMan.GetComponent<Animator>()!;
        MorqSound = MorqDoor.GetComponent<AudioSource>()!;
        ManBagSound = ManInBag.GetComponent<AudioSource>()!;
        manBagAnim = ManInBag.GetComponent<Animator>()!;
        manInRigit = ManInBag.GetComponent<Rigidbody>()!;
        mankenKafa = MankenKafa.GetComponent<Rigidbody>()!;
    }

    protected override void OnTriggerEnter(Collider other) => _stations.Entered(this, other.tag);

    protected override void OnTriggerExit(Collider other) => _stations.Left(this, other.tag);

    private void ThrowHead()
    {
        mankenKafa.useGravity = true;
        mankenKafa.AddForce(HeadForce);
    }

    /// <summary>The exit: 4.5 s behind the loading panel, then back up to the town as the player left it.</summary>
    private void Leave()
    {
        var world = World;
        GuardedSceneChange.AfterTimer(this, LoadPanel, ExitSeconds, () =>
        {
            PlayState.Resume(world);
            TunnelsReturn.BackToTown(world);
        }, GuardedSceneChange.FallbackName);
    }

    private IEnumerator DialogAktif()
    {
        yield return Wait.Seconds(DialogSeconds);
        DoctorDialog.SetActive(true);
    }

    private IEnumerator Oksurme()
    {
        yield return Wait.Seconds(CoughSeconds);
        voiceCoughing.Play();
    }

    private IEnumerator BlackManDestroy()
    {
        yield return Wait.Seconds(BlackManSeconds);
        World.Destroy(BlackMan);
        World.Destroy(TriggerBlackMan);
    }
}
