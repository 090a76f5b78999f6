// A picture an Image shows, known by name; the host draws the image's colour where it has no
// picture of that name.
namespace Gloamwick.Engine.UI;

public sealed class Sprite
{
    public Sprite(string name) => this.name = name;

    public string name { get; }

    public override string ToString() => name;
}
