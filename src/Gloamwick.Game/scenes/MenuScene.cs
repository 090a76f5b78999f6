// The main menu "Menu", built as its level designer would: the cursed town drifting behind the
// title, the campaign menu with its health counter, store, settings, about, credits and links, the
// first launch's consent panel, brightness screen and language chooser, the hospital chapter's own menu with its intro
// and ending, and the ad hook objects. The layout lives in scenes/menu, one builder per panel group;
// the wiring there puts the behaviours on it and binds every button.
using Gloamwick.Engine;
using Gloamwick.Game.Scenes.Menu;

namespace Gloamwick.Game.Scenes;

public static class MenuScene
{
    public static void Build(World world)
    {
        var layout = MenuLayout.Build(world);
        FrameWiring.Wire(layout, world.CreateObject("MenuStart"));
        CampaignMenuWiring.Wire(layout);
        ChapterMenuWiring.Wire(layout);
        AdHookWiring.Wire(layout);
        BrightnessScreen.Build(world);
    }
}
