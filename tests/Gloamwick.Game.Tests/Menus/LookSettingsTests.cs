/*
 * Checks how the look-settings sliders, the stored preferences and the player's look behaviours
 * stay in step. A test loads one of three small scenes made by Build, moves a slider or presets a
 * preference, then reads back the preferences, the labels and the components on the player. Moving
 * a slider raises its change event, which stores the value and updates the label at once; the
 * player's look is read only after a further frame. Preferences live in the test world and outlast
 * a scene load, which is what lets a second load test restoring.
 */
using Gloamwick.Engine;
using Gloamwick.Engine.Persistence;
using Gloamwick.Engine.Scenes;
using Gloamwick.Engine.UI;
using Gloamwick.FirstPerson;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Menus;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Tests.Menus;

public sealed class LookSettingsTests : IDisposable
{
    private const string Level = "Level";
    private const string Chapter = "Chapter";
    private const string Empty = "Empty";

    /// <summary>
    /// Each scene is described by a delegate that calls Build, so loading the same name again gives
    /// fresh objects that keep nothing from the previous load except what was stored in the
    /// preferences.
    /// </summary>
    private readonly TestWorld _test = new(new SceneCatalogue(
    [
        new SceneDefinition(Level, world => Build(world, withPlayer: true, chapter: false)),
        new SceneDefinition(Chapter, world => Build(world, withPlayer: true, chapter: true)),
        new SceneDefinition(Empty, world => Build(world, withPlayer: false, chapter: false)),
    ]));

    private World World => _test.World;

    private Preferences Prefs => World.Preferences;

    private SliderScript Sliders => World.FindObjectOfType<SliderScript>()!;

    /// <summary>
    /// Looked up on each access, so after a second Load it returns the new player's component and
    /// not the old one. It needs a tagged player, so it cannot be used in the Empty scene.
    /// </summary>
    private CameraLook Look => World.FindWithTag(PlayerRig.PlayerTag)!.GetComponent<CameraLook>()!;

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// 4.25 is exactly representable as a float and lies halfway between 4.2 and 4.3, so the
    /// expected label "4.3" also pins the rounding of a midpoint away from zero. The stored value
    /// must stay unrounded.
    /// </summary>
    [Fact]
    public void Moving_the_sensitivity_slider_shows_its_value_and_writes_the_same_value_under_both_keys()
    {
        Load(Level);
        Slider("SensSlider").value = 4.25f;

        Assert.Equal(4.25f, Prefs.GetFloat(PreferenceKeys.Sensitivity));
        Assert.Equal(4.25f, Prefs.GetFloat(PreferenceKeys.SliderVolume));
        Assert.Equal("4.3", Label("SensValue").text);
        Assert.False(Prefs.HasKey(PreferenceKeys.Smooth), "the smoothing is not touched");

        // The look component takes the new value while a frame runs, so one step is needed before
        // reading it.
        _test.Step();
        Assert.Equal(4.25f, Look.sensitivity);
    }

    [Fact]
    public void The_smoothing_slider_stores_under_its_own_keys_and_the_next_scene_start_restores_the_smoothing_not_the_sensitivity()
    {
        Load(Level);
        Slider("SensSlider").value = 3f;
        Slider("SmoothSlider").value = 12.5f;
        Assert.Equal(12.5f, Prefs.GetFloat(PreferenceKeys.Smooth));
        Assert.Equal(12.5f, Prefs.GetFloat(PreferenceKeys.HassasVolume));
        Assert.Equal("12.5", Label("SmoothValue").text);

        // The second load rebuilds sliders, labels and player, whose built-in values are 2 and 25.
        // Finding 3 and 12.5 afterwards therefore proves they came from the preferences, and the
        // two different numbers would reveal swapped keys.
        Load(Level);
        _test.Step();

        Assert.Equal(12.5f, Look.smoothing);
        Assert.Equal(3f, Look.sensitivity);
        Assert.Equal(12.5f, Slider("SmoothSlider").value);
        Assert.Equal(3f, Slider("SensSlider").value);
        Assert.Equal("12.5", Label("SmoothValue").text);
        Assert.Equal("3.0", Label("SensValue").text);
    }

    [Fact]
    public void With_nothing_stored_the_designers_values_reach_the_look_and_the_sliders()
    {
        Load(Level);
        _test.Step();

        Assert.Equal(2f, Look.sensitivity);
        Assert.Equal(25f, Look.smoothing);
        Assert.Equal(2f, Slider("SensSlider").value);
        Assert.Equal(25f, Slider("SmoothSlider").value);
    }

    /// <summary>
    /// The two sensitivity keys are deliberately given different values, 5 and 6. The slider and
    /// the script's speed must both follow the SliderVolume key, giving 6.
    /// </summary>
    [Fact]
    public void The_sliders_remembered_positions_are_what_the_sliders_show_at_scene_start()
    {
        Prefs.SetFloat(PreferenceKeys.Sensitivity, 5f);
        Prefs.SetFloat(PreferenceKeys.SliderVolume, 6f);
        Load(Level);

        Assert.Equal(6f, Slider("SensSlider").value);
        Assert.Equal(6f, Sliders.speed);
    }

    [Fact]
    public void The_chapters_slider_sets_the_mobile_inputs_sensitivity_on_both_axes()
    {
        Prefs.SetFloat(PreferenceKeys.Sensitivity, 1.5f);
        Load(Chapter);
        _test.Step();
        var input = World.FindWithTag(PlayerRig.PlayerTag)!.GetComponent<MobileInput>()!;
        Assert.Equal(1.5f, input.lookSensitivityX);
        Assert.Equal(1.5f, input.lookSensitivityY);

        // The second half repeats the check with a live change: 1.5 came from the stored
        // preference at scene start, 7 comes through the slider's event.
        Slider("SensSlider").value = 7f;
        _test.Step();

        Assert.Equal(7f, input.lookSensitivityX);
        Assert.Equal(7f, input.lookSensitivityY);
        Assert.Equal(7f, Prefs.GetFloat(PreferenceKeys.Sensitivity));
        Assert.Equal(7f, Prefs.GetFloat(PreferenceKeys.SliderVolume));
        Assert.Equal("7.0", Label("SensValue").text);
    }

    /// <summary>
    /// Thirty frames are run because a missing player could fail in per-frame code as well as in
    /// the slider's event; the log is then searched for exceptions.
    /// </summary>
    [Fact]
    public void Without_a_player_the_sliders_store_and_nothing_fails_frame_after_frame()
    {
        Load(Empty);
        Slider("SmoothSlider").value = 30f;
        _test.Step(30);

        Assert.Equal(30f, Prefs.GetFloat(PreferenceKeys.HassasVolume));
        Assert.Empty(_test.LogLines("Exception"));
    }

    [Fact]
    public void Holding_the_look_settings_every_frame_allocates_nothing()
    {
        Load(Level);
        // Thirty frames pass first so that one-time start-up allocations are over before the 200
        // measured steps.
        _test.Step(30);
        Assert.Equal(0, Allocations.InSteadyState(() => _test.Step(), 200));
    }

    private void Load(string scene)
    {
        World.Scenes.LoadImmediately(scene);
        _test.FirstFrame();
    }

    private Slider Slider(string name) => World.Find(name)!.GetComponent<Slider>()!;

    private Text Label(string name) => World.Find(name)!.GetComponent<Text>()!;

    /// <summary>
    /// Listeners are attached by method name to the script that receives the event, so the script
    /// must exist before they are added. The chapter variant returns early and has neither a
    /// smoothing slider nor its label, so tests on that scene must not look for them.
    /// </summary>
    private static void Build(World world, bool withPlayer, bool chapter)
    {
        if (withPlayer)
        {
            PlayerRig.Create(world, default);
        }

        var canvas = UiKit.Canvas(world, "Settings");
        var sens = UiKit.Slider(world, canvas, "SensSlider", new(0, 100), new(600, 40), 0.1f, 10f, 2f);
        var sensValue = UiKit.Label(world, canvas, "SensValue", "2.0", new(400, 100), new(160, 60));
        if (chapter)
        {
            var thr = world.CreateObject("Sliders").AddComponent<SliderScriptThr>();
            thr.sliderValue = sens;
            thr.sliderText = sensValue;
            sens.onValueChanged.AddPersistentListener(thr, nameof(SliderScriptThr.SensDegistir));
            return;
        }

        var smooth = UiKit.Slider(world, canvas, "SmoothSlider", new(0, -100), new(600, 40), 0f, 50f, 25f);
        var sliders = world.CreateObject("Sliders").AddComponent<SliderScript>();
        sliders.sliderValue = sens;
        sliders.hassasValue = smooth;
        sliders.sliderText = sensValue;
        sliders.hassasText = UiKit.Label(world, canvas, "SmoothValue", "25.0", new(400, -100), new(160, 60));
        sens.onValueChanged.AddPersistentListener(sliders, nameof(SliderScript.SensDegistir));
        smooth.onValueChanged.AddPersistentListener(sliders, nameof(SliderScript.SmoothDegistir));
    }
}
