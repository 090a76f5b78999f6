// A picture of an interface canvas drawn from a texture rather than a sprite; its colour tints it.
namespace Gloamwick.Engine.UI;

public sealed class RawImage : Graphic
{
    public Texture? texture;
}
