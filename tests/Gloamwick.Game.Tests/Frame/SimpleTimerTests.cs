/*
 * Pins down when a SimpleTimer fires, what happens to it afterwards and how it reacts to pauses,
 * time scale and scene changes. The constructor opens the empty scene A and runs its first frame,
 * which leaves the clock at zero. Tests create a timer, step the world at 60 frames per second and
 * compare _fired, which Fire raises by one. Many of them stop one frame short of the due time and
 * then take a single step, so a timer that is one frame early or late fails.
 */
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Scenes;
using Gloamwick.Game.Frame;

namespace Gloamwick.Game.Tests.Frame;

public sealed class SimpleTimerTests : IDisposable
{
    private readonly TestWorld _test = new(new SceneCatalogue([new SceneDefinition("A", _ => { }), new SceneDefinition("B", _ => { })]));
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the count starts at zero without
    /// a reset.
    /// </summary>
    private int _fired;

    public SimpleTimerTests()
    {
        _test.World.Scenes.LoadImmediately("A");
        _test.FirstFrame();
    }

    private World World => _test.World;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_timer_fires_once_in_the_frame_that_reaches_its_time_and_leaves_the_host()
    {
        SimpleTimer.Create(4.5, Fire);
        var host = World.Find(SimpleTimer.SceneHostName)!;

        // 4.5 seconds are 270 frames, so after 269 the timer must still be waiting on its host.
        _test.Step(269);
        Assert.Equal(0, _fired);
        Assert.NotNull(host.GetComponent<SimpleTimer>());

        _test.Step();
        Assert.Equal(1, _fired);
        // Compared to nine decimals because the clock is the sum of 270 frame lengths.
        Assert.Equal(4.5, World.Clock.Time, 9);

        // The timer component removes itself after firing while its host object remains, so later
        // timers can share it.
        _test.Step(600);
        Assert.Equal(1, _fired);
        Assert.Null(host.GetComponent<SimpleTimer>());
        Assert.True(host.IsAlive(), "the host stays for later timers");
    }

    [Fact]
    public void A_frozen_clock_holds_a_timer_and_raising_it_resumes_with_the_time_left()
    {
        SimpleTimer.Create(1, Fire);
        _test.Step(30);
        World.Clock.TimeScale = 0;
        _test.Step(10_000);
        Assert.Equal(0, _fired);

        World.Clock.TimeScale = 1;
        // 30 of the 60 frames were used before the freeze and none during it, leaving 29 and then
        // the one that fires.
        _test.Step(29);
        Assert.Equal(0, _fired);
        _test.Step();
        Assert.Equal(1, _fired);
    }

    [Fact]
    public void A_slowed_clock_stretches_a_timer_by_the_same_factor()
    {
        World.Clock.TimeScale = 0.01;
        SimpleTimer.Create(0.5, Fire);
        // At a hundredth of normal speed half a second takes 50 real seconds, or 3000 frames; the
        // last of them is stepped separately.
        _test.Step(2999);
        Assert.Equal(0, _fired);
        _test.Step();
        Assert.Equal(1, _fired);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    public void A_timer_made_with_no_time_never_fires_and_never_leaves(double seconds)
    {
        var timer = SimpleTimer.Create(seconds, Fire);
        _test.Step(300);
        Assert.Equal(0, _fired);
        Assert.True(timer.IsAlive());
    }

    [Fact]
    public void Stop_before_the_time_is_up_removes_the_timer_without_running_it()
    {
        var timer = SimpleTimer.Create(1, Fire);
        _test.Step(30);
        timer.Stop();
        _test.Step(120);
        Assert.Equal(0, _fired);
        Assert.False(timer.IsAlive());
    }

    [Fact]
    public void Pause_keeps_the_time_left_however_long_the_pause()
    {
        var timer = SimpleTimer.Create(1, Fire);
        _test.Step(45);
        timer.Pause();
        _test.Step(500);
        timer.Continue();
        // The pause came after 45 frames, so 15 are left: 14 without effect and one that fires.
        _test.Step(14);
        Assert.Equal(0, _fired);
        _test.Step();
        Assert.Equal(1, _fired);
    }

    [Fact]
    public void An_auto_restarting_timer_fires_every_period_and_stays()
    {
        var timer = SimpleTimer.Create(1, Fire, autoRestart: true);
        // Five periods of 60 frames give five runs, so no frame is lost at a restart.
        _test.Step(60 * 5);
        Assert.Equal(5, _fired);
        Assert.True(timer.IsAlive());
    }

    [Fact]
    public void A_kept_timer_fires_once_then_waits_for_Restart()
    {
        // Firing does not remove this timer, so the caller keeps a live reference that Restart can
        // use.
        var timer = SimpleTimer.Create(0.5, Fire, doNotDestroyOnEnd: true);
        _test.Step(300);
        Assert.Equal(1, _fired);
        Assert.True(timer.IsAlive());

        timer.Restart();
        // Restart counts the full 30 frames again from the moment of the call, not from the time
        // it last fired.
        _test.Step(29);
        Assert.Equal(1, _fired);
        _test.Step();
        Assert.Equal(2, _fired);
    }

    [Fact]
    public void Two_timers_due_in_the_same_frame_both_fire_in_it()
    {
        var order = new List<string>();
        SimpleTimer.Create(0.5, () => order.Add("first"));
        SimpleTimer.Create(0.5, () => order.Add("second"));
        _test.Step(30);
        // Also fixes the order: timers due together run in the order they were created, and the
        // first one removing itself must not make the second miss its turn.
        Assert.Equal(["first", "second"], order);
    }

    [Fact]
    public void A_scene_change_drops_pending_timers_and_the_next_Create_makes_a_new_host()
    {
        SimpleTimer.Create(1, Fire);
        var oldHost = World.Find(SimpleTimer.SceneHostName)!;
        World.Scenes.Load("B");
        _test.Step();
        Assert.False(oldHost.IsAlive());

        // Twice the length of the dropped timer, so it would have fired by now if it had survived
        // the change.
        _test.Step(120);
        Assert.Equal(0, _fired);

        SimpleTimer.Create(1, Fire);
        var newHost = World.Find(SimpleTimer.SceneHostName);
        Assert.NotNull(newHost);
        // The static Create must notice that the old host died with scene A and not attach the new
        // timer to it.
        Assert.NotSame(oldHost, newHost);
        Assert.Equal("B", newHost.scene.name);
    }

    [Fact]
    public void A_constant_timer_survives_a_scene_change()
    {
        SimpleTimer.Create(1, Fire, constantOnScenes: true);
        World.Scenes.Load("B");
        // The 60 steps include the frame of the scene change, so the timer loses no time in it.
        _test.Step(60);
        Assert.Equal(1, _fired);
        Assert.Equal(World.Scenes.PersistentScene, World.Find(SimpleTimer.ConstantHostName)!.scene);
    }

    [Fact]
    public void Switching_off_the_creator_does_not_stop_its_timer()
    {
        var creator = World.CreateObject("Creator");
        // Setting the field after AddComponent is in time, because Start does not run until the
        // next step.
        creator.AddComponent<TimerCreator>().Fired = Fire;
        // Start runs in this step and creates the timer, which then belongs to the scene's host
        // and not to the creator.
        _test.Step();
        creator.SetActive(false);
        _test.Step(60);
        Assert.Equal(1, _fired);
    }

    [Fact]
    public void A_timer_without_an_action_is_reported_and_never_runs_again()
    {
        SimpleTimer.Create(0.1, null!);
        // A tenth of a second is six frames; in the sixth the missing action throws inside Update
        // and the world logs it.
        _test.Step(6);
        Assert.Single(_test.LogLines("NullReferenceException in SimpleTimer.Update on 'Simple Timer'"));
        // Ten more periods pass. A timer that stayed due after the exception would log it again in
        // each frame.
        _test.Step(60);
        Assert.Single(_test.LogLines("NullReferenceException"));
    }

    private void Fire() => _fired++;

    private sealed class TimerCreator : Behaviour
    {
        public Action Fired = () => { };

        protected override void Start() => SimpleTimer.Create(1, Fired);
    }
}
