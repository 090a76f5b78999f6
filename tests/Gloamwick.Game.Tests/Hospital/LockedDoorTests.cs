/*
 * Checks how the locked doors between the hospital floors answer a look, a key and a press, on a
 * small stage built for the purpose. Start picks the kind of door and loads the stage, which calls
 * Build to create and wire the objects. Look then moves the door leaf or the key in front of the
 * eye, and the tests call the door's own press methods directly instead of going through the
 * buttons. Scene loads are recorded with their clock time, so a test can tell whether, when and
 * how often a door left for the next floor.
 */
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Scenes;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Hospital;
using Gloamwick.Game.Scenes;
using Gloamwick.Game.Tests.Frame;

namespace Gloamwick.Game.Tests.Hospital;

/// <summary>A locked door on a camera at eye height looking along +Z, a door and a key it can be turned to.</summary>
public sealed class LockedDoorTests : IDisposable
{
    /// <summary>
    /// The stage is registered under this name in the constructor and loaded by it in Start, so
    /// both must use the same constant.
    /// </summary>
    private const string Stage = "LockStage";
    /// <summary>
    /// Each clip is one second of silence, 44100 samples at 44100 per second. They are separate
    /// instances so that Assert.Same can tell which of the two the door chose.
    /// </summary>
    private static readonly AudioClip DoorClip = new("door", new float[44100], 44100, 1);
    private static readonly AudioClip KeyClip = new("key", new float[44100], 44100, 1);

    private readonly TestWorld _test;
    /// <summary>
    /// Filled by the SceneLoaded handler with the game clock's time. Start clears it after loading
    /// the stage, so a test sees only the loads its door causes.
    /// </summary>
    private readonly List<(string Scene, double Time)> _loads = [];
    /// <summary>
    /// Keeps a reference to what Build made, by name, so a test can still reach an object that is
    /// inactive and can ask a destroyed one whether it is alive.
    /// </summary>
    private readonly Dictionary<string, GameObject> _made = [];
    /// <summary>
    /// Build reads this while the stage loads, so it must be set before the load, as Start does.
    /// </summary>
    private Type _kind = typeof(LockOne);

    public LockedDoorTests()
    {
        // Build is only handed over here and runs when the stage is loaded. The chapter's
        // catalogue is used so that a door's next floor can be loaded from the same world.
        _test = new TestWorld(ChapterScenes.Catalogue(new SceneDefinition(Stage, Build)));
        World.Scenes.SceneLoaded += scene => _loads.Add((scene.name, World.Clock.Time));
    }

    private World World => _test.World;

    /// <summary>
    /// Searched by the base class on each use, so the same tests serve LockOne, LockTwo and Exit.
    /// </summary>
    private LockedDoor Door => World.FindObjectOfType<LockedDoor>()!;

    private GameObject Object(string name) => _made[name];

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// The "ru" and empty rows expect the text that Build put into the label, which shows that a
    /// code the door does not handle leaves the label untouched.
    /// </summary>
    [Theory]
    [InlineData(typeof(LockOne), "tr", "Kapı kilitli, anahtarı bulmalısın..")]
    [InlineData(typeof(LockOne), "en", "Door locked. You must find to key..")]
    [InlineData(typeof(LockTwo), "es", "Puerta cerrada. Debes encontrar a la llave..")]
    [InlineData(typeof(Exit), "tr", "Dosyaları bul..")]
    [InlineData(typeof(Exit), "en", "Find the files..")]
    [InlineData(typeof(Exit), "es", "Encuentra los archivos..")]
    [InlineData(typeof(Exit), "ru", "designer text")]
    [InlineData(typeof(LockOne), "", "designer text")]
    public void Looking_at_the_door_shows_its_button_and_puts_the_message_of_the_chosen_language_into_the_label(Type kind, string code, string message)
    {
        // Stored before Start, so the door has the language from its first frame.
        World.Preferences.SetString(PreferenceKeys.Dil, code);
        Start(kind);
        Look(door: 1.5f);

        Assert.True(Door.DoorButon.activeSelf);
        Assert.Equal(message, Door.text.text);
        Assert.False(Door.text.enabled, "the label itself waits for a press");
        Assert.False(Door.KeyButon.activeSelf);
    }

    /// <summary>
    /// LockOne and Exit reach 4 m and LockTwo reaches 2 m. The leaf is 0.05 m thick, so its near
    /// face is 0.025 m closer than the distance given: 3.9 puts it at 3.875 m and 4.1 at 4.075 m,
    /// one on each side of the limit.
    /// </summary>
    [Theory]
    [InlineData(typeof(LockOne), 3.9f, true)]
    [InlineData(typeof(LockOne), 4.1f, false)]
    [InlineData(typeof(Exit), 3.9f, true)]
    [InlineData(typeof(LockTwo), 1.9f, true)]
    [InlineData(typeof(LockTwo), 2.1f, false)]
    public void The_door_button_answers_within_the_doors_range(Type kind, float distance, bool shown)
    {
        Start(kind);
        Look(door: distance);
        Assert.Equal(shown, Door.DoorButon.activeSelf);
    }

    [Theory]
    [InlineData(1.9f, true)]
    [InlineData(2.1f, false)]
    public void The_key_button_answers_within_2_m_and_hides_the_door_button_and_the_message(float distance, bool shown)
    {
        Start(typeof(LockOne));
        // The door is looked at and pressed first so that its button and message are up; without
        // that, finding them hidden later would prove nothing.
        Look(door: 1.5f);
        Door.FonksiyonDoor();
        Assert.True(Door.text.enabled);

        Look(key: distance);
        Assert.Equal(shown, Door.KeyButon.activeSelf);
        // This holds in both rows. At 2.1 m the key is too far for its own button, yet the ray
        // still meets it, and that is enough to take the door's button and message away.
        Assert.False(Door.DoorButon.activeSelf);
        Assert.False(Door.text.enabled, "the message goes once the ray meets something that is not the door");
    }

    [Fact]
    public void Looking_at_nothing_leaves_the_buttons_and_the_message_as_they_were()
    {
        Start(typeof(LockOne));
        Look(door: 1.5f);
        Door.FonksiyonDoor();
        // Both objects go 30 m aside, so the ray meets nothing. Only a hit changes the state,
        // which is why the button and message stay.
        Look();

        Assert.True(Door.DoorButon.activeSelf);
        Assert.True(Door.text.enabled);
    }

    [Fact]
    public void Before_the_key_the_door_rattles_and_shows_its_message_and_nothing_else()
    {
        Start(typeof(LockOne));
        // The count belongs to the world and not to the door, so it is read before the press and
        // compared afterwards.
        var moments = World.Shared<InterstitialMoments>().Count;
        Door.FonksiyonDoor();

        var source = Door.GetComponent<AudioSource>()!;
        Assert.Same(DoorClip, source.clip);
        Assert.True(source.isPlaying);
        Assert.True(Door.text.enabled);
        Assert.True(Object("OpenAd").IsAlive());
        Assert.False(Object("LoadPanel").activeSelf);
        Assert.Equal(moments, World.Shared<InterstitialMoments>().Count);
        // Eight seconds is well past the 4.5 s an open door takes to leave, so an empty list means
        // no load was started.
        _test.Step(60 * 8);
        Assert.Empty(_loads);
        Assert.Equal(string.Empty, World.Preferences.GetString(PreferenceKeys.KaldigiLevelChapter));
    }

    [Theory]
    [InlineData(typeof(LockOne), SceneNames.LevelTwo)]
    [InlineData(typeof(LockTwo), SceneNames.LevelThree)]
    [InlineData(typeof(Exit), SceneNames.LevelFour)]
    public void The_key_taken_opens_the_door_which_leaves_for_the_next_floor_4_5_s_after_the_press_once(Type kind, string next)
    {
        Start(kind);
        Door.FonksiyonKey();
        Assert.True(Door.isOpen);
        Assert.True(Object("KeyTake").activeSelf);
        // The key's removal is checked after a frame has passed, while the door's state and the
        // KeyTake object are checked straight after the call.
        _test.Step();
        Assert.False(Object("KeyObje").IsAlive());
        Assert.Same(KeyClip, Door.GetComponent<AudioSource>()!.clip);

        var pressedAt = World.Clock.Time;
        Door.FonksiyonDoor();
        Assert.False(Door.text.enabled);
        Assert.True(Object("LoadPanel").activeSelf);
        Assert.Equal(next, World.Preferences.GetString(PreferenceKeys.KaldigiLevelChapter));
        // Running 8 s, past the 4.5 s wait, leaves time for a second load to show up;
        // Assert.Single then proves there was just one.
        _test.Step(60 * 8);
        var (scene, time) = Assert.Single(_loads);
        Assert.Equal(next, scene);
        // The comparison is to two decimals and a frame lasts about 0.017 s, so a load one frame
        // early (4.48) or late (4.52) fails.
        Assert.Equal(4.5, time - pressedAt, 2);
    }

    [Fact]
    public void The_first_floors_key_lets_its_threat_loose_and_the_open_door_stills_its_ward()
    {
        Start(typeof(LockOne));
        var lockOne = (LockOne)Door;
        lockOne.FonksiyonKey();
        Assert.True(lockOne.ZombieAktive.activeSelf);
        Assert.False(lockOne.OpenAd.activeSelf, "the app-open hook rests over the interstitial moment");
        // 240 frames are 4 s, enough to pass the 3.2 s after which the hook is active again.
        _test.Step(60 * 4);
        Assert.True(lockOne.OpenAd.activeSelf, "back 3.2 s after the key");

        lockOne.FonksiyonDoor();
        Assert.False(lockOne.ZombiePasif.activeSelf);
    }

    [Fact]
    public void An_open_door_pressed_before_the_hook_comes_back_leaves_it_destroyed()
    {
        Start(typeof(LockTwo));
        Door.FonksiyonKey();
        // One second is before the hook's return at 3.2 s, so the press meets it while it is still
        // resting.
        _test.Step(60);
        Door.FonksiyonDoor();
        // Four seconds take the clock past the moment the hook would return but stop short of the
        // 4.5 s departure, so the hook is gone because of the press and not because the stage was
        // unloaded.
        _test.Step(60 * 4);
        Assert.False(Object("OpenAd").IsAlive());
        Assert.Empty(_test.LogLines("rror"));
    }

    [Fact]
    public void The_floor_is_saved_to_the_chapters_slot_when_it_starts_and_the_campaigns_slot_is_left_alone()
    {
        Start(typeof(Exit));
        Assert.True(World.Saves.HasSave(ChapterSave.Slot));
        Assert.False(World.Saves.HasSave(1));
    }

    /// <summary>
    /// The order matters: the kind is set before Build needs it, the first frames run so that the
    /// door has started, and the list of loads is cleared last to drop the stage's own entry.
    /// </summary>
    private void Start(Type kind)
    {
        _kind = kind;
        World.Scenes.LoadImmediately(Stage);
        _test.FirstFrame();
        _test.Step();
        _loads.Clear();
    }

    /// <summary>Puts the door or the key (or neither) straight ahead at that distance and lets a physics step see it.</summary>
    private void Look(float? door = null, float? key = null)
    {
        // Both stay at the eye's height of 1.6 m. Look(door: 1.5f) puts the leaf at (0, 1.6, 1.5)
        // and the key at (30, 1.6, 0), so only the leaf is on the line of sight.
        Object("DoorLeaf").transform.position = new Vector3(door is null ? -30f : 0, 1.6f, door ?? 30f);
        Object("KeyObje").transform.position = new Vector3(key is null ? 30f : 0, 1.6f, key ?? 0);
        _test.Step(2);
    }

    private void Build(World world)
    {
        var leaf = Made(world, "DoorLeaf");
        leaf.tag = LockedDoor.DoorTag;
        // The leaf starts 60 m ahead and the key 30 m to the side, beyond the tested ranges, so no
        // button is up before the first Look.
        leaf.transform.position = new Vector3(0, 1.6f, 60);
        leaf.AddComponent<BoxCollider>().size = new Vector3(1.2f, 2.1f, 0.05f);
        var key = Made(world, "KeyObje");
        key.tag = LockedDoor.KeyTag;
        key.transform.position = new Vector3(30, 1.6f, 0);
        key.AddComponent<BoxCollider>().size = new Vector3(0.3f, 0.3f, 0.05f);

        var eye = world.CreateObject("Eye");
        eye.transform.position = new Vector3(0, 1.6f, 0);
        // The source sits on the door component's own object, where the tests look for it. With
        // playOnAwake off, a playing source means that the door started it.
        eye.AddComponent<AudioSource>().playOnAwake = false;
        // The component is added before its fields are set, so they must be filled here, before
        // Start runs the first frame.
        var door = (LockedDoor)eye.AddComponent(_kind);
        door.DoorButon = Hidden(world, "DoorButon");
        door.KeyButon = Hidden(world, "KeyButon");
        door.KeyTake = Hidden(world, "KeyTake");
        door.KeyObje = key;
        door.OpenAd = Made(world, "OpenAd");
        door.LoadPanel = Hidden(world, "LoadPanel");
        door.text = world.CreateObject("DoorText").AddComponent<Text>();
        door.text.text = "designer text";
        door.text.enabled = false;
        door.DoorSound = DoorClip;
        door.KeySound = KeyClip;
        // Only these two kinds have threat objects to wire; an Exit gets the common fields and
        // nothing more.
        if (door is LockOne one)
        {
            one.ZombieAktive = Hidden(world, "ZombieAktive");
            one.ZombiePasif = Made(world, "ZombiePasif");
        }
        else if (door is LockTwo two)
        {
            two.ZombieAktive = Hidden(world, "ZombieAktive");
        }
    }

    private GameObject Hidden(World world, string name)
    {
        var thing = Made(world, name);
        thing.SetActive(false);
        return thing;
    }

    /// <summary>
    /// Stores the object under its name and returns it in one expression. A repeated name replaces
    /// the earlier entry.
    /// </summary>
    private GameObject Made(World world, string name) => _made[name] = world.CreateObject(name);
}
