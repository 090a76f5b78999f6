// The first scene of the game: its StartScript moves on to the menu after three seconds.
using Gloamwick.Engine;
using Gloamwick.Game.Frame;

namespace Gloamwick.Game.Scenes;

public static class BootScene
{
    public static void Build(World world)
    {
        world.CreateObject("Start").AddComponent<StartScript>();
        SceneLabel.Add(world, "BootCanvas", "GLOAMWICK III");
    }
}
