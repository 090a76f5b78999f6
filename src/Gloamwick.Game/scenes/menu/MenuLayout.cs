// Everything the main menu scene is built of, panel group by panel group, handed to the wiring
// that puts the menu's behaviours on it.
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Scenes.Menu;

/// <summary>
/// Creates the objects of the main menu scene in one call and returns them as a record. Build makes
/// the camera, sounds and canvases first, because the later builders depend on them: the panel
/// groups are handed the canvases they are built on, and the ad hook objects also need the camera's
/// object. The record itself adds no behaviour to what it holds.
/// </summary>
internal sealed record MenuLayout(
    Camera Camera,
    MenuAudio Audio,
    MenuCanvases Canvases,
    MainScreen Main,
    StorePanels Store,
    DialogPanels Dialogs,
    SettingsPanel Settings,
    InfoPanels Info,
    CreditsPanel Credits,
    FirstLaunchPanels FirstLaunch,
    HospitalMenu Hospital,
    HospitalPanels HospitalPanels,
    HospitalEnding Ending,
    HospitalIntro Intro,
    AdHookObjects Ads,
    GameObject LoadingPanel)
{
    /// <summary>
    /// The tags make only "TIP: " bold and red; Build passes the text to the loading panel.
    /// </summary>
    public const string Tip = "<color=#ee2c2c><b>TIP: </b></color>VISIT THE STORE FOR MORE HEALTH.";

    public static MenuLayout Build(World world)
    {
        var camera = MenuBackdrop.Build(world);
        var audio = MenuAudioBuilder.Build(world);
        var canvases = MenuCanvases.Build(world);
        // C# evaluates these arguments from top to bottom, so groups sharing a canvas are created
        // in this order. The Ui prefix is needed because the record's own LoadingPanel property
        // hides the class of that name.
        return new MenuLayout(
            camera,
            audio,
            canvases,
            MainScreenBuilder.Build(world, canvases.Main),
            StorePanelsBuilder.Build(world, canvases.Panels),
            DialogPanelsBuilder.Build(world, canvases.Panels, canvases.Promotion),
            SettingsPanelBuilder.Build(world, canvases.Panels),
            InfoPanelsBuilder.Build(world, canvases.Panels),
            CreditsPanelBuilder.Build(world, canvases.Panels),
            FirstLaunchPanelsBuilder.Build(world, canvases.FirstLaunch, canvases.Consent),
            HospitalMenuBuilder.Build(world, canvases.Hospital),
            HospitalPanelsBuilder.Build(world, canvases.Hospital),
            HospitalEndingBuilder.Build(world, canvases.Hospital),
            HospitalIntroBuilder.Build(world, canvases.Hospital),
            AdHookObjectsBuilder.Build(world, canvases, camera.gameObject),
            Ui.LoadingPanel.Build(world, canvases.Loading, "LoadingPanel", Ui.LoadingPanel.DefaultLoadingText, Tip));
    }
}
