// Whether a label's lines break at its rectangle's width or run past it.
namespace Gloamwick.Engine.UI;

public enum HorizontalWrapMode
{
    Wrap,
    Overflow,
}
