// A friendly character as a scene places it: Melisa's figure (a young woman in calm colours), tagged
// "Friend" so the interaction ray knows her, a solid capsule the player's shots hit, a navigation
// agent for a waypoint walk (standing still until one is given), the friend's animator
// (FriendController) and DamageHandler_Friend. The builder must set the handler's FriendDie and
// FriendText; a civilian is the same with its figure's colours changed.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Navigation;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Combat;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Content.Characters;

public static class Friend
{
    public const string FriendTag = Interactor.FriendTag;
    public const float MaxHealth = 100f;
    public const float WalkSpeed = 1.2f;

    /// <summary>The friend standing at its feet and facing its yaw; <paramref name="hurt"/> starts it in the hurt stance.</summary>
    public static FriendParts Create(World world, string name, Vector3 position, float yawDegrees = 0, bool hurt = false)
    {
        var friend = CharacterBuild.Place(world, name, position, yawDegrees);
        friend.tag = FriendTag;

        var figure = friend.AddComponent<CharacterFigure>();
        CharacterLooks.Melisa(figure);
        var body = CharacterBuild.Capsule(friend, 0.3f, figure.height);

        var agent = friend.AddComponent<NavMeshAgent>();
        agent.speed = WalkSpeed;
        var animator = friend.AddComponent<Animator>();
        animator.runtimeAnimatorController = FriendController.Make();
        if (hurt)
        {
            animator.Play(FriendController.HurtState);
        }

        var health = friend.AddComponent<DamageHandler_Friend>();
        health.maxHealth = MaxHealth;
        return new FriendParts(friend, figure, animator, agent, body, health);
    }
}
