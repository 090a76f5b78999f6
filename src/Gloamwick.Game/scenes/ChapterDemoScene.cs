// Development only, not part of the game's flow: the earlier chapter's intro panels with Next, its
// loading panel, the jump buttons through the loading screen, and a fade-to-black button, so each can
// be seen and clicked in the window (--scene ChapterDemo).
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;
using Gloamwick.Game.Content.Sounds;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Scenes;

public static class ChapterDemoScene
{
    public const string Name = "ChapterDemo";

    public static void Build(World world)
    {
        var canvas = UiKit.Canvas(world, "ChapterCanvas");
        var panels = ChapterIntro.Build(world, canvas);
        var loadPanel = LoadingPanel.Build(world, UiKit.Canvas(world, "LoadCanvas", 10), "LoadPanel", LoadingPanel.DefaultLoadingText, "<color=#ee2c2c><b>TIP: </b></color>LOCKED DOORS NEED THEIR KEY..");
        var click = SoundLibrary.Source(world, "ButtonSound", GameSound.Click);
        ChapterIntro.AddNext(world.CreateObject("Next"), panels, loadPanel, click);

        var tools = UiKit.Canvas(world, "DemoTools", 5);
        LevelJumpButtons.Build(world, tools, new Vector2(-120, 500));
        var transition = FadeOverlay.Build(world, fadeIn: true);
        var fade = UiKit.Button(world, tools, "FadeToMenu", "FADE", new Vector2(860, 500), new Vector2(160, 70), UiTheme.ButtonSize - 14);
        fade.onClick.AddPersistentListener(transition, nameof(transition.LoadScene), SceneNames.Menu);
    }
}
