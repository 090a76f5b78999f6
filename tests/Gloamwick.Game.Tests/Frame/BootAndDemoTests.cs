/*
 * Runs the real scene catalogue to check the boot screen, the menu's first choices and the demo
 * buttons. Each test gets a fresh TestWorld, loads a scene or creates an object, runs the first
 * frame and then steps in sixtieths of a second. Scene changes asked for by a button take effect
 * when a frame runs, so the tests look at the active scene only after stepping.
 */
using Gloamwick.Engine;
using Gloamwick.Engine.Device;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Game.Tests.Frame;

public sealed class BootAndDemoTests : IDisposable
{
    private readonly TestWorld _test = new(GameScenes.Catalogue());

    private World World => _test.World;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_boot_scene_moves_on_to_the_menu_after_three_seconds_of_game_time()
    {
        World.Scenes.LoadImmediately(SceneNames.Boot);
        _test.FirstFrame();
        // After 179 steps the clock reads about 2.98 s, just short of the change; the next step
        // brings it to 3.0. The first frame adds no time.
        _test.Step(179);
        Assert.Equal(SceneNames.Boot, World.Scenes.ActiveScene.name);
        _test.Step();
        Assert.Equal(SceneNames.Menu, World.Scenes.ActiveScene.name);
        Assert.Equal(3.0, World.Clock.Time, 9);
    }

    [Fact]
    public void A_frozen_clock_keeps_the_boot_scene_on_screen()
    {
        World.Scenes.LoadImmediately(SceneNames.Boot);
        World.Clock.TimeScale = 0;
        _test.FirstFrame();
        // Ten seconds' worth of frames, far past the three-second wait, yet game time stays at
        // zero.
        _test.Step(600);
        Assert.Equal(SceneNames.Boot, World.Scenes.ActiveScene.name);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_language_chooser_shows_until_a_language_was_confirmed(int confirmed, bool shown)
    {
        World.Preferences.SetInt(PreferenceKeys.MenuStartLanguage, confirmed);
        World.Scenes.LoadImmediately(SceneNames.Menu);
        _test.FirstFrame();
        var chooser = World.FindObjectOfType<MenuStart>()!.menuStart;
        Assert.Equal(shown, chooser.activeSelf);
    }

    [Fact]
    public void The_menu_test_button_opens_the_ride_at_the_end_of_the_frame()
    {
        World.Scenes.LoadImmediately(SceneNames.Menu);
        _test.FirstFrame();
        World.FindObjectOfType<MenuStart>()!.TESTBUTON();
        // The press only asks for the scene, so the menu is still active until the next frame has
        // run.
        Assert.Equal(SceneNames.Menu, World.Scenes.ActiveScene.name);
        _test.Step();
        Assert.Equal(SceneNames.LevelA, World.Scenes.ActiveScene.name);
    }

    [Fact]
    public void The_demo_keeps_the_screen_awake_from_the_moment_its_object_is_first_switched_on()
    {
        var holder = World.CreateObject("Demo");
        // The object is switched off before the component is added, so the component cannot wake
        // until SetActive(true).
        holder.SetActive(false);
        holder.AddComponent<StartDemo>();
        Assert.Equal(SleepTimeout.SystemSetting, World.Device.SleepTimeout);

        holder.SetActive(true);
        Assert.Equal(SleepTimeout.NeverSleep, World.Device.SleepTimeout);
    }

    [Fact]
    public void The_demo_buttons_set_quality_wipe_preferences_open_build_index_one_and_quit()
    {
        World.Scenes.LoadImmediately(SceneNames.Boot);
        var demo = World.CreateObject("Demo").AddComponent<StartDemo>();
        // Starts from 0 so that the 3 checked below can only come from DemoQuality.
        World.Device.QualityLevel = 0;
        World.Preferences.SetString(PreferenceKeys.Dil, "ru");
        World.Saves.Save(1);

        demo.DemoQuality();
        demo.DemoDelete();
        demo.DemoLevel();
        // DemoLevel's scene change is carried out by this frame; the build index is read after it.
        _test.FirstFrame();

        Assert.Equal(3, World.Device.QualityLevel);
        Assert.False(World.Preferences.HasKey(PreferenceKeys.Dil));
        Assert.True(World.Saves.HasSave(1), "a wipe of the preferences leaves the save slot");
        Assert.Equal(1, World.Scenes.ActiveScene.buildIndex);

        World.CreateObject("Demo").AddComponent<StartDemo>().DemoExit();
        Assert.True(World.Application.QuitRequested);
    }
}
