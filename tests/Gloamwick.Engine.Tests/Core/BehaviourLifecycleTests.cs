/*
 * Checks when the engine calls a behaviour's callbacks, and in which order, as objects are made,
 * switched, reparented and stepped through frames. Probe behaviours write what they hear into the
 * world's journal; a test drives the world with FirstFrame and Step and then compares the entries.
 * AddComponent and the switches call Awake, OnEnable and OnDisable at once, while Start and the
 * updates wait for a frame. Update counts therefore include the one from FirstFrame.
 */
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Tests.Core;

public sealed class BehaviourLifecycleTests : IDisposable
{
    private readonly TestWorld _test = new();

    private World World => _test.World;

    /// <summary>
    /// The same instance the probes write to, since both ask the same world for it.
    /// </summary>
    private Journal Journal => World.Shared<Journal>();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_behaviour_added_to_a_live_object_wakes_at_once_and_starts_in_the_next_frame()
    {
        var lantern = World.CreateObject("Lantern");

        lantern.AddComponent<Probe>();

        // No frame has run yet: these two calls happened inside AddComponent.
        Assert.Equal(["Awake", "OnEnable"], Journal.Of("Lantern"));

        _test.FirstFrame();

        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "LateUpdate"], Journal.Of("Lantern"));
    }

    [Fact]
    public void Start_comes_before_the_first_physics_step()
    {
        // The world's first frame runs before the lantern exists, because that frame has no
        // physics step to compare with.
        _test.FirstFrame();
        World.CreateObject("Lantern").AddComponent<Probe>();

        _test.Step(1, 0.05);

        // A frame of 0.05 s is long enough for two physics steps, and Start precedes both.
        Assert.Equal(["Awake", "OnEnable", "Start", "FixedUpdate", "FixedUpdate", "Update", "LateUpdate"], Journal.Of("Lantern"));
    }

    [Fact]
    public void Starts_queued_by_a_Start_run_before_any_Update_of_the_frame()
    {
        _test.FirstFrame();
        var first = World.CreateObject("First").AddComponent<Scripted>();
        // A chain of three: First's Start makes Second, whose Start makes Third. The engine has to
        // go on emptying its queue of starts while that queue grows.
        first.onStart = _ =>
        {
            var second = World.CreateObject("Second").AddComponent<Scripted>();
            second.onStart = _ => World.CreateObject("Third").AddComponent<Probe>();
        };

        _test.Step();

        var lastStart = new[] { "First.Start", "Second.Start", "Third.Start" }.Max(Journal.IndexOf);
        // The leading dot keeps FixedUpdate and LateUpdate entries from matching.
        var firstUpdate = Journal.Entries.ToList().FindIndex(e => e.EndsWith(".Update", StringComparison.Ordinal));
        // Also guards the comparison below: IndexOf gives -1 for a missing entry, which Max would
        // hide.
        Assert.All(["First.Start", "Second.Start", "Third.Start"], s => Assert.Equal(1, Journal.Count(s)));
        Assert.True(lastStart < firstUpdate, string.Join(", ", Journal.Entries));
        Assert.Equal(1, first.updates);
    }

    [Fact]
    public void A_behaviour_made_during_Update_starts_and_updates_from_the_next_frame()
    {
        _test.FirstFrame();
        Probe? late = null;
        var spawner = World.CreateObject("Spawner").AddComponent<Scripted>();
        // The ??= makes one object only, though this runs in both frames.
        spawner.onUpdate = _ => late ??= World.CreateObject("Late").AddComponent<Probe>();

        _test.Step();

        // Late was awake for the rest of that frame, yet got neither Start nor an update in it.
        Assert.Equal(["Awake", "OnEnable"], Journal.Of("Late"));

        _test.Step();

        Assert.Equal(["Awake", "OnEnable", "Start"], Journal.LifecycleOf("Late"));
        Assert.Equal(1, late!.updates);
    }

    public static TheoryData<string> InactivePlaces => new() { "self", "parent", "grandparent" };

    [Theory]
    [MemberData(nameof(InactivePlaces))]
    public void A_behaviour_on_an_object_switched_off_in_the_hierarchy_wakes_only_when_it_becomes_active(string switchedOff)
    {
        var grandparent = World.CreateObject("Crypt");
        var parent = World.CreateObject("Alcove");
        parent.transform.SetParent(grandparent.transform);
        var candle = World.CreateObject("Candle");
        candle.transform.SetParent(parent.transform);
        var off = switchedOff switch
        {
            "self" => candle,
            "parent" => parent,
            _ => grandparent,
        };
        // Switched off before the component is added; otherwise AddComponent would wake it at
        // once.
        off.SetActive(false);

        var probe = candle.AddComponent<Probe>();
        _test.FirstFrame();
        _test.Step(3);

        // Frames alone do not wake it, whichever level of the hierarchy is off.
        Assert.Empty(Journal.Of("Candle"));
        Assert.False(probe.isActiveAndEnabled);

        off.SetActive(true);

        // Switching on wakes it within the SetActive call, before another frame runs.
        Assert.Equal(["Awake", "OnEnable"], Journal.Of("Candle"));

        _test.Step();

        Assert.Equal(["Awake", "OnEnable", "Start"], Journal.LifecycleOf("Candle"));
        Assert.Equal(1, probe.updates);
    }

    [Fact]
    public void Switching_an_object_off_and_on_repeats_OnDisable_and_OnEnable_but_never_Awake_or_Start()
    {
        var torch = World.CreateObject("Torch");
        var probe = torch.AddComponent<Probe>();
        _test.FirstFrame();

        for (var i = 0; i < 3; i++)
        {
            torch.SetActive(false);
            _test.Step();
            torch.SetActive(true);
            _test.Step();
        }

        Assert.Equal(["Awake", "OnEnable", "Start", "OnDisable", "OnEnable", "OnDisable", "OnEnable", "OnDisable", "OnEnable"], Journal.LifecycleOf("Torch"));
        // One update in the first frame and one in each of the three steps taken while the torch
        // was on.
        Assert.Equal(4, probe.updates);
    }

    [Fact]
    public void Switching_a_parent_off_switches_off_its_children_and_their_updates()
    {
        var hall = World.CreateObject("Hall");
        var sconce = World.CreateObject("Sconce");
        sconce.transform.SetParent(hall.transform);
        var probe = sconce.AddComponent<Probe>();
        _test.FirstFrame();

        hall.SetActive(false);
        _test.Step(5);

        Assert.Equal(1, probe.updates);
        Assert.Equal("OnDisable", Journal.Of("Sconce").Last());
        // The child's own switch is untouched; only its state in the hierarchy follows the parent.
        Assert.True(sconce.activeSelf);
        Assert.False(sconce.activeInHierarchy);

        hall.SetActive(true);
        _test.Step();

        Assert.Equal(2, probe.updates);
        // Coming back with the parent does not wake the child a second time.
        Assert.Equal(1, Journal.Count("Sconce.Awake"));
    }

    [Fact]
    public void Disabling_a_behaviour_gives_OnDisable_and_stops_its_updates_until_enabled_again()
    {
        var probe = World.CreateObject("Bell").AddComponent<Probe>();
        _test.FirstFrame();

        probe.enabled = false;
        _test.Step(4);

        Assert.Equal(1, probe.updates);
        Assert.Equal(1, probe.lateUpdates);
        Assert.Equal("OnDisable", Journal.Of("Bell").Last());

        probe.enabled = true;

        // The callback comes from the setter itself, before the next frame.
        Assert.Equal("OnEnable", Journal.Of("Bell").Last());

        _test.Step();

        Assert.Equal(2, probe.updates);
        // Start already ran in the first frame and is not repeated on enabling.
        Assert.Equal(1, Journal.Count("Bell.Start"));
    }

    [Fact]
    public void A_behaviour_disabled_before_its_first_frame_is_woken_but_starts_only_once_enabled()
    {
        var probe = World.CreateObject("Bell").AddComponent<Probe>();
        probe.enabled = false;

        _test.FirstFrame();
        _test.Step(2);

        // The Start that was due is held back for as long as the behaviour is disabled, not run
        // and not lost.
        Assert.Equal(["Awake", "OnEnable", "OnDisable"], Journal.Of("Bell"));

        probe.enabled = true;
        _test.Step();

        Assert.Equal(["Awake", "OnEnable", "OnDisable", "OnEnable", "Start"], Journal.LifecycleOf("Bell"));
        Assert.Equal(1, probe.updates);
    }

    [Fact]
    public void A_behaviour_disabled_on_a_switched_off_object_gets_Awake_but_no_OnEnable_when_the_object_is_switched_on()
    {
        var crate = World.CreateObject("Crate");
        crate.SetActive(false);
        var probe = crate.AddComponent<Probe>();
        probe.enabled = false;

        crate.SetActive(true);
        _test.FirstFrame();

        // Awake depends on the object being active, OnEnable also on the behaviour being enabled,
        // so only the first is heard.
        Assert.Equal(["Awake"], Journal.Of("Crate"));
        Assert.Equal(0, probe.updates);
    }

    /// <summary>
    /// Changes made while the object is off are silent; the last value alone decides whether
    /// OnEnable follows Awake.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "Awake", "OnEnable" })]
    [InlineData(false, new[] { "Awake" })]
    public void Switching_a_behaviour_while_its_object_is_off_only_decides_what_happens_when_the_object_comes_on(bool enabledAtTheEnd, string[] heard)
    {
        var crate = World.CreateObject("Crate");
        crate.SetActive(false);
        var probe = crate.AddComponent<Probe>();

        probe.enabled = false;
        probe.enabled = true;
        probe.enabled = enabledAtTheEnd;

        Assert.Empty(Journal.Of("Crate"));

        crate.SetActive(true);

        Assert.Equal(heard, Journal.Of("Crate"));
    }

    [Fact]
    public void Taking_an_object_out_from_under_a_switched_off_parent_wakes_it()
    {
        var chest = World.CreateObject("Chest");
        chest.SetActive(false);
        var amulet = World.CreateObject("Amulet");
        amulet.transform.SetParent(chest.transform);
        amulet.AddComponent<Probe>();

        Assert.Empty(Journal.Of("Amulet"));

        // Losing the inactive parent makes the amulet active in the hierarchy, so reparenting acts
        // like SetActive here.
        amulet.transform.SetParent(null);

        Assert.Equal(["Awake", "OnEnable"], Journal.Of("Amulet"));

        amulet.transform.SetParent(chest.transform);

        Assert.Equal(["Awake", "OnEnable", "OnDisable"], Journal.Of("Amulet"));
    }

    [Fact]
    public void Only_behaviours_that_declare_a_per_frame_callback_are_visited_each_frame()
    {
        var shelf = World.CreateObject("Shelf");
        for (var i = 0; i < 5; i++)
        {
            shelf.AddComponent<Idle>();
        }

        shelf.AddComponent<Probe>();
        var inherited = shelf.AddComponent<InheritedUpdater>();
        _test.FirstFrame();

        // The Probe and the InheritedUpdater count, the five Idle ones do not. InheritedUpdater
        // declares no Update itself, so overrides from a base class must be found too.
        Assert.Equal(2, World.Lifecycle.UpdatingBehaviours);
        Assert.Equal(1, inherited.updates);

        inherited.enabled = false;
        _test.Step();

        // A disabled behaviour leaves the set of visited ones instead of being skipped on each
        // visit.
        Assert.Equal(1, World.Lifecycle.UpdatingBehaviours);
    }

    /// <summary>
    /// The number is how often the callback runs in the two frames below. Update and LateUpdate run
    /// in both, while FixedUpdate runs only in the second, as the first has no physics step.
    /// </summary>
    [Theory]
    [InlineData("Awake", 1)]
    [InlineData("OnEnable", 1)]
    [InlineData("Start", 1)]
    [InlineData("FixedUpdate", 1)]
    [InlineData("Update", 2)]
    [InlineData("LateUpdate", 2)]
    public void A_throwing_callback_is_logged_with_its_behaviour_callback_and_object_and_the_frame_goes_on(string callback, int throws)
    {
        var bystander = World.CreateObject("Bystander").AddComponent<Probe>();
        // The plan has to be set first, because Awake and OnEnable already run inside
        // AddComponent.
        World.Shared<ThrowPlan>().Callback = callback;
        var thrower = World.CreateObject("Cursed Lantern").AddComponent<Thrower>();

        _test.FirstFrame();
        _test.Step(1, 0.02);

        var lines = _test.LogLines($"{nameof(Thrower)}.{callback}").ToList();
        Assert.Equal(throws, lines.Count);
        Assert.All(lines, line =>
        {
            Assert.StartsWith("error: InvalidOperationException", line, StringComparison.Ordinal);
            Assert.Contains("on 'Cursed Lantern'", line, StringComparison.Ordinal);
            Assert.Contains("the wick snapped", line, StringComparison.Ordinal);
        });
        Assert.Equal(2, bystander.updates);
        Assert.Equal(2, bystander.lateUpdates);
        Assert.Equal(1, bystander.fixedUpdates);
        // The probe counts before it throws, so this holds for the Update row too. In the other
        // rows it shows that a failed callback, even Awake or Start, does not end the updates.
        Assert.Equal(2, thrower.updates);
    }

    [Fact]
    public void A_behaviour_whose_Update_throws_updates_again_every_frame()
    {
        World.Shared<ThrowPlan>().Callback = "Update";
        var thrower = World.CreateObject("Cursed Lantern").AddComponent<Thrower>();

        _test.FirstFrame();
        _test.Step(3);

        Assert.Equal(4, thrower.updates);
        Assert.Equal(4, _test.LogLines("Thrower.Update on 'Cursed Lantern'").Count());
        // An exception in Update does not cost the behaviour its LateUpdate in the same frame.
        Assert.Equal(4, thrower.lateUpdates);
    }

    [Theory]
    [InlineData("OnDisable")]
    [InlineData("OnDestroy")]
    public void A_throwing_teardown_callback_is_logged_and_the_rest_still_goes(string callback)
    {
        World.Shared<ThrowPlan>().Callback = callback;
        var cursed = World.CreateObject("Cursed Lantern");
        cursed.AddComponent<Thrower>();
        var child = World.CreateObject("Wick");
        child.transform.SetParent(cursed.transform);
        child.AddComponent<Probe>();
        _test.FirstFrame();

        World.Destroy(cursed);
        _test.Step();

        Assert.Single(_test.LogLines($"Thrower.{callback} on 'Cursed Lantern'"));
        // The child still gets its full teardown although a callback of its parent failed.
        Assert.Equal(["OnDisable", "OnDestroy"], Journal.Of("Wick").TakeLast(2));
        Assert.Null(World.Find("Cursed Lantern"));
    }
}
