// A creature's controller as a scene would write it: idle, chase, an attack whose strike calls
// EndAttack half-way through each swing, a hit reaction that calls OnHitEnd at its end and returns to
// idle, a death on a trigger, and a wave that only idle answers.
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.Engine.Tests.Animation;

internal static class CreatureController
{
    public const float AttackLength = 1f;
    public const float HitLength = 1f;

    public static AnimatorController Make()
    {
        var controller = new AnimatorController("Creature");
        var idle = controller.AddState("Idle", FigurePoses.Idle, 2f, loop: true);
        var run = controller.AddState("Run", FigurePoses.Run, 0.8f, loop: true);
        var attack = controller.AddState("Attack", FigurePoses.Attack, AttackLength, loop: true).AddEvent(0.5f, "EndAttack");
        var hit = controller.AddState("Hit", FigurePoses.Hit, HitLength).AddEvent(1f, "OnHitEnd");
        var die = controller.AddState("Die", FigurePoses.Die, 2f);
        var wave = controller.AddState("Wave", FigurePoses.Look, 1f);

        idle.AddTransition(run).WhenBool("IsFollow", true);
        run.AddTransition(idle).WhenBool("IsFollow", false);
        controller.AddAnyStateTransition(attack).WhenBool("Attack", true);
        attack.AddTransition(idle).WhenBool("Attack", false);
        hit.AddTransition(idle).AfterExitTime(1f);
        controller.AddAnyStateTransition(die).WhenTrigger("Die");
        idle.AddTransition(wave).WhenTrigger("Wave");
        wave.AddTransition(idle).AfterExitTime(1f);
        return controller;
    }
}
