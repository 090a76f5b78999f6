/*
 * Checks delayed actions: iterators that a behaviour starts with StartCoroutine and that the world
 * resumes frame by frame. A Haunting writes each step it reaches into its steps list, so the tests
 * can read from that list what ran and in what order. Tests run the first frame, start an action,
 * advance with Step or count frames with StepUntil, and then compare the list, the returned handle
 * and the log. They cover waits in game time and real time, conditions, nesting, stopping,
 * interruption and exceptions.
 */
using System.Collections;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Tests.Coroutines;

public sealed class DelayedActionTests : IDisposable
{
    private readonly TestWorld _test = new();

    private World World => _test.World;

    public void Dispose() => _test.Dispose();

    private Haunting NewHaunting(string name = "Poltergeist")
    {
        var haunting = World.CreateObject(name).AddComponent<Haunting>();
        // The first frame is over before a test starts anything, so the frames it counts
        // afterwards all belong to the action.
        _test.FirstFrame();
        return haunting;
    }

    [Fact]
    public void The_first_step_runs_inside_the_start_call_and_each_null_waits_one_frame()
    {
        var haunting = NewHaunting();

        var flicker = haunting.StartCoroutine(haunting.Flicker());

        // No frame has run since the start, so "lit" was written inside StartCoroutine, up to the
        // first yield.
        Assert.Equal(["lit"], haunting.steps);
        Assert.False(flicker.IsFinished);

        _test.Step();

        Assert.Equal(["lit", "dim"], haunting.steps);

        _test.Step();

        Assert.Equal(["lit", "dim", "out"], haunting.steps);
        // The resume that writes "out" also runs off the end of the iterator, so the handle
        // finishes in that same frame and not one later.
        Assert.True(flicker.IsFinished);
        Assert.Equal(0, World.Coroutines.RunningCount);
    }

    [Fact]
    public void An_action_started_in_Update_first_resumes_in_the_next_frame()
    {
        var starter = World.CreateObject("Starter").AddComponent<Haunting>();
        starter.startInUpdate = true;

        _test.FirstFrame();

        // The action began in this frame's Update and must not be resumed later in the same frame,
        // or "dim" would already be here.
        Assert.Equal(["lit"], starter.steps);

        _test.Step();

        Assert.Equal(["lit", "dim"], starter.steps);
    }

    /// <summary>
    /// The frame count is seconds divided by time scale, times 60: 1.0 at scale 0.5 takes 120. A
    /// wait of zero still costs one frame. The row of 3600 frames adds up 1/60 very often, so
    /// rounding in the sum must not shift the result by a frame.
    /// </summary>
    public static TheoryData<double, double, int> GameTimeWaits => new()
    {
        // seconds, time scale, frames at 60 per second until it resumes
        { 3.0, 1.0, 180 },
        { 0.5, 1.0, 30 },
        { 0.1, 1.0, 6 },
        { 1.0 / 60.0, 1.0, 1 },
        { 0.0, 1.0, 1 },
        { 1.0, 0.5, 120 },
        { 2.0, 2.0, 60 },
        { 60.0, 1.0, 3600 },
    };

    [Theory]
    [MemberData(nameof(GameTimeWaits))]
    public void A_game_time_wait_resumes_on_the_first_frame_its_time_has_passed(double seconds, double timeScale, int frames)
    {
        var haunting = NewHaunting();
        // Set after the first frame and before the start, so the whole wait runs at this scale.
        World.Clock.TimeScale = timeScale;

        haunting.StartCoroutine(haunting.Knock(Wait.Seconds(seconds)));

        Assert.Equal(frames, _test.StepUntil(() => haunting.steps.Contains("knock")));
    }

    /// <summary>
    /// A float such as 0.1f is slightly more than 0.1 once widened to double, so an exact
    /// comparison with six frames of 1/60 would resume on the seventh. These rows require the
    /// intended frame, for game time and real time alike.
    /// </summary>
    [Theory]
    [InlineData(0.1f, false, 6)]
    [InlineData(0.3f, false, 18)]
    [InlineData(1.2f, false, 72)]
    [InlineData(0.1f, true, 6)]
    [InlineData(0.7f, true, 42)]
    public void A_wait_written_as_a_float_ends_on_the_frame_the_designer_wrote(float seconds, bool realTime, int frames)
    {
        var haunting = NewHaunting();

        haunting.StartCoroutine(haunting.Knock(realTime ? Wait.Realtime(seconds) : Wait.Seconds(seconds)));

        Assert.Equal(frames, _test.StepUntil(() => haunting.steps.Contains("knock")));
    }

    [Fact]
    public void A_three_second_wait_begun_in_Start_of_the_first_frame_resumes_on_frame_180_after_it()
    {
        var haunting = World.CreateObject("Bell").AddComponent<Haunting>();
        // Read by Haunting.Start, so it has to be set before the first frame runs.
        haunting.waitInStart = 3.0;

        _test.FirstFrame();

        Assert.Equal(180, _test.StepUntil(() => haunting.steps.Contains("knock")));
        // The 180 frames of 1/60 make exactly the 3.0 seconds, so the first frame itself adds
        // nothing to the clock.
        Assert.Equal(3.0, World.Clock.Time, 9);
    }

    [Fact]
    public void A_frozen_clock_holds_a_game_time_wait_and_releases_it_when_it_runs_again()
    {
        var haunting = NewHaunting();
        haunting.StartCoroutine(haunting.Knock(Wait.Seconds(3)));

        World.Clock.TimeScale = 0;
        // At scale 0 these 600 frames, ten seconds of real time, must not shorten the wait: the
        // full 180 frames are still due afterwards.
        _test.Step(600);

        Assert.DoesNotContain("knock", haunting.steps);

        World.Clock.TimeScale = 1;

        Assert.Equal(180, _test.StepUntil(() => haunting.steps.Contains("knock")));
    }

    [Theory]
    [InlineData(0.0)]
    [InlineData(0.5)]
    [InlineData(3.0)]
    public void A_real_time_wait_ignores_the_time_scale(double timeScale)
    {
        var haunting = NewHaunting();
        World.Clock.TimeScale = timeScale;

        // The wait takes 180 frames at scale 0, 0.5 and 3 alike, where a wait in game time would
        // never end, take 360 or take 60.
        haunting.StartCoroutine(haunting.Knock(Wait.Realtime(3)));

        Assert.Equal(180, _test.StepUntil(() => haunting.steps.Contains("knock")));
    }

    [Fact]
    public void A_real_time_wait_counts_all_of_a_long_frame()
    {
        var haunting = NewHaunting();
        haunting.StartCoroutine(haunting.Knock(Wait.Realtime(1.5)));

        // A single frame of 2.0 seconds outlasts the wait of 1.5, so it ends here only if the
        // frame counts in full.
        _test.Step(1, 2.0);

        Assert.Contains("knock", haunting.steps);
    }

    [Fact]
    public void A_condition_wait_resumes_in_the_frame_the_condition_holds()
    {
        var haunting = NewHaunting();
        var doorOpen = false;
        // The lambda captures the variable and not its value, so the change made further down is
        // seen when the condition is next evaluated.
        haunting.StartCoroutine(haunting.Knock(Wait.Until(() => doorOpen)));

        _test.Step(10);

        Assert.DoesNotContain("knock", haunting.steps);

        doorOpen = true;
        _test.Step();

        Assert.Contains("knock", haunting.steps);
    }

    [Fact]
    public void Stopping_by_handle_ends_only_that_action()
    {
        var haunting = NewHaunting();
        var first = haunting.StartCoroutine(haunting.Count("a"));
        var second = haunting.StartCoroutine(haunting.Count("b"));

        haunting.StopCoroutine(first);
        _test.Step(3);

        Assert.True(first.IsFinished);
        Assert.False(second.IsFinished);
        // Both wrote their first step on being started. After the stop "a" gets no further, while
        // "b" adds one step in each of the three frames.
        Assert.Equal(["a0", "b0", "b1", "b2", "b3"], haunting.steps);
    }

    [Fact]
    public void Stopping_by_method_name_ends_that_method_actions_of_that_behaviour_only()
    {
        var haunting = NewHaunting();
        // The same method runs on a second behaviour, so a stop by name that reached across
        // behaviours would show.
        var other = World.CreateObject("Other").AddComponent<Haunting>();
        var counting = haunting.StartCoroutine(haunting.Count("a"));
        var flicker = haunting.StartCoroutine(haunting.Flicker());
        var othersCounting = other.StartCoroutine(other.Count("c"));

        // The name is that of the iterator method, although StartCoroutine was handed only the
        // IEnumerator it returned.
        Assert.Equal(nameof(Haunting.Count), counting.MethodName);

        haunting.StopCoroutine(nameof(Haunting.Count));
        _test.Step();

        Assert.True(counting.IsFinished);
        Assert.False(flicker.IsFinished);
        Assert.False(othersCounting.IsFinished);
        Assert.Equal(["a0", "lit", "dim"], haunting.steps);
        Assert.Equal(["c0", "c1"], other.steps);
    }

    [Fact]
    public void Stopping_all_ends_every_action_of_that_behaviour()
    {
        var haunting = NewHaunting();
        var other = World.CreateObject("Other").AddComponent<Haunting>();
        haunting.StartCoroutine(haunting.Count("a"));
        haunting.StartCoroutine(haunting.Flicker());
        var othersCounting = other.StartCoroutine(other.Count("c"));

        haunting.StopAllCoroutines();
        _test.Step(2);

        // What was written before the stop remains; neither action gets a second step.
        Assert.Equal(["a0", "lit"], haunting.steps);
        Assert.False(othersCounting.IsFinished);
    }

    /// <summary>
    /// Matched by the switch below, where "object switched off and on" has no case and is handled
    /// by default.
    /// </summary>
    public static TheoryData<string> Interruptions => new()
    {
        "object destroyed",
        "behaviour destroyed",
        "parent destroyed",
        "object switched off",
        "parent switched off",
        "object switched off and on",
    };

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void An_action_ends_without_acting_when_its_object_goes(string interruption)
    {
        var crypt = World.CreateObject("Crypt");
        var ghost = World.CreateObject("Ghost");
        ghost.transform.SetParent(crypt.transform);
        var haunting = ghost.AddComponent<Haunting>();
        _test.FirstFrame();
        // One action sits in a timed wait and the other resumes every frame, so both kinds of
        // waiting are interrupted.
        var knock = haunting.StartCoroutine(haunting.Knock(Wait.Seconds(0.1)));
        var counting = haunting.StartCoroutine(haunting.Count("a"));

        switch (interruption)
        {
            case "object destroyed":
                World.Destroy(ghost);
                break;
            case "behaviour destroyed":
                World.Destroy(haunting);
                break;
            case "parent destroyed":
                World.Destroy(crypt);
                break;
            case "object switched off":
                ghost.SetActive(false);
                break;
            case "parent switched off":
                crypt.SetActive(false);
                break;
            default:
                // Switching the object straight back on must not revive the actions that the
                // switching off ended.
                ghost.SetActive(false);
                ghost.SetActive(true);
                break;
        }

        // The knock would be due after 0.1 * 60 = 6 frames, so 30 leave ample time for a step that
        // should not come.
        _test.Step(30);

        // "a0" was written by StartCoroutine, before the interruption. The list can still be read
        // after the object is destroyed because the test holds the reference.
        Assert.Equal(["a0"], haunting.steps);
        Assert.True(knock.IsFinished);
        Assert.True(counting.IsFinished);
        Assert.Equal(0, World.Coroutines.RunningCount);
    }

    [Fact]
    public void An_action_goes_on_while_only_its_behaviour_is_disabled()
    {
        var haunting = NewHaunting();
        haunting.StartCoroutine(haunting.Knock(Wait.Seconds(0.1)));

        haunting.enabled = false;

        // The same 6 frames as with an enabled behaviour, so disabling it neither ends the action
        // nor delays it.
        Assert.Equal(6, _test.StepUntil(() => haunting.steps.Contains("knock")));
    }

    [Fact]
    public void An_action_cannot_start_on_a_switched_off_object()
    {
        var ghost = World.CreateObject("Ghost");
        var haunting = ghost.AddComponent<Haunting>();
        ghost.SetActive(false);

        var flicker = haunting.StartCoroutine(haunting.Flicker());
        _test.FirstFrame();

        // The caller still gets a handle, already finished, and not even the first step has run.
        Assert.True(flicker.IsFinished);
        Assert.Empty(haunting.steps);
        Assert.Single(_test.LogLines("Delayed action Flicker of Haunting not started"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Yielding_another_action_waits_for_it_and_goes_on_in_the_frame_it_finishes(bool nested)
    {
        var haunting = NewHaunting();

        // With nested true the iterator itself is yielded; otherwise Flicker is started first and
        // its handle is yielded. The order of steps must be the same.
        var séance = haunting.StartCoroutine(haunting.Séance(nested));

        // The inner action takes its first step within the outer start call, with no frame in
        // between.
        Assert.Equal(["séance", "lit"], haunting.steps);

        _test.Step();

        Assert.Equal(["séance", "lit", "dim"], haunting.steps);

        _test.Step();

        // "out" and "séance over" appear in the same frame, so waiting for another action costs no
        // extra frame after it ends.
        Assert.Equal(["séance", "lit", "dim", "out", "séance over"], haunting.steps);
        Assert.True(séance.IsFinished);
    }

    [Fact]
    public void Yielding_an_action_that_is_stopped_lets_the_waiting_one_go_on()
    {
        var haunting = NewHaunting();
        var counting = haunting.StartCoroutine(haunting.Count("a"));
        // Here the wait is the handle of another action. Count never ends by itself, so nothing
        // but the stop below can release it.
        var waiting = haunting.StartCoroutine(haunting.Knock(counting));

        _test.Step(5);

        Assert.DoesNotContain("knock", haunting.steps);

        haunting.StopCoroutine(counting);
        _test.Step();

        Assert.Contains("knock", haunting.steps);
        Assert.True(waiting.IsFinished);
    }

    [Fact]
    public void An_action_that_throws_is_logged_and_ends_while_the_others_go_on()
    {
        var haunting = NewHaunting();
        var bystander = World.CreateObject("Bystander").AddComponent<Haunting>();
        var counting = bystander.StartCoroutine(bystander.Count("c"));

        var cursed = haunting.StartCoroutine(haunting.Curse());
        _test.Step(3);

        // Three frames ran but there is one line, so the action was not resumed after it threw.
        // The line names behaviour, method and object.
        var line = Assert.Single(_test.LogLines("Haunting.Curse"));
        Assert.Contains("on 'Poltergeist'", line, StringComparison.Ordinal);
        Assert.Contains("the candle went out", line, StringComparison.Ordinal);
        Assert.True(cursed.IsFinished);
        Assert.Equal(["cursed"], haunting.steps);
        // One step at the start and one per frame, so the exception cost the bystander no frame.
        Assert.Equal(["c0", "c1", "c2", "c3"], bystander.steps);
        Assert.False(counting.IsFinished);
    }

    [Fact]
    public void A_condition_that_throws_is_logged_and_ends_its_action_while_the_frame_goes_on()
    {
        var haunting = NewHaunting();
        var bystander = World.CreateObject("Bystander").AddComponent<Haunting>();
        bystander.StartCoroutine(bystander.Count("c"));
        var late = World.CreateObject("Late").AddComponent<LateCounter>();
        var doorBroken = false;
        // Returns false until doorBroken is set and throws from then on, so the first frame shows
        // an ordinary wait.
        var knock = haunting.StartCoroutine(haunting.Knock(Wait.Until(() => doorBroken ? throw new InvalidOperationException("the hinge is gone") : false)));

        _test.Step();
        doorBroken = true;
        _test.Step(2);

        // Two frames run after the door breaks but one line is logged, so the condition is not
        // asked again once it has thrown.
        Assert.Single(_test.LogLines("the hinge is gone"));
        Assert.True(knock.IsFinished);
        Assert.DoesNotContain("knock", haunting.steps);
        Assert.Equal(["c0", "c1", "c2", "c3"], bystander.steps);
        // One LateUpdate for each of the three frames, including the one in which the condition
        // threw.
        Assert.Equal(3, late.lateUpdates);
    }

    private sealed class LateCounter : Behaviour
    {
        public int lateUpdates;

        protected internal override void LateUpdate() => lateUpdates++;
    }

    private sealed class Haunting : Behaviour
    {
        /// <summary>
        /// Steps in the order they ran. Several actions of one behaviour share the list, so it also
        /// shows how they interleave.
        /// </summary>
        public readonly List<string> steps = [];
        public bool startInUpdate;
        /// <summary>
        /// Seconds that Start waits before knocking; at 0, the default, Start begins no action.
        /// </summary>
        public double waitInStart;

        public IEnumerator Flicker()
        {
            steps.Add("lit");
            yield return null;
            steps.Add("dim");
            yield return null;
            steps.Add("out");
        }

        /// <summary>
        /// Takes an object because tests pass both Wait values and the handle of another action.
        /// </summary>
        public IEnumerator Knock(object wait)
        {
            yield return wait;
            steps.Add("knock");
        }

        /// <summary>
        /// Endless on purpose: it stops only from outside, and its number tells how often it was
        /// resumed, "a0" being the start itself.
        /// </summary>
        public IEnumerator Count(string tag)
        {
            for (var i = 0; ; i++)
            {
                steps.Add(tag + i);
                yield return null;
            }
        }

        public IEnumerator Séance(bool nested)
        {
            steps.Add("séance");
            yield return nested ? Flicker() : StartCoroutine(Flicker());
            steps.Add("séance over");
        }

        public IEnumerator Curse()
        {
            steps.Add("cursed");
            // Puts the exception into a resumed step, so it is thrown while a frame runs and not
            // inside StartCoroutine.
            yield return null;
            throw new InvalidOperationException("the candle went out");
        }

        protected internal override void Start()
        {
            if (waitInStart > 0)
            {
                StartCoroutine(Knock(Wait.Seconds(waitInStart)));
            }
        }

        protected internal override void Update()
        {
            if (startInUpdate)
            {
                // Cleared first, so the next frame's Update does not start a second Flicker.
                startInUpdate = false;
                StartCoroutine(Flicker());
            }
        }
    }
}
