// wait-for scene NAME: lets frames run until that scene is the loaded one, for changes behind a
// loading screen or a fade whose length a script cannot know; it gives up after a minute of frames.
using Gloamwick.Engine;

namespace Gloamwick.Desktop.Automation.Steps;

internal sealed class WaitForSceneStep(string name) : WaitUntilStep
{
    protected override bool Met(World world) => world.Scenes.ActiveScene.name == name;

    protected override string StillUnmet(World world) => $"the scene is still {world.Scenes.ActiveScene.name}";
}
