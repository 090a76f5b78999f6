// wait-for NAME: lets frames run until an object of that name is active, for moments whose game time
// a script cannot know beforehand (a creature's strikes) and after which the clock may stand still,
// which a plain wait could not outlast. It gives up after a minute of frames.
using Gloamwick.Engine;

namespace Gloamwick.Desktop.Automation.Steps;

internal sealed class WaitForStep(string name) : WaitUntilStep
{
    protected override bool Met(World world) => SceneObjects.FindActive(world, name) is not null;

    protected override string StillUnmet(World world) => SceneObjects.Missing(world, name);
}
