// The main menu, for now its title and the first-launch language chooser with its switch.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Frame;

namespace Gloamwick.Game.Scenes;

public static class MenuScene
{
    public static void Build(World world)
    {
        Menu.MenuBackdrop.Build(world);
        SceneLabel.Add(world, "MenuCanvas", SceneNames.Menu);
        world.CreateObject("MenuStart").AddComponent<MenuStart>().menuStart = LanguageChooser(world);
    }

    /// <summary>A dark panel low on the screen; the language buttons join it with the menu's texts.</summary>
    private static GameObject LanguageChooser(World world)
    {
        var canvas = world.CreateObject("LanguageChooser");
        canvas.AddComponent<Canvas>().sortingOrder = 1;
        var panel = world.CreateObject("Panel");
        panel.transform.SetParent(canvas.transform, false);
        var placement = panel.AddComponent<RectTransform>();
        placement.sizeDelta = new Vector2(900, 220);
        placement.anchoredPosition = new Vector2(0, -300);
        panel.AddComponent<Image>().color = new Color(0.08f, 0.02f, 0.03f, 0.85f);
        SceneLabel.AddLabel(world, panel, "Choose a language", 56).color = new Color(0.9f, 0.75f, 0.7f);
        return canvas;
    }
}
