// The main menu's interface layers, lowest first: the menu itself, its panels, the hospital
// chapter's own menu, the one-time promotion, the first-launch language chooser, the consent panel
// above everything the player must answer first, and the loading panel over all of them. Each
// canvas takes its drawing order and the pointer by its place here.
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Scenes.Menu;

internal sealed record MenuCanvases(
    GameObject Main,
    GameObject Ads,
    GameObject Panels,
    GameObject Hospital,
    GameObject Promotion,
    GameObject FirstLaunch,
    GameObject Consent,
    GameObject Loading)
{
    public static MenuCanvases Build(World world) => new(
        UiKit.Canvas(world, "MenuCanvas", 0),
        UiKit.Canvas(world, "AdCanvas", 5),
        UiKit.Canvas(world, "PanelsCanvas", 10),
        UiKit.Canvas(world, "HospitalCanvas", 20),
        UiKit.Canvas(world, "PromotionCanvas", 30),
        UiKit.Canvas(world, "FirstLaunchCanvas", 40),
        UiKit.Canvas(world, "ConsentCanvas", 50),
        UiKit.Canvas(world, "LoadingCanvas", 60));
}
