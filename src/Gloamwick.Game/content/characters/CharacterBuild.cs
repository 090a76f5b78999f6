// The building steps every character shares: an object standing at its feet and facing its yaw, an
// upright capsule as tall as its figure, and an animator state that any state may jump to by trigger.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;

namespace Gloamwick.Game.Content.Characters;

internal static class CharacterBuild
{
    public static GameObject Place(World world, string name, Vector3 position, float yawDegrees)
    {
        ArgumentNullException.ThrowIfNull(world);
        var character = world.CreateObject(name);
        character.transform.position = position;
        character.transform.eulerAngles = new Vector3(0, yawDegrees, 0);
        return character;
    }

    public static CapsuleCollider Capsule(GameObject character, float radius, float height)
    {
        var body = character.AddComponent<CapsuleCollider>();
        body.radius = radius;
        body.height = height;
        body.center = new Vector3(0, height / 2, 0);
        return body;
    }

    // A trigger set again in its own state is used up there, not left waiting to undo the next change.
    public static void ReachedByTrigger(AnimatorController controller, AnimatorState state, string trigger) =>
        controller.AddAnyStateTransition(state).WhenTrigger(trigger).canTransitionToSelf = true;
}
