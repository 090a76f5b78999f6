// The state every way out of a level leaves behind: the clock at full speed, the listener at full
// volume and the sound unpaused, so the next scene never starts slowed, silent or held.
using Gloamwick.Engine;

namespace Gloamwick.Game.Frame;

public static class PlayState
{
    public static void Resume(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Clock.TimeScale = 1;
        world.Audio.Listener.volume = 1;
        world.Audio.Listener.pause = false;
    }
}
