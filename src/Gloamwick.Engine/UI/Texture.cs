// A picture a RawImage shows, known by name, as a Sprite is for an Image.
namespace Gloamwick.Engine.UI;

public sealed class Texture
{
    public Texture(string name) => this.name = name;

    public string name { get; }

    public override string ToString() => name;
}
