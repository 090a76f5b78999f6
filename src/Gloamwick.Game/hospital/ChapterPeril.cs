// Whether a ghost holds the player right now, per world: the pause menu's way to the main menu does
// not save the floor while the player is caught, so a continue never returns into a capture.
using Gloamwick.Engine;

namespace Gloamwick.Game.Hospital;

public sealed class ChapterPeril
{
    private int _holding;

    public bool Holding => _holding > 0;

    public static ChapterPeril Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return world.Shared<ChapterPeril>();
    }

    internal void Caught() => _holding++;

    internal void Released() => _holding = Math.Max(0, _holding - 1);
}
