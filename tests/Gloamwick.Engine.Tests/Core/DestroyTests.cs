/*
 * Checks how objects and components are destroyed: at once, after a delay, or not at all. A plain
 * Destroy makes its target count as dead immediately, but the teardown callbacks and the removal
 * wait for the end of the frame. A timed Destroy leaves the target alive until the world's clock,
 * which follows the time scale and the limit on long frames, reaches the due time. Probes journal
 * the callbacks, and steps of a sixtieth of a second turn delays into frame counts.
 */
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Time;

namespace Gloamwick.Engine.Tests.Core;

public sealed class DestroyTests : IDisposable
{
    private readonly TestWorld _test = new();

    private World World => _test.World;

    private Journal Journal => World.Shared<Journal>();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_destroyed_object_is_gone_at_once_but_torn_down_with_its_children_at_the_end_of_the_frame()
    {
        var coffin = World.CreateObject("Coffin");
        var coffinProbe = coffin.AddComponent<Probe>();
        var lid = World.CreateObject("Lid");
        lid.transform.SetParent(coffin.transform);
        var lidProbe = lid.AddComponent<Probe>();
        var gravedigger = World.CreateObject("Gravedigger").AddComponent<Scripted>();
        _test.FirstFrame();
        var seenAlive = new List<bool>();
        gravedigger.onUpdate = _ =>
        {
            // The first update belongs to FirstFrame, so the request falls in the middle of the
            // step below.
            if (gravedigger.updates == 2)
            {
                World.Destroy(coffin);
                seenAlive.AddRange([coffin.IsAlive(), lid.IsAlive(), coffinProbe.IsAlive(), lidProbe.IsAlive()]);
                // Marks the moment of the request, so that later entries can be told from earlier
                // ones.
                Journal.Add("Gravedigger.Destroyed");
            }
        };

        _test.Step();

        Assert.Equal([false, false, false, false], seenAlive);
        var afterRequest = Journal.Entries.SkipWhile(e => e != "Gravedigger.Destroyed").ToList();
        // Although already dead to IsAlive, the coffin still gets the rest of its frame.
        Assert.Contains("Coffin.LateUpdate", afterRequest);
        // OnDisable goes from parent to child, OnDestroy from child to parent, so a parent is
        // destroyed after its children.
        Assert.Equal(["Coffin.OnDisable", "Lid.OnDisable", "Lid.OnDestroy", "Coffin.OnDestroy"], afterRequest.Where(e => e.EndsWith("OnDisable", StringComparison.Ordinal) || e.EndsWith("OnDestroy", StringComparison.Ordinal)));
        Assert.Equal("Coffin.OnDestroy", Journal.Entries[^1]);

        _test.Step(2);

        Assert.Equal(2, coffinProbe.updates);
        Assert.Equal(2, lidProbe.updates);
        Assert.Null(World.Find("Coffin"));
        Assert.Null(World.Find("Lid"));
        Assert.DoesNotContain(coffin, World.Scenes.ActiveScene.GetRootGameObjects());
    }

    [Fact]
    public void Destroying_a_component_leaves_its_object_and_the_other_components()
    {
        var altar = World.CreateObject("Altar");
        var doomed = altar.AddComponent<Probe>();
        var kept = altar.AddComponent<Idle>();
        _test.FirstFrame();

        World.Destroy(doomed);

        Assert.False(doomed.IsAlive());
        Assert.True(altar.IsAlive());
        // The component already counts as dead, but its callback waits for the end of the frame.
        Assert.DoesNotContain("OnDestroy", Journal.Of("Altar"));

        _test.Step();

        Assert.Equal(["OnDisable", "OnDestroy"], Journal.LifecycleOf("Altar").TakeLast(2));
        Assert.Null(altar.GetComponent<Probe>());
        Assert.Same(kept, altar.GetComponent<Idle>());
        Assert.Same(altar, World.Find("Altar"));
        // Read only after the teardown, so that the three further frames must add nothing to it.
        var updates = doomed.updates;

        _test.Step(3);

        Assert.Equal(updates, doomed.updates);
    }

    [Fact]
    public void The_transform_cannot_be_destroyed_on_its_own()
    {
        var altar = World.CreateObject("Altar");

        World.Destroy(altar.transform);
        _test.FirstFrame();

        // The request is refused with a log line, and the object stays whole.
        Assert.Single(_test.LogLines("The Transform of 'Altar' cannot be destroyed"));
        Assert.True(altar.IsAlive());
        Assert.Same(altar.transform, altar.GetComponent<Transform>());
    }

    [Fact]
    public void An_object_that_never_woke_is_destroyed_without_OnDestroy()
    {
        var crate = World.CreateObject("Crate");
        crate.SetActive(false);
        crate.AddComponent<Probe>();
        _test.FirstFrame();

        World.Destroy(crate);
        _test.Step();

        // Awake never ran on the inactive crate, so there is nothing for OnDestroy to answer.
        Assert.Empty(Journal.Of("Crate"));
        Assert.False(crate.IsAlive());
    }

    [Fact]
    public void Destroying_twice_tears_down_once()
    {
        var bones = World.CreateObject("Bones");
        bones.AddComponent<Probe>();
        _test.FirstFrame();

        World.Destroy(bones);
        // The second request comes while the first is pending, the third after the teardown; both
        // are ignored.
        World.Destroy(bones);
        _test.Step();
        World.Destroy(bones);
        _test.Step();

        Assert.Equal(1, Journal.Count("Bones.OnDestroy"));
        Assert.Equal(1, Journal.Count("Bones.OnDisable"));
    }

    /// <summary>
    /// At 60 frames a second, 0.5 s is 30 frames. A delay of zero still takes one frame, and unlike
    /// a Destroy without a delay it leaves the object alive until then.
    /// </summary>
    [Theory]
    [InlineData(0.5, 30)]
    [InlineData(1.0, 60)]
    [InlineData(3.0, 180)]
    [InlineData(0.0, 1)]
    public void A_timed_destroy_happens_at_the_end_of_the_frame_that_reaches_its_time(double seconds, int frames)
    {
        var candle = World.CreateObject("Candle");
        candle.AddComponent<Probe>();
        _test.FirstFrame();

        World.Destroy(candle, seconds);

        Assert.True(candle.IsAlive());
        Assert.Equal(frames, _test.StepUntil(() => !candle.IsAlive()));
        Assert.Equal(1, Journal.Count("Candle.OnDestroy"));
    }

    /// <summary>
    /// The delay is a float, and 0.1f widened to double is slightly more than 0.1. An exact
    /// comparison with the clock would let the sixth frame pass and act on the seventh.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 6)]
    [InlineData(0.2f, 12)]
    [InlineData(0.7f, 42)]
    [InlineData(2.5f, 150)]
    public void A_behaviour_destroying_its_object_after_a_designer_delay_does_so_on_the_frame_the_delay_ends(float seconds, int frames)
    {
        var flare = World.CreateObject("Flare");
        var burner = flare.AddComponent<SelfDestruct>();
        // Setting the field after AddComponent is early enough, because Start reads it only in the
        // first frame.
        burner.delay = seconds;

        _test.FirstFrame();

        Assert.Equal(frames, _test.StepUntil(() => !flare.IsAlive()));
    }

    [Fact]
    public void A_frozen_clock_holds_a_timed_destroy()
    {
        var candle = World.CreateObject("Candle");
        _test.FirstFrame();
        World.Destroy(candle, 0.5);
        World.Clock.TimeScale = 0;

        _test.Step(120);

        Assert.True(candle.IsAlive());

        World.Clock.TimeScale = 1;

        // The full 30 frames are still to come: the 120 frozen ones used up none of the delay.
        Assert.Equal(30, _test.StepUntil(() => !candle.IsAlive()));
    }

    [Fact]
    public void The_clock_limit_on_a_long_frame_also_bounds_a_timed_destroy()
    {
        var candle = World.CreateObject("Candle");
        _test.FirstFrame();
        World.Destroy(candle, 0.5);

        _test.Step(1, 2.0);

        // The frame lasted 2 s, but the clock moved on only by its maximum step, which is short of
        // the 0.5 s delay.
        Assert.True(candle.IsAlive());
        Assert.Equal(Clock.MaximumDeltaTime, World.Clock.Time, 9);
    }

    private sealed class SelfDestruct : Behaviour
    {
        public float delay;

        /// <summary>
        /// The delay counts from Start, thus from the first frame, not from when the component was
        /// added.
        /// </summary>
        protected internal override void Start() => Destroy(gameObject, delay);
    }
}
