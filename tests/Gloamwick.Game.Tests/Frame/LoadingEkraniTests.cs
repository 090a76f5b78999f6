/*
 * Runs the loading screen against a simulated world at 60 frames per second and checks its fade
 * timing, its progress text and the scene that is active after each frame. The constructor opens
 * LevelOne and runs the first frame, so each test calls LevelYukle from a level that is already
 * running. LevelYukle creates or reuses the shared screen, and the tests then step the world by
 * hand. Watch records frames until the screen hides, and Percent and ScreensIn take those results
 * apart.
 */
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Scenes;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Game.Tests.Frame;

public sealed class LoadingEkraniTests : IDisposable
{
    private readonly TestWorld _test;

    public LoadingEkraniTests()
    {
        _test = new TestWorld(ChapterScenes.Catalogue(), resources: GameResources.Catalogue());
        World.Scenes.LoadImmediately(SceneNames.LevelOne);
        _test.FirstFrame();
    }

    private World World => _test.World;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_screen_fades_in_holds_the_scene_until_opaque_then_fades_out_over_it_and_hides()
    {
        // LevelYukle sets the static instance before it returns, so the screen can be read on the
        // next line without a step.
        LoadingEkrani.LevelYukle(SceneNames.Menu);
        var screen = LoadingEkrani.instance!;
        var frames = Watch(screen, SceneNames.LevelOne);

        var held = frames.TakeWhile(f => f.Scene == SceneNames.LevelOne).ToList();
        var shown = frames.SkipWhile(f => f.Scene == SceneNames.LevelOne).ToList();
        // While the old scene is held the text stays at 90 or below; 100 is left for the time
        // after the switch.
        Assert.All(held, f => Assert.InRange(Percent(f.Text), 0, 90));
        Assert.All(held, f => Assert.True(f.Picture < 1, $"the level was still shown behind a picture at {f.Picture}"));

        // The menu is let in at the end of the frame in which the picture became opaque.
        Assert.True(shown[0].Picture >= 1, "the menu comes only once the picture is opaque");
        // Watch records after each step, so the frame that completes the fade already carries the
        // Menu name and is missing from held. Adding 1 puts it back: 47 to 50 frames give 0.78 to
        // 0.84 seconds.
        Assert.InRange((held.Count + 1) / 60.0, 0.78, 0.84);
        Assert.All(shown, f => Assert.Equal(SceneNames.Menu, f.Scene));
        // Index 1 is used because the text reaches 100 in the frame after the switch, while
        // shown[0] belongs to the frame of the switch itself.
        Assert.Equal("LOADING.. % 100", shown[1].Text);
        Assert.True(shown[^1].Picture <= 0);
        // The first shown frame belongs to the fade-in, so it is taken off before the fade-out is
        // timed.
        Assert.InRange((shown.Count - 1) / 60.0, 0.78, 0.84);
        Assert.False(screen.gameObject.activeSelf, "the screen hides itself after the fade-out");
        Assert.True(screen.IsAlive(), "the screen outlives the level it was called from");
        Assert.Contains(screen.gameObject, World.Scenes.PersistentScene.GetRootGameObjects());
        Assert.Equal(screen.panel.canvasRenderer.GetAlpha(), screen.resim.canvasRenderer.GetAlpha());
    }

    [Fact]
    public void A_second_call_in_a_later_scene_uses_the_same_screen()
    {
        LoadingEkrani.LevelYukle(SceneNames.Menu);
        var first = LoadingEkrani.instance!;
        Watch(first, SceneNames.LevelOne);

        LoadingEkrani.LevelYukle(SceneNames.LevelTwo);
        Assert.Same(first, LoadingEkrani.instance);
        Assert.True(first.gameObject.activeSelf);
        // The starting scene is now Menu, because the first Watch ran until the screen had hidden
        // over it.
        var frames = Watch(first, SceneNames.Menu);

        Assert.Contains(frames, f => f.Scene == SceneNames.LevelTwo);
        Assert.Single(ScreensIn(World.Scenes.PersistentScene));
        // A second screen built inside the new level would show up here, even if the static
        // instance still pointed at the first.
        Assert.Empty(ScreensIn(World.Scenes.ActiveScene));
    }

    [Fact]
    public void With_the_clock_frozen_the_screen_and_the_new_scene_wait()
    {
        _test.Step(20);
        World.Clock.TimeScale = 0;
        LoadingEkrani.LevelYukle(SceneNames.Menu);
        // At normal speed 600 frames are ten seconds, far more than the fade needs, so an
        // unchanged scene and an opacity of 0 show that the fade follows the scaled clock.
        _test.Step(600);
        Assert.Equal(SceneNames.LevelOne, World.Scenes.ActiveScene.name);
        Assert.Equal(0, LoadingEkrani.instance!.resim.canvasRenderer.GetAlpha());

        World.Clock.TimeScale = 1;
        // The full 48 to 50 frames are still needed after the thaw, which shows that no part of
        // the fade was used up while the clock stood still.
        Assert.InRange(_test.StepUntil(() => World.Scenes.ActiveScene.name == SceneNames.Menu, 120), 48, 50);
    }

    [Fact]
    public void A_press_while_a_scene_loads_is_ignored_and_the_first_scene_comes_once()
    {
        var loads = new List<string>();
        // The handler is attached after the constructor has loaded LevelOne, so the list holds
        // just the loads that this test causes.
        World.Scenes.SceneLoaded += scene => loads.Add(scene.name);
        LoadingEkrani.LevelYukle(SceneNames.LevelTwo);
        // Ten frames are well inside the fade-in of about 48, so the second call arrives while
        // LevelTwo is still pending.
        _test.Step(10);
        LoadingEkrani.LevelYukle(SceneNames.Menu);
        // Both fades together take about 100 frames; 180 leave time for a wrongly queued Menu load
        // to appear in the list.
        _test.Step(180);

        Assert.Equal([SceneNames.LevelTwo], loads);
        Assert.False(LoadingEkrani.instance!.gameObject.activeSelf);
        Assert.Single(_test.LogLines("'Menu' ignored"));
    }

    [Fact]
    public void A_scene_the_build_lacks_leaves_the_player_where_they_are_without_the_screen()
    {
        LoadingEkrani.LevelYukle("LevelFive");
        _test.Step(120);

        Assert.Equal(SceneNames.LevelOne, World.Scenes.ActiveScene.name);
        Assert.False(LoadingEkrani.instance!.gameObject.activeSelf, "no screen over the scene for a load that never comes");
        Assert.Single(_test.LogLines("Scene 'LevelFive' cannot be loaded"));

        // The refused load must not leave the screen marked as busy. A valid call straight after
        // it has to go through in the same 48 to 50 frames as a first call.
        LoadingEkrani.LevelYukle(SceneNames.LevelTwo);
        Assert.InRange(_test.StepUntil(() => World.Scenes.ActiveScene.name == SceneNames.LevelTwo, 120), 48, 50);
    }

    [Fact]
    public void The_progress_text_is_not_rewritten_while_the_number_stays()
    {
        LoadingEkrani.LevelYukle(SceneNames.Menu);
        // Three frames bring the text to 90, where it stays until the picture is opaque, so the
        // measured frames have no new number to write.
        _test.Step(3);
        Assert.Equal("LOADING.. % 90", LoadingEkrani.instance!.yazi.text);

        var bytes = Allocations.InSteadyState(() => _test.Step(), 10);
        Assert.Equal(0, bytes);
        // Still being in LevelOne proves that the measurement ended before the switch, which would
        // have changed the text and spoiled the zero.
        Assert.Equal(SceneNames.LevelOne, World.Scenes.ActiveScene.name);
    }

    /// <summary>
    /// Cuts the prefix off and parses the rest, so "LOADING.. % 90" gives 90. A text without the
    /// prefix fails the assertion before the slice is taken.
    /// </summary>
    private static int Percent(string text)
    {
        Assert.StartsWith(LoadingEkrani.ProgressPrefix, text, StringComparison.Ordinal);
        return int.Parse(text[LoadingEkrani.ProgressPrefix.Length..], System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Every frame from now until the screen hides: the scene, the text and the picture's opacity after it.</summary>
    private List<(string Scene, string Text, float Picture)> Watch(LoadingEkrani screen, string from)
    {
        var frames = new List<(string, string, float)>();
        // The limit of 600 frames, ten seconds, ends the loop if the screen stays active.
        for (var i = 0; i < 600 && screen.gameObject.activeSelf; i++)
        {
            _test.Step();
            frames.Add((World.Scenes.ActiveScene.name, screen.yazi.text, screen.resim.canvasRenderer.GetAlpha()));
        }

        // A count of 600 means that the limit was reached, so it is treated as a screen that did
        // not hide in time.
        Assert.True(frames.Count < 600, "the screen hides in the end");
        // At least one frame is needed here: a screen that was already hidden leaves the list
        // empty and the index throws.
        Assert.Equal(from, frames[0].Item1);
        return frames;
    }

    /// <summary>
    /// Looks at root objects without descending into children. OfType drops the nulls that come
    /// from roots without the component.
    /// </summary>
    private static IEnumerable<LoadingEkrani> ScreensIn(Scene scene) =>
        scene.GetRootGameObjects().Select(o => o.GetComponent<LoadingEkrani>()).OfType<LoadingEkrani>();
}
