// The tutorial's stations and buttons on a small course: the player's body (with Trainer on it)
// walks into one volume per tag; each station shows its panel, removes its marker and sets the clock
// as the course teaches (0 for the door, the radar and the range, 0.5 for the weapon, untouched for
// the rest); the two posts that stay show their panel again on every entry; the close buttons give
// the clock back; the pause, store and free box; and both ways out, which set the clock and the
// sound back first, the start leaving for the ride at once and once.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Game.Campaign;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Scenes;
using Gloamwick.Game.Tests.Menus;

namespace Gloamwick.Game.Tests.Campaign;

public sealed class TrainerTests : IDisposable
{
    /// <summary>
    /// The volumes stand in a row along x at z = 0 and reach 1 m to each side, so a body at z = -20
    /// touches none of them.
    /// </summary>
    private static readonly Vector3 Outside = new(0, 0, -20);

    /// <summary>
    /// Build switches these on because they serve as the volumes, so the station test leaves them
    /// out when it lists what a station has shown.
    /// </summary>
    private static readonly string[] StationMarkers =
        [nameof(Trainer.DoorObje), nameof(Trainer.RadarObje), nameof(Trainer.GunObje), nameof(Trainer.BulletObje), nameof(Trainer.ShotObje)];

    private readonly OpeningScenes _scenes;
    /// <summary>
    /// Finds a volume by its tag. The ordinal comparer keeps DialogDoor and dialogdoor apart as two
    /// entries.
    /// </summary>
    private readonly Dictionary<string, GameObject> _volumes = new(StringComparer.Ordinal);
    /// <summary>
    /// Set by Build, not by the constructor itself.
    /// </summary>
    private Trainer _trainer = null!;

    /// <summary>
    /// Field initialisers run before this body, so _volumes is ready when Build is called. Build
    /// can run only once per instance, as a second run would add the same tags again and throw.
    /// </summary>
    public TrainerTests() => _scenes = new OpeningScenes(Build, OpeningScenes.Campaign);

    public void Dispose() => _scenes.Dispose();

    private World World => _scenes.World;

    public static TheoryData<string, string?, string?, double?> Stations => new()
    {
        // tag, the panel it shows, its marker, the time scale afterwards (null: left as it was).
        { "DialogDoor", nameof(Trainer.DoorPanel), nameof(Trainer.DoorObje), 0 },
        { "DialogRadar", nameof(Trainer.RadarPanel), nameof(Trainer.RadarObje), 0 },
        { "DialogGun", nameof(Trainer.GunPanel), nameof(Trainer.GunObje), 0.5 },
        { "DialogBullet", null, nameof(Trainer.BulletObje), null },
        { "DialogShot", nameof(Trainer.ShotPanel), nameof(Trainer.ShotObje), 0 },
        { "TriggerP", nameof(Trainer.BulletPanel), null, null },
        { "TriggerR", nameof(Trainer.SkipPanel), null, null },
    };

    [Theory]
    [MemberData(nameof(Stations))]
    public void Each_station_shows_its_panel_removes_its_marker_and_sets_the_clock(string tag, string? panel, string? marker, double? timeScale)
    {
        // No station sets 0.8, so finding it afterwards proves that the clock was left alone and
        // not reset to 1.
        World.Clock.TimeScale = 0.8;
        Enter(tag);

        // The station markers are the live volumes themselves; every other object starts switched off.
        var shown = Fields().Where(f => f.Value.IsAlive() && f.Value.activeSelf && !StationMarkers.Contains(f.Key)).Select(f => f.Key).Order();
        // The range also brings up the pause button, so it expects two objects; the bullet station
        // has no panel and expects none.
        string[] expected = tag == "DialogShot" ? [nameof(Trainer.PauseButon), panel!] : panel is null ? [] : [panel];
        Assert.Equal(expected.Order(), shown);
        if (marker is not null)
        {
            Assert.False(Field(marker).IsAlive(), $"{marker} is gone");
        }

        Assert.Equal(timeScale ?? 0.8, World.Clock.TimeScale, 6);
    }

    [Fact]
    public void A_tag_the_course_does_not_know_changes_nothing()
    {
        var before = Fields().ToDictionary(f => f.Key, f => f.Value.activeSelf);
        // The tag differs from DialogDoor only in case, so this entry shows that tags are matched
        // case-sensitively.
        Enter("dialogdoor");
        Enter("Player");

        Assert.Equal(before, Fields().ToDictionary(f => f.Key, f => f.Value.activeSelf));
        Assert.Equal(1, World.Clock.TimeScale);
        Assert.True(_trainer.DoorObje.IsAlive());
    }

    [Theory]
    [InlineData("TriggerP", nameof(Trainer.BulletPanel))]
    [InlineData("TriggerR", nameof(Trainer.SkipPanel))]
    public void The_posts_that_stay_show_their_panel_again_on_every_entry(string tag, string panel)
    {
        for (var entry = 0; entry < 3; entry++)
        {
            Enter(tag);
            Assert.True(Field(panel).activeSelf, $"entry {entry + 1} shows {panel}");
            // The panel is hidden directly, without its close button, so that only a new entry can
            // show it again.
            Field(panel).SetActive(false);
            // The body has to leave first, because entering is an event of crossing the border and
            // standing still inside would not raise it again.
            Leave();
        }

        Assert.True(_volumes[tag].IsAlive());
    }

    [Theory]
    [InlineData("DialogDoor", nameof(Trainer.DoorClose), nameof(Trainer.DoorPanel))]
    [InlineData("DialogRadar", nameof(Trainer.RadarClose), nameof(Trainer.RadarPanel))]
    [InlineData("DialogGun", nameof(Trainer.GunClose), nameof(Trainer.GunPanel))]
    [InlineData("DialogShot", nameof(Trainer.ShotClose), nameof(Trainer.ShotPanel))]
    public void A_station_panel_holds_the_clock_until_its_close_button_gives_full_speed_back(string tag, string close, string panel)
    {
        Enter(tag);
        var held = World.Clock.Time;
        _scenes.Test.Step(30);
        // Thirty frames advance the game clock by thirty frames' time multiplied by the scale:
        // nothing at 0, and 15 frames' worth at the weapon station's 0.5.
        Assert.Equal(held + (30 * TestWorld.FrameSeconds * World.Clock.TimeScale), World.Clock.Time, 6);

        Press(close);
        Assert.Equal(1, World.Clock.TimeScale);
        Assert.False(Field(panel).activeSelf);
    }

    [Fact]
    public void The_welcome_leads_to_the_control_panel_and_its_two_overlays_in_turn()
    {
        _trainer.TrainerPanel.SetActive(true);
        // The left overlay is switched on here by the test, since objects start off in this world;
        // closing the welcome only has to leave it on.
        _trainer.BlackLeft.SetActive(true);
        Press(nameof(Trainer.TrainerClose));
        Assert.Equal([false, true, true, false], Shown(_trainer.TrainerPanel, _trainer.ControlPanel, _trainer.BlackLeft, _trainer.BlackRight));
        Press(nameof(Trainer.LeftClose));
        Assert.Equal([false, true, false, true], Shown(_trainer.TrainerPanel, _trainer.ControlPanel, _trainer.BlackLeft, _trainer.BlackRight));
        Press(nameof(Trainer.RightClose));
        Assert.False(_trainer.ControlPanel.activeSelf);
    }

    [Fact]
    public void After_the_warning_the_arrow_leads_to_the_pause_which_reveals_the_skip_and_the_store_reveals_the_free_box()
    {
        Enter("TriggerP");
        Press(nameof(Trainer.BulletClose));
        Assert.Equal([false, true], Shown(_trainer.BulletPanel, _trainer.PauseArrow));

        Press(nameof(Trainer.PanelPause));
        Assert.Equal([true, false, true], Shown(_trainer.PausePanel, _trainer.PauseArrow, _trainer.SkipButon));
        Press(nameof(Trainer.ResumeBtn));
        Assert.Equal([false, true], Shown(_trainer.PausePanel, _trainer.SkipButon));

        // The store is opened from the pause panel, so each way out of the store, its close button
        // and the free button, begins by pausing again.
        Press(nameof(Trainer.PanelPause));
        Press(nameof(Trainer.PanelStore));
        Assert.Equal([false, true], Shown(_trainer.PausePanel, _trainer.StorePanel));
        Press(nameof(Trainer.StoreClose));
        Assert.False(_trainer.StorePanel.activeSelf);
        Press(nameof(Trainer.PanelPause));
        Press(nameof(Trainer.PanelStore));
        Press(nameof(Trainer.FreeButton));
        Assert.Equal([false, true], Shown(_trainer.StorePanel, _trainer.FreeObje));
        Assert.Equal(1, World.Clock.TimeScale);
    }

    /// <summary>
    /// The rows are normal play, slow motion, and a frozen clock with the sound muted; the last
    /// would stall a departure that waits on game time.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0.5, 1)]
    [InlineData(0, 0)]
    public void The_start_stores_the_first_play_and_reaches_the_ride_at_once_once_with_the_clock_and_sound_back(double timeScale, float volume)
    {
        World.Clock.TimeScale = timeScale;
        World.Audio.Listener.volume = volume;
        var pressedAt = World.Clock.Time;
        _trainer.SkipTrainer();
        // The second press stands for an impatient player; Assert.Single below fails if it starts
        // another load.
        _trainer.SkipTrainer();

        Assert.True(_trainer.LoadingPanel.activeSelf);
        // The preferences are read before any frame is stepped, so they must be written during the
        // call itself.
        Assert.Equal(1, World.Preferences.GetInt(PreferenceKeys.FirstPlayCampaign));
        Assert.Equal(SceneNames.LevelA, World.Preferences.GetString(PreferenceKeys.KaldigiLevelCampaign));
        // Ten times sixty frames give a late second load time to show up.
        _scenes.Test.Step(60 * 10);

        var (scene, loadedAt) = Assert.Single(_scenes.Loads);
        Assert.Equal(SceneNames.LevelA, scene);
        // The load may come one frame after the press at the latest; 1e-6 only absorbs rounding.
        Assert.InRange(loadedAt, pressedAt, pressedAt + TestWorld.FrameSeconds + 1e-6);
        Assert.Equal(1, World.Clock.TimeScale);
        Assert.Equal(1, World.Audio.Listener.volume);
    }

    [Fact]
    public void The_main_menu_from_a_frozen_station_leaves_at_once_with_the_clock_running()
    {
        // The range leaves the clock at 0, so the scale of 1 checked below has to come from
        // leaving the course.
        Enter("DialogShot");
        Press(nameof(Trainer.PanelPause));
        _trainer.MainMnu();
        _scenes.Test.Step();

        Assert.Equal(SceneNames.Menu, _scenes.Scene);
        Assert.Equal(1, World.Clock.TimeScale);
        // Going to the menu must not count as a first play, unlike starting the ride.
        Assert.Equal(0, World.Preferences.GetInt(PreferenceKeys.FirstPlayCampaign));
    }

    /// <summary>
    /// Builds the course: the player's body with the script on it, then one volume for each known
    /// tag and two for tags the script must ignore.
    /// </summary>
    private void Build(World world)
    {
        _trainer = BehaviourFields.Place<Trainer>(world);
        // The body is moved away before the volumes exist, so that building the course enters none
        // of them.
        _trainer.transform.position = Outside;
        var body = _trainer.gameObject.AddComponent<CharacterController>();
        body.radius = 0.3f;
        body.height = 1.8f;
        // With the centre at half the height, the capsule runs from 0 to 1.8 m above the
        // transform, so the transform marks the feet.
        body.center = new Vector3(0, 0.9f, 0);

        // The markers are the stations' volumes, as on the course; the two posts have their own.
        Volume(world, "DialogDoor", _trainer.DoorObje);
        Volume(world, "DialogRadar", _trainer.RadarObje);
        Volume(world, "DialogGun", _trainer.GunObje);
        Volume(world, "DialogBullet", _trainer.BulletObje);
        Volume(world, "DialogShot", _trainer.ShotObje);
        Volume(world, "TriggerP", world.CreateObject("TriggerP"));
        Volume(world, "TriggerR", world.CreateObject("TriggerR"));
        Volume(world, "dialogdoor", world.CreateObject("LowerCase"));
        Volume(world, "Player", world.CreateObject("OtherPlayer"));
    }

    private void Volume(World world, string tag, GameObject volume)
    {
        // The markers start switched off, and a trigger on an inactive object raises no events.
        volume.SetActive(true);
        volume.tag = tag;
        // The number of volumes added so far picks the place: the first is at x = 0, the second at
        // x = 10. Boxes 2 m wide leave 8 m between neighbours, so the body is never in two at
        // once. The volume must be added after this line, or it would count itself.
        volume.transform.position = new Vector3(_volumes.Count * 10, 0, 0);
        var box = volume.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(2, 2, 2);
        box.center = new Vector3(0, 1, 0);
        _volumes.Add(tag, volume);
    }

    private void Enter(string tag)
    {
        // Moves the body straight there instead of walking it, then steps a few frames so that
        // physics can report the entry.
        _trainer.transform.position = _volumes[tag].transform.position;
        _scenes.Test.Step(3);
    }

    private void Leave()
    {
        _trainer.transform.position = Outside;
        _scenes.Test.Step(3);
    }

    private void Press(string operation)
    {
        // Presses a button by calling the public method of that name without arguments. A name
        // that does not exist gives null here and fails the test with an exception.
        typeof(Trainer).GetMethod(operation)!.Invoke(_trainer, null);
        _scenes.Test.Step();
    }

    /// <summary>
    /// Read afresh by reflection on each call, so the result reflects what the script's fields hold
    /// at that moment.
    /// </summary>
    private Dictionary<string, GameObject> Fields() =>
        BehaviourFields.Designed(typeof(Trainer)).Where(f => f.FieldType == typeof(GameObject)).ToDictionary(f => f.Name, f => (GameObject)f.GetValue(_trainer)!);

    private GameObject Field(string name) => Fields()[name];

    private static bool[] Shown(params GameObject[] objects) => [.. objects.Select(o => o.activeSelf)];
}
