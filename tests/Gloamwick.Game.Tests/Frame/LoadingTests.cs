/*
 * Checks the loader scene's timed start, its progress display and its buttons. Each test may
 * change _target or the clock first and then calls Start, which loads the scene through
 * BuildLoader and runs one frame. That order matters because BuildLoader copies _target into the
 * component while the scene is being built. From then on the tests step the world at 60 frames per
 * second and read the bar, the text and the active scene.
 */
using System.Globalization;
using Gloamwick.Engine;
using Gloamwick.Engine.Scenes;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Scenes;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Tests.Frame;

public sealed class LoadingTests : IDisposable
{
    private const string LoaderScene = "Loader";
    private const string DesignerText = "Please wait";

    private readonly TestWorld _test;
    private string _target = SceneNames.Menu;

    /// <summary>
    /// BuildLoader is handed over as a delegate and runs when Start loads the scene, not here,
    /// which is why a test can still change _target.
    /// </summary>
    public LoadingTests() => _test = new TestWorld(ChapterScenes.Catalogue(new SceneDefinition(LoaderScene, BuildLoader)));

    private World World => _test.World;

    private Loading Loader => World.FindObjectOfType<Loading>()!;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Two_seconds_after_the_scene_starts_the_bar_and_the_percentage_follow_the_load_to_the_scene()
    {
        // Starts from a level other than 3, so the check after Start shows that the scene itself
        // raised it.
        World.Device.QualityLevel = 0;
        Start();
        Assert.Equal(3, World.Device.QualityLevel);

        // The component is kept in a local because the loop reads it once more after the scene has
        // changed, when a search of the world would no longer find it.
        var loader = Loader;
        // Two seconds are 120 frames. After 119 the bar must still be hidden and the designer's
        // text untouched; the next step begins the load.
        _test.Step(119);
        Assert.False(loader.sliderBar.gameObject.activeSelf);
        Assert.Equal(DesignerText, loader.loadingText.text);

        var texts = new List<string>();
        var bar = new List<float>();
        // The loop runs twice: the first step shows 0%, the second shows 100% and changes the
        // scene. The limit of 10 stops it if the change does not come.
        while (World.Scenes.ActiveScene.name == LoaderScene && texts.Count < 10)
        {
            _test.Step();
            Assert.True(loader.sliderBar.gameObject.activeSelf);
            texts.Add(loader.loadingText.text);
            bar.Add(loader.sliderBar.value);
        }

        Assert.Equal(SceneNames.Menu, World.Scenes.ActiveScene.name);
        Assert.Equal(Percentages(0, 100), texts);
        Assert.Equal([0f, 1f], bar);
    }

    [Fact]
    public void A_frozen_clock_holds_the_two_second_wait()
    {
        World.Clock.TimeScale = 0;
        Start();
        // The wait needs 120 frames at normal speed, so 600 would be five times enough if it
        // ignored the time scale.
        _test.Step(600);
        Assert.Equal(LoaderScene, World.Scenes.ActiveScene.name);
        Assert.False(Loader.sliderBar.gameObject.activeSelf);
    }

    [Fact]
    public void A_scene_the_build_lacks_leaves_the_loading_words_and_the_buttons()
    {
        _target = "Basement";
        Start();
        // 180 frames pass the two-second wait by a full second, so the load has been tried and
        // refused by now.
        _test.Step(180);

        Assert.Equal(LoaderScene, World.Scenes.ActiveScene.name);
        Assert.Equal(Loading.LoadingWords, Loader.loadingText.text);
        Assert.Single(_test.LogLines("Scene 'Basement' cannot be loaded"));
        // Play reaches Menu although the component's target is still Basement, so the button does
        // not depend on LoadingSceneName.
        Loader.Play();
        _test.Step();
        Assert.Equal(SceneNames.Menu, World.Scenes.ActiveScene.name);
    }

    [Fact]
    public void The_buttons_wipe_the_preferences_reset_quality_and_language_and_quit()
    {
        Start();
        World.Preferences.SetInt(PreferenceKeys.Can, 7);
        Loader.Delete();
        Assert.False(World.Preferences.HasKey(PreferenceKeys.Can));

        // Both values are moved away from "en" and 3 first, so that Kalite has something to reset.
        World.Preferences.SetString(PreferenceKeys.Dil, "ru");
        World.Device.QualityLevel = 1;
        Loader.Kalite();
        Assert.Equal("en", World.Preferences.GetString(PreferenceKeys.Dil));
        Assert.Equal(3, World.Device.QualityLevel);

        Loader.Quit();
        Assert.True(World.Application.QuitRequested);
    }

    /// <summary>
    /// Formats with the current culture, so the expected strings follow the machine's settings; 0
    /// and 100 become "0%" and "100%".
    /// </summary>
    private static string[] Percentages(params float[] values) =>
        values.Select(v => v.ToString(CultureInfo.CurrentCulture) + "%").ToArray();

    private void Start()
    {
        World.Scenes.LoadImmediately(LoaderScene);
        _test.FirstFrame();
    }

    private void BuildLoader(World world)
    {
        var canvas = UiKit.Canvas(world, "LoadingCanvas");
        var loading = world.CreateObject("Loading").AddComponent<Loading>();
        loading.LoadingSceneName = _target;
        loading.loadingText = UiKit.Label(world, canvas, "LoadingText", DesignerText, default, new(800, 100));
        loading.sliderBar = UiKit.Slider(world, canvas, "Bar", new(0, -100), new(800, 20), 0, 1, 0);
        // The bar starts hidden so that its appearance marks the end of the wait.
        loading.sliderBar.gameObject.SetActive(false);
    }
}
