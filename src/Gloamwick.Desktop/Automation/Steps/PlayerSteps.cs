// What the walk and look steps need of a scene: the object tagged "Player" and the target object.
using Gloamwick.Engine;
using Gloamwick.Engine.Core;

namespace Gloamwick.Desktop.Automation.Steps;

internal static class PlayerSteps
{
    public const string PlayerTag = "Player";

    /// <summary>The player and the target, or the reason the step cannot go on.</summary>
    public static string? Find(World world, string targetName, out Transform player, out Transform target)
    {
        player = null!;
        target = null!;
        if (world.FindWithTag(PlayerTag) is not { } playerObject)
        {
            return $"no object tagged {PlayerTag}";
        }

        if (SceneObjects.FindActive(world, targetName) is not { } targetObject)
        {
            return SceneObjects.Missing(world, targetName);
        }

        player = playerObject.transform;
        target = targetObject.transform;
        return null;
    }

    /// <summary>The horizontal direction from the player to the target; zero when it stands on it.</summary>
    public static System.Numerics.Vector3 FlatTowards(Transform player, Transform target)
    {
        var offset = target.position - player.position;
        offset.Y = 0;
        return offset;
    }
}
