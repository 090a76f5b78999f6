// `play SCRIPT --headless`: the script against the game without a window, in the headless run's
// fixed 1/60 s frames, from the first scene. The mix is computed by the frame clock, so the steps
// that listen (expect silence) hear what a player would, and a recording has it. The framework's
// chance (the shotgun's spread, the death delays) is seeded, so a run repeats exactly.
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;
using Gloamwick.FirstPerson;

namespace Gloamwick.Desktop.Automation;

internal static class HeadlessPlay
{
    public const int Seed = 1;

    /// <param name="frameSeconds">the frames' length: the headless run's own, or a test's slow frames.</param>
    public static int Run(World world, string firstScene, IReadOnlyList<ScriptStep> steps, TextWriter output, TextWriter errors, double frameSeconds = HeadlessRun.FrameSeconds)
    {
        if (!world.Scenes.LoadImmediately(firstScene))
        {
            return ExitCodes.Usage;
        }

        FrameClockMixer.Attach(world);
        world.Shared<GameRandom>().Source = new Random(Seed);
        var driver = new AutomationDriver(steps, new HeadlessScreenCapture(), output, errors);
        world.Frame(0);
        while (driver.BeforeFrame(world))
        {
            world.Frame(frameSeconds);
        }

        world.Quit();
        return driver.ExitCode;
    }
}
