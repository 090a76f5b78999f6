/*
 * Plays a chapter floor in a test world of two scenes and checks what its pause, death and
 * settings panels do to the clock, the sound, the saves and the next scene. The constructor loads
 * the floor and runs its first frame before a test begins, so each test starts in a running level.
 * Tests then press buttons by name or hold a key for a frame, and read the world back. Button
 * presses act at once; loads and key presses need frames stepped after them, at 60 to the second.
 */
using Gloamwick.Engine;
using Gloamwick.Engine.Input;
using Gloamwick.Engine.Scenes;
using Gloamwick.Engine.UI;
using Gloamwick.FirstPerson;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Menus;
using Gloamwick.Game.Scenes;
using Gloamwick.Game.Scenes.Kit;

namespace Gloamwick.Game.Tests.Scenes;

public sealed class ChapterKitTests : IDisposable
{
    /// <summary>
    /// The menu scene builds nothing, because the tests only ask whether it became the active
    /// scene.
    /// </summary>
    private readonly TestWorld _test = new(new SceneCatalogue(
    [
        new SceneDefinition(SceneNames.Menu, _ => { }),
        new SceneDefinition(SceneNames.LevelTwo, world => LevelKit.Build(world, new LevelKitOptions { ChapterFloor = 2 })),
    ]));

    private readonly List<(string Scene, double Time)> _loads = [];

    public ChapterKitTests()
    {
        World.Scenes.LoadImmediately(SceneNames.LevelTwo);
        // Subscribed after the floor's own load, so the list holds only loads a test causes and
        // Assert.Single can count them.
        World.Scenes.SceneLoaded += scene => _loads.Add((scene.name, World.Clock.Time));
        _test.FirstFrame();
    }

    private World World => _test.World;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_chapters_pause_button_and_the_back_key_slow_the_game_and_hold_the_sound()
    {
        Press(LevelHud.PauseButtonName);
        Assert.True(World.Find("PausePanel")!.activeSelf);
        // The chapter's pause holds the listener through its pause flag and leaves the volume
        // alone, unlike its death panel below, which takes the volume to 0.
        Assert.Equal(Pause.PausedTimeScale, World.Clock.TimeScale);
        Assert.True(World.Audio.Listener.pause);

        Press("Resume");
        Assert.Null(World.Find("PausePanel"));
        Assert.Equal(1, World.Clock.TimeScale);

        World.Input.SetKey(KeyCode.Escape, true);
        _test.Step();
        World.Input.SetKey(KeyCode.Escape, false);
        Assert.NotNull(World.Find("PausePanel"));
        Assert.True(World.Audio.Listener.pause);
    }

    [Fact]
    public void The_back_key_on_the_chapters_death_panel_restarts_the_floor_and_opens_no_pause_behind_it()
    {
        World.FindObjectOfType<PlayerDamageHandler>()!.Damage(new DamageInfo(10, null));
        // 240 frames, or 4 s, let the death run its course until clock and volume have both
        // reached 0.
        _test.Step(60 * 4);
        Assert.NotNull(World.Find(ChapterDeathPanel.PanelName));
        Assert.Null(World.Find(DeathPanels.DeadPanelName));
        Assert.Equal(0, World.Clock.TimeScale);
        Assert.Equal(0, World.Audio.Listener.volume);

        World.Input.SetKey(KeyCode.Escape, true);
        _test.Step();
        World.Input.SetKey(KeyCode.Escape, false);
        _test.Step();

        Assert.Null(World.Find("PausePanel"));
        Assert.NotNull(World.Find(LevelKit.LoadPanelName));
        Assert.Equal(1, World.Clock.TimeScale);
        Assert.Equal(1, World.Audio.Listener.volume);
        // 300 frames are 5 s, enough for the 4.5 s wait before the reload; a second load in that
        // time would fail Assert.Single.
        _test.Step(300);
        Assert.Equal(SceneNames.LevelTwo, Assert.Single(_loads).Scene);
    }

    [Fact]
    public void The_restart_button_plays_this_floor_again_4_5_s_later_at_full_speed()
    {
        Press(LevelHud.PauseButtonName);
        // Read before the press and with no frame between, so the difference below is the whole
        // wait: 270 frames at full speed make 4.5 s.
        var pressedAt = World.Clock.Time;
        Press("Restart");
        Assert.Equal(1, World.Clock.TimeScale);
        Assert.False(World.Audio.Listener.pause);
        Assert.NotNull(World.Find(LevelKit.LoadPanelName));

        _test.Step(300);
        var (scene, time) = Assert.Single(_loads);
        Assert.Equal(SceneNames.LevelTwo, scene);
        Assert.Equal(4.5, time - pressedAt, 5);
        Assert.False(World.Saves.HasSave(Game.Hospital.ChapterSave.Slot));
    }

    [Fact]
    public void The_main_menu_button_saves_the_floor_and_leaves_for_the_menu()
    {
        Press(LevelHud.PauseButtonName);
        Press("Main");
        // Checked before any frame runs: the save is made by the press itself, not by the later
        // load of the menu.
        Assert.True(World.Saves.HasSave(Game.Hospital.ChapterSave.Slot));
        Assert.False(World.Saves.HasSave(1), "the campaign's slot is left alone");
        _test.Step(300);
        Assert.Equal(SceneNames.Menu, World.Scenes.ActiveScene.name);
    }

    [Fact]
    public void The_chapters_settings_have_one_look_slider_for_the_mobile_input()
    {
        Press(LevelHud.PauseButtonName);
        Press("Setting");
        Assert.NotNull(World.Find(SettingsPanel.PanelName));
        Assert.Null(World.Find("SmoothSlider"));

        // One slider value has to arrive in three places: both look axes of the mobile input and
        // the preference kept under SliderVolume.
        World.Find("SensSlider")!.GetComponent<Slider>()!.value = 4f;
        Press("SettingsClose");
        Press("Resume");
        _test.Step();

        var input = World.FindWithTag(PlayerRig.PlayerTag)!.GetComponent<MobileInput>()!;
        Assert.Equal(4f, input.lookSensitivityX);
        Assert.Equal(4f, input.lookSensitivityY);
        Assert.Equal(4f, World.Preferences.GetFloat(PreferenceKeys.SliderVolume));
        Assert.Null(World.Find(SettingsPanel.PanelName));
    }

    /// <summary>
    /// Fails with the button's name when it is missing or has no Button. It steps no frame, so a
    /// test that waits for an effect must step itself.
    /// </summary>
    private void Press(string name)
    {
        var button = World.Find(name)?.GetComponent<Button>();
        Assert.True(button is not null, $"{name} is not shown");
        button.Press();
    }
}
