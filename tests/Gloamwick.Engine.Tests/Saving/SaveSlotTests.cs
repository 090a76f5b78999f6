/*
 * Checks that a scene saved in a numbered slot comes back as it was. Most tests change the Crypt
 * scene, save it, restore it and then step a frame, because Restore only queues a scene load that
 * is carried out when the frame ends. Until then the old objects are still in place, and
 * afterwards they are replaced by new ones, so a reference taken earlier does not show the
 * restored state. The journal tells which lifecycle calls the objects with a Probe received, and
 * Oil carries state of its own through ISaveState.
 */
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Persistence;
using Gloamwick.Engine.Scenes;
using Gloamwick.Engine.Tests.Core;

namespace Gloamwick.Engine.Tests.Saving;

public sealed class SaveSlotTests : IDisposable
{
    private readonly TestWorld _test;

    public SaveSlotTests()
    {
        _test = new TestWorld(new SceneCatalogue(
        [
            new SceneDefinition("Gate", world => world.CreateObject("Gatekeeper").AddComponent<Probe>()),
            new SceneDefinition("Crypt", BuildCrypt),
        ]));
        // The crypt is loaded and has run its first frame before each test begins, so the counts
        // of Awake calls in the journal already include this first load.
        World.Scenes.LoadImmediately("Crypt");
        _test.FirstFrame();
    }

    private World World => _test.World;

    private Journal Journal => World.Shared<Journal>();

    /// <summary>
    /// Looked up anew at each use, so after a restore it gives the new lantern; a test that needs
    /// the old one keeps it in a local.
    /// </summary>
    private Oil Lantern => World.Find("Lantern")!.GetComponent<Oil>()!;

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// The objects cover different cases: the lantern has state of its own, the door an explicit
    /// saveId, the ghoul only its name, and the chest sits below a parent that is not saveable. The
    /// bones carry no SaveableObject, so a restore leaves them as built here.
    /// </summary>
    private static void BuildCrypt(World world)
    {
        var lantern = world.CreateObject("Lantern");
        lantern.AddComponent<SaveableObject>();
        lantern.AddComponent<Oil>();
        lantern.transform.position = new Vector3(1, 1, 1);
        var door = world.CreateObject("Door");
        door.AddComponent<SaveableObject>().saveId = "crypt-door";
        door.AddComponent<Probe>();
        var ghoul = world.CreateObject("Ghoul");
        ghoul.AddComponent<SaveableObject>();
        ghoul.AddComponent<Probe>();
        var altar = world.CreateObject("Altar");
        var chest = world.CreateObject("Chest");
        chest.transform.SetParent(altar.transform, false);
        chest.AddComponent<SaveableObject>();
        chest.AddComponent<Probe>();
        world.CreateObject("Bones").AddComponent<Probe>();
    }

    /// <summary>
    /// Searches the scene's root objects whether they are switched on or not, so a door that is off
    /// can be examined. It cannot reach the chest, which has a parent, and Single throws if the
    /// name is missing or repeated.
    /// </summary>
    private GameObject SceneObject(string name) =>
        World.Scenes.ActiveScene.GetRootGameObjects().Single(o => o.name == name);

    [Fact]
    public void Restoring_rebuilds_the_saved_scene_at_the_end_of_the_frame_as_it_was_saved()
    {
        var lantern = Lantern;
        lantern.transform.position = new Vector3(4, 0, -2);
        lantern.transform.eulerAngles = new Vector3(0, 90, 0);
        lantern.oil = 3.5;
        lantern.lastDoor = "north";
        World.Destroy(World.Find("Ghoul")!);
        World.Find("Door")!.SetActive(false);
        World.Find("Chest")!.transform.position = new Vector3(0, 7, 0);
        World.Saves.Save(1);
        _test.Step();
        // Changes made after the save, which the restore has to undo.
        lantern.transform.position = Vector3.Zero;
        lantern.oil = 0;
        World.Find("Bones")!.transform.position = new Vector3(9, 9, 9);

        Assert.True(World.Saves.Restore(1));

        Assert.True(World.Scenes.IsLoadPending);
        // The load is only pending here, so the lantern from before the restore is still the one
        // in the scene.
        Assert.Same(lantern, Lantern);

        // Cleared so that the journal holds only what the rebuild causes.
        Journal.Clear();
        _test.Step();

        var restored = Lantern;
        Assert.NotSame(lantern, restored);
        Assert.Equal("Crypt", World.Scenes.ActiveScene.name);
        Assert.Equal(new Vector3(4, 0, -2), restored.transform.position);
        // A yaw of 90 degrees turns the forward axis from +Z to +X; the distance allows for float
        // rounding.
        Assert.True(Vector3.Distance(Vector3.UnitX, restored.transform.forward) < 1e-4f);
        Assert.Equal(3.5, restored.oil);
        Assert.Equal("north", restored.lastDoor);
        // RestoreState comes after Awake and before Start, so saved values overwrite what Awake
        // set up and Start already sees them.
        Assert.Equal(["Awake", "RestoreState"], restored.heard);
        Assert.Null(World.Find("Ghoul"));
        Assert.DoesNotContain(World.Scenes.ActiveScene.GetRootGameObjects(), o => o.name == "Ghoul");
        // The ghoul must be taken out before it wakes; waking it first and destroying it
        // afterwards would leave calls in the journal.
        Assert.Empty(Journal.Of("Ghoul"));
        Assert.False(SceneObject("Door").activeSelf);
        Assert.DoesNotContain("Awake", Journal.Of("Door"));
        Assert.Equal(new Vector3(0, 7, 0), World.Find("Chest")!.transform.position);
        // Not saveable, so the bones return to the position the scene builder gives them, not to
        // (9, 9, 9).
        Assert.Equal(Vector3.Zero, World.Find("Bones")!.transform.position);

        _test.Step();

        Assert.Equal(["Awake", "RestoreState", "Start"], restored.heard);
        Assert.Equal(3.5, restored.oilAtStart);
        Assert.DoesNotContain("Awake", Journal.Of("Door"));
    }

    [Fact]
    public void An_object_destroyed_earlier_in_the_same_frame_is_saved_as_destroyed()
    {
        World.Destroy(World.Find("Ghoul")!);
        // Saved before the frame ends, so the save must treat the ghoul as gone although no frame
        // has run since Destroy.
        World.Saves.Save(2);
        _test.Step();

        World.Saves.Restore(2);
        _test.Step();

        Assert.Null(World.Find("Ghoul"));
        Assert.NotNull(World.Find("Bones"));
    }

    [Fact]
    public void A_destroyed_object_stays_destroyed_through_later_saves_and_restores()
    {
        World.Destroy(World.Find("Ghoul")!);
        World.Find("Door")!.SetActive(false);
        World.Saves.Save(1);
        World.Saves.Restore(1);
        _test.Step();

        // The ghoul is already missing when this second save is made, so its absence has to carry
        // over from the first one; otherwise the next rebuild would bring it back.
        World.Saves.Save(2);
        World.Saves.Restore(2);
        _test.Step();

        Assert.Null(World.Find("Ghoul"));
        Assert.False(SceneObject("Door").activeSelf);
        // The single Awake is from the load in the constructor; neither of the two rebuilds may
        // add another.
        Assert.Equal(1, Journal.Count("Ghoul.Awake"));
        Assert.Equal(1, Journal.Count("Door.Awake"));
    }

    [Fact]
    public void Objects_sharing_a_name_keep_their_own_saved_state()
    {
        var catalogue = new SceneCatalogue(
        [
            new SceneDefinition("Chapel", world =>
            {
                for (var i = 0; i < 3; i++)
                {
                    world.CreateObject("Candle").AddComponent<SaveableObject>();
                }
            }),
        ]);
        using var test = new TestWorld(catalogue);
        test.World.Scenes.LoadImmediately("Chapel");
        Candles()[1].transform.position = new Vector3(0, 5, 0);
        test.World.Destroy(Candles()[2]);

        test.World.Saves.Save(1);
        test.World.Saves.Restore(1);
        // The first frame of this world carries out the pending restore.
        test.FirstFrame();

        // The candles share a name and have no saveId, so the name alone cannot tell them apart:
        // the moved one must come back second and the destroyed third one not at all.
        Assert.Equal([Vector3.Zero, new Vector3(0, 5, 0)], Candles().Select(c => c.transform.position));

        // A destroyed candle may still be among the roots until the frame ends, so only live ones
        // are counted.
        List<GameObject> Candles() => [.. test.World.Scenes.ActiveScene.GetRootGameObjects().Where(o => o.IsAlive())];
    }

    [Fact]
    public void A_switched_off_object_is_switched_on_again_when_its_save_says_so()
    {
        World.Saves.Save(3);
        World.Find("Door")!.SetActive(false);
        Journal.Clear();

        World.Saves.Restore(3);
        _test.Step();

        Assert.True(SceneObject("Door").activeInHierarchy);
        // Clearing the journal after the switch-off leaves just the old door's destruction
        // followed by the new door's waking.
        Assert.Equal(["OnDestroy", "Awake", "OnEnable"], Journal.LifecycleOf("Door"));
    }

    [Fact]
    public void Restoring_from_another_scene_loads_the_saved_one()
    {
        Lantern.oil = 6;
        World.Saves.Save(0);
        World.Scenes.Load("Gate");
        _test.Step();

        World.Saves.Restore(0);

        Assert.Equal("Gate", World.Scenes.ActiveScene.name);

        _test.Step();

        Assert.Equal("Crypt", World.Scenes.ActiveScene.name);
        Assert.Equal(6, Lantern.oil);
        Assert.Null(World.Find("Gatekeeper"));
    }

    [Fact]
    public void Restoring_an_empty_slot_warns_and_changes_nothing()
    {
        var lantern = Lantern;
        lantern.oil = 2;
        var linesBefore = _test.Log.RecentLines.Count;

        Assert.False(World.Saves.Restore(5));

        Assert.Equal(linesBefore + 1, _test.Log.RecentLines.Count);
        Assert.StartsWith("warning:", _test.Log.RecentLines.Last(), StringComparison.Ordinal);
        Assert.Contains("5", _test.Log.RecentLines.Last(), StringComparison.Ordinal);
        Assert.False(World.Scenes.IsLoadPending);

        _test.Step();

        Assert.Same(lantern, Lantern);
        Assert.Equal(2, lantern.oil);
        // Still one Awake after a step, so the scene was not rebuilt.
        Assert.Equal(1, Journal.Count("Door.Awake"));
    }

    [Fact]
    public void Saving_twice_keeps_the_second_save()
    {
        Lantern.oil = 1;
        World.Saves.Save(4);
        // Oil is saved through ISaveState and the position with the object, so changing both shows
        // that each part of the first save is replaced.
        Lantern.oil = 2;
        Lantern.transform.position = new Vector3(2, 2, 2);
        World.Saves.Save(4);

        World.Saves.Restore(4);
        _test.Step();

        Assert.Equal(2, Lantern.oil);
        Assert.Equal(new Vector3(2, 2, 2), Lantern.transform.position);
    }

    [Fact]
    public void Deleting_a_slot_empties_it_and_leaves_the_others()
    {
        World.Saves.Save(6);
        World.Saves.Save(7);

        World.Saves.Delete(6);

        Assert.False(World.Saves.HasSave(6));
        Assert.True(World.Saves.HasSave(7));
        Assert.False(World.Saves.Restore(6));
        Assert.Single(_test.LogLines("Save slot 6 is empty"));
        Assert.False(World.Scenes.IsLoadPending);
    }

    [Fact]
    public void A_save_outside_any_game_scene_is_refused_with_a_warning()
    {
        using var test = new TestWorld();

        test.World.Saves.Save(1);

        Assert.False(test.World.Saves.HasSave(1));
        Assert.Single(test.LogLines("Save slot 1 not written"));
    }

    [Fact]
    public void A_save_reaches_the_disk_and_a_new_world_restores_it()
    {
        Lantern.oil = 8.25;
        World.Saves.Save(9);
        var catalogue = new SceneCatalogue([new SceneDefinition("Crypt", BuildCrypt)]);
        // The second world shares nothing but the data folder with the first, so the save can only
        // reach it through the disk. Its catalogue must know the scene by the same name.
        using var later = new TestWorld(catalogue, _test.DataFolder);

        Assert.True(later.World.Saves.Restore(9));
        later.FirstFrame();

        // A new lantern starts with 10, so 8.25 can only have come from the save.
        Assert.Equal(8.25, later.World.Find("Lantern")!.GetComponent<Oil>()!.oil);
    }

    [Fact]
    public void A_throwing_state_hook_is_logged_and_the_rest_of_the_save_still_applies()
    {
        Lantern.oil = 4;
        Lantern.throwOnCapture = true;
        World.Find("Chest")!.transform.position = new Vector3(0, 3, 0);

        World.Saves.Save(8);

        Assert.Single(_test.LogLines("Oil.CaptureState on 'Lantern'"));

        World.Saves.Restore(8);
        _test.Step();

        Assert.Equal(new Vector3(0, 3, 0), World.Find("Chest")!.transform.position);
        // CaptureState threw before it wrote anything, so the 4 was never saved and the rebuilt
        // lantern keeps its starting value of 10.
        Assert.Equal(10, Lantern.oil);
    }

    /// <summary>The lantern's own saved state, and what it had when it started.</summary>
    private sealed class Oil : Behaviour, ISaveState
    {
        /// <summary>
        /// Kept per instance, so a rebuilt lantern lists only its own calls, in order.
        /// </summary>
        public readonly List<string> heard = [];
        public double oil = 10;
        public string lastDoor = "";
        /// <summary>
        /// Holds NaN until Start runs, so a check for a real amount fails if Start was never
        /// called.
        /// </summary>
        public double oilAtStart = double.NaN;
        public bool throwOnCapture;

        public void CaptureState(SavedObjectState state)
        {
            if (throwOnCapture)
            {
                throw new InvalidOperationException("the lantern is too hot to hold");
            }

            state.Numbers["oil"] = oil;
            state.Texts["door"] = lastDoor;
        }

        public void RestoreState(SavedObjectState state)
        {
            heard.Add(nameof(RestoreState));
            // A missing key leaves the current value in place, which is what happens when the
            // capture failed.
            oil = state.Numbers.GetValueOrDefault("oil", oil);
            lastDoor = state.Texts.GetValueOrDefault("door", lastDoor);
        }

        protected internal override void Awake() => heard.Add(nameof(Awake));

        protected internal override void Start()
        {
            heard.Add(nameof(Start));
            oilAtStart = oil;
        }
    }
}
