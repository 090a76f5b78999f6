// The town's story, on the player's body: every volume the body enters or leaves is looked up by its
// tag in one table of reactions (switch objects on or off, destroy the station's marker so it fires
// once, open a dialog, thunder, voices, the ghost with the camera glitch, short delayed actions, and
// the five checkpoints). The dialogs' close buttons call the operations below, which move the story
// on. The game clock is never touched: the town's dialogs do not pause. The script loads no scene; its
// last station hands the player to the ride controller the level placed.
using System.Collections;
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Device;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Campaign.Events;

namespace Gloamwick.Game.Campaign.Town;

/// <summary>
/// Turns the tags of touched volumes into the town's progress. Awake builds the enter and leave
/// reactions and the nine close reactions, and Start then finds the components some of them use.
/// From there OnTriggerEnter and OnTriggerExit pass the volume's tag to the table, while the public
/// close operations run their stored reaction directly. Stages that last a while are finished by
/// the coroutines at the end of the class. Stations depend on each other through shared objects:
/// one reaction switches on a volume, arrow or dialog that a later one hides or destroys, so follow
/// a field through all its uses before moving a step.
/// </summary>
public sealed class TriggerSystem : Behaviour
{
    public const string WeaponTakenLine = "Silah Alındı..";
    public const float GhostDistance = 3f;
    public const double GhostSeconds = 1.3;
    public const double TrashSeconds = 14;
    public const double TriggerNSeconds = 10;
    public const double TedySeconds = 2.15;
    /// <summary>
    /// Shared with RepairProgress, which divides elapsed time by it: at 2.5 s the bar is half its
    /// width. MotorTamirTime waits the same span, so the bar fills as the repair ends. Keep it
    /// above zero.
    /// </summary>
    public const double RepairSeconds = 5;
    /// <summary>
    /// Seconds given to HideFor by three reactions: the TriggerP station and the closings of the
    /// man's and TriggerR's canvases. SwitchLevel has its own constant of the same name, set to 7.
    /// </summary>
    public const double OpenAdPause = 10;
    public const double PortalHookDelay = 0.5;

    public GlitchEffect Glitch = null!;
    public GameObject MotorTamirCanvas = null!;
    public GameObject MotorTimerAktif = null!;
    public GameObject YildirimSes = null!;
    public GameObject ShotGunAktifObje = null!;
    public GameObject ButcherAktif = null!;
    public GameObject ButcherObje = null!;
    public GameObject BoomerAktif = null!;
    public GameObject BoomerObje = null!;
    public GameObject TimerPasif = null!;
    public GameObject TimerText = null!;
    /// <summary>
    /// The latest ghost copy. GhostCopy writes it and the next step of the TriggerEGhost reaction
    /// reads it to destroy the copy.
    /// </summary>
    public GameObject? instantiatedObj;
    public GameObject Cameram = null!;
    public GameObject Ghost = null!;
    public GameObject TriggerAObje = null!;
    public GameObject TriggerAAObje = null!;
    public GameObject TriggerBObje = null!;
    public GameObject TriggerBCanvas = null!;
    public GameObject TriggerCObje = null!;
    public GameObject TriggerCOlay = null!;
    public GameObject TriggerCSes = null!;
    public GameObject TriggerDObje = null!;
    public GameObject TriggerDOlay = null!;
    public GameObject TriggerACanvas = null!;
    public GameObject TriggerEObje = null!;
    public GameObject TriggerEObjeTwo = null!;
    public GameObject TriggerEOlay = null!;
    public GameObject TriggerETelefon = null!;
    public GameObject TriggerFAktif = null!;
    public GameObject TriggerFObje = null!;
    public GameObject TriggerFOlay = null!;
    public GameObject TriggerGObje = null!;
    public GameObject TriggerGOlay = null!;
    public GameObject TriggerHObje = null!;
    public GameObject TriggerHObjeTwo = null!;
    public GameObject TriggerHSes = null!;
    public GameObject TriggerHOlay = null!;
    public GameObject TriggerKObje = null!;
    public GameObject TriggerKSes = null!;
    public GameObject TriggerKOlay = null!;
    public GameObject TriggerMObje = null!;
    public GameObject TriggerMOlay = null!;
    public GameObject TriggerNObje = null!;
    public GameObject TriggerNOlay = null!;
    public GameObject TriggerOObje = null!;
    public GameObject TriggerPObje = null!;
    public GameObject TriggerPOlay = null!;
    public GameObject TriggerRCanvas = null!;
    public GameObject VeraraDialogPasif = null!;
    public GameObject TriggerRObje = null!;
    public GameObject TriggerEndObje = null!;
    public GameObject TriggerEndCanvas = null!;
    public GameObject LeverOne = null!;
    public GameObject LeverTwo = null!;
    public GameObject LeverTrigger = null!;
    public GameObject LeverImage = null!;
    public GameObject ToolImage = null!;
    public GameObject TriggerPSwitch = null!;
    public GameObject motorCanvas1 = null!;
    public GameObject motorDialog1 = null!;
    public GameObject womanCanvas1 = null!;
    public GameObject womanDialog1 = null!;
    public GameObject womanCanvas2 = null!;
    public GameObject womanDialog2 = null!;
    public GameObject DialogWoman3 = null!;
    public GameObject manCanvas1 = null!;
    public GameObject manDialog1 = null!;
    public GameObject DialogGun = null!;
    public GameObject DialogAmmo = null!;
    public GameObject ArrowA = null!;
    public GameObject ArrowB = null!;
    public GameObject ArrowC = null!;
    public GameObject ArrowD = null!;
    public GameObject ArrowE = null!;
    public GameObject ArrowF = null!;
    public GameObject ArrowG = null!;
    public GameObject ArrowH = null!;
    public GameObject Woman = null!;
    public GameObject Telefon = null!;
    public GameObject Trash = null!;
    public GameObject RadioSound = null!;
    public GameObject MotelUse = null!;
    public GameObject MotelKey = null!;
    public GameObject MotelKeySound = null!;
    public GameObject MotorPasif = null!;
    public GameObject MotorAktif = null!;
    public GameObject TabelaRadar = null!;
    public GameObject DialogMotorTamir = null!;
    public GameObject DialogMotorEnd = null!;
    public GameObject DialogPortal = null!;
    public GameObject MFPControllerAktif = null!;
    public GameObject RootUIPasif = null!;
    public GameObject PlayerEndPasif = null!;
    public GameObject VampirA = null!;
    public GameObject FirstSaver = null!;
    public GameObject Tedy = null!;
    public GameObject TriggerTedy = null!;
    public GameObject GhostTedy = null!;
    public GameObject PasifA = null!;
    public GameObject PasifOA = null!;
    public GameObject OpenAd = null!;
    public Button DeadPlayPass = null!;
    /// <summary>
    /// Start overwrites this field, maviTelefon, trashAudio and yildirimAudio with what it finds on
    /// Woman, Telefon, Trash and YildirimSes, so a value assigned earlier does not last.
    /// </summary>
    public Animator? womanAnimator;
    public BoxCollider? maviTelefon;
    /// <summary>
    /// Passed to World.Destroy together with the ghost copy. It is read when that step runs, so the
    /// scene's value counts.
    /// </summary>
    public float instime;
    /// <summary>
    /// Read by the save steps of FirstSave, TriggerB, TriggerL, TriggerM and TriggerR, so all five
    /// checkpoints name the same slot unless this changes between them.
    /// </summary>
    public int saveSlot = 1;
    public AudioSource? trashAudio;
    public AudioSource womanStep = null!;
    public AudioSource ghostAudio = null!;
    public AudioSource? yildirimAudio;
    public AudioSource voiceThanks = null!;
    public AudioSource voiceWhereAm = null!;
    public AudioSource voiceComplete = null!;

    private readonly StationTable _stations = new();
    /// <summary>
    /// Closing assigns this and the eight reactions below it; they are null until Awake has run, so
    /// no close operation may be called earlier.
    /// </summary>
    private Reaction _closeWomanCanvasPasif1 = null!;
    private Reaction _closeWomanCanvasPasif2 = null!;
    private Reaction _closeVeraraHelpClose = null!;
    private Reaction _closeManCanvasPasif1 = null!;
    private Reaction _closeMotorCanvasPasif1 = null!;
    private Reaction _closeTriggerACanvasPasif = null!;
    private Reaction _closeTriggerBCanvasPasif = null!;
    private Reaction _closeTriggerEndCanvasPasif = null!;
    private Reaction _closeTriggerRCanvasPasif = null!;

    /// <summary>The table of reactions, for tests that walk it.</summary>
    public StationTable Stations => _stations;

    protected override void Awake()
    {
        // The reactions take lambdas, which read a field when invoked and not when the table is
        // built. That is why the table can be filled here although Start has yet to set
        // womanAnimator and the audio fields.
        Entering();
        Leaving();
        Closing();
    }

    protected override void Start()
    {
        // Keeps the device's screen from going dark while the player reads or stands still.
        World.Device.SleepTimeout = SleepTimeout.NeverSleep;
        womanAnimator = Woman.GetComponent<Animator>();
        maviTelefon = Telefon.GetComponent<BoxCollider>();
        trashAudio = Trash.GetComponent<AudioSource>();
        yildirimAudio = YildirimSes.GetComponent<AudioSource>();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        // The tag is that of the volume touched, not of the player. Enter and leave reactions are
        // registered apart, so one tag may have both, as womanDialog1 does, or one, as TriggerE
        // does.
        _stations.Entered(this, other.tag);
    }

    protected override void OnTriggerExit(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        _stations.Left(this, other.tag);
    }

    private void Entering()
    {
        // Entering opens the canvas but leaves the volume in place; the matching leave reaction
        // destroys the volume, so the dialog opens once. The canvas itself goes through
        // WomanCanvasPasif1.
        _stations.OnEnter("womanDialog1").Show(() => womanCanvas1).Hide(() => ArrowF).Destroy(() => ArrowA);
        _stations.OnEnter("FirstSave").Play(() => yildirimAudio).Destroy(() => FirstSaver).Save(() => saveSlot);
        _stations.OnEnter("womanDialog2").Destroy(() => TimerPasif).Destroy(() => TimerText).Show(() => womanCanvas2);
        // WomanCanvasPasif2 switches this volume on, which ties the motorcycle's dialog to the end
        // of the woman's second one. It is switched off again on entry.
        _stations.OnEnter("motorDialog1").Show(() => motorCanvas1).Hide(() => motorDialog1);
        _stations.OnEnter("manDialog1").Hide(() => ArrowG).Show(() => manCanvas1);
        _stations.OnEnter("Boomer").Destroy(() => BoomerObje).Show(() => BoomerAktif);
        _stations.OnEnter("TriggerA").Show(() => TriggerACanvas).Destroy(() => TriggerAObje).Destroy(() => ArrowH);
        _stations.OnEnter("TriggerAA").Show(() => ArrowB).Destroy(() => TriggerAAObje);
        // TabelaRadar, switched on when the motor dialog closes, has done its work here. The save
        // step is chained last, after the marker's removal.
        _stations.OnEnter("TriggerB").Play(() => yildirimAudio).Show(() => TriggerBCanvas).Destroy(() => TabelaRadar)
            .Destroy(() => TriggerBObje).Save(() => saveSlot);
        _stations.OnEnter("TriggerC").Show(() => TriggerCOlay).Show(() => TriggerCSes).Destroy(() => TriggerCObje);
        _stations.OnEnter("TriggerD").Show(() => TriggerDOlay).Destroy(() => TriggerDObje);
        // GhostCopy must stay ahead of the Destroy step, which reads the instantiatedObj it sets.
        // TriggerEObjeTwo is hidden and not destroyed because leaving TriggerE can show it again;
        // GhostPasif later ends the glitch and hides Ghost.
        _stations.OnEnter("TriggerEGhost").Vibrate().Do(_ => GhostCopy()).Enable(() => Glitch).Play(() => ghostAudio)
            .Do(_ => World.Destroy(instantiatedObj!, instime)).Hide(() => TriggerEObjeTwo).Enable(() => maviTelefon)
            .Show(() => TriggerFAktif).Start(nameof(GhostPasif), GhostPasif);
        // Ends the ghost's round: until this station destroys TriggerEObjeTwo, leaving TriggerE
        // switches it back on.
        _stations.OnEnter("Telefon").Destroy(() => TriggerETelefon).Destroy(() => TriggerEObje).Destroy(() => TriggerEObjeTwo);
        _stations.OnEnter("TriggerF").Play(() => yildirimAudio).Show(() => TriggerFOlay);
        // The sound is enabled here and TrashKaybol disables it 14 s later.
        _stations.OnEnter("TriggerG").Start(nameof(TrashKaybol), TrashKaybol).Enable(() => trashAudio)
            .Destroy(() => TriggerGOlay).Destroy(() => TriggerGObje);
        _stations.OnEnter("TriggerH").Destroy(() => TriggerHObjeTwo).Show(() => TriggerHOlay).Show(() => TriggerHSes).Destroy(() => TriggerHObje);
        _stations.OnEnter("TriggerK").Destroy(() => RadioSound).Show(() => TriggerKOlay).Show(() => TriggerKSes).Destroy(() => TriggerKObje);
        // Switching ShotGunAktifObje on lets ShotGunAktif's Start copy the scene's shotgun onto
        // the player.
        _stations.OnEnter("TriggerL").Destroy(() => DialogGun).Destroy(() => DialogAmmo).Log(WeaponTakenLine)
            .Show(() => ShotGunAktifObje).Save(() => saveSlot);
        _stations.OnEnter("TriggerM").Save(() => saveSlot).Show(() => TriggerMOlay).Destroy(() => TriggerMObje);
        _stations.OnEnter("TriggerN").Show(() => TriggerNOlay).Destroy(() => TriggerNObje).Start(nameof(TriggerNKaybol), TriggerNKaybol);
        // Glitch is shared with the TriggerEGhost station, and both coroutines disable it. If the
        // two overlap, the first to finish ends the effect for both.
        _stations.OnEnter("Tedy").Start(nameof(TedyTime), TedyTime).Destroy(() => TriggerTedy).Vibrate().Enable(() => Glitch).Show(() => GhostTedy);
        _stations.OnEnter("TriggerO").Show(() => VampirA).Destroy(() => TriggerOObje);
        // Prepares the lever: LeverTrigger leads to the TriggerLever station, while SwitchLevel
        // later removes LeverImage and DialogPortal. The hook call comes 0.5 s in, well inside the
        // 10 s for which OpenAd is hidden.
        _stations.OnEnter("TriggerP").Show(() => TriggerPOlay).Destroy(() => TriggerPSwitch).Destroy(() => TriggerPObje)
            .Destroy(() => MotelKey).HideFor(() => OpenAd, OpenAdPause).Show(() => DialogPortal).Show(() => LeverTrigger)
            .Show(() => LeverImage).Timed(PortalHookDelay, r => r.Hook());
        _stations.OnEnter("TriggerR").Show(() => TriggerRCanvas).Show(() => ButcherObje).Destroy(() => TriggerRObje).Save(() => saveSlot);
        _stations.OnEnter("Butcher").Destroy(() => ButcherObje).Show(() => ButcherAktif);
        _stations.OnEnter("TriggerLever").Show(() => LeverOne).Destroy(() => LeverTwo).Destroy(() => LeverTrigger);
        _stations.OnEnter("UseMotel").Show(() => MotelKeySound).Destroy(() => MotelUse).Destroy(() => MotelKey);
        // MotorTamirTime switches off the two repair objects shown here when the work is done.
        // DialogWoman3 is not among them and stays for the next stage.
        _stations.OnEnter("MotorDialogTamir").Destroy(() => DialogMotorTamir).Start(nameof(MotorTamirTime), MotorTamirTime)
            .Show(() => MotorTamirCanvas).Show(() => MotorTimerAktif).Show(() => DialogWoman3);
        _stations.OnEnter("WomanDialog3").Destroy(() => TriggerEndObje).Show(() => TriggerEndCanvas);
        // Reached through DialogMotorEnd, which closing the end canvas switches on. The ride
        // controller comes up before the player's object and interface are hidden.
        _stations.OnEnter("MotorDialogEnd").Show(() => MFPControllerAktif).Hide(() => PlayerEndPasif).Hide(() => RootUIPasif);
        _stations.OnEnter("PasifA").Destroy(() => PasifOA);
    }

    private void Leaving()
    {
        _stations.OnLeave("womanDialog1").Destroy(() => womanDialog1);
        _stations.OnLeave("womanDialog2").Destroy(() => womanDialog2);
        _stations.OnLeave("motorDialog1").Destroy(() => motorDialog1);
        _stations.OnLeave("manDialog1").Destroy(() => manDialog1);
        // Acts on leaving, so the ghost and its second volume appear behind a player who has
        // already passed; entering TriggerE has no reaction.
        _stations.OnLeave("TriggerE").Show(() => Ghost).Show(() => TriggerEObjeTwo).Show(() => TriggerETelefon);
        _stations.OnLeave("TriggerF").Destroy(() => TriggerFObje).Destroy(() => TriggerEOlay);
        // ArrowC was raised by closing the man's canvas; ArrowE replaces it and lasts until
        // WomanCanvasPasif2.
        _stations.OnLeave("PasifA").Destroy(() => ArrowC).Show(() => ArrowE).Destroy(() => PasifA);
    }

    // The dialogs' close buttons, one reaction for each operation below.
    private void Closing()
    {
        // Plays the steps but does not start the walk, which is WomanAnimator.WomanAnimAktif's
        // work.
        _closeWomanCanvasPasif1 = new Reaction(nameof(WomanCanvasPasif1)).Destroy(() => womanCanvas1).Play(() => womanStep);
        _closeWomanCanvasPasif2 = new Reaction(nameof(WomanCanvasPasif2)).Show(() => motorDialog1).Destroy(() => womanCanvas2)
            .Trigger(() => womanAnimator, "WomanSit").Destroy(() => ArrowD).Destroy(() => ArrowE);
        _closeVeraraHelpClose = new Reaction(nameof(VeraraHelpClose)).Destroy(() => VeraraDialogPasif).Show(() => ArrowH);
        // OpenAd is hidden before the hook is called, and the hook follows at once, without the
        // delay TriggerP uses.
        _closeManCanvasPasif1 = new Reaction(nameof(ManCanvasPasif1)).Show(() => ArrowC).Show(() => ArrowD).Destroy(() => ArrowB)
            .Destroy(() => manCanvas1).Play(() => voiceThanks).HideFor(() => OpenAd, OpenAdPause).Hook();
        _closeMotorCanvasPasif1 = new Reaction(nameof(MotorCanvasPasif1)).Destroy(() => motorCanvas1).Show(() => TabelaRadar);
        _closeTriggerACanvasPasif = new Reaction(nameof(TriggerACanvasPasif)).Destroy(() => TriggerACanvas).Play(() => voiceWhereAm);
        _closeTriggerBCanvasPasif = new Reaction(nameof(TriggerBCanvasPasif)).Destroy(() => TriggerBCanvas);
        _closeTriggerEndCanvasPasif = new Reaction(nameof(TriggerEndCanvasPasif)).Destroy(() => TriggerEndCanvas).Show(() => DialogMotorEnd);
        _closeTriggerRCanvasPasif = new Reaction(nameof(TriggerRCanvasPasif)).Destroy(() => TriggerRCanvas).HideFor(() => OpenAd, OpenAdPause).Hook();
    }

    /// <summary>
    /// ManAndWoman has an operation of the same name that also destroys the dialog volume; here the
    /// leave reaction does that.
    /// </summary>
    public void WomanCanvasPasif1() => _closeWomanCanvasPasif1.Run(this);

    public void WomanCanvasPasif2() => _closeWomanCanvasPasif2.Run(this);

    public void VeraraHelpClose() => _closeVeraraHelpClose.Run(this);

    public void ManCanvasPasif1() => _closeManCanvasPasif1.Run(this);

    public void MotorCanvasPasif1() => _closeMotorCanvasPasif1.Run(this);

    public void TriggerACanvasPasif() => _closeTriggerACanvasPasif.Run(this);

    public void TriggerBCanvasPasif() => _closeTriggerBCanvasPasif.Run(this);

    public void TriggerEndCanvasPasif() => _closeTriggerEndCanvasPasif.Run(this);

    public void TriggerRCanvasPasif() => _closeTriggerRCanvasPasif.Run(this);

    public void DeadPassPasif() => DeadPlayPass.interactable = false;

    /// <summary>The ghost copy 3 m in front of the camera, facing as the camera does.</summary>
    private void GhostCopy()
    {
        var eye = Cameram.transform;
        var copy = World.Instantiate(Ghost);
        // With the camera at (0, 2, 0) looking along (0, 0, 1), the copy stands at (0, 2, 3). A
        // tilted camera raises or lowers the copy and tilts it too, since the whole rotation is
        // taken.
        copy.transform.position = eye.position + (GhostDistance * eye.forward);
        copy.transform.rotation = eye.rotation;
        instantiatedObj = copy;
    }

    private IEnumerator GhostPasif()
    {
        yield return Wait.Seconds(GhostSeconds);
        Glitch.enabled = false;
        // Ghost is hidden and not destroyed, because it remains the template for GhostCopy and
        // TriggerE may show it again.
        Ghost.SetActive(false);
    }

    private IEnumerator TrashKaybol()
    {
        yield return Wait.Seconds(TrashSeconds);
        trashAudio!.enabled = false;
    }

    private IEnumerator TriggerNKaybol()
    {
        yield return Wait.Seconds(TriggerNSeconds);
        // The marker went on entry, so the overlay is what remains to clear after 10 s.
        World.Destroy(TriggerNOlay);
    }

    private IEnumerator TedyTime()
    {
        yield return Wait.Seconds(TedySeconds);
        World.Destroy(Tedy);
        World.Destroy(GhostTedy);
        Glitch.enabled = false;
    }

    private IEnumerator MotorTamirTime()
    {
        yield return Wait.Seconds(RepairSeconds);
        // The wreck goes and the repaired motorcycle comes up in the same step of the coroutine,
        // with no wait between them, so the player never sees the place empty for a while.
        World.Destroy(MotorPasif);
        ToolImage.SetActive(false);
        MotorTamirCanvas.SetActive(false);
        MotorTimerAktif.SetActive(false);
        MotorAktif.SetActive(true);
        voiceComplete.Play();
    }
}
