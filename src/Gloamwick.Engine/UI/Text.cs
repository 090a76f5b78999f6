// A text label of an interface canvas.
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.UI;

public sealed class Text : Component
{
    public string text = string.Empty;

    public int fontSize = 48;
}
