// What the pointer is doing to a button or slider, which picks its tint.
namespace Gloamwick.Engine.UI;

public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}
