// The game without a window: fixed 1/60 s frames for a given number of seconds of real time, as
// tests, automation and benchmarks run it. The first frame starts the clock at zero. While the sound
// is recorded, the mix is computed by the frame clock, so the file runs as long as the frames.
using Gloamwick.Desktop.Host;
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;

namespace Gloamwick.Desktop;

internal static class HeadlessRun
{
    public const double FrameSeconds = 1.0 / 60.0;

    public static int Run(World world, string firstScene, double seconds, TextWriter? sceneTrace)
    {
        if (sceneTrace is not null)
        {
            SceneTrace.Attach(world, sceneTrace);
        }

        if (!world.Scenes.LoadImmediately(firstScene))
        {
            return ExitCodes.Usage;
        }

        if (world.Audio.Recorder is not null)
        {
            FrameClockMixer.Attach(world);
        }

        world.Frame(0);
        while (world.Clock.RealtimeSinceStartup + 1e-9 < seconds && !world.Application.QuitRequested)
        {
            world.Frame(FrameSeconds);
        }

        world.Quit();
        return ExitCodes.Success;
    }
}
