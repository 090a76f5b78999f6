/*
 * Presses each level jump button in a small scene and follows it through the loading screen to its
 * target. The constructor adds that scene to the fake chapter scenes and loads it, so arriving
 * somewhere needs no real level.
 */
using Gloamwick.Engine;
using Gloamwick.Engine.Scenes;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Scenes;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Tests.Frame;

public sealed class LevelAtlamaTests : IDisposable
{
    private const string Jumps = "Jumps";

    private readonly TestWorld _test;

    public LevelAtlamaTests()
    {
        var scenes = ChapterScenes.Catalogue(new SceneDefinition(Jumps, w => LevelJumpButtons.Build(w, UiKit.Canvas(w, "JumpCanvas"), default)));
        _test = new TestWorld(scenes, resources: GameResources.Catalogue());
        World.Scenes.LoadImmediately(Jumps);
        _test.FirstFrame();
    }

    private World World => _test.World;

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// The buttons' objects carry the names of the methods they call. Names and targets differ by
    /// design of the table: PlayThree opens LevelFour, while the LevelFour button goes to the menu.
    /// </summary>
    [Theory]
    [InlineData(nameof(LevelAtlama.Play), SceneNames.LevelTwo)]
    [InlineData(nameof(LevelAtlama.PlayTwo), SceneNames.LevelThree)]
    [InlineData(nameof(LevelAtlama.PlayThree), SceneNames.LevelFour)]
    [InlineData(nameof(LevelAtlama.LevelFour), SceneNames.Menu)]
    [InlineData(nameof(LevelAtlama.PlayMenu), SceneNames.Menu)]
    public void Each_jump_button_goes_through_the_loading_screen_to_its_scene(string button, string scene)
    {
        World.Find(button)!.GetComponent<Button>()!.Press();
        Assert.True(LoadingEkrani.instance!.gameObject.activeSelf, "the loading screen comes up");

        // A third of a second in, the old scene must still be active; after 140 steps, about 2.3
        // s, the change must be complete.
        _test.Step(20);
        Assert.Equal(Jumps, World.Scenes.ActiveScene.name);
        _test.Step(120);
        Assert.Equal(scene, World.Scenes.ActiveScene.name);
        Assert.False(LoadingEkrani.instance!.gameObject.activeSelf);
    }
}
