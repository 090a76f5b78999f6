/*
 * Checks the level's pause menu and the save a level makes on starting. LevelMenuTests calls
 * LevelMenu's operations on a MenuStage and reads panels, clock scale, listener volume, recorded
 * loads and toasts. The thread through it is the frozen state: PauseOpen sets clock and volume to
 * 0, and the ways back to play or into another scene must undo both. Save slot 1 decides whether
 * respawning and loading change the scene, so the tests either fill it first or leave it empty on
 * purpose. LevelCSaveTests uses a small world with one scene.
 */
using Gloamwick.Engine;
using Gloamwick.Engine.Scenes;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Menus;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Game.Tests.Menus;

public sealed class LevelMenuTests : IDisposable
{
    private readonly MenuStage _stage = new();

    private World World => _stage.World;

    private LevelMenu Menu => _stage.LevelMenu;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_pause_freezes_the_clock_and_silences_the_listener_while_sounds_keep_their_place()
    {
        Menu.PauseOpen();

        Assert.True(_stage.Object("PausePanel").activeSelf);
        Assert.Equal(0, World.Clock.TimeScale);
        Assert.Equal(0, World.Audio.Listener.volume);
        // Volume 0 and a held listener are different things: here the sounds run on unheard, so
        // the pause flag must stay off.
        Assert.False(World.Audio.Listener.pause, "the level menu silences; it does not hold the sounds");
        Assert.True(_stage.Click.isPlaying);

        Menu.PauseClose();
        Assert.False(_stage.Object("PausePanel").activeSelf);
        Assert.Equal(1, World.Clock.TimeScale);
        Assert.Equal(1, World.Audio.Listener.volume);
    }

    [Fact]
    public void The_store_opened_from_the_pause_stays_frozen_and_silent_until_it_closes()
    {
        Menu.PauseOpen();
        Menu.StoreOpen();

        Assert.True(_stage.Object("StorePanel").activeSelf);
        Assert.False(_stage.Object("PausePanel").activeSelf);
        Assert.Equal(0, World.Clock.TimeScale);
        Assert.Equal(0, World.Audio.Listener.volume);
        // A second's worth of frames, to show that nothing thaws the clock while the store is
        // open.
        _stage.Test.Step(60);
        Assert.Equal(0, World.Clock.TimeScale);

        // Closing the store leads straight back to play, with clock and volume at 1, even though
        // it was opened from the frozen pause.
        Menu.StoreClose();
        Assert.False(_stage.Object("StorePanel").activeSelf);
        Assert.Equal(1, World.Clock.TimeScale);
        Assert.Equal(1, World.Audio.Listener.volume);
    }

    [Fact]
    public void The_settings_and_warning_panels_open_and_close_with_the_click()
    {
        Menu.SettingsOpen();
        Assert.True(_stage.Object("SettingsPanel").activeSelf);
        Menu.SettingsClose();
        Assert.False(_stage.Object("SettingsPanel").activeSelf);

        // Switched on by hand, since the test covers only the closing of this panel.
        _stage.Object("WarningPanel").SetActive(true);
        Menu.WarningClose();
        Assert.False(_stage.Object("WarningPanel").activeSelf);
        Assert.True(_stage.Click.isPlaying);
    }

    /// <summary>The operation, the scene it leads to and the game seconds until it loads (at the end of the coming frame for "at once").</summary>
    public static TheoryData<string, string, double> WaysOut => new()
    {
        { nameof(LevelMenu.MainMenu), SceneNames.Menu, 4.5 },
        { nameof(LevelMenu.LevelCButon), SceneNames.LevelC, TestWorld.FrameSeconds },
        { nameof(LevelMenu.FinalButon), SceneNames.Final, TestWorld.FrameSeconds },
        { nameof(LevelMenu.RespawnPlayer), MenuStage.Stage, TestWorld.FrameSeconds },
        { nameof(LevelMenu.LoadGame), MenuStage.Stage, TestWorld.FrameSeconds },
    };

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void Every_way_out_of_the_frozen_pause_sets_clock_and_volume_back_before_the_next_scene(string operation, string scene, double after)
    {
        // RespawnPlayer and LoadGame lead to a scene only when slot 1 holds a save; with an empty
        // slot there would be no load to wait for.
        World.Saves.Save(1);
        Menu.PauseOpen();
        _stage.Test.Step(30);
        // The clock stands still during the 30 paused frames, so this is also the time of the
        // pause, and the wait below is counted in game seconds from the press.
        var pressedAt = World.Clock.Time;

        typeof(LevelMenu).GetMethod(operation)!.Invoke(Menu, null);
        // Checked right at the press, not at the load. MainMenu waits 4.5 game seconds, and on a
        // clock still at 0 they would never pass.
        Assert.Equal(1, World.Clock.TimeScale);
        Assert.Equal(1, World.Audio.Listener.volume);
        // 600 frames are 10 s, well past the longest wait of 4.5 s, or 270 frames.
        _stage.Test.StepUntil(() => _stage.Loads.Count > 0, 600);

        var load = Assert.Single(_stage.Loads);
        Assert.Equal(scene, load.Scene);
        Assert.Equal(after, load.Time - pressedAt, 5);
        Assert.Equal(1, load.TimeScale);
        Assert.Equal(1, load.Volume);
        // A panel that cannot be found counts as closed, because the next scene may have none.
        Assert.False(World.Find("PausePanel")?.activeSelf ?? false, "the scene comes back without its pause panel");
    }

    [Fact]
    public void The_main_menu_remembers_the_town_shows_the_loading_panel_and_switches_the_ad_hook_off()
    {
        // The shared count is read beforehand, so the check is for exactly one more moment and
        // does not depend on where the count began.
        var moments = World.Shared<InterstitialMoments>().Count;
        Menu.MainMenu();

        Assert.Equal(SceneNames.LevelB, World.Preferences.GetString(PreferenceKeys.KaldigiLevelChapter));
        Assert.True(_stage.Object("LoadPanel").activeSelf);
        Assert.False(_stage.Object("OpenAd").activeSelf);
        Assert.Equal(moments + 1, World.Shared<InterstitialMoments>().Count);
    }

    [Fact]
    public void Respawning_with_an_empty_slot_lets_the_player_play_on_here_with_the_ad_hook_back_7_s_later()
    {
        _stage.Object("RespawnPanel").SetActive(true);
        // Clock and volume are put at 0 by hand, so that the values of 1 below must come from
        // RespawnPlayer.
        World.Clock.TimeScale = 0;
        World.Audio.Listener.volume = 0;

        Menu.RespawnPlayer();
        Assert.False(_stage.Object("RespawnPanel").activeSelf);
        Assert.Equal(1, World.Clock.TimeScale);
        Assert.Equal(1, World.Audio.Listener.volume);
        Assert.False(_stage.Object("OpenAd").activeSelf);

        // 7 s are 420 frames of a sixtieth. After 419 the hook must still be off, and the next
        // frame switches it on, which pins the delay to the frame.
        _stage.Test.Step(419);
        Assert.False(_stage.Object("OpenAd").activeSelf);
        _stage.Test.Step();
        Assert.True(_stage.Object("OpenAd").activeSelf);
        Assert.Empty(_stage.Loads);
    }

    [Fact]
    public void Loading_an_empty_slot_from_the_pause_leaves_the_game_paused_but_gives_back_the_volume()
    {
        Menu.PauseOpen();
        Menu.LoadGame();
        // A few frames, in case a load were to follow late. Unlike RespawnPlayer, LoadGame with an
        // empty slot leaves the clock at 0 and the panel open, and gives back only the volume.
        _stage.Test.Step(5);

        Assert.Empty(_stage.Loads);
        Assert.Equal(0, World.Clock.TimeScale);
        Assert.True(_stage.Object("PausePanel").activeSelf);
        Assert.Equal(1, World.Audio.Listener.volume);
    }

    [Fact]
    public void Saving_shows_the_notice_after_the_slot_is_written()
    {
        Menu.SaveGame();

        Assert.Equal(["Game Saved"], _stage.Toasts.Shown);
        Assert.True(World.Saves.HasSave(1));
    }

    [Fact]
    public void Saving_with_no_game_scene_still_shows_the_notice()
    {
        // A world without a loaded scene, but with the stage's toasts, so the notice can be read
        // in the usual place. The notice appears although slot 1 stays empty: it does not prove
        // that a save was written.
        using var bare = new TestWorld(toasts: _stage.Toasts);
        var menu = bare.World.CreateObject("Menus").AddComponent<LevelMenu>();
        bare.FirstFrame();
        menu.SaveGame();

        Assert.Equal(["Game Saved"], _stage.Toasts.Shown);
        Assert.False(bare.World.Saves.HasSave(1));
    }
}

public sealed class LevelCSaveTests : IDisposable
{
    /// <summary>
    /// The catalogue's one scene contains nothing but the LevelCSave behaviour, so a save found in
    /// slot 1 can only be its work.
    /// </summary>
    private readonly TestWorld _test = new(new SceneCatalogue([new SceneDefinition(SceneNames.LevelC, w => w.CreateObject("Save").AddComponent<LevelCSave>())]));

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_doctors_level_is_saved_as_soon_as_it_starts()
    {
        _test.World.Scenes.LoadImmediately(SceneNames.LevelC);
        // Loading builds the scene but does not save yet; the slot is written in the first frame,
        // when the behaviour starts.
        Assert.False(_test.World.Saves.HasSave(1));
        _test.FirstFrame();
        Assert.True(_test.World.Saves.HasSave(1));
    }
}
