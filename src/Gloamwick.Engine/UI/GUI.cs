// The immediate-mode calls a behaviour's OnGUI makes, drawn into the window of the world running
// the frame. Positions are window pixels, origin top left, not scaled with the window.
namespace Gloamwick.Engine.UI;

public static class GUI
{
    public static void Label(Rect position, string text) => World.Current.Ui.Immediate.Label(position, text);

    /// <summary>A slider from <paramref name="leftValue"/> to <paramref name="rightValue"/>; returns the value after this frame's dragging.</summary>
    public static float HorizontalSlider(Rect position, float value, float leftValue, float rightValue) =>
        World.Current.Ui.Immediate.HorizontalSlider(position, value, leftValue, rightValue);
}
