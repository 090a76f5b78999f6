/*
 * Checks the quality, fog and frame-rate settings in a level and in the menu. A SettingsStage
 * loads either scene, and a test presses a manager's operation and reads the results: the device
 * level, the camera's far plane, the fog effect, the label colours and the stored preference. The
 * preferences outlive a load, so a stored choice is tested by setting it, loading, and looking at
 * the new scene. Tests that need another design build a stage of their own. The last two cover the
 * frame rate, which the manager sets again in each frame.
 */
using Gloamwick.Engine.Device;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Menus;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Tests.Menus;

public sealed class GraphicsSettingsTests : IDisposable
{
    private readonly SettingsStage _stage = new();

    private Engine.World World => _stage.World;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_stored_marks_show_on_a_settings_panel_that_starts_switched_off()
    {
        using var stage = new SettingsStage(panelHidden: true);
        // Stored before Load, because the marks are restored at scene start and nothing is pressed
        // in this test.
        stage.World.Preferences.SetInt(PreferenceKeys.Quality, 1);
        stage.World.Preferences.SetInt(PreferenceKeys.Fog, 1);

        stage.Load(SettingsStage.Level);

        var quality = stage.Manager.buttons.Select(button => UiKit.LabelOf(button!).color).ToArray();
        // The stored number is the index of the marked button: quality 1 turns the second label
        // yellow, and fog 1 turns the second fog label green.
        Assert.Equal([SettingsLabels.White, SettingsLabels.Yellow, SettingsLabels.White, SettingsLabels.White], quality);
        Assert.Equal(SettingsLabels.White, UiKit.LabelOf(stage.Manager.buttonss[0]!).color);
        Assert.Equal(SettingsLabels.Green, UiKit.LabelOf(stage.Manager.buttonss[1]!).color);
    }

    [Theory]
    [InlineData(nameof(FpsManager.LowSetting), 0, 40f, 40f)]
    [InlineData(nameof(FpsManager.MediumSetting), 1, 55f, 55f)]
    [InlineData(nameof(FpsManager.HighSetting), 2, 70f, 70f)]
    [InlineData(nameof(FpsManager.UltraSetting), 3, 96f, 100f)]
    public void A_quality_button_marks_its_label_and_sets_level_view_distance_and_preference(string operation, int level, float levelFarClip, float menuFarClip)
    {
        // Both scenes run in one test because the same button gives Ultra 96 in a level but 100 in
        // the menu; the other three distances agree.
        foreach (var (scene, farClip) in new[] { (SettingsStage.Level, levelFarClip), (SettingsStage.Menu, menuFarClip) })
        {
            _stage.Load(scene);
            // Starts from a level other than the expected one, 3 for Low and 0 for the rest, so
            // the check cannot pass on an unchanged value.
            World.Device.QualityLevel = level == 0 ? 3 : 0;
            // The two scenes have different manager types, so the operation is sent by name
            // through their shared base.
            var manager = scene == SettingsStage.Level ? (Engine.Core.Behaviour)_stage.Manager : _stage.MenuManager;
            manager.SendMessage(operation);

            Assert.Equal(level, World.Device.QualityLevel);
            Assert.Equal(farClip, _stage.Camera.farClipPlane);
            // The fallback of -1 tells a stored 0, which is Low, from a key that was never
            // written.
            Assert.Equal(level, World.Preferences.GetInt(PreferenceKeys.Quality, -1));
            Assert.True(_stage.Click.isPlaying, "the click plays");
            for (var i = 0; i < 4; i++)
            {
                var expected = i == level ? SettingsLabels.Yellow : SettingsLabels.White;
                Assert.Equal(expected, _stage.LabelColour(SettingsStage.QualityNames[i]));
            }
        }
    }

    [Fact]
    public void The_stored_quality_comes_back_at_the_next_scene_start_with_its_mark_and_distance()
    {
        _stage.Load(SettingsStage.Level);
        _stage.Manager.MediumSetting();
        // Moves the device away from the choice. Finding 1 again after the load proves that the
        // level comes from the preference and was not merely left standing.
        World.Device.QualityLevel = 3;

        _stage.Load(SettingsStage.Level);

        Assert.Equal(1, World.Device.QualityLevel);
        Assert.Equal(55f, _stage.Camera.farClipPlane);
        Assert.Equal(SettingsLabels.Yellow, _stage.LabelColour("Medium"));
        Assert.Equal(SettingsLabels.White, _stage.LabelColour("Ultra"));
        Assert.True(_stage.Click.isPlaying, "restoring the choice plays the click once");

        _stage.Load(SettingsStage.Menu);
        Assert.Equal(55f, _stage.Camera.farClipPlane);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(4)]
    [InlineData(-1)]
    [InlineData(9)]
    public void Without_a_stored_quality_from_0_to_3_the_scene_starts_as_designed(int? stored)
    {
        // The null case leaves the key unwritten; the other values lie just outside or well
        // outside 0 to 3. All must behave alike.
        if (stored is { } value)
        {
            World.Preferences.SetInt(PreferenceKeys.Quality, value);
        }

        World.Device.QualityLevel = 2;
        _stage.Load(SettingsStage.Level);

        Assert.Equal(2, World.Device.QualityLevel);
        Assert.Equal(SettingsStage.DesignedFarClip, _stage.Camera.farClipPlane);
        Assert.False(_stage.Click.isPlaying);
        // "High" belongs to level 2, which the device has, yet its label keeps the theme's colour:
        // the marks follow the stored choice, not the current device level.
        Assert.Equal(UiThemeText, _stage.LabelColour("High"));
        Assert.Empty(_stage.Test.LogLines("refused"));
    }

    [Fact]
    public void The_fog_buttons_switch_the_effect_mark_their_labels_and_store_the_choice()
    {
        _stage.Load(SettingsStage.Level);

        // The active choice has a colour of its own, gray for off and green for on, and the other
        // label goes white. Both directions are pressed so that each label is seen to lose its
        // mark.
        _stage.Manager.FogDisable();
        Assert.False(_stage.Fog.enabled);
        Assert.Equal(SettingsLabels.Gray, _stage.LabelColour("Off"));
        Assert.Equal(SettingsLabels.White, _stage.LabelColour("On"));
        Assert.Equal(0, World.Preferences.GetInt(PreferenceKeys.Fog, -1));

        _stage.Manager.FogEnable();
        Assert.True(_stage.Fog.enabled);
        Assert.Equal(SettingsLabels.White, _stage.LabelColour("Off"));
        Assert.Equal(SettingsLabels.Green, _stage.LabelColour("On"));
        Assert.Equal(1, World.Preferences.GetInt(PreferenceKeys.Fog, -1));
    }

    [Theory]
    [InlineData(0, true, false)]
    [InlineData(1, false, true)]
    [InlineData(null, true, true)]
    [InlineData(null, false, false)]
    [InlineData(5, false, false)]
    public void The_stored_fog_is_applied_at_scene_start_and_without_one_the_fog_stays_as_designed(int? stored, bool designedOn, bool expectedOn)
    {
        // The designed state is passed in through the stage's constructor, ahead of the load.
        // Stored 0 and 1 are each tried against the opposite design, while null and 5 must leave
        // it as it is.
        using var stage = new SettingsStage(manager => manager.FogCamera.GetComponent<Engine.Rendering.FogEffect>()!.enabled = designedOn);
        if (stored is { } value)
        {
            stage.World.Preferences.SetInt(PreferenceKeys.Fog, value);
        }

        stage.Load(SettingsStage.Level);

        Assert.Equal(expectedOn, stage.Fog.enabled);
    }

    [Fact]
    public void An_empty_place_in_the_list_changes_no_label_but_the_quality_still_applies()
    {
        _stage.Load(SettingsStage.Level);
        _stage.Manager.LowSetting();
        // Index 2 is the High button's place. Pressing High then sets level 2 and distance 70, but
        // no label is recoloured, so Low stays yellow from the press before.
        _stage.Manager.buttons[2] = null;

        _stage.Manager.HighSetting();

        Assert.Equal(2, World.Device.QualityLevel);
        Assert.Equal(70f, _stage.Camera.farClipPlane);
        Assert.Equal(SettingsLabels.Yellow, _stage.LabelColour("Low"));
    }

    [Fact]
    public void The_designers_frame_rate_holds_against_any_other_change_and_vsync_stays_off()
    {
        _stage.Load(SettingsStage.Level);
        _stage.Manager.TargetFps = 60;
        _stage.Test.Step();
        Assert.Equal(60, World.Device.TargetFrameRate);
        Assert.Equal(0, World.Device.VSyncCount);

        // Changes the rate and vsync behind the manager's back; a single frame must bring both
        // back, which a manager that sets them only at start would fail.
        World.Device.TargetFrameRate = 30;
        World.Device.VSyncCount = 1;
        _stage.Test.Step();

        Assert.Equal(60, World.Device.TargetFrameRate);
        Assert.Equal(0, World.Device.VSyncCount);
    }

    [Fact]
    public void A_rate_left_at_0_holds_the_platforms_own_rate_without_a_refusal_every_frame()
    {
        _stage.Load(SettingsStage.Menu);
        World.Device.TargetFrameRate = 30;
        // Ten frames, so that a refusal repeated per frame would fill the log. A rate of 0 must
        // end as the platform default, not be handed on as 0.
        _stage.Test.Step(10);

        Assert.Equal(DeviceSettings.PlatformDefaultFrameRate, World.Device.TargetFrameRate);
        Assert.Empty(_stage.Test.LogLines("refused"));
    }

    private static Engine.Core.Color UiThemeText => Game.Scenes.Ui.UiTheme.Text;
}
