// The creatures' animator controllers. The chaser (DamageHandler_Monster) stands, runs while
// "IsFollow" holds and swings while "Attack" holds, each swing calling EndAttack at its strike; the
// hit reaction calls OnHitEnd at its end and is never cut short by the attack, so a hit creature
// always gets its end event; the trigger "Die" fells it from any state. The scripted threat
// (AI_Animations) runs and attacks on the triggers "Attack" and "run", and also falls on "Die".
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Combat;

namespace Gloamwick.Game.Content.Characters;

public static class CreatureControllers
{
    public const string IdleState = "Idle";
    public const string RunState = "Run";
    public const string DieState = "Die";

    /// <summary>Seconds of one swing; the strike comes at StrikeMoment of it, as the arm comes down.</summary>
    public const float AttackLength = 1.2f;

    public const float StrikeMoment = 0.5f;

    public const float HitLength = 0.8f;

    public static AnimatorController Chaser()
    {
        var controller = new AnimatorController("Creature");
        controller.AddBool(DamageHandler_Monster.AttackParameter);
        controller.AddBool(DamageHandler_Monster.FollowParameter);
        controller.AddTrigger(DamageHandler_Monster.DieTrigger);

        var idle = controller.AddState(IdleState, FigurePoses.Idle, 2.4f, loop: true);
        var run = controller.AddState(RunState, FigurePoses.Run, 0.7f, loop: true);
        var attack = controller.AddState(DamageHandler_Monster.AttackState, FigurePoses.Attack, AttackLength, loop: true)
            .AddEvent(StrikeMoment, nameof(DamageHandler_Monster.EndAttack));
        var hit = controller.AddState(DamageHandler_Monster.HitState, FigurePoses.Hit, HitLength)
            .AddEvent(1f, nameof(DamageHandler_Monster.OnHitEnd));
        var die = controller.AddState(DieState, FigurePoses.Die, 1.6f);

        controller.AddAnyStateTransition(die).WhenTrigger(DamageHandler_Monster.DieTrigger);
        idle.AddTransition(attack).WhenBool(DamageHandler_Monster.AttackParameter, true);
        run.AddTransition(attack).WhenBool(DamageHandler_Monster.AttackParameter, true);
        idle.AddTransition(run).WhenBool(DamageHandler_Monster.FollowParameter, true);
        run.AddTransition(idle).WhenBool(DamageHandler_Monster.FollowParameter, false);
        attack.AddTransition(run).WhenBool(DamageHandler_Monster.AttackParameter, false).WhenBool(DamageHandler_Monster.FollowParameter, true);
        attack.AddTransition(idle).WhenBool(DamageHandler_Monster.AttackParameter, false).WhenBool(DamageHandler_Monster.FollowParameter, false);
        hit.AddTransition(idle).AfterExitTime(1f);
        return controller;
    }

    public static AnimatorController Scripted()
    {
        var controller = new AnimatorController("ScriptedCreature");
        var run = controller.AddState(RunState, FigurePoses.Run, 0.7f, loop: true);
        var attack = controller.AddState(DamageHandler_Monster.AttackState, FigurePoses.Attack, AttackLength, loop: true);
        var die = controller.AddState(DieState, FigurePoses.Die, 1.6f);

        controller.AddAnyStateTransition(die).WhenTrigger(DamageHandler_Monster.DieTrigger);

        // Allowed to restart their own state, so a trigger set again in that state is used up, not left waiting.
        controller.AddAnyStateTransition(attack).WhenTrigger(AI_Animations.AttackTrigger).canTransitionToSelf = true;
        controller.AddAnyStateTransition(run).WhenTrigger(AI_Animations.RunTrigger).canTransitionToSelf = true;
        return controller;
    }
}
