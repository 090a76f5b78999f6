// The first scene of the game: the title card with its drifting fog and embers, and the StartScript
// that moves on to the menu after three seconds.
using Gloamwick.Engine;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Scenes;

public static class BootScene
{
    public static void Build(World world)
    {
        world.CreateObject("Start").AddComponent<StartScript>();
        TitleSplash.Build(world, "BootCanvas");
    }
}
