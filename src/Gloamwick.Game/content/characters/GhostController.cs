// The animator controller of a ghost: it stands and stares, walks off on the trigger "walk" (the
// apparitions' GhostCry sets it), reaches out with both hands on "grab" (a capture) and holds on,
// and stands again on "idle".
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.Game.Content.Characters;

public static class GhostController
{
    public const string IdleState = "Idle";
    public const string WalkState = "Walk";
    public const string GrabState = "Grab";

    public const string IdleTrigger = "idle";
    public const string WalkTrigger = "walk";
    public const string GrabTrigger = "grab";

    public static AnimatorController Make()
    {
        var controller = new AnimatorController("Ghost");
        CharacterBuild.ReachedByTrigger(controller, controller.AddState(IdleState, FigurePoses.Idle, 4f, loop: true), IdleTrigger);
        CharacterBuild.ReachedByTrigger(controller, controller.AddState(WalkState, FigurePoses.Walk, 1.6f, loop: true), WalkTrigger);
        CharacterBuild.ReachedByTrigger(controller, controller.AddState(GrabState, FigurePoses.Grab, 1.4f), GrabTrigger);
        return controller;
    }
}
