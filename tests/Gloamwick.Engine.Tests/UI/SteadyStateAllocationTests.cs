/*
 * Checks that a menu frame allocates no managed memory once it has settled. The test builds a menu
 * with labels, a hovered button, a slider and an immediate mode overlay, then runs frames whose
 * draw delegate refreshes the interface, lays out its texts and runs the GUI. A warm-up comes
 * first, and Allocations.InSteadyState then measures the same frame.
 */
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Engine.Tests.UI;

public sealed class SteadyStateAllocationTests
{
    [Fact]
    public void A_shown_menu_with_a_hovered_button_and_a_label_set_every_frame_allocates_nothing_per_frame()
    {
        using var ui = new UiScene(1280, 720);
        var canvas = ui.Canvas("Menu");
        ui.Panel("Backdrop", canvas, 0, 0, 1920, 1080).color = new Color(0, 0, 0, 0.6f);
        var play = ui.Button("Play", canvas, 800, 500, 320, 90);
        var label = ui.Element("Caption", play.gameObject, 0, 0, 320, 90).AddComponent<Text>();
        var score = ui.Element("Score", canvas, 20, 20, 400, 60).AddComponent<Text>();
        score.gameObject.AddComponent<ScoreShower>();
        ui.Element("Volume", canvas, 800, 300, 400, 40).AddComponent<Slider>();
        label.text = "<b>Oyna</b> — <color=#c04040>Играть</color>";
        ui.World.CreateObject("Debug").AddComponent<DebugOverlay>();
        var metrics = new CountingMetrics();
        // The 1280 x 720 window shows canvas units at two thirds, so the button's centre (960,
        // 545) falls near pixel (640, 357) from the top left.
        ui.PointAt(640, 356);

        // What the window's interface layer does while drawing; made once, as the host's is.
        Action draw = () =>
        {
            ui.World.Ui.Refresh(ui.Screen);
            foreach (var entry in ui.World.Ui.Entries)
            {
                if (entry.Element is Text text)
                {
                    text.Layout(entry.Rect.width, entry.Rect.height, entry.Scale, metrics);
                }
            }

            ui.World.RunGui();
        };
        void HostFrame() => ui.World.Frame(TestWorld.FrameSeconds, draw);

        // Lets one-time costs, such as first layouts and growing buffers, pass before measuring.
        for (var i = 0; i < 120; i++)
        {
            HostFrame();
        }

        var allocated = Allocations.InSteadyState(HostFrame, 300);
        // Proves that the pointer really hit the button, so the zero covers the hovered state.
        Assert.Equal(SelectionState.Highlighted, play.currentSelectionState);
        Assert.Equal(0, allocated);
    }

    private sealed class ScoreShower : Behaviour
    {
        /// <summary>
        /// A constant, so the assignment itself creates no string.
        /// </summary>
        private const string Shown = "Skor: 10";

        protected internal override void Update() => GetComponent<Text>()!.text = Shown;
    }

    private sealed class DebugOverlay : Behaviour
    {
        /// <summary>
        /// HorizontalSlider takes the current value and returns the new one; the field carries it
        /// to the next frame.
        /// </summary>
        public float value = 0.5f;

        protected internal override void OnGUI()
        {
            GUI.Label(new Rect(0, 0, 200, 20), "debug");
            value = GUI.HorizontalSlider(new Rect(0, 20, 200, 20), value, 0, 1);
        }
    }
}
