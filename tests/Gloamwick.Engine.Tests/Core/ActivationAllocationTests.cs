/*
 * Checks that switching a small tree of objects off and on in each frame allocates no memory once
 * running steadily, and that the callbacks really ran meanwhile.
 */
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Tests.Core;

public sealed class ActivationAllocationTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Switching_a_tree_of_updating_behaviours_off_and_on_every_frame_allocates_nothing()
    {
        var icon = _test.World.CreateObject("Icon");
        var counters = new List<Counter> { icon.AddComponent<Counter>() };
        for (var i = 0; i < 3; i++)
        {
            var child = _test.World.CreateObject("Part" + i);
            child.transform.SetParent(icon.transform, false);
            counters.Add(child.AddComponent<Counter>());
        }

        // The first frame runs before measuring, so the one-time work of starting the behaviours
        // is not counted.
        _test.FirstFrame();
        var allocated = Allocations.InSteadyState(
            () =>
            {
                icon.SetActive(false);
                icon.SetActive(true);
                _test.Step();
            },
            200);

        Assert.Equal(0, allocated);
        // Adding the component gives one OnEnable, and each cycle adds one OnDisable and one
        // OnEnable, so enables stay one ahead.
        Assert.All(counters, counter => Assert.True(counter.enables > 200 && counter.enables == counter.disables + 1));
        Assert.All(counters, counter => Assert.True(counter.updates >= 200));
    }

    /// <summary>
    /// Counts in plain integers because the journal of the other probes builds a string per
    /// callback, which would itself allocate.
    /// </summary>
    private sealed class Counter : Behaviour
    {
        public int enables;
        public int disables;
        public int updates;

        protected internal override void OnEnable() => enables++;

        protected internal override void OnDisable() => disables++;

        protected internal override void Update() => updates++;
    }
}
