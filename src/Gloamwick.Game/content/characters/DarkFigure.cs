// The dark figure of the tunnels: a tall man-shape of pure black that stands with its back to the
// player and, on the trigger "Look", turns round in a third of a second to stare (its AnimatorHinge
// turns the whole figure while the "Look" pose moves its head).
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Content.Characters;

public static class DarkFigure
{
    public const string StandState = "Stand";
    public const string LookState = "Look";
    public const string LookTrigger = "Look";
    public const float TurnSeconds = 0.3f;

    public static (GameObject Figure, Animator Animator) Create(World world, string name, Vector3 position, float yawDegrees)
    {
        var shape = CharacterBuild.Place(world, name, position, yawDegrees);
        CharacterLooks.DarkFigureLook.ApplyTo(shape.AddComponent<CharacterFigure>());

        var animator = shape.AddComponent<Animator>();
        var controller = new AnimatorController("DarkFigure");
        controller.AddState(StandState, FigurePoses.Idle, 5f, loop: true);
        CharacterBuild.ReachedByTrigger(controller, controller.AddState(LookState, FigurePoses.Look, TurnSeconds), LookTrigger);
        animator.runtimeAnimatorController = controller;

        var turn = shape.AddComponent<AnimatorHinge>();
        turn.animator = animator;
        turn.state = LookState;
        turn.openAngle = 180;
        return (shape, animator);
    }
}
