// A ghost of the apparitions as a scene places it: a pale, see-through, faintly glowing figure with
// the ghost's animator (GhostController). Given a walk target it also carries a navigation agent and
// an AI_System switched off, for the apparition that sends it walking (GhostCry switches the walk on
// and sets "walk"). No collider: the apparitions' volumes and look-ray markers are the scene's own.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Navigation;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Combat;

namespace Gloamwick.Game.Content.Characters;

public static class Ghost
{
    public const float WalkSpeed = 1f;

    public static GhostParts Create(World world, string name, Vector3 position, float yawDegrees = 0, Transform? walkTarget = null)
    {
        var ghost = CharacterBuild.Place(world, name, position, yawDegrees);
        var figure = ghost.AddComponent<CharacterFigure>();
        CharacterLooks.Ghost(figure);
        var animator = ghost.AddComponent<Animator>();
        animator.runtimeAnimatorController = GhostController.Make();
        if (walkTarget is null)
        {
            return new GhostParts(ghost, figure, animator, null, null);
        }

        var agent = ghost.AddComponent<NavMeshAgent>();
        agent.speed = WalkSpeed;
        var walk = ghost.AddComponent<AI_System>();
        walk.target = walkTarget;
        walk.enabled = false;
        return new GhostParts(ghost, figure, animator, agent, walk);
    }
}
