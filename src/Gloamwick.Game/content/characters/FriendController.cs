// The animator controller of a friendly character (Melisa, the town's civilians): standing, standing
// hurt, walking, sitting and lying down, each reached from any state by its trigger, the ones the
// town's script sets ("WomanWalk", "WomanSit", "WomanSleep") and "Idle" and "Hurt".
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.Game.Content.Characters;

public static class FriendController
{
    public const string IdleState = "Idle";
    public const string HurtState = "Hurt";
    public const string WalkState = "Walk";
    public const string SitState = "Sit";
    public const string SleepState = "Sleep";

    public const string IdleTrigger = "Idle";
    public const string HurtTrigger = "Hurt";
    public const string WalkTrigger = "WomanWalk";
    public const string SitTrigger = "WomanSit";
    public const string SleepTrigger = "WomanSleep";

    public static AnimatorController Make()
    {
        var controller = new AnimatorController("Friend");
        CharacterBuild.ReachedByTrigger(controller, controller.AddState(IdleState, FigurePoses.Idle, 3f, loop: true), IdleTrigger);
        CharacterBuild.ReachedByTrigger(controller, controller.AddState(HurtState, FigurePoses.Hurt, 3.2f, loop: true), HurtTrigger);
        CharacterBuild.ReachedByTrigger(controller, controller.AddState(WalkState, FigurePoses.Walk, 1.2f, loop: true), WalkTrigger);
        CharacterBuild.ReachedByTrigger(controller, controller.AddState(SitState, FigurePoses.Sit, 4f, loop: true), SitTrigger);
        CharacterBuild.ReachedByTrigger(controller, controller.AddState(SleepState, FigurePoses.Sleep, 5f, loop: true), SleepTrigger);
        return controller;
    }
}
