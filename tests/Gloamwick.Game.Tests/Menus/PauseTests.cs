/*
 * Drives the in-level pause on a MenuStage: Escape or the gamepad's start opens it, the public
 * methods of Pause leave it, and the assertions read the clock, the listener, the panels and the
 * recorded loads. A stage comes to a test past its first frame and with Loads cleared, so that
 * list holds just what the test caused. Leaving for another scene restores clock and sound at
 * once, while the load follows 4.5 s of game time later, at frame 270 with 60 frames a second.
 * PauseLevelFourTests builds its own scene, where PauseLevelFour opens the pause at the start and
 * Pause ends it.
 */
using Gloamwick.Engine;
using Gloamwick.Engine.Input;
using Gloamwick.Engine.Scenes;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Menus;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Game.Tests.Menus;

public sealed class PauseTests : IDisposable
{
    private readonly MenuStage _stage = new();

    private World World => _stage.World;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_back_key_pauses_at_a_hundredth_of_the_speed_with_every_sound_held_and_again_changes_nothing()
    {
        PressBack();

        Assert.True(_stage.Object("PausePanel").activeSelf);
        Assert.Equal(Pause.PausedTimeScale, World.Clock.TimeScale);
        Assert.True(World.Audio.Listener.pause);
        // The click counts as playing although the listener is held, and the volume below is still
        // 1: pausing silences through the hold, not through the volume.
        Assert.True(_stage.Click.isPlaying, "the click plays");
        Assert.Equal(1, World.Audio.Listener.volume);

        // A second press must not act as a toggle; Resume is the way back to the game.
        PressBack();
        Assert.True(_stage.Object("PausePanel").activeSelf);
        Assert.Equal(Pause.PausedTimeScale, World.Clock.TimeScale);
        Assert.True(World.Audio.Listener.pause);
    }

    [Fact]
    public void The_gamepad_s_start_pauses_as_the_back_key_does()
    {
        World.Input.SetKey(GamepadButton.Start, true);
        _stage.Test.Step();
        World.Input.SetKey(GamepadButton.Start, false);

        Assert.True(_stage.Object("PausePanel").activeSelf);
        Assert.Equal(Pause.PausedTimeScale, World.Clock.TimeScale);
    }

    [Fact]
    public void Resume_brings_back_the_clock_and_the_sound_and_hides_the_panel()
    {
        PressBack();
        // Pausing leaves the volume at 1, so it is put to 0 by hand; without that the check below
        // could not show that Resume writes it.
        World.Audio.Listener.volume = 0;
        _stage.Pause.Resume();

        Assert.False(_stage.Object("PausePanel").activeSelf);
        Assert.Equal(1, World.Clock.TimeScale);
        Assert.Equal(1, World.Audio.Listener.volume);
        Assert.False(World.Audio.Listener.pause);
    }

    [Fact]
    public void The_settings_buttons_open_and_close_the_settings_panel()
    {
        _stage.Pause.SettingsOpen();
        Assert.True(_stage.Object("SettingsPanel").activeSelf);
        _stage.Pause.SettingsClose();
        Assert.False(_stage.Object("SettingsPanel").activeSelf);
    }

    [Fact]
    public void A_scene_start_lets_held_sound_go_on()
    {
        // The hold belongs to the world's listener and not to a scene, so it would last through a
        // load if the new scene did not lift it.
        World.Audio.Listener.pause = true;
        World.Scenes.LoadImmediately(MenuStage.Stage);
        _stage.Test.FirstFrame();
        Assert.False(World.Audio.Listener.pause);
    }

    /// <summary>
    /// The method names run one ahead of the scenes: RestartTwo loads LevelOne, and so on up to
    /// RestartFive with LevelFour.
    /// </summary>
    [Theory]
    [InlineData(nameof(Pause.RestartTwo), SceneNames.LevelOne)]
    [InlineData(nameof(Pause.RestartThree), SceneNames.LevelTwo)]
    [InlineData(nameof(Pause.RestartFour), SceneNames.LevelThree)]
    [InlineData(nameof(Pause.RestartFive), SceneNames.LevelFour)]
    [InlineData(nameof(Pause.MainMenu), SceneNames.Menu)]
    public void Every_way_out_of_the_pause_restores_clock_and_sound_first_and_loads_its_scene_4_5_s_later_at_full_speed(string operation, string scene)
    {
        PressBack();
        World.Audio.Listener.volume = 0;
        var pressedAt = World.Clock.Time;
        var moments = World.Shared<InterstitialMoments>().Count;
        typeof(Pause).GetMethod(operation)!.Invoke(_stage.Pause, null);

        // The clock has to be restored before the wait, because the delay counts game time: at a
        // hundredth of the speed, 4.5 s would last 450 s.
        Assert.Equal(1, World.Clock.TimeScale);
        Assert.Equal(1, World.Audio.Listener.volume);
        Assert.False(World.Audio.Listener.pause);
        Assert.True(_stage.Object("LoadPanel").activeSelf);
        // Any also finds switched-off objects, so null means that the object is destroyed and not
        // merely hidden.
        Assert.Null(_stage.Any("OpenAd"));
        Assert.Equal(moments + 1, World.Shared<InterstitialMoments>().Count);

        // 269 frames are about 4.48 s, just short of the delay; the next one reaches 4.5 s.
        _stage.Test.Step(269);
        Assert.Empty(_stage.Loads);
        _stage.Test.Step();
        var load = Assert.Single(_stage.Loads);
        Assert.Equal(scene, load.Scene);
        Assert.Equal(4.5, Math.Round(load.Time - pressedAt, 6));

        // Ten more seconds run well past the fallback, due 5.5 s after the press, which must not
        // load a second time.
        _stage.Test.Step(600);
        Assert.Single(_stage.Loads);
    }

    [Fact]
    public void The_main_menu_saves_this_scene_before_the_loading_panel_shows()
    {
        PressBack();
        _stage.Pause.MainMenu();

        // SaveWitness looks at the slot in its OnEnable, so true means the save was there before
        // the panel came on. If the panel had never come on, the value would be null and fail here
        // as well.
        Assert.True(_stage.Object("LoadPanel").GetComponent<SaveWitness>()!.sawSave);
        _stage.Test.Step(300);
        Assert.Equal(SceneNames.Menu, World.Scenes.ActiveScene.name);

        Assert.False(World.Saves.HasSave(1), "the campaign's slot is left alone");
        // Restoring proves that the save holds this level: after one more step the stage is the
        // active scene again.
        Assert.True(World.Saves.Restore(Game.Hospital.ChapterSave.Slot));
        _stage.Test.Step();
        Assert.Equal(MenuStage.Stage, World.Scenes.ActiveScene.name);
    }

    [Fact]
    public void A_restart_leaves_the_save_slot_alone()
    {
        _stage.Pause.RestartThree();
        _stage.Test.Step(300);

        Assert.Equal(SceneNames.LevelTwo, World.Scenes.ActiveScene.name);
        Assert.False(World.Saves.HasSave(Game.Hospital.ChapterSave.Slot));
    }

    [Fact]
    public void If_the_load_does_not_come_the_fallback_loads_the_same_scene_a_second_later()
    {
        _stage.Pause.RestartFive();
        // Removes the object that hosts the scene's timers, and the 4.5 s load with it. The
        // fallback does not depend on that host and is what remains.
        World.Destroy(World.Find(SimpleTimer.SceneHostName)!);
        // 329 frames are about 5.48 s; the 330th reaches 5.5 s, one second after the load that did
        // not come.
        _stage.Test.Step(329);
        Assert.Empty(_stage.Loads);
        _stage.Test.Step();
        Assert.Equal(SceneNames.LevelFour, Assert.Single(_stage.Loads).Scene);
    }

    /// <summary>
    /// Holds the key down for one frame and then lets go, so a second call counts as a new press
    /// and not as one long hold.
    /// </summary>
    private void PressBack()
    {
        World.Input.SetKey(KeyCode.Escape, true);
        _stage.Test.Step();
        World.Input.SetKey(KeyCode.Escape, false);
    }
}

public sealed class PauseLevelFourTests : IDisposable
{
    private readonly TestWorld _test = new(new SceneCatalogue([new SceneDefinition(SceneNames.LevelFour, Build)]));

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_last_floor_opens_paused_with_its_panel_until_the_player_resumes()
    {
        var world = _test.World;
        world.Scenes.LoadImmediately(SceneNames.LevelFour);
        _test.FirstFrame();

        Assert.True(world.Find("FourPause")!.activeSelf);
        Assert.Equal(Pause.PausedTimeScale, world.Clock.TimeScale);
        // Unlike a pause by key, this one slows the clock without holding the sound.
        Assert.False(world.Audio.Listener.pause, "the sound is left as it was");

        world.FindObjectOfType<Pause>()!.Resume();
        Assert.Equal(1, world.Clock.TimeScale);
        // Find may give null for a switched-off object, so null is counted as hidden too.
        Assert.False(world.Find("FourPause")?.activeSelf ?? false);
    }

    private static void Build(World world)
    {
        var panel = world.CreateObject("FourPause");
        // Off to begin with, so the panel seen after the first frame was opened by PauseLevelFour.
        panel.SetActive(false);
        world.CreateObject("Start").AddComponent<PauseLevelFour>().FourPauseButon = panel;
        var pause = world.CreateObject("Pause").AddComponent<Pause>();
        // Both fields point at the one panel, so Resume hides what PauseLevelFour has shown.
        pause.ResumeButon = panel;
        pause.PauseButon = panel;
    }
}
