// A panel or picture of an interface canvas: its rectangle filled with its colour, or its sprite tinted with it.
namespace Gloamwick.Engine.UI;

public sealed class Image : Graphic
{
    public Sprite? sprite;
}
