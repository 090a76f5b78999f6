// An axis-aligned rectangle: position of its minimum corner and its size. Interface layout uses it in
// two spaces, said where it is used: canvas units with y up (RectTransform) and window pixels with
// y down, origin top left (hit testing, drawing, OnGUI).
using System.Numerics;

namespace Gloamwick.Engine.UI;

public readonly record struct Rect(float x, float y, float width, float height)
{
    public float xMin => x;

    public float yMin => y;

    public float xMax => x + width;

    public float yMax => y + height;

    public Vector2 center => new(x + (width / 2), y + (height / 2));

    public Vector2 size => new(width, height);

    /// <summary>True when the point lies inside; the minimum edges are inside, the maximum ones are not.</summary>
    public bool Contains(Vector2 point) => point.X >= x && point.X < xMax && point.Y >= y && point.Y < yMax;

    public static Rect MinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);
}
