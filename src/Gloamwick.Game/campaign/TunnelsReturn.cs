// How the town and the doctor's tunnels hand the player over. Going down, the town keeps itself in
// its own slot, apart from the checkpoints of slot 1 (the tunnels save slot 1 as they start); coming
// back up, the tunnels restore that slot, so the story goes on where the player went down instead of
// replaying the crash and the opening.
using Gloamwick.Engine;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Game.Campaign;

public static class TunnelsReturn
{
    /// <summary>The slot that holds the town as the player left it for the tunnels.</summary>
    public const int Slot = 3;

    /// <summary>The town, as the player goes down: called just before "LevelC" is loaded.</summary>
    public static void LeaveTown(World world) => world.Saves.Save(Slot);

    /// <summary>The tunnels' exit: the town as it was left, or from its start when it was never left.</summary>
    public static void BackToTown(World world)
    {
        if (!world.Saves.Restore(Slot))
        {
            world.Scenes.Load(SceneNames.LevelB);
        }
    }

    /// <summary>A new game, or the departure to the finale: the next visit starts the town afresh.</summary>
    public static void Forget(World world) => world.Saves.Delete(Slot);
}
