// A screen-space interface layer, laid out against a 1920 x 1080 reference; its children are drawn
// by the host over the 3D view.
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.UI;

public sealed class Canvas : Component
{
    public const float ReferenceWidth = 1920;
    public const float ReferenceHeight = 1080;

    /// <summary>Higher orders are drawn over lower ones.</summary>
    public int sortingOrder;
}
