/*
 * Plays the kit's test room from end to end: its opening state, pause, store, settings, door and
 * chest, and the ways back from a death. KitStage loads the room and acts for the player, and its
 * Press fails on a button that is not shown, so a chain of presses also proves that each panel led
 * to the next. Clock scale and listener volume are the shared state most panels change: 0 while
 * frozen, 1 in play. Tests that restore a save first call TakeTheKey, because picking up the key
 * writes slot 1.
 */
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.UI;
using Gloamwick.FirstPerson;
using Gloamwick.Game.Combat;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Menus;
using Gloamwick.Game.Scenes.Kit;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Tests.Scenes;

public sealed class KitSceneTests : IDisposable
{
    private readonly KitStage _stage = new();

    private World World => _stage.World;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_room_starts_with_the_crosshair_the_panels_off_and_the_clock_and_sound_running()
    {
        Assert.True(_stage.Shown("DefaultIcon"));
        Assert.False(_stage.Shown("InteractIcon"));
        // Shown is false both for an object switched off and for a name that is not in the scene.
        foreach (var panel in new[] { "PausePanel", "StorePanel", "SettingsPanel", "WarningPanel", "DeadPanel", "RespawnPanel", "FriendDie", "LoadPanel", "KeyImage", "Creature" })
        {
            Assert.False(_stage.Shown(panel), $"{panel} starts switched off");
        }

        Assert.Equal(1, World.Clock.TimeScale);
        Assert.Equal(1, World.Audio.Listener.volume);
        Assert.Equal(60, World.Device.TargetFrameRate);
        // The missing first letter lets the search match "Error" and "error" alike.
        Assert.Empty(_stage.Test.LogLines("rror"));
    }

    [Fact]
    public void Every_label_a_text_table_writes_into_is_there_under_its_name()
    {
        string[] labels =
        [
            "doorText", "keyText", "oldHouseText", "flashText", "medText", "friendText", "motorText", "kasaText",
            "PauseText", "ResumeText", "StoreText", "SettingText", "SaveText", "LoadText", "MainText", "KaydetText",
            "StoreOpenText", "SecondText", "AdsShowText", "AdsBulletText", "VideoAdsSaniye",
            "GraphicText", "LowText", "MediumText", "HighText", "UltraText", "FogSetting", "Off", "On", "FogInfo", "sensText",
            "DeadText", "DeadInfoText", "DeadWatchText", "DeadMainText", "ResInfoText", "RespawnText", "sivilText",
            LoadingPanel.LoadingTextName, LoadingPanel.TipsTextName,
        ];
        // Most of these sit on panels that are still closed, so they are looked up with Any, which
        // finds hidden objects too. A missing object and an object without a Text fail alike, with
        // the name in the message.
        foreach (var name in labels)
        {
            Assert.True(_stage.Any(name)?.GetComponent<Text>() is not null, $"no label {name}");
        }

        // Read without opening a panel: the texts are already in place after the stage's opening
        // frames.
        Assert.Equal("+4 BULLET", _stage.Any("AdsBulletText")!.GetComponent<Text>()!.text);
        Assert.Equal("WATCH ADS", _stage.Any("AdsShowText")!.GetComponent<Text>()!.text);
    }

    [Fact]
    public void The_pause_button_freezes_and_silences_and_resume_brings_both_back()
    {
        _stage.Press(LevelHud.PauseButtonName);
        Assert.True(_stage.Shown("PausePanel"));
        // Here the pause stops the clock and mutes by volume, and both change on the press itself,
        // before another frame runs.
        Assert.Equal(0, World.Clock.TimeScale);
        Assert.Equal(0, World.Audio.Listener.volume);

        _stage.Press("Resume");
        Assert.False(_stage.Shown("PausePanel"));
        Assert.Equal(1, World.Clock.TimeScale);
        Assert.Equal(1, World.Audio.Listener.volume);
    }

    [Fact]
    public void The_store_opens_from_the_pause_frozen_and_its_close_button_restores_clock_and_sound()
    {
        _stage.Press(LevelHud.PauseButtonName);
        _stage.Press("Store");
        Assert.True(_stage.Shown("StorePanel"));
        Assert.False(_stage.Shown("PausePanel"));
        // Asking for a video that never arrives must neither close the store nor start the clock;
        // 30 frames leave it half a second to go wrong.
        _stage.Press("AdsShow");
        _stage.Test.Step(30);
        Assert.True(_stage.Shown("StorePanel"), "no video comes, so the store stays open");
        Assert.Equal(0, World.Clock.TimeScale);

        // Closing the store goes straight back to play: clock and sound return without Resume
        // being pressed.
        _stage.Press("StoreClose");
        Assert.False(_stage.Shown("StorePanel"));
        Assert.Equal(1, World.Clock.TimeScale);
        Assert.Equal(1, World.Audio.Listener.volume);
    }

    [Fact]
    public void The_main_menu_button_warns_first_and_the_warning_goes_back_or_on_to_the_menu()
    {
        _stage.Press(LevelHud.PauseButtonName);
        _stage.Press("Main");
        Assert.True(_stage.Shown("WarningPanel"));
        _stage.Press("WarningBack");
        Assert.False(_stage.Shown("WarningPanel"));

        // This second press only works if going back from the warning left the pause panel's own
        // button showing.
        _stage.Press("Main");
        _stage.Press("WarningMain");
        Assert.True(_stage.Shown("LoadPanel"));
        // The clock has to run again here, or the wait on the loading screen would not pass. 271
        // frames are one more than 4.5 s (270).
        Assert.Equal(1, World.Clock.TimeScale);
        _stage.Test.Step(271);
        Assert.Equal(Game.Scenes.SceneNames.Menu, World.Scenes.ActiveScene.name);
    }

    [Fact]
    public void The_save_button_saves_the_room_and_says_so()
    {
        _stage.Press(LevelHud.PauseButtonName);
        _stage.Press("Save");

        Assert.True(World.Saves.HasSave(1));
        // The list is compared as a whole, so a second toast for the same save would fail.
        Assert.Equal([LevelMenu.SavedToast], _stage.Toasts.Shown);
    }

    [Theory]
    [InlineData("Low", 0, 40f)]
    [InlineData("Medium", 1, 55f)]
    [InlineData("High", 2, 70f)]
    [InlineData("Ultra", 3, 96f)]
    public void The_settings_panels_quality_buttons_set_the_level_and_the_players_view_distance(string button, int level, float farClip)
    {
        // Starts from a level other than the one expected, so the check cannot pass without the
        // press: Ultra (3) starts from 0, the other three start from 3.
        World.Device.QualityLevel = level == 3 ? 0 : 3;
        _stage.Press(LevelHud.PauseButtonName);
        _stage.Press("Setting");
        _stage.Press(button);

        Assert.Equal(level, World.Device.QualityLevel);
        Assert.Equal(farClip, _stage.Player.GetComponentInChildren<Engine.Rendering.Camera>()!.farClipPlane);
        // Each button's label carries the button's name plus "Text", so Low colours LowText;
        // yellow marks the level chosen.
        Assert.Equal(SettingsLabels.Yellow, _stage.Any(button + "Text")!.GetComponent<Text>()!.color);
    }

    [Fact]
    public void The_settings_panels_fog_buttons_and_sliders_reach_the_players_camera_and_look()
    {
        var camera = _stage.Player.GetComponentInChildren<Engine.Rendering.Camera>()!;
        _stage.Press(LevelHud.PauseButtonName);
        _stage.Press("Setting");
        _stage.Press("FogOff");
        // The fog component stays on the camera and is only disabled, so it can still be fetched
        // here.
        Assert.False(camera.GetComponent<Engine.Rendering.FogEffect>()!.enabled);
        Assert.Equal(SettingsLabels.Gray, _stage.Any("Off")!.GetComponent<Text>()!.color);

        // Set away from the camera and read back after the panels close and one frame runs.
        // Sensitivity 5 must reach the look component, its label as "5.0" and its preference;
        // smoothing 10 is kept under HassasVolume.
        _stage.Any("SensSlider")!.GetComponent<Slider>()!.value = 5f;
        _stage.Any("SmoothSlider")!.GetComponent<Slider>()!.value = 10f;
        _stage.Press("SettingsClose");
        _stage.Press("Resume");
        _stage.Test.Step();

        var look = _stage.Player.GetComponent<CameraLook>()!;
        Assert.Equal(5f, look.sensitivity);
        Assert.Equal(10f, look.smoothing);
        Assert.Equal("5.0", _stage.Any("SensValue")!.GetComponent<Text>()!.text);
        Assert.Equal(5f, World.Preferences.GetFloat(PreferenceKeys.Sensitivity));
        Assert.Equal(10f, World.Preferences.GetFloat(PreferenceKeys.HassasVolume));
        Assert.False(_stage.Shown("SettingsPanel"));
    }

    [Fact]
    public void Looking_at_the_door_shows_the_interaction_icon_and_the_use_button_swings_it_open()
    {
        _stage.StandAt("DoorSpot", "Doorway");
        Assert.True(_stage.Shown("InteractIcon"));
        var door = _stage.Any("Door")!.transform;
        var closed = door.rotation;

        // Use holds the E key for one frame; the touch button itself is not pressed.
        _stage.Use();
        _stage.Test.Step(90);

        // The dot product of two unit quaternions is the cosine of half the angle between them,
        // and a rotation may come back with either sign, hence both bounds. Staying within 0.9
        // means a turn of more than about 52 degrees (twice the arc cosine of 0.9).
        Assert.True(Quaternion.Dot(closed, door.rotation) is < 0.9f and > -0.9f, "the door turned");
        Assert.False(_stage.Shown("InteractIcon"), "the open door is out of the view");
    }

    [Fact]
    public void The_locked_chest_plays_its_lock_and_shows_its_hint_and_notice()
    {
        // The chest stands below the eye: the player looks down at it.
        var player = _stage.Player.transform;
        player.position = new Vector3(2.8f, player.position.Y, -1.5f);
        // The target has the player's own height, so the body only turns and stays upright; the
        // downward tilt goes on the camera below it. At 35 degrees the sight line drops about 1.26
        // over the 1.8 to the chest.
        player.LookAt(new Vector3(4.6f, player.position.Y, -1.5f));
        player.Find("Main Camera")!.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 35f * MathF.PI / 180f);
        _stage.Test.Step();
        Assert.True(_stage.Shown("InteractIcon"));

        _stage.Use();

        // The hint and the notice are switched by their component's enabled flag, not by the
        // object's activity, so Shown would not tell them apart.
        Assert.True(_stage.Any("kasaText")!.GetComponent<Text>()!.enabled);
        Assert.True(_stage.Any(LevelHud.LockNoticeName)!.GetComponent<RawImage>()!.enabled);
        Assert.True(_stage.Any("LockSound")!.GetComponent<Engine.Audio.AudioSource>()!.isPlaying);

        _stage.Press("LockClose");
        Assert.False(_stage.Any(LevelHud.LockNoticeName)!.GetComponent<RawImage>()!.enabled);
        // 130 frames are a little over the 2 s (120 frames) the hint lasts. Closing the notice
        // does not end the hint; its own time does.
        _stage.Test.Step(130);
        Assert.False(_stage.Any("kasaText")!.GetComponent<Text>()!.enabled, "the hint goes 2 s after the use");
    }

    [Fact]
    public void Killed_after_the_key_the_player_respawns_through_the_respawn_panel_at_the_save_with_the_key_gone()
    {
        TakeTheKey();
        // Taken right after the pickup, which writes the save, so this is the place the respawn
        // must return to.
        var savedAt = _stage.Player.transform.position;
        Assert.True(World.Saves.HasSave(1));
        Assert.True(_stage.Shown("Creature"));

        // Allows up to 1800 frames, or 30 s, for the creature to reach and kill the player; a
        // positive frame count means the panel came up.
        var frames = _stage.Test.StepUntil(() => _stage.Shown("DeadPanel"), 60 * 30);
        Assert.True(frames > 0, "the creature kills the player");
        // The panel shows before the freeze is complete, so four more seconds pass before clock
        // and volume are read.
        _stage.Test.Step(60 * 4);
        Assert.Equal(0, World.Clock.TimeScale);
        Assert.Equal(0, World.Audio.Listener.volume);

        _stage.Press("DeadWatch");
        Assert.True(_stage.Shown("RespawnPanel"));
        Assert.False(_stage.Shown("DeadPanel"));
        Assert.Equal(0, World.Clock.TimeScale);

        _stage.Press("Respawn");
        Assert.Equal(1, World.Clock.TimeScale);
        Assert.Equal(1, World.Audio.Listener.volume);
        // The press restores clock and sound at once, but the saved room is only checked after a
        // frame.
        _stage.Test.Step();

        // The save was made with the key already taken, so the restored room must agree in each
        // part: no key to pick up, its picture shown, the open exit in place of the shut one.
        Assert.Null(_stage.Any("Key"));
        Assert.True(_stage.Shown("KeyImage"));
        Assert.True(_stage.Shown("ExitOpen"));
        Assert.Null(_stage.Any("ExitShut"));
        Assert.False(_stage.Shown("DeadPanel"));
        Assert.False(_stage.Shown("RespawnPanel"));
        Assert.True(Vector3.Distance(savedAt, _stage.Player.transform.position) < 0.05f, "back where the key was taken");
        // Fetched only now, so it belongs to the player standing in the restored room.
        var health = _stage.Player.GetComponent<DamageHandler_Player>()!;
        Assert.Equal(health.maxHealth, health.currentHealth);
        Assert.True(health.allowGameplayInput);
    }

    [Fact]
    public void The_watch_ads_button_also_leads_from_the_death_panel_to_the_respawn_panel()
    {
        _stage.Player.GetComponent<DamageHandler_Player>()!.Damage(1.0);
        // The panel is up as soon as the blow lands, with no frame stepped, so this test can press
        // its button before the freeze.
        Assert.True(_stage.Shown("DeadPanel"));
        _stage.Press("DeadAds");
        Assert.True(_stage.Shown("RespawnPanel"));

        _stage.Press("Respawn");
        // Nothing was saved in this test, so there is no state to go back to: the scene stays, the
        // panel closes and the clock runs.
        _stage.Test.Step(5);
        Assert.Equal(Game.Scenes.SceneNames.Kit, World.Scenes.ActiveScene.name);
        Assert.False(_stage.Shown("RespawnPanel"), "with no save the player plays on here");
        Assert.Equal(1, World.Clock.TimeScale);
    }

    [Fact]
    public void On_the_death_panels_the_back_key_leads_on_and_never_opens_the_pause_beneath()
    {
        _stage.Player.GetComponent<DamageHandler_Player>()!.Damage(1.0);
        // Four seconds bring the death to its frozen state, so the back key is tried with the
        // clock at 0.
        _stage.Test.Step(60 * 4);
        PressBack();
        Assert.True(_stage.Shown("RespawnPanel"));
        Assert.False(_stage.Shown("PausePanel"));
        Assert.Equal(0, World.Clock.TimeScale);

        // Each press moves one panel on: the first from death to respawn, the second from respawn
        // back into play.
        PressBack();
        Assert.False(_stage.Shown("RespawnPanel"));
        Assert.False(_stage.Shown("PausePanel"));
        Assert.Equal(1, World.Clock.TimeScale);
    }

    [Fact]
    public void A_friend_shot_dead_covers_the_screen_and_its_button_restores_the_last_save()
    {
        // Makes the save that the button restores, with the friend still unhurt.
        TakeTheKey();
        var friend = _stage.Any("Melisa")!.GetComponent<DamageHandler_Friend>()!;
        // A wound of 10 only brings up the hint; the 1000 below is far beyond the friend's 100
        // health and kills.
        friend.Damage(new DamageInfo(10, null));
        Assert.True(_stage.Any("friendText")!.GetComponent<Text>()!.enabled);

        friend.Damage(new DamageInfo(1000, null));
        // 61 frames are just over a second, after which the cover is up and the clock stopped.
        _stage.Test.Step(61);
        Assert.True(_stage.Shown("FriendDie"));
        Assert.Equal(0, World.Clock.TimeScale);

        _stage.Press("FriendClose");
        _stage.Test.Step();
        Assert.False(_stage.Shown("FriendDie"));
        Assert.Equal(1, World.Clock.TimeScale);
        Assert.Null(_stage.Any("Key"));
        // Looked up again by name instead of through the earlier variable, so the health read is
        // that of the friend in the restored room.
        Assert.Equal(100f, _stage.Any("Melisa")!.GetComponent<DamageHandler_Friend>()!.currentHealth);
    }

    [Fact]
    public void The_room_runs_frame_after_frame_without_allocating()
    {
        // Held in a variable because naming the method at each call would create a new delegate
        // per frame and be counted as an allocation.
        Action draw = World.RunGui;
        // Two seconds of frames first, so that whatever the room sets up early on is done before
        // counting starts.
        _stage.Test.Step(120);
        Assert.Equal(0, Allocations.InSteadyState(() => World.Frame(TestWorld.FrameSeconds, draw), 120));
    }

    /// <summary>
    /// Down for one frame and up for the next, so two calls in a row are two separate presses.
    /// </summary>
    private void PressBack()
    {
        World.Input.SetKey(Engine.Input.KeyCode.Escape, true);
        _stage.Test.Step();
        World.Input.SetKey(Engine.Input.KeyCode.Escape, false);
        _stage.Test.Step();
    }

    /// <summary>
    /// Opens the door, gives it 70 frames to swing, then takes the key from its spot. The icon is
    /// checked before the use, so a key out of reach fails here and not later in the caller.
    /// Callers depend on the save in slot 1 that the pickup leaves behind.
    /// </summary>
    private void TakeTheKey()
    {
        _stage.StandAt("DoorSpot", "Doorway");
        _stage.Use();
        _stage.Test.Step(70);
        _stage.StandAt("KeySpot", "Key");
        Assert.True(_stage.Shown("InteractIcon"));
        _stage.Use();
        _stage.Test.Step();
        Assert.Null(_stage.Any("Key"));
    }
}
