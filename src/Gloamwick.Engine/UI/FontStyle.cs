// The face a whole label is drawn in; <b> in rich text makes parts of it bold.
namespace Gloamwick.Engine.UI;

public enum FontStyle
{
    Normal,
    Bold,
}
