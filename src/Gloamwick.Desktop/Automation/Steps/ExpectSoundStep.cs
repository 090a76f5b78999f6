// expect sound NAME: a sound source on the active object of that name is playing (its clip or a
// one-shot, not paused). It says nothing of the listener: a sound the pause holds still counts.
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;

namespace Gloamwick.Desktop.Automation.Steps;

internal sealed class ExpectSoundStep(string name) : IStep
{
    public StepResult Advance(World world, IScreenCapture capture)
    {
        if (SceneObjects.FindActive(world, name) is not { } holder)
        {
            return StepResult.Unmet(SceneObjects.Missing(world, name));
        }

        var sources = new List<AudioSource>();
        holder.GetComponents(sources);
        if (sources.Count == 0)
        {
            return StepResult.Unmet($"{name} has no sound source");
        }

        foreach (var source in sources)
        {
            if (source.isPlaying)
            {
                return StepResult.Done;
            }
        }

        return StepResult.Unmet($"{name} is not playing");
    }
}
