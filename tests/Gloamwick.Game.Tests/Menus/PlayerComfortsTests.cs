// The player settings as a desktop player meets them: reached from the menu's and a level's
// settings panel, every change stored and applied at once and kept for the next start; and the
// first launch's brightness screen, asked once.
using Gloamwick.Engine.UI;
using Gloamwick.FirstPerson;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Menus;
using Gloamwick.Game.Scenes;
using Gloamwick.Game.Scenes.Kit;
using Gloamwick.Game.Scenes.Ui;
using Gloamwick.Game.Tests.Scenes;

namespace Gloamwick.Game.Tests.Menus;

/// <summary>
/// The tests use three set-ups: MenuRig for the campaign menu, KitStage for a level, and a bare
/// TestWorld where the stored value alone matters. Each test makes and disposes its own, so stored
/// settings do not pass from one to another.
/// </summary>
public sealed class PlayerComfortsTests
{
    [Fact]
    public void From_the_menu_s_settings_the_sliders_and_switches_store_and_apply_at_once()
    {
        using var menu = new MenuRig().Open();
        // The order matters: the player settings are opened from inside the settings panel. A null
        // from Click is taken as a click that went through.
        foreach (var name in new[] { "SettingsOpen", ComfortPanel.OpenName })
        {
            Assert.Null(menu.Click(name));
        }

        // There is no confirm button: setting the value alone must change the device, the stored
        // preference and the label.
        Slider("BrightnessSlider", menu).value = 1.3f;
        Slider("VolumeSlider", menu).value = 0.25f;
        Assert.Null(menu.Click("SubtitlesSwitch"));
        Assert.Null(menu.Click("TouchControlsSwitch"));

        var world = menu.World;
        Assert.Equal(1.3f, world.Device.Brightness, 4);
        Assert.Equal(0.25f, world.Audio.playerVolume, 4);
        Assert.Equal(1.3f, world.Preferences.GetFloat(PlayerComforts.Brightness), 4);
        Assert.Equal(0.25f, world.Preferences.GetFloat(PlayerComforts.MasterVolume), 4);
        Assert.False(PlayerComforts.SubtitlesShown(world));
        Assert.True(PlayerComforts.TouchControlsShown(world));
        // The labels use two formats: a brightness of 1.3 reads "1.30", while a volume of 0.25
        // reads as a percentage.
        Assert.Equal(("1.30", "25 %", "OFF", "ON"), (Label("BrightnessValue", menu), Label("VolumeValue", menu), Label("SubtitlesSwitchText", menu), Label("TouchControlsSwitchText", menu)));

        // Esc leaves the player settings for the settings panel beneath.
        world.Input.SetKey(Engine.Input.KeyCode.Escape, true);
        // One press closes one layer, so the settings panel below must still be open after this
        // step.
        menu.Test.Step();
        Assert.False(menu.Object(ComfortPanel.PanelName).activeInHierarchy);
        Assert.True(menu.Object("SettingsPanel").activeInHierarchy);
    }

    [Fact]
    public void A_level_s_settings_panel_shows_the_stored_values_and_its_touch_switch_brings_the_cluster_up()
    {
        using var stage = new KitStage();
        // Stored before Load, so the level has to pick the values up at its start. All three
        // differ from what an untouched setting gives.
        stage.World.Preferences.SetFloat(PlayerComforts.Brightness, 0.7f);
        stage.World.Preferences.SetFloat(PlayerComforts.MasterVolume, 0.5f);
        stage.World.Preferences.SetInt(PlayerComforts.Subtitles, 0);
        stage.Load();

        stage.Press(LevelHud.PauseButtonName);
        stage.Press("Setting");
        stage.Press(ComfortPanel.OpenName);
        stage.Test.Step();

        Assert.Equal(0.7f, stage.Any("BrightnessSlider")!.GetComponent<Slider>()!.value, 4);
        Assert.Equal(0.7f, stage.World.Device.Brightness, 4);
        Assert.Equal(0.5f, stage.World.Audio.playerVolume, 4);
        Assert.Equal("OFF", stage.Any("SubtitlesSwitchText")!.GetComponent<Text>()!.text);
        // The cluster is hidden before the switch is pressed, so its showing at the end comes from
        // the switch.
        Assert.False(stage.Shown("FireButton"));

        stage.Press("TouchControlsSwitch");
        // Closes the panels in the reverse of the order they were opened in, then resumes; the
        // fire button is looked for once play is running again.
        stage.Press("ComfortClose");
        stage.Press("SettingsClose");
        stage.Press("Resume");
        stage.Test.Step();
        Assert.Equal(1, stage.World.Preferences.GetInt(TouchController.ShownPreference));
        Assert.True(stage.Shown("FireButton"));
    }

    [Fact]
    public void The_volume_is_the_player_s_over_the_pauses_own_silence()
    {
        using var stage = new KitStage();
        stage.World.Audio.playerVolume = 0.5f;
        stage.Press(LevelHud.PauseButtonName);
        stage.Press("Resume");

        // Two volumes are kept apart: pause and resume work on the listener's, which is back at 1,
        // while the player's own stays at 0.5. Writing the player's choice to the listener would
        // lose it at the next resume.
        Assert.Equal(1, stage.World.Audio.Listener.volume);
        Assert.Equal(0.5f, stage.World.Audio.playerVolume);
    }

    [Fact]
    public void The_brightness_screen_is_asked_on_a_first_launch_only_and_its_symbol_follows_the_slider()
    {
        using (var returning = new MenuRig().Open())
        {
            Assert.False(returning.Object("BrightnessScreen").activeInHierarchy);
        }

        // Open stands for a returning player unless told otherwise, so a first launch has to be
        // asked for by name.
        using var menu = new MenuRig().Open(returning: false);
        Assert.True(menu.Object("BrightnessScreen").activeInHierarchy);
        var symbol = menu.Object("Upright").GetComponent<Image>()!;
        // Before the slider is moved, the symbol has its designed colour; this is the base that
        // the curve is applied to below.
        Assert.Equal(BrightnessCalibration.SymbolColour.r, symbol.color.r, 4);

        Assert.Null(menu.Click("PrivacyAccept"));
        // 1.5 is the upper bound of the brightness, so the symbol is checked at the far end of its
        // range.
        Slider("BrightnessSlider", menu).value = 1.5f;
        // Drawn as the view would show it at that brightness.
        Assert.Equal(Engine.Rendering.BrightnessCurve.Apply(BrightnessCalibration.SymbolColour.r, 1.5f), symbol.color.r, 4);
        Assert.Equal(1.5f, menu.World.Device.Brightness, 4);

        Assert.Null(menu.Click("BrightnessDone"));
        Assert.False(menu.Object("BrightnessScreen").activeInHierarchy);
        Assert.Equal(1, menu.World.Preferences.GetInt(PlayerComforts.BrightnessChosen));
        Assert.Equal(1.5f, menu.World.Preferences.GetFloat(PlayerComforts.Brightness), 4);
    }

    /// <summary>
    /// The bounds are 0.5 and 1.5: 3 comes down to 1.5 and 0.1 goes up to 0.5. NaN compares false
    /// with both bounds and would pass a plain clamp, so it needs a case of its own and gives the
    /// neutral 1.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 1f)]
    [InlineData(3f, 1.5f)]
    [InlineData(0.1f, 0.5f)]
    public void A_stored_brightness_out_of_bounds_is_brought_within_them(float stored, float applied)
    {
        using var test = new TestWorld();
        test.World.Preferences.SetFloat(PlayerComforts.Brightness, stored);

        PlayerComforts.Apply(test.World);

        Assert.Equal(applied, test.World.Device.Brightness);
    }

    /// <summary>
    /// A name can occur twice, as BrightnessSlider does on the first launch's screen and in the
    /// player settings, so the one in view is taken. First throws when none is in view, which means
    /// the panel has to be opened beforehand.
    /// </summary>
    private static Slider Slider(string name, MenuRig menu) => menu.AllObjects().First(o => o.name == name && o.activeInHierarchy).GetComponent<Slider>()!;

    private static string Label(string name, MenuRig menu) => menu.AllObjects().First(o => o.name == name && o.activeInHierarchy).GetComponent<Text>()!.text;
}
