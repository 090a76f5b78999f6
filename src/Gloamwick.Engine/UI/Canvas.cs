// A screen-space interface layer laid out against a 1920 x 1080 reference and scaled to the window:
// the scale follows the window's width and height in the proportion matchWidthOrHeight gives, so
// a 1280 x 720 window shows the same layout at two thirds and another shape of window widens or
// heightens the canvas instead of cropping it. A canvas inside another canvas is drawn as part of it.
using System.Numerics;
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.UI;

public sealed class Canvas : Behaviour
{
    public const float ReferenceWidth = 1920;
    public const float ReferenceHeight = 1080;

    /// <summary>Higher orders are drawn over lower ones and get the pointer first.</summary>
    public int sortingOrder;

    /// <summary>0 scales with the window's width, 1 with its height, in between a blend of the two.</summary>
    public float matchWidthOrHeight = 0.5f;

    /// <summary>Window pixels per canvas unit for a window of that size.</summary>
    public float ScaleFor(Vector2 screenSize)
    {
        if (screenSize.X <= 0 || screenSize.Y <= 0)
        {
            return 1;
        }

        // Blending in log space keeps the scale the same whichever way the window's shape differs.
        var byWidth = MathF.Log2(screenSize.X / ReferenceWidth);
        var byHeight = MathF.Log2(screenSize.Y / ReferenceHeight);
        var match = Math.Clamp(matchWidthOrHeight, 0, 1);
        return MathF.Pow(2, byWidth + ((byHeight - byWidth) * match));
    }

    protected internal override void OnEnable() => World.Ui.Register(this);

    protected internal override void OnDisable() => World.Ui.Unregister(this);
}
