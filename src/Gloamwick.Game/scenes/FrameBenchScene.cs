// The world the frame benchmark measures: 2,000 active objects whose behaviour moves them a little
// every frame, and 500 timed callbacks that stay pending for the whole run.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Game.Frame;

namespace Gloamwick.Game.Scenes;

public static class FrameBenchScene
{
    public const int Objects = 2000;
    public const int Timers = 500;

    /// <summary>Longer than any run, so every timer is still counting when the run ends.</summary>
    public const double TimerSeconds = 1e9;

    public static void Populate(World world, int objects = Objects, int timers = Timers)
    {
        ArgumentNullException.ThrowIfNull(world);
        for (var i = 0; i < objects; i++)
        {
            var drifter = world.CreateObject("Drifter").AddComponent<FrameBenchDrifter>();
            drifter.velocity = new Vector3(i % 7, 1, -(i % 5));
        }

        for (var i = 0; i < timers; i++)
        {
            SimpleTimer.Create(TimerSeconds, static () => { });
        }
    }
}
