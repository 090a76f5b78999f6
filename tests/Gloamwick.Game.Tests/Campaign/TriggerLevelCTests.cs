// The doctor's tunnels' event script in the built level: each station's reaction as a table (what
// it shows, what it removes, what it hides), the markers that go when the player leaves, and the
// moments that matter: the morgue's door, bag and drop, the thrown head, the doctor's dialog 3 s
// after he is reached even when the player walks off, its close button, the dark figure gone after
// 0.33 s for good, the pipe's gravity that lasts in the tunnels and not into the next level, and the
// ladder's loading panel at once and the town 4.5 s later with the clock and sound restored.
using System.Numerics;
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Device;
using Gloamwick.Engine.Physics;
using Gloamwick.Game.Campaign;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Localisation;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Game.Tests.Campaign;

public sealed class TriggerLevelCTests : IDisposable
{
    private readonly TunnelsStage _stage = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// Each row gives the volumes to visit first, the volume under test, and then the names that
    /// must be shown, gone and switched off. Names are separated by spaces, and an empty string
    /// means none. For example, the mannequin row walks through the morgue and the electric volume,
    /// leaving each, before it enters TriggerManken.
    /// </summary>
    [Theory]
    [InlineData("", "KeyVolume", "", "Arrow", "")]
    [InlineData("", "TriggerLost", "", "TriggerLost", "")]
    [InlineData("", "MorqTrigger", "DialogEnd ManBagAktif ElectricTrigger TriggerWhatThis", "", "")]
    [InlineData("MorqTrigger", "ManBagAktif", "", "ManBagAktif", "")]
    [InlineData("MorqTrigger", "ElectricTrigger", "ElectricBox TriggerManken MankenKafa", "", "")]
    [InlineData("MorqTrigger ElectricTrigger", "TriggerManken", "MankenKafa", "TriggerManken", "")]
    [InlineData("", "SmokeTrigger", "Smoke", "", "")]
    [InlineData("MorqTrigger", "TriggerWhatThis", "", "TriggerWhatThis", "")]
    [InlineData("", "TriggerBlackMan", "Blackmansound BlackMan", "", "")]
    [InlineData("", "BoruTriggerDest", "BoruAktif BoruSes", "BoruPasif", "RunButton")]
    [InlineData("", "TriggerEndMusic", "EndMusic", "TriggerEndMusic", "")]
    [InlineData("", "DoctorTrigger", "DoctorTrigger", "", "DoctorDialog")]
    [InlineData("", "SwitchC", "LoadPanel SwitchC", "", "OpenAd")]
    [InlineData("", "BatsVolume", "Bats BatsSound", "", "")]
    [InlineData("", "CratesVolume", "Kutular", "CratesVolume", "")]
    public void Each_station_shows_removes_and_hides_what_its_reaction_names(string before, string volume, string shown, string gone, string hidden)
    {
        foreach (var earlier in Names(before))
        {
            _stage.Enter(earlier);
            // Leaving matters as well as entering, since some stations react to the exit.
            _stage.Away();
        }

        // The player stays inside during the checks, so the table covers reactions to entering
        // only.
        _stage.Enter(volume);

        Assert.All(Names(shown), name => Assert.True(_stage.Shown(name), name + " is not shown"));
        Assert.All(Names(gone), name => Assert.True(_stage.Gone(name), name + " is still there"));
        // Switched off itself, as the script does it (the touch controls' own parent may hide the run button anyway).
        Assert.All(Names(hidden), name => Assert.True(_stage.Any(name) is { activeSelf: false }, name + " is not switched off"));
    }

    [Theory]
    [InlineData("", "MorqTrigger")]
    [InlineData("", "SmokeTrigger")]
    [InlineData("", "BoruTriggerDest")]
    [InlineData("MorqTrigger", "ElectricTrigger")]
    public void These_volumes_lose_their_marker_when_the_player_leaves_not_before(string before, string volume)
    {
        foreach (var earlier in Names(before))
        {
            _stage.Enter(earlier);
            _stage.Away();
        }

        _stage.Enter(volume);
        // Still present while the player stands inside; only this check tells removal on leaving
        // from removal on entering.
        Assert.False(_stage.Gone(volume));
        _stage.Away();
        Assert.True(_stage.Gone(volume));
    }

    [Fact]
    public void The_builder_sets_every_field_of_the_script_and_every_label_of_the_text_controller()
    {
        var texts = _stage.World.FindObjectOfType<DilLevelC>()!;
        // Pairs each public field with the behaviour that holds it, so that a failure can name
        // both.
        foreach (var (behaviour, field) in new Engine.Core.Behaviour[] { _stage.Script, texts }.SelectMany(b => b.GetType().GetFields().Select(f => (b, f))))
        {
            // Value types cannot be null and are passed over; a zero or false there may be a
            // proper setting.
            Assert.True(field.FieldType.IsValueType || field.GetValue(behaviour) is not null, $"{behaviour.GetType().Name}.{field.Name} is not set");
        }

        Assert.Same(_stage.Any("DoctorDialog"), _stage.Script.DoctorPanel);
    }

    [Fact]
    public void The_level_keeps_the_screen_awake_and_saves_itself_as_it_starts()
    {
        Assert.Equal(SleepTimeout.NeverSleep, _stage.World.Device.SleepTimeout);
        // A successful restore of slot 1 shows that the level wrote a save without the player
        // doing anything.
        Assert.True(_stage.World.Saves.Restore(1));
        _stage.Test.Step(2);
        Assert.Equal(SceneNames.LevelC, _stage.Scene);
    }

    [Fact]
    public void The_morgue_swings_its_door_open_and_its_bag_until_the_bag_is_reached_and_drops()
    {
        var door = _stage.Any("MorqDoor")!;
        var bag = _stage.Any("ManInBag")!;
        // Kept before the morgue is entered, as the reference from which the door's opening angle
        // is measured.
        var shut = door.transform.rotation;
        _stage.Enter("MorqTrigger");

        Assert.True(door.GetComponent<AudioSource>()!.isPlaying);
        Assert.True(_stage.Any("MorqMusic")!.GetComponent<AudioSource>()!.isPlaying);
        Assert.False(bag.GetComponent<Rigidbody>()!.isKinematic);
        _stage.Seconds(2.6);
        Assert.InRange(AngleBetween(shut, door.transform.rotation), 100, 110);
        // The bag is sampled twice, half a second apart; a turn of more than 1 degree shows that
        // it is still swinging.
        var swinging = bag.transform.rotation;
        _stage.Seconds(0.5);
        Assert.True(AngleBetween(swinging, bag.transform.rotation) > 1, "the bag hangs still");

        // Height and vibration count are taken just before the bag is reached, so that the later
        // checks measure only this event.
        var hook = bag.transform.position.Y;
        var shakes = _stage.World.Device.VibrationCount;
        _stage.Enter("ManBagAktif");
        // The animator has to be off for the body to fall, as it would otherwise keep driving the
        // bag's pose.
        Assert.False(bag.GetComponent<Animator>()!.enabled);
        Assert.True(bag.GetComponent<AudioSource>()!.isPlaying);
        Assert.Equal(shakes + 1, _stage.World.Device.VibrationCount);
        // At 9.81 m/s² a free fall covers about 0.78 m in 0.4 s, so the 0.3 m asked for below
        // leaves room for a slower start.
        _stage.Seconds(0.4);
        Assert.True(bag.transform.position.Y < hook - 0.3f, "the bag did not drop");
    }

    [Fact]
    public void The_mannequins_head_is_thrown_along_the_passage_with_one_steps_push()
    {
        // The order is needed: the morgue brings the electric volume, and that in turn brings the
        // head and TriggerManken.
        _stage.Enter("MorqTrigger");
        _stage.Away();
        _stage.Enter("ElectricTrigger");
        var head = _stage.Any("MankenKafa")!.GetComponent<Rigidbody>()!;
        // Until it is thrown the head stays put without gravity.
        Assert.False(head.useGravity);
        _stage.Enter("TriggerManken");

        Assert.True(head.useGravity);
        Assert.True(_stage.Any("MankenSound")!.GetComponent<AudioSource>()!.isPlaying);
        Assert.InRange(head.velocity.Z, 10f, 14.5f);
    }

    [Fact]
    public void The_doctors_dialog_opens_3_s_after_he_is_reached_even_when_the_player_walks_off_at_once()
    {
        _stage.Enter("DoctorTrigger");
        Assert.True(_stage.Any("Doctor")!.GetComponent<Animator>()!.enabled);
        _stage.Away();
        // 2.85 s falls just short of the 3 s delay, and the further 0.15 s completes it.
        _stage.Seconds(2.85);
        Assert.False(_stage.Shown("DoctorDialog"));
        _stage.Seconds(0.15);
        Assert.True(_stage.Shown("DoctorDialog"));
    }

    [Fact]
    public void Closing_the_doctors_dialog_closes_it_points_the_way_out_and_gives_the_run_button_back()
    {
        // The pipe hides the run button, which gives closing the dialog something to restore.
        _stage.Enter("BoruTriggerDest");
        _stage.Enter("DoctorTrigger");
        _stage.Seconds(3.1);
        // The count is compared before and after, so moments recorded earlier in the level do not
        // matter.
        var moments = _stage.World.Shared<InterstitialMoments>().Count;

        _stage.Any("DoctorClose")!.GetComponent<Engine.UI.Button>()!.Press();
        _stage.Test.Step();

        Assert.False(_stage.Shown("DoctorDialog"));
        Assert.True(_stage.Shown("ArrowTwo"));
        Assert.True(_stage.Any("RunButton")!.activeSelf);
        Assert.True(_stage.Gone("DoctorTrigger"));
        Assert.True(_stage.Any("voiceSonOf")!.GetComponent<AudioSource>()!.isPlaying);
        Assert.Equal(moments + 1, _stage.World.Shared<InterstitialMoments>().Count);
        Assert.False(_stage.Shown("OpenAd"));
        // The object is still hidden right after closing and must appear within the next 6.1 s.
        _stage.Seconds(6.1);
        Assert.True(_stage.Shown("OpenAd"));
    }

    [Theory]
    [InlineData(Engine.Input.KeyCode.Return)]
    [InlineData(Engine.Input.GamepadButton.South)]
    public void The_doctors_dialog_closes_from_the_keyboard_and_from_the_pad(Engine.Input.KeyCode key)
    {
        _stage.Enter("DoctorTrigger");
        _stage.Seconds(3.1);
        // The key is held for one frame and released for one, which makes a single press.
        _stage.World.Input.SetKey(key, true);
        _stage.Test.Step();
        _stage.World.Input.SetKey(key, false);
        _stage.Test.Step();

        Assert.False(_stage.Shown("DoctorDialog"));
        Assert.True(_stage.Shown("ArrowTwo"));
    }

    [Fact]
    public void A_second_visit_before_the_dialog_opens_does_not_bring_it_back_once_closed()
    {
        _stage.Enter("DoctorTrigger");
        _stage.Away();
        _stage.Seconds(2);
        _stage.Enter("DoctorTrigger");
        // The first visit opens the dialog at about 3 s, that is 2 s plus 1.1 s from its start. A
        // second delay started by the later visit would run out at about 5 s.
        _stage.Seconds(1.1);
        Assert.True(_stage.Shown("DoctorDialog"));

        _stage.Any("DoctorClose")!.GetComponent<Engine.UI.Button>()!.Press();
        // Waiting until about 6.1 s goes past those 5 s, so a dialog reopened by the second visit
        // would be seen.
        _stage.Seconds(3);
        Assert.False(_stage.Shown("DoctorDialog"));
    }

    [Fact]
    public void The_dark_figure_turns_to_look_and_is_gone_with_its_volume_after_a_third_of_a_second_for_good()
    {
        var figure = _stage.Any("BlackMan")!;
        var turnedAway = figure.transform.rotation;
        var shakes = _stage.World.Device.VibrationCount;
        _stage.Enter("TriggerBlackMan");
        // Taken once the entry has been processed, so the limits of 0.25 s and 0.36 s below
        // enclose the 0.33 s after which the figure goes.
        var entered = _stage.World.Clock.Time;

        Assert.Equal(shakes + 1, _stage.World.Device.VibrationCount);
        _stage.Test.StepUntil(() => _stage.World.Clock.Time - entered >= 0.25);
        Assert.True(_stage.Shown("BlackMan"));
        Assert.True(AngleBetween(turnedAway, figure.transform.rotation) > 90, "the figure did not turn");
        _stage.Test.StepUntil(() => _stage.World.Clock.Time - entered >= 0.36);
        Assert.True(_stage.Gone("BlackMan"));
        Assert.True(_stage.Gone("TriggerBlackMan"));

        _stage.Away();
        // The volume has been removed by now, so the player is put on coordinates instead; an
        // unchanged vibration count shows that nothing fires there.
        _stage.Put(new Vector3(18.8f, 0.05f, 16.5f));
        Assert.Equal(shakes + 1, _stage.World.Device.VibrationCount);
    }

    [Fact]
    public void After_the_pipe_a_body_falls_at_14_and_drifts_1_along_negative_z_and_the_next_level_falls_as_usual()
    {
        _stage.Enter("BoruTriggerDest");
        Assert.Equal(TriggerLevelC.PipeGravity, _stage.World.Physics.gravity);
        // Velocity after time t is gravity times t, so half a second gives 7 m/s down and 0.5 m/s
        // along negative z.
        Assert.Equal(new Vector3(0, -14, -1) * 0.5f, Fall(), new Tolerance(0.05f));

        // Loading another level must put gravity back; the same fall then reaches only about 4.9
        // m/s, with no drift.
        _stage.World.Scenes.LoadImmediately(SceneNames.Kit);
        _stage.Test.Step(2);
        Assert.Equal(new Vector3(0, -9.81f, 0) * 0.5f, Fall(), new Tolerance(0.05f));
    }

    [Fact]
    public void The_ladder_shows_the_loading_panel_at_once_and_the_town_comes_4_5_s_later_with_clock_and_sound_restored()
    {
        _stage.Enter("SwitchC");
        Assert.True(_stage.Shown("LoadPanel"));
        Assert.False(_stage.Shown("OpenAd"));
        // Turned down during the wait, so that full volume after the load proves it was restored.
        _stage.World.Audio.Listener.volume = 0.2f;

        // 4.3 s and then 4.6 s lie on either side of the 4.5 s wait.
        _stage.Seconds(4.3);
        Assert.Equal(SceneNames.LevelC, _stage.Scene);
        _stage.Seconds(0.3);
        Assert.Equal(SceneNames.LevelB, _stage.Scene);
        Assert.Equal(1, _stage.World.Audio.Listener.volume);
        Assert.Equal(1, _stage.World.Clock.TimeScale);
    }

    [Fact]
    public void The_ladder_brings_back_the_town_as_the_player_left_it_when_it_was_saved_going_down()
    {
        _stage.World.Scenes.LoadImmediately(SceneNames.LevelB);
        _stage.Test.Step();
        _stage.World.Find("Town")!.name = "TownAsLeft";
        TunnelsReturn.LeaveTown(_stage.World);
        _stage.World.Scenes.LoadImmediately(SceneNames.LevelC);
        _stage.Test.Step(2);

        _stage.Enter("SwitchC");
        _stage.Seconds(4.6);

        Assert.Equal(SceneNames.LevelB, _stage.Scene);
        Assert.NotNull(_stage.World.Find("Town"));
    }

    /// <summary>How fast a free body high above the level moves after half a second of the world's gravity.</summary>
    private Vector3 Fall()
    {
        var crate = _stage.World.CreateObject("TestCrate");
        // High enough to hit nothing: even at 14 m/s² the crate drops only about 1.75 m in half a
        // second.
        crate.transform.position = new Vector3(0, 200, 0);
        crate.AddComponent<BoxCollider>();
        var body = crate.AddComponent<Rigidbody>();
        _stage.Seconds(0.5);
        var velocity = body.velocity;
        // Removed so that a later call in the same test does not drop its crate onto this one.
        _stage.World.Destroy(crate);
        return velocity;
    }

    /// <summary>
    /// The angle in degrees, from 0 to 180. The dot product is the cosine of half the angle, hence
    /// the doubling: for a quarter turn it is 0.707, acos gives 45 degrees and the result is 90.
    /// The absolute value is needed because a quaternion and its negative are the same rotation,
    /// and the clamp because rounding slightly above 1 would make acos return NaN.
    /// </summary>
    private static float AngleBetween(Quaternion a, Quaternion b) =>
        MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(a, b)), 0, 1)) * 2 * 180 / MathF.PI;

    /// <summary>
    /// Dropping empty entries makes an empty string an empty array, so the loops and checks over it
    /// do nothing.
    /// </summary>
    private static string[] Names(string list) => list.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Treats two vectors as equal when they lie no farther apart than the given distance, since
    /// simulated speeds do not match exactly.
    /// </summary>
    private sealed class Tolerance(float within) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= within;

        /// <summary>
        /// Vectors that count as equal must share a hash, and with a tolerance only a constant
        /// guarantees that.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
