/*
 * Checks the labels and sliders that a behaviour draws from OnGUI. SensitivityPanel writes the
 * slider's result back into its own field on each pass, so tests read the field to see what the
 * pointer did. PressFrame changes the mouse button if asked and runs OnGUI inside the frame, which
 * lets a drag be played over several frames.
 */
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;
using Gloamwick.Engine.UI;

namespace Gloamwick.Engine.Tests.UI;

public sealed class ImmediateGuiTests : IDisposable
{
    private readonly UiScene _ui = new();
    private readonly SensitivityPanel _panel;

    public ImmediateGuiTests() => _panel = _ui.World.CreateObject("Panel").AddComponent<SensitivityPanel>();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void Each_pass_records_the_frames_labels_and_sliders_afresh()
    {
        _ui.Frame();
        _ui.World.RunGui();
        // The second pass has to replace the commands of the first; if it added to them there
        // would be four.
        _ui.World.RunGui();

        var commands = _ui.World.Ui.Immediate.Commands;
        Assert.Equal(2, commands.Length);
        Assert.Equal(new GuiCommand(GuiCommandKind.Label, new Rect(10, 10, 300, 30), "Sensitivity", 0, false), commands[0]);
        Assert.Equal((GuiCommandKind.HorizontalSlider, 0.25f), (commands[1].Kind, commands[1].Fraction));
    }

    [Fact]
    public void A_slider_pressed_follows_the_pointer_even_off_its_rectangle_until_released()
    {
        // The slider starts at x 10 and is 400 wide, so x 50 gives (50 - 10) / 400 = 0.1 of the
        // range 0 to 10, which is 1. Later x 900 lies past its right end at 410, and the value
        // stops at 10.
        _ui.PointAt(50, 60);
        PressFrame(true);
        Assert.Equal(1, _panel.sensitivity, 3);

        _ui.PointAt(900, 700);
        PressFrame(null);
        Assert.Equal(10, _panel.sensitivity, 3);
        Assert.True(_ui.World.Ui.Immediate.Commands[1].Dragged);

        PressFrame(false);
        _ui.PointAt(60, 60);
        PressFrame(null);
        Assert.Equal(10, _panel.sensitivity, 3);
    }

    [Fact]
    public void A_press_off_the_slider_leaves_it()
    {
        _ui.PointAt(600, 60);
        PressFrame(true);
        // The pointer is now over the slider with the button still held, but the press began
        // outside, so no drag may start.
        _ui.PointAt(150, 60);
        PressFrame(null);

        Assert.Equal(2.5f, _panel.sensitivity);
    }

    [Fact]
    public void A_slider_that_stopped_being_drawn_while_dragged_does_not_pass_the_drag_to_the_next_one()
    {
        _ui.PointAt(50, 60);
        PressFrame(true);
        _panel.enabled = false;
        PressFrame(false);
        PressFrame(null);
        var other = _ui.World.CreateObject("Other").AddComponent<SensitivityPanel>();
        // This point is off the new slider and the button is up. A drag left over from the first
        // panel would still set the value, to (300 - 10) / 400 * 10 = 7.25.
        _ui.PointAt(300, 500);
        PressFrame(null);

        Assert.Equal(2.5f, other.sensitivity);
    }

    /// <summary>One frame with OnGUI run in it, as the host runs it while drawing.</summary>
    private void PressFrame(bool? mouseDown)
    {
        // Null leaves the button as the last call set it, so a press stays held from frame to
        // frame.
        if (mouseDown is { } down)
        {
            _ui.World.Input.SetKey(KeyCode.Mouse0, down);
        }

        _ui.World.Frame(TestWorld.FrameSeconds, _ui.World.RunGui);
    }

    private sealed class SensitivityPanel : Behaviour
    {
        public float sensitivity = 2.5f;

        protected internal override void OnGUI()
        {
            GUI.Label(new Rect(10, 10, 300, 30), "Sensitivity");
            sensitivity = GUI.HorizontalSlider(new Rect(10, 50, 400, 20), sensitivity, 0, 10);
        }
    }
}
