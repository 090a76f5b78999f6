/*
 * Checks how an animator moves between states: by triggers, flags, numbers and exit times, and
 * which controllers or parameters it refuses. Each test starts from a fresh AnimatorRig whose
 * creature stands in Idle, changes parameters and steps the world frame by frame. Taking a
 * transition uses up a step, and the new state begins at time 0 and advances from the next step
 * on, which explains the odd step counts. Tests that need other states build a small controller
 * and assign it to the animator, which is also when a faulty one is rejected.
 */
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.Engine.Tests.Animation;

public sealed class AnimatorTransitionTests : IDisposable
{
    private readonly AnimatorRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_trigger_fires_its_transition_once_and_is_consumed_by_it()
    {
        _rig.Animator.SetTrigger("Die");
        _rig.Step();
        Assert.True(_rig.State.IsName("Die"));

        // Were the trigger still set, the transition from any state would take the creature straight back.
        _rig.Animator.Play("Idle", 0, 0);
        _rig.Step(3);
        Assert.True(_rig.State.IsName("Idle"));
    }

    [Fact]
    public void A_trigger_no_transition_can_use_yet_waits_for_one_and_ResetTrigger_withdraws_it()
    {
        _rig.Animator.SetBool("IsFollow", true);
        _rig.Step();
        Assert.True(_rig.State.IsName("Run"));

        // Only idle answers a wave: set while running, it waits.
        _rig.Animator.SetTrigger("Wave");
        _rig.Step(10);
        Assert.True(_rig.State.IsName("Run"));
        _rig.Animator.SetBool("IsFollow", false);
        // This step only goes from Run to Idle. The waiting trigger is answered in the step after
        // it, from Idle.
        _rig.Step();
        Assert.True(_rig.State.IsName("Idle"));
        _rig.Step();
        Assert.True(_rig.State.IsName("Wave"));

        _rig.Animator.Play("Idle", 0, 0);
        _rig.Animator.SetTrigger("Wave");
        // Withdrawn before any step could use it, so Idle, which would answer a wave, stays.
        _rig.Animator.ResetTrigger("Wave");
        _rig.Step(5);
        Assert.True(_rig.State.IsName("Idle"));
    }

    [Fact]
    public void A_held_flag_from_any_state_does_not_restart_the_state_it_leads_to()
    {
        _rig.Animator.SetBool("Attack", true);
        // One step takes the transition and 30 advance the swing. If the held flag restarted the
        // state, its time would be stuck near 0 and not reach 30/60.
        _rig.Step(31);

        Assert.True(_rig.State.IsName("Attack"));
        Assert.Equal(30 / 60f, _rig.State.normalizedTime, 5);
    }

    [Fact]
    public void An_exit_time_transition_waits_for_the_moment_of_the_pass()
    {
        _rig.Animator.Play("Hit", 0, 0);

        // Hit lasts 60 frames, so after 59 its exit time has not yet come.
        _rig.Step(59);
        Assert.True(_rig.State.IsName("Hit"));
        _rig.Step();
        Assert.True(_rig.State.IsName("Idle"));
        // Idle starts from 0 and takes over none of the time spent in Hit.
        Assert.Equal(0, _rig.State.normalizedTime);
    }

    /// <summary>
    /// At 0 no condition holds and Stand stays; 0.5 passes the 0.1 limit but not 2, so it rests in
    /// Walk; 3 passes both.
    /// </summary>
    public static TheoryData<float, string> Speeds => new()
    {
        { 0f, "Stand" },
        { 0.5f, "Walk" },
        { 3f, "Sprint" },
    };

    [Theory]
    [MemberData(nameof(Speeds))]
    public void Number_conditions_pick_the_state_by_greater_and_less_than(float speed, string expected)
    {
        var controller = new AnimatorController("Walker");
        var stand = controller.AddState("Stand", FigurePoses.Idle, 1f, loop: true);
        var walk = controller.AddState("Walk", FigurePoses.Walk, 1f, loop: true);
        var sprint = controller.AddState("Sprint", FigurePoses.Run, 1f, loop: true);
        stand.AddTransition(walk).WhenGreater("Speed", 0.1f);
        walk.AddTransition(sprint).WhenGreater("Speed", 2f);
        walk.AddTransition(stand).WhenLess("Speed", 0.1f);
        _rig.Animator.runtimeAnimatorController = controller;

        _rig.Animator.SetFloat("Speed", speed);
        // Sprint can only be reached through Walk, so a speed of 3 needs two transitions, one a
        // step.
        _rig.Step(3);

        Assert.True(_rig.State.IsName(expected));
        // A state answers to its bare name and to the name with its layer in front.
        Assert.True(_rig.State.IsName("Base Layer." + expected));
        Assert.Equal(speed, _rig.Animator.GetFloat("Speed"));
    }

    [Fact]
    public void The_figure_shows_the_pose_of_the_current_state_at_its_time()
    {
        _rig.Step(6);
        Assert.Equal(FigurePoses.Idle, _rig.Figure.pose);
        // Idle is a two-second state, hence 120 frames.
        Assert.Equal(6 / 120f, _rig.Figure.normalizedTime, 5);

        _rig.Animator.SetBool("Attack", true);
        // One step for the transition, then 15 that advance the swing, so the figure is at 15/60.
        _rig.Step(16);
        Assert.Equal(FigurePoses.Attack, _rig.Figure.pose);
        Assert.Equal(_rig.State.normalizedTime, _rig.Figure.normalizedTime);
        Assert.Equal(15 / 60f, _rig.Figure.normalizedTime, 5);

        _rig.Animator.SetBool("Attack", false);
        _rig.Animator.SetTrigger("Die");
        _rig.Step();
        Assert.Equal(FigurePoses.Die, _rig.Figure.pose);
    }

    [Fact]
    public void Playing_an_unknown_state_is_told_and_changes_nothing()
    {
        _rig.Step(3);

        _rig.Animator.Play("Dance", 0, 0);

        Assert.True(_rig.State.IsName("Idle"));
        Assert.Single(_rig.Test.LogLines("no state 'Dance'"));
    }

    [Fact]
    public void A_parameter_the_controller_lacks_or_of_another_kind_is_told_once_and_ignored()
    {
        // Repeats both mistakes in each of 30 frames, as game code that sets parameters in every
        // update would, to show that each is logged only once.
        for (var frame = 0; frame < 30; frame++)
        {
            _rig.Animator.SetBool("Jump", true);
            _rig.Animator.SetFloat("Attack", 1);
            _rig.Step();
        }

        Assert.Single(_rig.Test.LogLines("no parameter 'Jump'"));
        Assert.Single(_rig.Test.LogLines("'Attack' is a Bool, not a Float"));
        // The number 1 is not turned into true: a call of the wrong kind leaves the flag as it
        // was.
        Assert.False(_rig.Animator.GetBool("Attack"));
        Assert.True(_rig.State.IsName("Idle"));
    }

    [Fact]
    public void A_controller_with_a_transition_that_waits_for_nothing_is_refused()
    {
        var controller = new AnimatorController("Broken");
        var a = controller.AddState("A", FigurePoses.Idle, 1f);
        var b = controller.AddState("B", FigurePoses.Walk, 1f);
        // Accepted here, because conditions are chained on after the transition is made. Only
        // assigning the controller to an animator can tell that none came.
        a.AddTransition(b);

        var refused = Assert.Throws<InvalidOperationException>(() => _rig.Animator.runtimeAnimatorController = controller);
        Assert.Contains("from A to B", refused.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_parameter_named_by_a_condition_with_another_kind_is_refused()
    {
        var controller = new AnimatorController("Mixed");
        var a = controller.AddState("A", FigurePoses.Idle, 1f);
        // Naming Open in a bool condition is enough to declare it as a Bool parameter.
        a.AddTransition(a).WhenBool("Open", true);

        Assert.Throws<ArgumentException>(() => a.AddTransition(a).WhenGreater("Open", 1));
        // The refused condition neither added a second parameter nor changed the kind of the
        // first.
        Assert.Equal(AnimatorControllerParameterType.Bool, Assert.Single(controller.parameters).type);
    }

    [Fact]
    public void A_declared_default_is_where_each_animator_starts_and_animators_keep_their_own_values()
    {
        var controller = CreatureController.Make();
        // Gives the flag that leads to Run a default of true, before either animator receives the
        // controller.
        controller.AddBool("IsFollow", true);
        _rig.Animator.runtimeAnimatorController = controller;
        var twin = _rig.World.CreateObject("Twin").AddComponent<Animator>();
        twin.runtimeAnimatorController = controller;

        // Both animators share one controller, so this would also stop the rig's creature from
        // running if values were stored there and not in each animator.
        twin.SetBool("IsFollow", false);
        _rig.Step(2);

        Assert.True(_rig.State.IsName("Run"));
        Assert.True(twin.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
    }
}
