// One thing OnGUI drew this frame, in window pixels: a label with its text, or a horizontal slider
// with its value as a fraction of its range and whether the pointer is dragging it.
namespace Gloamwick.Engine.UI;

public enum GuiCommandKind
{
    Label,
    HorizontalSlider,
}

public readonly record struct GuiCommand(GuiCommandKind Kind, Rect Rect, string? Text, float Fraction, bool Dragged);
