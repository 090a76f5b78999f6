/*
 * Checks the world's clock against frames of known length: scaled game time, real time, the frame
 * count and the number of physics steps. Tests drive it through TestWorld, with FirstFrame and
 * then Step, which runs frames of a sixtieth of a second unless given another length. TimeProbe
 * records what the clock shows inside Update and FixedUpdate, where DeltaTime has different
 * meanings. The last test calls FixedStepPlanner directly to see its cap without a world around
 * it.
 */
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Time;

namespace Gloamwick.Engine.Tests.Time;

public sealed class ClockTests : IDisposable
{
    private readonly TestWorld _test = new();

    private World World => _test.World;

    private Clock Clock => World.Clock;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_first_frame_is_at_time_zero_and_each_frame_adds_its_time()
    {
        var probe = World.CreateObject("Pendulum").AddComponent<TimeProbe>();

        _test.FirstFrame();

        Assert.Equal(0, Clock.Time);
        Assert.Equal(0, Clock.DeltaTime);
        Assert.Equal(1, Clock.FrameCount);
        Assert.Equal([0.0], probe.seenTimes);

        _test.Step(90);

        // Ninety frames of a sixtieth make 1.5 seconds. The first frame adds no time but is
        // counted, hence 91 frames.
        Assert.Equal(1.5, Clock.Time, 9);
        Assert.Equal(1.5, Clock.RealtimeSinceStartup, 9);
        Assert.Equal(91, Clock.FrameCount);
        Assert.Equal(1f / 60f, Clock.DeltaTime, 6);
        // The second Update already sees its own frame's length, so the clock moves on before the
        // callbacks run.
        Assert.Equal(1.0 / 60.0, probe.seenTimes[1], 9);
    }

    /// <summary>
    /// The steps are seconds times scale times 50, whatever the frame rate: one second at scale 0.5
    /// gives 25. At 144 frames per second a frame is shorter than a step, so some frames have none.
    /// </summary>
    public static TheoryData<int, double, double, int> FixedStepCases => new()
    {
        // frames per second, seconds of play, time scale, physics steps
        { 60, 1.0, 1.0, 50 },
        { 30, 1.0, 1.0, 50 },
        { 144, 1.0, 1.0, 50 },
        { 50, 2.0, 1.0, 100 },
        { 60, 1.0, 0.5, 25 },
        { 60, 1.0, 2.0, 100 },
        { 60, 1.0, 0.0, 0 },
        { 60, 10.0, 1.0, 500 },
    };

    [Theory]
    [MemberData(nameof(FixedStepCases))]
    public void Physics_steps_of_a_fiftieth_follow_scaled_time(int fps, double seconds, double timeScale, int steps)
    {
        var probe = World.CreateObject("Pendulum").AddComponent<TimeProbe>();
        _test.FirstFrame();
        Clock.TimeScale = timeScale;

        _test.Step((int)Math.Round(fps * seconds), 1.0 / fps);

        Assert.Equal(steps, probe.fixedUpdates);
        Assert.Equal(seconds * timeScale, Clock.Time, 9);
        Assert.Equal(seconds, Clock.RealtimeSinceStartup, 9);
        // Inside FixedUpdate, DeltaTime reads as the length of a physics step and not of the
        // frame, whatever the time scale.
        Assert.All(probe.fixedDeltas, d => Assert.Equal(Clock.FixedDeltaTime, d));
    }

    [Fact]
    public void A_long_hitch_counts_for_a_third_of_a_second_of_game_time_but_all_of_its_real_time()
    {
        var probe = World.CreateObject("Pendulum").AddComponent<TimeProbe>();
        _test.FirstFrame();

        _test.Step(1, 2.0);

        Assert.Equal(1.0 / 3.0, Clock.Time, 9);
        Assert.Equal(1f / 3f, Clock.DeltaTime, 6);
        Assert.Equal(2.0, Clock.RealtimeSinceStartup, 9);
        // A third of a second holds 16 whole steps of 0.02, or 0.32 seconds; the remaining 0.013
        // is too short for another.
        Assert.Equal(16, probe.fixedUpdates);
    }

    [Fact]
    public void The_time_scale_scales_game_time_but_not_real_time()
    {
        _test.FirstFrame();
        Clock.TimeScale = 0.25;

        _test.Step(60);

        Assert.Equal(0.25, Clock.Time, 9);
        Assert.Equal(1.0, Clock.RealtimeSinceStartup, 9);
        Assert.Equal(0.25f / 60f, Clock.DeltaTime, 6);
        Assert.Equal(1f / 60f, Clock.UnscaledDeltaTime, 6);

        Clock.TimeScale = 0;
        _test.Step(60);

        Assert.Equal(0.25, Clock.Time, 9);
        Assert.Equal(0, Clock.DeltaTime);
        Assert.Equal(2.0, Clock.RealtimeSinceStartup, 9);
    }

    [Theory]
    [InlineData(-1.0)]
    [InlineData(double.NaN)]
    public void A_negative_or_missing_time_scale_is_refused(double timeScale)
    {
        // A valid value goes in first, so the last check can show that the refused one did not
        // replace it.
        Clock.TimeScale = 0.5;

        Assert.Throws<ArgumentOutOfRangeException>(() => Clock.TimeScale = timeScale);
        Assert.Equal(0.5, Clock.TimeScale);
    }

    [Theory]
    [InlineData(-0.5)]
    [InlineData(double.NaN)]
    public void A_nonsense_frame_length_counts_as_no_time(double realSeconds)
    {
        _test.FirstFrame();

        // The bad length adds nothing to either time, but the frame still counts, making two with
        // the first.
        World.Frame(realSeconds);

        Assert.Equal(0, Clock.Time);
        Assert.Equal(0, Clock.RealtimeSinceStartup);
        Assert.Equal(2, Clock.FrameCount);
    }

    [Fact]
    public void Steps_owed_by_a_slow_frame_are_capped_and_the_excess_is_dropped()
    {
        var planner = new FixedStepPlanner(0.02, 1.0 / 3.0);

        // A third of a second is 16.67 steps, which the cap rounds up to 17. Nothing of the excess
        // is carried over: the next 0.019 falls short of a step by itself, and 0.001 more
        // completes one.
        Assert.Equal(17, planner.Plan(5.0));
        Assert.Equal(0, planner.Plan(0.019));
        Assert.Equal(1, planner.Plan(0.001));
    }

    /// <summary>Writes down the clock as its callbacks see it.</summary>
    private sealed class TimeProbe : Behaviour
    {
        public readonly List<double> seenTimes = [];
        public readonly List<float> fixedDeltas = [];
        public int fixedUpdates;

        protected internal override void Update() => seenTimes.Add(World.Clock.Time);

        protected internal override void FixedUpdate()
        {
            fixedUpdates++;
            fixedDeltas.Add(World.Clock.DeltaTime);
        }
    }
}
