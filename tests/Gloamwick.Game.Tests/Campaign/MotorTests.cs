// The ride on a small stage: its fixed timeline and the pause that holds it with the countdowns, the
// ghost's glitch between its two countdowns, the steps of the crash, the skip at any moment and the
// end of the ride, which writes the arrival, marks the interstitial moment and asks for the town once
// even while the ride is still there.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Campaign;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Scenes;
using Gloamwick.Game.Tests.Menus;

namespace Gloamwick.Game.Tests.Campaign;

public sealed class MotorTests : IDisposable
{
    /// <summary>
    /// Seconds, far beyond the longest ride stepped here, so a countdown set to this doesn't run
    /// out during a test.
    /// </summary>
    private const float Never = 1000f;

    /// <summary>
    /// Names of Motor's public fields, read and set through reflection, so they must match letter
    /// for letter, dotless ı included. The order matters as well: the pause test takes dumpAktif by
    /// its index, 7.
    /// </summary>
    private static readonly string[] Countdowns =
        ["kazaZamanı", "kazaHands", "kazaStop", "kazaHayalet", "presentAktif", "gloamwickAktif", "flashZamanı", "dumpAktif", "crasHing", "ghostGlitch", "ghostGlitchTwo"];

    /// <summary>
    /// Set by Ride and not by a constructor, because each test chooses its own timing. Until then
    /// it is null, which is why Dispose checks for that.
    /// </summary>
    private OpeningScenes _scenes = null!;
    private Motor _motor = null!;
    private Action<Motor> _timing = _ => { };

    public void Dispose() => _scenes?.Dispose();

    private World World => _scenes.World;

    [Fact]
    public void A_pause_at_ten_seconds_holds_the_line_of_eleven_until_a_second_after_the_resume_and_every_countdown()
    {
        Ride(motor => motor.dumpAktif = 30);
        _scenes.StepTo(10);
        _motor.PauseButton();
        // A snapshot of every countdown, taken right after the pause. The comparison five seconds
        // later is exact, since a held countdown must not move at all.
        var held = Countdowns.Select(Countdown).ToArray();
        _scenes.Test.Step(60 * 5);

        Assert.True(_motor.PausePanel.activeSelf);
        Assert.Equal(0, World.Audio.Listener.volume);
        Assert.Equal(held, Countdowns.Select(Countdown));
        Assert.False(_motor.voiceShit.isPlaying);

        _motor.PauseClose();
        Assert.False(_motor.PausePanel.activeSelf);
        Assert.Equal(1, World.Audio.Listener.volume);
        _scenes.StepTo(10.95);
        Assert.False(_motor.voiceShit.isPlaying);
        _scenes.StepTo(11.05);
        Assert.True(_motor.voiceShit.isPlaying);
        // From 10 s to 11.05 s of game time the countdown loses about 1.05. The five seconds of
        // pause are not in that figure, because StepTo goes by the game clock.
        Assert.InRange(Countdown("dumpAktif"), held[7] - 1.1f, held[7] - 1f);
    }

    [Theory]
    [InlineData(8.6, nameof(Motor.runner))]
    [InlineData(24, nameof(Motor.voiceThisWay))]
    [InlineData(29.3, nameof(Motor.voiceHit))]
    public void The_fixed_timeline_acts_at_its_moment(double at, string what)
    {
        Ride(_ => { });
        // Each moment is read 0.05 s, or three frames, before and after it is due, so an event
        // that comes early fails the test as surely as one that comes late.
        _scenes.StepTo(at - 0.05);
        Assert.False(Happened(what), $"{what} waits for {at} s");
        _scenes.StepTo(at + 0.05);
        Assert.True(Happened(what), $"{what} at {at} s");
    }

    [Fact]
    public void The_glitch_shows_from_the_ghost_countdown_to_the_crash_sound_and_the_ghost_stays()
    {
        Ride(motor =>
        {
            motor.kazaHayalet = 20;
            motor.crasHing = 25;
        });
        // The samples fall at 0.25, 0.75 and so on, so none lands on 20 or 25, where the order
        // within a frame would decide the result. The comparisons bind before ==, so t > 20 is
        // worked out first.
        for (var t = 0.25; t < 30; t += 0.5)
        {
            _scenes.StepTo(t);
            var glitching = t > 20 && t < 25;
            Assert.True(glitching == _motor.Glitch.enabled, $"glitch at {t} s");
            Assert.True(glitching == _motor.Plasma.enabled, $"plasma at {t} s");
            Assert.True(t > 20 == _motor.hayalet.activeSelf, $"ghost at {t} s");
            Assert.True(t > 25 == _motor.crashses.activeSelf, $"crash sound at {t} s");
        }
    }

    [Fact]
    public void The_crash_pushes_the_motorcycle_sideways_takes_the_hands_off_and_stops_the_rider_while_the_motorcycle_slides_on()
    {
        Ride(motor =>
        {
            motor.speed = 0.1f;
            motor.kazaZamanı = 1;
            motor.kazaHands = 1.2f;
            motor.kazaStop = 1.5f;
        });
        _scenes.StepTo(0.5);
        // Half a second at speed 0.1 gives 2.5, which is 25 moves at fifty a second. Moving once
        // for each of the 30 frames would give 3.
        Assert.Equal(0.1f * 25, _motor.transform.position.Z, 1);
        Assert.Equal(0.1f * 25, _motor.runner.transform.position.Z, 1);
        _scenes.StepTo(1.3);
        Assert.False(_motor.motor.GetComponent<Animator>()!.enabled);
        Assert.False(_motor.hands.activeSelf);
        Assert.False(_motor.motorses.activeSelf);

        // kazaStop ran out at 1.5 s, so from 2 s to 3 s the ride must stand still while the
        // motorcycle, its child with a body of its own, goes on to the right.
        _scenes.StepTo(2);
        var stoppedAt = _motor.transform.position;
        var motorcycleAt = _motor.motor.transform.position;
        _scenes.StepTo(3);
        Assert.Equal(stoppedAt, _motor.transform.position);
        Assert.Equal(0, _motor.speed);
        Assert.True(_motor.motor.transform.position.X > motorcycleAt.X + 0.1f, "the motorcycle slides to the right");
    }

    [Fact]
    public void The_ghost_jumps_to_its_first_place_then_its_second_which_wins_from_then_on()
    {
        Ride(motor =>
        {
            motor.kazaHayalet = 0.5f;
            motor.ghostGlitch = 1;
            motor.ghostGlitchTwo = 2;
        });
        _scenes.StepTo(1.5);
        Assert.Equal(Motor.GhostFirstPlace, _motor.hayalet.transform.position);
        // Read two seconds after the second countdown ran out, to show that the first place
        // doesn't take the ghost back.
        _scenes.StepTo(4);
        Assert.Equal(Motor.GhostSecondPlace, _motor.hayalet.transform.position);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    [InlineData(27.5)]
    [InlineData(33)]
    public void The_skip_at_any_moment_stores_the_arrival_and_reaches_the_town_at_once(double at)
    {
        Ride(_ => { });
        _scenes.StepTo(at);
        _motor.PauseButton();
        // The clock stands still because of the pause, so this is also the game time at which the
        // skip is pressed.
        var pressedAt = World.Clock.Time;
        _motor.StorySkipButton();

        Assert.Equal(1, World.Preferences.GetInt(PreferenceKeys.FirstPlayCampaign));
        Assert.Equal(SceneNames.LevelB, World.Preferences.GetString(PreferenceKeys.KaldigiLevelCampaign));
        Assert.True(_motor.LoadingPanel.activeSelf);
        // Ten more seconds take the later cases past the ride's own end at 34.5 s, and there must
        // still be a single load. The 1e-6 below allows for the rounding of the recorded times.
        _scenes.Test.Step(60 * 10);
        var (scene, loadedAt) = Assert.Single(_scenes.Loads);
        Assert.Equal(SceneNames.LevelB, scene);
        Assert.InRange(loadedAt, pressedAt, pressedAt + TestWorld.FrameSeconds + 1e-6);
        Assert.Equal(1, World.Clock.TimeScale);
        Assert.Equal(1, World.Audio.Listener.volume);
    }

    [Fact]
    public void After_the_skip_no_countdown_acts_even_if_the_ride_is_still_there()
    {
        // Without the town in the catalogue the load can't happen, so the ride stays and would
        // show the ghost at 2 s if its countdowns still ran after the skip at 1 s.
        Ride(motor => motor.kazaHayalet = 2, withTown: false);
        _scenes.StepTo(1);
        _motor.StorySkipButton();
        _scenes.StepTo(5);

        Assert.False(_motor.hayalet.activeSelf);
        Assert.False(_motor.dumpses.activeSelf);
    }

    [Fact]
    public void The_end_of_the_ride_writes_the_arrival_and_reaches_the_town_at_once()
    {
        Ride(_ => { });
        var moments = World.Shared<InterstitialMoments>().Count;
        // The scene's own timing is left as it is here, and it ends the ride at 34.5 s: nothing
        // has loaded at 34.45 s, and the town has by 34.6 s.
        _scenes.StepTo(34.45);
        Assert.Empty(_scenes.Loads);
        _scenes.StepTo(34.6);

        var (scene, loadedAt) = Assert.Single(_scenes.Loads);
        Assert.Equal(SceneNames.LevelB, scene);
        Assert.InRange(loadedAt, 34.5, 34.5 + TestWorld.FrameSeconds + 0.02);
        Assert.Equal(1, World.Preferences.GetInt(PreferenceKeys.FirstPlayCampaign));
        Assert.Equal(SceneNames.LevelB, World.Preferences.GetString(PreferenceKeys.KaldigiLevelCampaign));
        Assert.Equal(moments + 1, World.Shared<InterstitialMoments>().Count);
    }

    [Fact]
    public void While_the_ride_is_still_there_its_end_acts_once_and_its_fallback_asks_again_three_seconds_later()
    {
        Ride(motor => motor.dumpAktif = 1, withTown: false);
        var moments = World.Shared<InterstitialMoments>().Count;
        _scenes.StepTo(1.1);
        Assert.True(_motor.dumpses.activeSelf);
        Assert.True(_motor.LoadingPanel.activeSelf);
        Assert.False(_motor.OpenAd.activeSelf);
        // The first request at 1 s is already in this count, so only the difference matters:
        // nothing new up to 3.9 s, then one more by 4.2 s, three seconds after the first. The
        // interstitial moment is not marked again.
        var asked = Refusals();

        _scenes.StepTo(3.9);
        Assert.Equal(asked, Refusals());
        Assert.Equal(moments + 1, World.Shared<InterstitialMoments>().Count);
        _scenes.StepTo(4.2);
        Assert.Equal(asked + 1, Refusals());
        Assert.Equal(moments + 1, World.Shared<InterstitialMoments>().Count);
    }

    /// <summary>The ride with the scene's own timing, changed by <paramref name="timing"/>, and everything else far off.</summary>
    private void Ride(Action<Motor> timing, bool withTown = true)
    {
        // Must come before the next line, because the constructor of OpeningScenes loads the scene
        // and so calls Build, which reads this field.
        _timing = timing;
        _scenes = new OpeningScenes(Build, withTown ? OpeningScenes.Campaign : [SceneNames.Menu]);
    }

    /// <summary>
    /// Runs while _scenes is still being constructed, so it must work on the world it is given: the
    /// World property would fail here. It switches on the objects that the ride is expected to
    /// switch off.
    /// </summary>
    private void Build(World world)
    {
        world.Physics.gravity = Vector3.Zero;
        _motor = BehaviourFields.Place<Motor>(world);
        var camera = world.CreateObject("Camera");
        _motor.Glitch = camera.AddComponent<GlitchEffect>();
        _motor.Plasma = camera.AddComponent<PlasmaEffect>();
        _motor.Glitch.enabled = false;
        _motor.Plasma.enabled = false;
        _motor.motor.SetActive(true);
        _motor.motor.transform.SetParent(_motor.transform, false);
        _motor.motor.AddComponent<Animator>().enabled = false;
        _motor.motor.AddComponent<Rigidbody>().useGravity = false;
        _motor.motor.AddComponent<BoxCollider>();
        _motor.hands.SetActive(true);
        _motor.motorses.SetActive(true);
        _motor.atmos.SetActive(true);
        _motor.OpenAd.SetActive(true);
        // The order counts: the scene's timing comes first, then a speed of 0 so that the ride
        // stays in place, then the test's own changes, which win over both. Only countdowns that
        // are still 0 after that are moved to Never.
        Game.Scenes.Ride.RideScene.Timing(_motor);
        _motor.speed = 0;
        _timing(_motor);
        foreach (var name in Countdowns)
        {
            if (Countdown(name) == 0)
            {
                typeof(Motor).GetField(name)!.SetValue(_motor, Never);
            }
        }
    }

    /// <summary>
    /// A name that isn't a public field of Motor, or a field that isn't a float, throws here and
    /// doesn't read as 0.
    /// </summary>
    private float Countdown(string name) => (float)typeof(Motor).GetField(name)!.GetValue(_motor)!;

    /// <summary>
    /// Any name without a case of its own is read as voiceHit, so a new moment in the theory needs
    /// its own line here.
    /// </summary>
    private bool Happened(string what) => what switch
    {
        nameof(Motor.runner) => _motor.runner.activeSelf,
        nameof(Motor.voiceThisWay) => _motor.voiceThisWay.isPlaying,
        _ => _motor.voiceHit.isPlaying,
    };

    /// <summary>
    /// Counts the log lines that mention the town. Where the catalogue lacks it, each request
    /// leaves one more, which makes this a count of requests.
    /// </summary>
    private int Refusals() => _scenes.Test.LogLines(SceneNames.LevelB).Count();
}
