// Where an interface element sits in its parent's rectangle, as designers lay it out: anchors (a
// fraction of the parent's rectangle for each corner), a pivot, an offset of the pivot from the
// anchors and a size added to the anchors' span. Canvas units, y up, 1920 x 1080 at reference size.
// It sits beside the object's Transform; an element without one fills its parent.
using System.Numerics;

namespace Gloamwick.Engine.UI;

public sealed class RectTransform : Core.Component
{
    public Vector2 anchorMin = new(0.5f, 0.5f);

    public Vector2 anchorMax = new(0.5f, 0.5f);

    public Vector2 pivot = new(0.5f, 0.5f);

    /// <summary>The pivot's offset from the point the anchors give it.</summary>
    public Vector2 anchoredPosition;

    /// <summary>Size beyond the anchors' span: the full size when both anchors are one point.</summary>
    public Vector2 sizeDelta = new(100, 100);

    /// <summary>The lower left corner's offset from the lower left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - (sizeDelta * pivot);
        set
        {
            var change = value - offsetMin;
            sizeDelta -= change;
            anchoredPosition += change * (Vector2.One - pivot);
        }
    }

    /// <summary>The upper right corner's offset from the upper right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPosition + (sizeDelta * (Vector2.One - pivot));
        set
        {
            var change = value - offsetMax;
            sizeDelta += change;
            anchoredPosition += change * pivot;
        }
    }

    /// <summary>Anchors at the parent's corners and no offsets: the element covers its parent.</summary>
    public void Stretch()
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        anchoredPosition = Vector2.Zero;
        sizeDelta = Vector2.Zero;
    }

    /// <summary>This element's rectangle inside the parent's, both in canvas units with y up.</summary>
    public Rect Place(Rect parent)
    {
        var origin = new Vector2(parent.x, parent.y);
        var span = parent.size;
        var min = origin + (span * anchorMin);
        var max = origin + (span * anchorMax);
        var size = max - min + sizeDelta;
        var pivotPoint = min + ((max - min) * pivot) + anchoredPosition;
        var corner = pivotPoint - (size * pivot);
        return new Rect(corner.X, corner.Y, size.X, size.Y);
    }
}
