/*
 * Checks four small behaviours: a flashlight switched by a key, a one-time vibration, and a fog
 * panel that copies its fields to a material and draws sliders for them. Input is set directly on
 * the world and takes effect when a frame is stepped or the GUI is run, so each test sets keys
 * first and steps afterwards.
 */
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;
using Gloamwick.Engine.Rendering;
using Gloamwick.Engine.UI;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Tests.WorldInteraction;

public sealed class SmallBehaviourTests : IDisposable
{
    private readonly TestWorld _test = new();

    private Gloamwick.Engine.World World => _test.World;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_flashlight_starts_off_and_each_press_of_its_key_switches_it()
    {
        var lamp = World.CreateObject("Flashlight");
        var toggle = World.CreateObject("FlashlightKey").AddComponent<FlashlightToggle>();
        toggle.lightGO = lamp;
        _test.FirstFrame();
        Assert.False(lamp.activeSelf);

        var seen = new List<bool>();
        for (var press = 0; press < 3; press++)
        {
            World.Input.SetKey(KeyCode.X, true);
            _test.Step();
            // The key stays down for these five further frames, so a toggle that reacted to a held
            // key would switch six times per press and end where it began.
            _test.Step(5);
            World.Input.SetKey(KeyCode.X, false);
            _test.Step();
            seen.Add(lamp.activeSelf);
        }

        Assert.Equal([true, false, true], seen);
        Assert.True(toggle.isOn);
    }

    [Fact]
    public void Vibrate_shakes_the_device_once_when_its_object_starts()
    {
        var shaker = World.CreateObject("Shaker");
        // Switched off before the component is added, so its start has to wait until the object is
        // activated after the first frame.
        shaker.SetActive(false);
        shaker.AddComponent<Vibrate>();
        _test.FirstFrame();
        Assert.Equal(0, World.Device.VibrationCount);
        shaker.SetActive(true);
        _test.Step(30);
        Assert.Equal(1, World.Device.VibrationCount);
    }

    [Fact]
    public void The_fog_panel_writes_its_six_parameters_into_the_material_every_frame()
    {
        var panel = FogPanel();
        _test.FirstFrame();
        var fog = panel.fogMaterial;
        Assert.Equal(
            [0.6f, 0.8f, 0.45f, 0.05f, 1.2f],
            [fog.GetFloat("_Scale"), fog.GetFloat("_Intensity"), fog.GetFloat("_Alpha"), fog.GetFloat("_AlphaSub"), fog.GetFloat("_Pow")]);
        Assert.Equal(new Color(1, 0.95f, 0.9f, 1), fog.GetColor("_Color"));

        panel.pow = 3;
        _test.Step();
        Assert.Equal(3f, fog.GetFloat("_Pow"));
    }

    [Fact]
    public void The_fog_panel_draws_eight_labelled_sliders_and_a_drag_sets_the_colour()
    {
        var panel = FogPanel();
        _test.FirstFrame();
        World.RunGui();
        var commands = World.Ui.Immediate.Commands.ToArray();

        string[] labels = ["Scale", "Intensity", "Alpha", "AlphaSub", "Pow", "Red", "Green", "Blue"];
        // The upper end of each slider, with the lower end at 0: Alpha at 0.45 of 2.5 must stand
        // at the fraction 0.18.
        float[] ranges = [5, 1, 2.5f, 1, 4, 1, 1, 1];
        float[] values = [0.6f, 0.8f, 0.45f, 0.05f, 1.2f, 1, 0.95f, 0.9f];
        Assert.Equal(16, commands.Length);
        for (var row = 0; row < labels.Length; row++)
        {
            // Rows are 25 apart but 30 high, so neighbours overlap by 5. Red covers 150 to 180,
            // Pow ends at 155 and Green begins at 175, which leaves 165 inside the red row alone.
            var y = 25 * (row + 1);
            var label = commands[row * 2];
            var slider = commands[(row * 2) + 1];
            Assert.Equal((GuiCommandKind.Label, labels[row], new Rect(25, y, 100, 30)), (label.Kind, label.Text, label.Rect));
            Assert.Equal((GuiCommandKind.HorizontalSlider, new Rect(200, y, 100, 30)), (slider.Kind, slider.Rect));
            Assert.Equal(values[row] / ranges[row], slider.Fraction, 4);
        }

        // A press at the middle of the red slider (row y = 150) sets red to half.
        World.Input.SetPointer(new System.Numerics.Vector2(250, 165), new System.Numerics.Vector2(1920, 1080));
        World.Input.SetKey(KeyCode.Mouse0, true);
        World.RunGui();
        Assert.Equal(0.5f, panel.color.r, 4);
        Assert.Equal(0.95f, panel.color.g);
        // The drag changes only the panel's field; the material follows when the next frame copies
        // it over.
        _test.Step();
        Assert.Equal(0.5f, panel.fogMaterial.GetColor("_Color").r, 4);
    }

    private exampleSceneScript FogPanel()
    {
        var panel = World.CreateObject("FogTuning").AddComponent<exampleSceneScript>();
        panel.fogMaterial = new Material("VolumeFog");
        return panel;
    }
}
