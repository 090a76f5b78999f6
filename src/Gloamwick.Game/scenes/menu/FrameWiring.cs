// Puts the game frame's behaviours on the menu: the first-launch chooser's switch, the hospital
// intro's panels (Next), their dialogue's text controller (StoryDil) and the way into them, the jumps
// to the later floors and back (LevelAtlama), the fade-to-black scene change and the loading scene's
// screen behind the maintenance panel, and the demo build's buttons there.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Localisation;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Scenes.Menu;

internal static class FrameWiring
{
    /// <summary>The scene the loading scene's screen loads: the tutorial, with its progress bar.</summary>
    public const string LoadingSceneTarget = SceneNames.Trainer;

    public static void Wire(MenuLayout layout, GameObject holder)
    {
        var menuStart = holder.AddComponent<MenuStart>();
        menuStart.menuStart = layout.FirstLaunch.LanguageChooser;

        // The hospital's front door opens the intro on its first panel.
        var intro = layout.Intro;
        var panels = intro.Panels;
        var next = ChapterIntro.AddNext(intro.Root, panels, layout.LoadingPanel, layout.Audio.Click);
        var door = layout.Hospital.Entrance.onClick;
        door.AddSetActive(intro.Root, true);
        door.AddSetActive(next.A, true);
        door.AddSetActive(next.NextA, true);
        door.AddSetActive(next.B, false);
        door.AddSetActive(next.NextB, false);
        door.AddSetActive(next.C, false);
        door.AddSetActive(next.NextC, false);

        // The dialogue speaks Turkish, English or Spanish; with Russian chosen it keeps its English.
        var story = intro.Root.AddComponent<StoryDil>();
        LabelWiring.ByName(story, intro.Root);

        intro.Tr.Bind(story, nameof(StoryDil.Tr));
        intro.En.Bind(story, nameof(StoryDil.En));
        intro.Es.Bind(story, nameof(StoryDil.Es));

        var jumps = layout.Hospital.Jumps;
        intro.Back.Bind(jumps, nameof(LevelAtlama.LevelFour));
        layout.Ending.PlayMenu.Bind(jumps, nameof(LevelAtlama.PlayMenu));

        // Through whichever fade survives: the menu's own copy goes on its second visit.
        var maintenance = layout.Info.Maintenance;
        var fade = layout.Info.MaintenancePanel.AddComponent<SceneFadeButton>();
        maintenance["LevelC"].onClick.AddPersistentListener(fade, nameof(SceneFadeButton.LoadScene), SceneNames.LevelC);
        maintenance["Final"].onClick.AddPersistentListener(fade, nameof(SceneFadeButton.LoadScene), SceneNames.Final);

        maintenance["LevelA"].Bind(menuStart, nameof(MenuStart.TESTBUTON));

        var demo = holder.AddComponent<StartDemo>();
        maintenance["DemoQuality"].Bind(demo, nameof(StartDemo.DemoQuality));
        maintenance["DemoDelete"].Bind(demo, nameof(StartDemo.DemoDelete));
        maintenance["DemoLevel"].Bind(demo, nameof(StartDemo.DemoLevel));
        maintenance["DemoExit"].Bind(demo, nameof(StartDemo.DemoExit));

        // The loading scene's screen starts loading when it is first shown.
        var info = layout.Info;
        var loading = info.LoadingScene.AddComponent<Loading>();
        loading.LoadingSceneName = LoadingSceneTarget;
        loading.loadingText = info.LoadingLabel;
        loading.sliderBar = info.LoadingBar;
        maintenance["Trainer"].onClick.AddSetActive(info.LoadingScene, true);
        foreach (var (operation, button) in info.LoadingButtons)
        {
            button.Bind(loading, operation);
        }
    }
}
