// The main menu, for now its first-launch language chooser and the chooser's switch.
using Gloamwick.Engine;
using Gloamwick.Game.Frame;

namespace Gloamwick.Game.Scenes;

public static class MenuScene
{
    public static void Build(World world)
    {
        SceneLabel.Add(world, "MenuCanvas", SceneNames.Menu);
        var chooser = SceneLabel.Add(world, "LanguageChooser", "Choose a language");
        world.CreateObject("MenuStart").AddComponent<MenuStart>().menuStart = chooser;
    }
}
