// The scripted motorcycle ride of "LevelA", on the rider's object. Every physics step it carries the
// rider and the runner forward by `speed` and lowers its eleven countdowns; each countdown that has
// run out performs its step of the story on every later step: the crash push and the hands off the
// handlebar, the stop, the ghost with the glitch until the crash sound, the captions, the flash, the
// ghost's two jumps and, last, the move to the town. A fixed timeline of delayed actions toggles the
// motorcycle's animation, lets the runner out at 8.6 s and plays the three voice lines at 11, 24 and
// 29.3 s. The pause holds the clock, so the countdowns and the timeline stop together and go on where
// they stood. Both ways out (the ride's end and the skip) write the two preferences first, set the
// clock and the sound back and ask for "LevelB" once; their delayed fallbacks act only if the ride
// is still there after their wait.
using System.Collections;
using System.Numerics;
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Device;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;
using Gloamwick.Engine.Time;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Game.Campaign;

public sealed class Motor : Behaviour
{
    public const double RunnerSeconds = 8.6;
    public const double ShitSeconds = 11;
    public const double ThisWaySeconds = 24;
    public const double HitSeconds = 29.3;
    public const double EndFallbackSeconds = 3;
    public const double SkipFallbackSeconds = 7;
    public const double OpenAdBackSeconds = 10;
    public const float CrashForce = 10;

    public static readonly Vector3 GhostFirstPlace = new(80f, 0.081f, 210f);
    public static readonly Vector3 GhostSecondPlace = new(78.6f, 0.081f, 207.98f);

    public GlitchEffect Glitch = null!;
    public PlasmaEffect Plasma = null!;
    private Animator _animator = null!;
    private Rigidbody _body = null!;
    public GameObject OpenAd = null!;
    public GameObject motor = null!;
    public GameObject motorses = null!;
    public GameObject runner = null!;
    public GameObject flash = null!;
    public GameObject hands = null!;
    public GameObject hayalet = null!;
    public GameObject present = null!;
    public GameObject gloamwick = null!;
    public GameObject crashses = null!;
    public GameObject dumpses = null!;
    public GameObject atmos = null!;
    public GameObject LoadingPanel = null!;
    public GameObject PausePanel = null!;
    public float speed;
    public float time;
    public float kazaHayalet;
    public float flashZamanı;
    public float kazaZamanı;
    public float kazaHands;
    public float kazaStop;
    public float presentAktif;
    public float gloamwickAktif;
    public float dumpAktif;
    public float crasHing;
    public float ghostGlitch;
    public float ghostGlitchTwo;
    public AudioSource voiceShit = null!;
    public AudioSource voiceThisWay = null!;
    public AudioSource voiceHit = null!;

    private bool _leaving;

    public void StorySkipButton()
    {
        if (_leaving)
        {
            return;
        }

        _leaving = true;
        WriteArrival();
        PlayState.Resume(World);
        LoadingPanel.SetActive(true);
        World.Scenes.Load(SceneNames.LevelB);
        StartCoroutine(BaslatOyunu(), nameof(BaslatOyunu));
    }

    public void PauseButton()
    {
        World.Audio.Listener.volume = 0;
        PausePanel.SetActive(true);
        World.Clock.TimeScale = 0;
    }

    public void PauseClose()
    {
        World.Clock.TimeScale = 1;
        World.Audio.Listener.volume = 1;
        PausePanel.SetActive(false);
    }

    protected override void Start()
    {
        World.Device.SleepTimeout = SleepTimeout.NeverSleep;
        StartCoroutine(MotorTurn(), nameof(MotorTurn));
        StartCoroutine(RunnerAktif(), nameof(RunnerAktif));
        StartCoroutine(PlayAfter(ShitSeconds, voiceShit), "ShitAktif");
        StartCoroutine(PlayAfter(ThisWaySeconds, voiceThisWay), "ThisWay");
        StartCoroutine(PlayAfter(HitSeconds, voiceHit), "VeraraHit");
        _animator = motor.GetComponent<Animator>()!;
        _body = motor.GetComponent<Rigidbody>()!;
    }

    protected override void FixedUpdate()
    {
        if (_leaving)
        {
            return;
        }

        transform.position += transform.forward * speed;
        runner.transform.position += runner.transform.forward * speed;

        var step = Clock.FixedDeltaTime;
        kazaZamanı -= step;
        kazaHands -= step;
        kazaStop -= step;
        kazaHayalet -= step;
        presentAktif -= step;
        gloamwickAktif -= step;
        flashZamanı -= step;
        dumpAktif -= step;
        crasHing -= step;
        ghostGlitch -= step;
        ghostGlitchTwo -= step;

        if (kazaZamanı < 0)
        {
            _animator.enabled = false;
            _body.AddForce(transform.right * CrashForce);
        }

        if (kazaHands < 0)
        {
            hands.SetActive(false);
            motorses.SetActive(false);
        }

        if (kazaStop < 0)
        {
            speed = 0;
        }

        if (kazaHayalet < 0)
        {
            Glitch.enabled = true;
            Plasma.enabled = true;
            hayalet.SetActive(true);
        }

        if (crasHing < 0)
        {
            Glitch.enabled = false;
            Plasma.enabled = false;
            crashses.SetActive(true);
            atmos.SetActive(false);
        }

        if (presentAktif < 0)
        {
            present.SetActive(true);
        }

        if (gloamwickAktif < 0)
        {
            gloamwick.SetActive(true);
        }

        if (flashZamanı < 0)
        {
            flash.SetActive(true);
        }

        if (ghostGlitch < 0)
        {
            hayalet.transform.position = GhostFirstPlace;
        }

        if (ghostGlitchTwo < 0)
        {
            hayalet.transform.position = GhostSecondPlace;
        }

        if (dumpAktif < 0)
        {
            EndOfRide();
        }
    }

    /// <summary>The ride's last countdown has run out: the closing sound, and on to the town, once.</summary>
    private void EndOfRide()
    {
        _leaving = true;
        dumpses.SetActive(true);
        WriteArrival();
        PlayState.Resume(World);
        OpenAd.SetActive(false);
        StartCoroutine(LevelGecA(), nameof(LevelGecA));
        LoadingPanel.SetActive(true);
        World.Scenes.Load(SceneNames.LevelB);
        AdManager.ShowAd();
    }

    private void WriteArrival()
    {
        World.Preferences.SetInt(PreferenceKeys.FirstPlayCampaign, 1);
        World.Preferences.SetString(PreferenceKeys.KaldigiLevelCampaign, SceneNames.LevelB);
    }

    private IEnumerator MotorTurn()
    {
        yield return Wait.Seconds(time);
        _animator.enabled = !_animator.enabled;
    }

    private IEnumerator RunnerAktif()
    {
        yield return Wait.Seconds(RunnerSeconds);
        runner.SetActive(true);
        World.Device.Vibrate();
    }

    /// <summary>One voice line of the timeline, on game time.</summary>
    private static IEnumerator PlayAfter(double seconds, AudioSource line)
    {
        yield return Wait.Seconds(seconds);
        line.Play();
    }

    private IEnumerator LevelGecA() => GuardedSceneChange.Fallback(EndFallbackSeconds, () => World.Scenes.Load(SceneNames.LevelB));

    private IEnumerator BaslatOyunu()
    {
        yield return Wait.Seconds(SkipFallbackSeconds);
        World.Scenes.Load(SceneNames.LevelB);
        OpenAd.SetActive(false);
        SimpleTimer.Create(OpenAdBackSeconds, () => OpenAd.SetActive(true));
    }
}
