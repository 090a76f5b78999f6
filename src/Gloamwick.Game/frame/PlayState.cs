// What every way out of a level restores first: the clock at full speed, the volume up, the sound
// unpaused. A station panel, a pause or a death panel may hold any of them when the player leaves,
// and the next scene must not start frozen or silent.
using Gloamwick.Engine;

namespace Gloamwick.Game.Frame;

public static class PlayState
{
    public static void Resume(World world)
    {
        world.Clock.TimeScale = 1;
        world.Audio.Listener.volume = 1;
        world.Audio.Listener.pause = false;
    }
}
