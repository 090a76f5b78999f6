/*
 * Checks the transition that darkens the screen, changes the scene and clears again, with each
 * half taking about one second or 60 frames. Open loads a scene, runs its first frame and returns
 * the shared instance. Two small scenes give the two starting states: Hall opens clear and Lobby
 * opens in black. Scene loads are collected in _loads from the constructor onwards, so expected
 * lists begin with the scene that Open loaded.
 */
using Gloamwick.Engine;
using Gloamwick.Engine.Scenes;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Scenes;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Tests.Frame;

public sealed class NiceSceneTransitionTests : IDisposable
{
    private const string Hall = "Hall";

    private readonly TestWorld _test;
    private readonly List<string> _loads = [];

    public NiceSceneTransitionTests()
    {
        // Hall and LevelTwo each bring their own transition, as designers put one in every scene.
        _test = new TestWorld(ChapterScenes.Catalogue(
            new SceneDefinition(Hall, w => FadeOverlay.Build(w, fadeIn: false)),
            new SceneDefinition("Lobby", w => FadeOverlay.Build(w, fadeIn: true))));
        // Attached before a scene is loaded, unlike a handler added inside a test, so the opening
        // scene counts as the first entry.
        World.Scenes.SceneLoaded += scene => _loads.Add(scene.name);
    }

    private World World => _test.World;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_darkening_cut_short_by_switching_the_transition_off_does_not_refuse_the_next_change()
    {
        var transition = Open(Hall);
        transition.LoadScene(SceneNames.Menu);
        // Twenty frames are about a third of the darkening, so the object is switched off before
        // the load has been asked for.
        _test.Step(20);
        transition.gameObject.SetActive(false);
        _test.Step(120);
        Assert.Equal([Hall], _loads);

        // Switching off ends the fade halfway. If the transition still counted itself as busy,
        // this second call would be refused and Menu would be missing from the list.
        transition.gameObject.SetActive(true);
        transition.LoadScene(SceneNames.Menu);
        _test.Step(120);
        Assert.Equal([Hall, SceneNames.Menu], _loads);
    }

    [Fact]
    public void It_reaches_black_before_the_scene_changes_then_clears_and_switches_the_picture_off()
    {
        var transition = Open(Hall);
        Assert.False(transition.fadeImg.gameObject.activeSelf);

        transition.LoadScene(SceneNames.Menu);
        Assert.True(transition.fadeImg.gameObject.activeSelf);
        var before = new List<float>();
        while (World.Scenes.ActiveScene.name == Hall && before.Count < 200)
        {
            // The opacity is read before the step, so the first entry is the state right after
            // LoadScene, which must still be 0.
            before.Add(transition.fadeImg.canvasRenderer.GetAlpha());
            _test.Step();
        }

        // Read in the first frame with Menu active: the picture is fully black at the change, so
        // the swap itself is hidden.
        Assert.Equal(1f, transition.fadeImg.canvasRenderer.GetAlpha());
        // 59 to 62 frames lie in this range, which is one second with a little room for the frame
        // of the change.
        Assert.InRange(before.Count / 60.0, 0.98, 1.04);
        Assert.Equal(0f, before[0]);
        // Comparing the list with its sorted copy shows that the picture did not grow lighter at
        // any step on the way to black.
        Assert.Equal(before.Order(), before);

        var after = 0;
        while (transition.fadeImg.gameObject.activeSelf && after < 200)
        {
            _test.Step();
            after++;
        }

        Assert.InRange(after / 60.0, 0.98, 1.06);
        Assert.Equal([Hall, SceneNames.Menu], _loads);
        Assert.Same(transition, NiceSceneTransition.instance);
        Assert.True(transition.IsAlive(), "the transition survives the load it made");
    }

    [Fact]
    public void A_copy_in_a_later_scene_removes_itself_and_the_first_one_keeps_working()
    {
        var first = Open(Hall);
        first.LoadScene("Lobby");
        // 150 frames cover darkening and clearing, about 120 together, so the next LoadScene
        // starts from rest.
        _test.Step(150);
        Assert.Equal("Lobby", World.Scenes.ActiveScene.name);

        var transitions = new List<NiceSceneTransition>();
        World.FindObjectsOfType(transitions);
        // Lobby brings its own transition, so finding just the first one proves that the newcomer
        // has removed itself.
        Assert.Equal([first], transitions);
        Assert.Same(first, NiceSceneTransition.instance);

        first.LoadScene(SceneNames.Menu);
        _test.Step(150);
        Assert.Equal(SceneNames.Menu, World.Scenes.ActiveScene.name);
        Assert.False(first.fadeImg.gameObject.activeSelf);
    }

    [Fact]
    public void With_fade_in_the_first_scene_opens_in_black_and_clears()
    {
        var transition = Open("Lobby");
        Assert.True(transition.fadeImg.gameObject.activeSelf);
        Assert.Equal(1f, transition.fadeImg.canvasRenderer.GetAlpha());
        _test.Step(30);
        // Half of the one-second fade has passed after 30 frames, so the opacity should be near
        // 0.5; the margin allows for a frame or two.
        Assert.InRange(transition.fadeImg.canvasRenderer.GetAlpha(), 0.45f, 0.55f);
        // This makes 70 frames in all, ten more than the fade needs, so the picture must be off.
        _test.Step(40);
        Assert.False(transition.fadeImg.gameObject.activeSelf);
    }

    [Fact]
    public void A_second_press_while_darkening_does_not_load_the_scene_twice()
    {
        var transition = Open(Hall);
        transition.LoadScene(SceneNames.Menu);
        _test.Step(10);
        transition.LoadScene(SceneNames.Menu);
        // Two complete changes would fit into 300 frames, so a queued second load would appear in
        // the list.
        _test.Step(300);

        Assert.Equal([Hall, SceneNames.Menu], _loads);
    }

    [Fact]
    public void A_press_while_it_clears_takes_over_and_still_reaches_the_scene()
    {
        var transition = Open("Lobby");
        // After 20 frames the opening fade is still clearing, so the call meets a picture that is
        // partly dark, and here it must be accepted.
        _test.Step(20);
        transition.LoadScene(SceneNames.LevelTwo);
        _test.Step(200);

        Assert.Equal(["Lobby", SceneNames.LevelTwo], _loads);
        Assert.False(transition.fadeImg.gameObject.activeSelf);
    }

    [Fact]
    public void With_the_clock_frozen_the_fade_stops_and_nothing_loads()
    {
        var transition = Open(Hall);
        _test.Step(5);
        World.Clock.TimeScale = 0;
        transition.LoadScene(SceneNames.Menu);
        _test.Step(600);
        Assert.Equal(Hall, World.Scenes.ActiveScene.name);
        // LoadScene switches the picture on at once, but its opacity stays at 0 because the fade
        // advances with scaled time.
        Assert.Equal(0f, transition.fadeImg.canvasRenderer.GetAlpha());
    }

    private NiceSceneTransition Open(string scene)
    {
        World.Scenes.LoadImmediately(scene);
        _test.FirstFrame();
        return NiceSceneTransition.instance!;
    }
}
