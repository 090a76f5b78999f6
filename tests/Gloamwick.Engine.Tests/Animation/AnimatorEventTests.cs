/*
 * Checks when animation events and root-motion calls reach a creature's behaviours, and when they
 * must not. Each test gets a fresh AnimatorRig, sets up a state through a flag, Play or a small
 * controller of its own, steps the world and reads what the probe noted. The probe stores clock
 * frame numbers, so expected values are counted in frames of 1/60 s from the start of the test.
 * Event names are the names of methods on the creature's behaviours: EndAttack fills strikes and
 * OnHitEnd fills hitEnds.
 */
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.Engine.Tests.Animation;

public sealed class AnimatorEventTests : IDisposable
{
    private readonly AnimatorRig _rig = new();

    public void Dispose() => _rig.Dispose();

    public static TheoryData<double, int[]> StrikeFrames => new()
    {
        // A one-second swing striking half-way: frame 30 of each 60 at full speed.
        { 1.0, [30, 90, 150] },

        // Half speed: the same moments of the swing come twice as many frames apart.
        { 0.5, [60, 180] },

        // A frozen clock: the swing never moves, so it never strikes.
        { 0.0, [] },
    };

    [Theory]
    [MemberData(nameof(StrikeFrames))]
    public void A_looping_attack_strikes_once_per_swing_at_its_moment_in_scaled_time(double timeScale, int[] frames)
    {
        _rig.World.Clock.TimeScale = timeScale;
        _rig.Animator.SetBool("Attack", true);
        // Enters the swing at once, so that frame 1 already moves it. Left to the flag alone, the
        // first step would go to the transition and each strike would come a frame later.
        _rig.Animator.Play("Attack", 0, 0);

        _rig.Step(200);

        Assert.Equal(frames, _rig.Probe.strikes);
        Assert.True(_rig.State.IsName("Attack"));
    }

    [Fact]
    public void A_frozen_clock_holds_the_state_its_time_and_its_transitions()
    {
        _rig.World.Clock.TimeScale = 0;
        _rig.Animator.SetTrigger("Die");

        _rig.Step(120);

        Assert.True(_rig.State.IsName("Idle"));
        Assert.Equal(0, _rig.State.normalizedTime);
        // Root-motion calls stop with the clock as well.
        Assert.Equal(0, _rig.Probe.moves);

        _rig.World.Clock.TimeScale = 1;
        // The trigger set during the freeze was kept, and fires on the first step in which time
        // moves.
        _rig.Step();
        Assert.True(_rig.State.IsName("Die"));
    }

    [Fact]
    public void A_one_off_state_calls_its_end_event_once_however_long_it_is_held()
    {
        var controller = CreatureController.Make();
        controller.defaultState = controller.FindState("Die");
        controller.FindState("Die")!.AddEvent(1f, "OnHitEnd");
        _rig.Animator.runtimeAnimatorController = controller;

        _rig.Step(600);

        // The event sits at the end of the state, which lasts 120 frames. The other 480 steps hold
        // the final pose and must not call it again.
        Assert.Equal([120], _rig.Probe.hitEnds);
        Assert.True(_rig.State.IsName("Die"));
    }

    [Fact]
    public void Play_at_35_percent_starts_the_hit_there_so_its_end_comes_after_the_remaining_65_percent()
    {
        _rig.Animator.Play("Hit", 0, 0.35f);

        Assert.True(_rig.State.IsName("Hit"));
        Assert.Equal(0.35f, _rig.State.normalizedTime);
        // 0.35 + 38/60 is about 0.983, just short of the end.
        _rig.Step(38);
        Assert.Empty(_rig.Probe.hitEnds);
        Assert.True(_rig.State.IsName("Hit"));

        // 0.65 of a one-second hit is 39 frames; its exit time hands it back to idle in the same step.
        _rig.Step();
        Assert.Equal([39], _rig.Probe.hitEnds);
        Assert.True(_rig.State.IsName("Idle"));
    }

    [Fact]
    public void A_short_looping_state_under_a_long_frame_calls_its_event_once_per_pass_in_that_frame()
    {
        var controller = new AnimatorController("Bats");
        controller.AddState("Flap", FigurePoses.Walk, 0.1f, loop: true).AddEvent(0.5f, "EndAttack");
        _rig.Animator.runtimeAnimatorController = controller;

        // One hitch of 0.3 s covers three wing beats of 0.1 s: the strike at 0.05, 0.15 and 0.25 s.
        _rig.Test.Step(1, 0.3);

        Assert.Equal([1, 1, 1], _rig.Probe.strikes);
    }

    [Fact]
    public void An_event_passes_its_argument_to_the_method_and_a_missing_receiver_is_no_error()
    {
        var controller = new AnimatorController("Crier");
        controller.AddState("Cry", FigurePoses.Look, 1f)
            .AddEvent(0.2f, "Killer", "run")
            .AddEvent(0.4f, "NobodyListens");
        _rig.Animator.runtimeAnimatorController = controller;

        _rig.Step(60);

        Assert.Equal(["run"], _rig.Probe.killers);
        // A missing method must not even leave a line in the log.
        Assert.Empty(_rig.Test.Log.RecentLines);
    }

    [Fact]
    public void An_event_that_plays_another_state_ends_the_calls_of_the_state_it_left()
    {
        var controller = new AnimatorController("Flinch");
        // Both events fall due at the same moment and run in the order they were added. Flinch
        // switches to Stagger, so EndAttack, still waiting in the same step, must be dropped.
        controller.AddState("Swing", FigurePoses.Attack, 1f)
            .AddEvent(0.3f, "Flinch")
            .AddEvent(0.3f, "EndAttack");
        controller.AddState("Stagger", FigurePoses.Hit, 1f);
        _rig.Animator.runtimeAnimatorController = controller;
        _rig.Creature.AddComponent<Flincher>();

        _rig.Step(60);

        Assert.Empty(_rig.Probe.strikes);
        Assert.True(_rig.State.IsName("Stagger"));
    }

    [Fact]
    public void A_disabled_animator_holds_still_and_carries_on_from_there_when_enabled()
    {
        _rig.Animator.SetBool("Attack", true);
        _rig.Animator.Play("Attack", 0, 0);
        _rig.Step(20);
        _rig.Animator.enabled = false;

        _rig.Step(120);

        Assert.Empty(_rig.Probe.strikes);
        Assert.Equal(20 / 60f, _rig.State.normalizedTime, 5);
        _rig.Animator.enabled = true;
        _rig.Step(10);
        // The frame count runs on while the animator is disabled: 20 + 120 + 10 = 150, and the
        // swing itself is then at frame 30, its half-way strike.
        Assert.Equal([150], _rig.Probe.strikes);
    }

    [Fact]
    public void Each_step_calls_OnAnimatorMove_on_the_object_s_enabled_behaviours_only()
    {
        var other = _rig.World.CreateObject("Bystander").AddComponent<AnimationProbe>();
        // A second probe on the same creature shows that the enabled flag decides, while the one
        // on another object shows that calls stay with the animator's own object.
        var asleep = _rig.Creature.AddComponent<AnimationProbe>();
        asleep.enabled = false;

        _rig.Step(5);

        Assert.Equal(5, _rig.Probe.moves);
        Assert.Equal(0, asleep.moves);
        Assert.Equal(0, other.moves);
    }

    /// <summary>
    /// Stands for game code that changes state from inside an event, while the animator is still
    /// working through that step's calls.
    /// </summary>
    private sealed class Flincher : Behaviour
    {
        public void Flinch() => GetComponent<Animator>()!.Play("Stagger", 0, 0);
    }
}
