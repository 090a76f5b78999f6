/*
 * Checks how scenes replace one another: when a requested load takes effect, in what order old
 * objects go and new ones wake, what survives, and what a refused request or a failing builder
 * leaves behind. The constructor starts each test in Gate, whose gatekeeper carries a Probe and a
 * Counter; Crypt is the usual next scene. Builders and probes write to one Journal shared through
 * the world, so the positions of its entries show the order of events. A load request is carried
 * out at the end of a frame, so a test makes its request and calls Step before looking for the
 * result.
 */
using System.Collections;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Scenes;
using Gloamwick.Engine.Tests.Core;

namespace Gloamwick.Engine.Tests.Scenes;

public sealed class SceneLoadingTests : IDisposable
{
    private readonly TestWorld _test;
    /// <summary>
    /// Scenes reported by SceneLoaded since the test began, so a single entry means exactly one
    /// load made by the test itself.
    /// </summary>
    private readonly List<Scene> _loaded = [];

    public SceneLoadingTests()
    {
        // The order of the definitions sets the build index: Gate is 0 and Crypt is 1, which the
        // loads by number rely on.
        _test = new TestWorld(new SceneCatalogue(
        [
            new SceneDefinition("Gate", BuildGate),
            new SceneDefinition("Crypt", BuildCrypt),
        ]));
        World.Scenes.SceneLoaded += _loaded.Add;
        Assert.True(World.Scenes.LoadImmediately("Gate"));
        // The handler is already attached while Gate loads, so whatever it recorded is dropped
        // here.
        _loaded.Clear();
        _test.FirstFrame();
    }

    private World World => _test.World;

    private Journal Journal => World.Shared<Journal>();

    public void Dispose() => _test.Dispose();

    private static void BuildGate(World world)
    {
        var gatekeeper = world.CreateObject("Gatekeeper");
        gatekeeper.AddComponent<Probe>();
        gatekeeper.AddComponent<Counter>();
    }

    /// <summary>The builder notes each object it makes; the child of the altar is made last.</summary>
    private static void BuildCrypt(World world)
    {
        var journal = world.Shared<Journal>();
        var altar = world.CreateObject("Altar");
        altar.AddComponent<Probe>();
        journal.Add("built Altar");
        var ghoul = world.CreateObject("Ghoul");
        ghoul.AddComponent<Probe>();
        journal.Add("built Ghoul");
        var sleeper = world.CreateObject("Sleeper");
        // Switched off before the Probe is added, so the probe never sits on an active object and
        // must write nothing to the journal.
        sleeper.SetActive(false);
        sleeper.AddComponent<Probe>();
        journal.Add("built Sleeper");
        // Made last but parented under the first object, which tells creation order from hierarchy
        // order: a walk down the tree would reach Candle before Ghoul.
        var candle = world.CreateObject("Candle");
        candle.transform.SetParent(altar.transform, false);
        candle.AddComponent<Probe>();
        journal.Add("built Candle");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_load_takes_effect_at_the_end_of_the_frame_and_replaces_the_old_scene(bool byName)
    {
        var gatekeeper = World.Find("Gatekeeper")!.GetComponent<Counter>()!;
        var counting = gatekeeper.counting!;
        var ticksBefore = gatekeeper.ticks;

        Assert.True(byName ? World.Scenes.Load("Crypt") : World.Scenes.Load(1));

        // So far the request is only noted: Gate is still active, and no Altar can be found.
        Assert.True(World.Scenes.IsLoadPending);
        Assert.Equal("Gate", World.Scenes.ActiveScene.name);
        Assert.Null(World.Find("Altar"));

        _test.Step();

        Assert.False(World.Scenes.IsLoadPending);
        Assert.Equal("Crypt", World.Scenes.ActiveScene.name);
        Assert.Equal(1, World.Scenes.ActiveScene.buildIndex);
        Assert.Same(World.Scenes.ActiveScene, Assert.Single(_loaded));
        Assert.Equal(["Awake", "OnEnable", "Start", "OnDisable", "OnDestroy"], Journal.LifecycleOf("Gatekeeper"));
        // The test still holds its reference after the teardown, so IsAlive, not a null check,
        // shows that the component is gone. Its fields can still be read.
        Assert.False(gatekeeper.IsAlive());
        Assert.Null(World.Find("Gatekeeper"));
        Assert.NotNull(World.Find("Altar"));
        Assert.True(counting.IsFinished);
        // The old scene lives through the frame that ends with the swap, so its coroutine ticks
        // once more. The three frames that follow must add nothing.
        Assert.Equal(ticksBefore + 1, gatekeeper.ticks);

        _test.Step(3);

        Assert.Equal(ticksBefore + 1, gatekeeper.ticks);
        Assert.Equal(0, World.Coroutines.RunningCount);
        Assert.Equal(["Awake", "OnEnable", "Start"], Journal.LifecycleOf("Altar"));
    }

    [Fact]
    public void The_old_scene_is_torn_down_before_the_new_one_wakes()
    {
        World.Scenes.Load("Crypt");

        _test.Step();

        var destroyed = Journal.IndexOf("Gatekeeper.OnDestroy");
        var woken = Journal.IndexOf("Altar.Awake");
        // The lower bound rejects a negative index, and the upper bound is the entry just before
        // the waking: if Altar woke at entry 9, the destruction must lie between 0 and 8.
        Assert.InRange(destroyed, 0, woken - 1);
    }

    [Fact]
    public void Objects_made_by_a_builder_wake_only_once_the_whole_scene_is_built_in_the_order_they_were_made()
    {
        World.Scenes.Load("Crypt");
        // Clearing after the request loses nothing of the swap, since building waits for the end
        // of the coming frame.
        Journal.Clear();

        _test.Step();

        var fromCrypt = Journal.Entries.Where(e => !e.StartsWith("Gatekeeper", StringComparison.Ordinal)).ToList();
        // All four building notes precede the first Awake. After that each object gets its Awake
        // and OnEnable as a pair before the next object's turn.
        Assert.Equal(
            [
                "built Altar", "built Ghoul", "built Sleeper", "built Candle",
                "Altar.Awake", "Altar.OnEnable", "Ghoul.Awake", "Ghoul.OnEnable", "Candle.Awake", "Candle.OnEnable",
            ],
            fromCrypt);
        Assert.Empty(Journal.Of("Sleeper"));
    }

    /// <summary>
    /// Includes near misses: "crypt" differs from a real name only in case, 2 is one past the last
    /// index and -1 is one below the first. The scene is typed as object to carry either a string
    /// or an int, and the first column tells the test which cast to use.
    /// </summary>
    public static TheoryData<string, object> UnknownScenes => new()
    {
        { "name", "Catacombs" },
        { "name", "crypt" },
        { "index", 2 },
        { "index", -1 },
    };

    [Theory]
    [MemberData(nameof(UnknownScenes))]
    public void An_unknown_scene_is_refused_with_one_log_line_and_nothing_else_changes(string by, object scene)
    {
        // Log and journal are measured against their state before the call, since they may already
        // hold entries from the setup.
        var linesBefore = _test.Log.RecentLines.Count;
        var journalBefore = Journal.Entries.Count;
        var gatekeeper = World.Find("Gatekeeper")!;

        var accepted = by == "name" ? World.Scenes.Load((string)scene) : World.Scenes.Load((int)scene);

        Assert.False(accepted);
        Assert.Equal(linesBefore + 1, _test.Log.RecentLines.Count);
        Assert.StartsWith("error:", _test.Log.RecentLines.Last(), StringComparison.Ordinal);
        Assert.Contains(scene.ToString()!, _test.Log.RecentLines.Last(), StringComparison.Ordinal);
        Assert.False(World.Scenes.IsLoadPending);

        // Two frames run after the refusal, so a load queued in spite of the false result would
        // show itself here.
        _test.Step(2);

        Assert.Equal(linesBefore + 1, _test.Log.RecentLines.Count);
        Assert.Equal("Gate", World.Scenes.ActiveScene.name);
        Assert.Same(gatekeeper, World.Find("Gatekeeper"));
        Assert.Empty(_loaded);
        // The gatekeeper goes on living and may write other entries, so only teardown entries are
        // ruled out, and only in the part of the journal added since the call.
        Assert.DoesNotContain(Journal.Entries.Skip(journalBefore), e => e.EndsWith("OnDisable", StringComparison.Ordinal) || e.EndsWith("OnDestroy", StringComparison.Ordinal));
    }

    [Fact]
    public void An_unknown_scene_leaves_an_earlier_request_in_place()
    {
        World.Scenes.Load("Crypt");

        // Crypt is still pending at this point, because no frame has ended between the two calls.
        Assert.False(World.Scenes.Load("Catacombs"));
        _test.Step();

        Assert.Equal("Crypt", World.Scenes.ActiveScene.name);
    }

    [Fact]
    public void Objects_kept_across_loads_survive_with_their_children_and_keep_updating()
    {
        var lantern = World.CreateObject("Lantern");
        var lanternProbe = lantern.AddComponent<Probe>();
        var flame = World.CreateObject("Flame");
        flame.transform.SetParent(lantern.transform);
        flame.AddComponent<Probe>();
        // Called on the child, yet the whole tree is kept: Lantern, the root, ends up in the
        // persistent scene as well, as the checks on both objects show.
        World.DontDestroyOnLoad(flame);
        var counter = lantern.AddComponent<Counter>();
        _test.Step();

        World.Scenes.Load("Crypt");
        _test.Step();
        World.Scenes.Load("Gate");
        _test.Step();

        Assert.True(lantern.IsAlive());
        Assert.True(flame.IsAlive());
        Assert.Same(World.Scenes.PersistentScene, lantern.scene);
        Assert.Same(World.Scenes.PersistentScene, flame.scene);
        Assert.DoesNotContain("OnDestroy", Journal.Of("Lantern"));
        Assert.DoesNotContain("OnDisable", Journal.Of("Flame"));
        Assert.Same(lantern, World.Find("Lantern"));
        // Three frames have run since Lantern was made, two of them ending in a scene swap, and
        // neither the probe nor the coroutine missed one.
        Assert.Equal(3, lanternProbe.updates);
        Assert.False(counter.counting!.IsFinished);
        Assert.Equal(3, counter.ticks);
    }

    [Fact]
    public void An_object_a_builder_keeps_across_loads_wakes_with_its_scene()
    {
        var catalogue = new SceneCatalogue(
        [
            new SceneDefinition("Gate", world =>
            {
                var music = world.CreateObject("Music");
                music.AddComponent<Probe>();
                // Taken out of the scene while that scene is still being built. Music must wake in
                // its turn all the same, ahead of the Gatekeeper made after it.
                world.DontDestroyOnLoad(music);
                world.CreateObject("Gatekeeper").AddComponent<Probe>();
            }),
            new SceneDefinition("Crypt", BuildCrypt),
        ]);
        using var test = new TestWorld(catalogue);
        var journal = test.World.Shared<Journal>();
        test.World.Scenes.LoadImmediately("Gate");

        test.FirstFrame();

        Assert.Equal(["Awake", "OnEnable", "Start"], journal.LifecycleOf("Music"));
        Assert.True(journal.IndexOf("Music.Awake") < journal.IndexOf("Gatekeeper.Awake"));

        test.World.Scenes.Load("Crypt");
        test.Step();

        var music = test.World.Find("Music");
        Assert.NotNull(music);
        Assert.Same(test.World.Scenes.PersistentScene, music.scene);
        // One update comes from the first frame and one from the frame that ends with the switch
        // to Crypt.
        Assert.Equal(2, music.GetComponent<Probe>()!.updates);
        Assert.Null(test.World.Find("Gatekeeper"));
    }

    [Fact]
    public void An_object_a_builder_destroys_never_wakes()
    {
        var catalogue = new SceneCatalogue(
        [
            new SceneDefinition("Gate", world =>
            {
                var scaffold = world.CreateObject("Scaffold");
                scaffold.AddComponent<Probe>();
                // Destroyed before the waking starts, so Scaffold must neither get a callback nor
                // show up among the scene's roots.
                world.Destroy(scaffold);
                world.CreateObject("Gatekeeper").AddComponent<Probe>();
            }),
        ]);
        using var test = new TestWorld(catalogue);
        var journal = test.World.Shared<Journal>();
        test.World.Scenes.LoadImmediately("Gate");
        test.FirstFrame();

        Assert.Empty(journal.LifecycleOf("Scaffold"));
        Assert.Equal(["Gatekeeper"], test.World.Scenes.ActiveScene.GetRootGameObjects().Select(o => o.name));
    }

    [Fact]
    public void A_background_load_reports_progress_and_waits_for_activation()
    {
        var operation = World.Scenes.LoadAsync("Crypt")!;
        // Set before a frame has run, so the load cannot activate before the test allows it.
        operation.allowSceneActivation = false;

        Assert.Equal(0f, operation.progress);
        Assert.False(operation.isDone);

        _test.Step();

        // 0.9 is the mark of a load that is ready but not activated. One frame brings it there,
        // and it stays there for as long as activation is withheld.
        Assert.Equal(0.9f, operation.progress);
        Assert.False(operation.isDone);

        var gatekeeper = World.Find("Gatekeeper")!.GetComponent<Counter>()!;
        var ticks = gatekeeper.ticks;
        // Cleared after the frame that brought the load to 0.9, so the journal check below covers
        // just the five waiting frames, in which only the gatekeeper may write.
        Journal.Clear();
        _test.Step(5);

        Assert.Equal(0.9f, operation.progress);
        Assert.False(operation.isDone);
        Assert.Equal("Gate", World.Scenes.ActiveScene.name);
        Assert.Null(World.Find("Altar"));
        // A search by type must not reach Crypt's probes while the load waits, just as the search
        // by name does not find Altar.
        Assert.Equal("Gatekeeper", World.FindObjectOfType<Probe>()!.name);
        Assert.DoesNotContain(Journal.Entries, e => !e.StartsWith("Gatekeeper", StringComparison.Ordinal));
        Assert.Equal(ticks + 5, gatekeeper.ticks);
        Assert.Empty(_loaded);

        operation.allowSceneActivation = true;
        _test.Step();

        Assert.Equal(1f, operation.progress);
        Assert.True(operation.isDone);
        Assert.Equal("Crypt", World.Scenes.ActiveScene.name);
        Assert.Single(_loaded);
        Assert.NotNull(World.Find("Altar"));
        Assert.False(gatekeeper.IsAlive());
        // Awake and OnEnable belong to the swap at the end of the frame; Start has to wait for a
        // later frame, so it is not in the list yet.
        Assert.Equal(["Awake", "OnEnable"], Journal.LifecycleOf("Altar"));
        Assert.Empty(Journal.Of("Sleeper"));
    }

    [Fact]
    public void A_background_load_left_to_itself_is_done_at_the_end_of_the_next_frame()
    {
        // With activation allowed from the start, the first frame brings the load to 0.9 and the
        // end of the second swaps the scenes. A plain Load needs only one frame.
        var operation = World.Scenes.LoadAsync(1)!;

        _test.Step();

        Assert.Equal(0.9f, operation.progress);
        Assert.Equal("Gate", World.Scenes.ActiveScene.name);

        _test.Step();

        Assert.True(operation.isDone);
        Assert.Equal(1f, operation.progress);
        Assert.Equal("Crypt", World.Scenes.ActiveScene.name);
    }

    [Theory]
    [InlineData("Catacombs")]
    [InlineData("")]
    public void A_background_load_of_an_unknown_scene_is_refused_with_one_log_line(string name)
    {
        var linesBefore = _test.Log.RecentLines.Count;

        // A refused background load gives null instead of an operation that never finishes, so
        // callers must check the result before using it.
        Assert.Null(World.Scenes.LoadAsync(name));
        _test.Step(2);

        Assert.Equal(linesBefore + 1, _test.Log.RecentLines.Count);
        Assert.Equal("Gate", World.Scenes.ActiveScene.name);
        Assert.Empty(_loaded);
    }

    [Fact]
    public void A_builder_that_throws_is_logged_and_the_part_it_built_still_loads()
    {
        var catalogue = new SceneCatalogue(
        [
            new SceneDefinition("Broken", world =>
            {
                // Made before the throw, so this object is the part that has to survive.
                world.CreateObject("Half").AddComponent<Probe>();
                throw new InvalidOperationException("the floor gave way");
            }),
        ]);
        using var test = new TestWorld(catalogue);

        test.World.Scenes.Load("Broken");
        test.FirstFrame();

        // The exception does not come out of the frame; its message reaches the log once, and the
        // scene still becomes active.
        Assert.Single(test.LogLines("the floor gave way"));
        Assert.Equal("Broken", test.World.Scenes.ActiveScene.name);
        Assert.NotNull(test.World.Find("Half"));
    }

    /// <summary>Counts frames with a delayed action begun in Start.</summary>
    private sealed class Counter : Behaviour
    {
        public int ticks;
        /// <summary>
        /// Null until Start has run, so tests read it only after a frame.
        /// </summary>
        public Coroutine? counting;

        protected internal override void Start() => counting = StartCoroutine(Count());

        public IEnumerator Count()
        {
            // The loop has no exit of its own, so the coroutine can finish only by being stopped
            // from outside, as when its object is destroyed. It ticks once per frame, counting the
            // frame in which Start runs: three frames from creation give 3.
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
    }
}
