// The on-screen look area: dragging across it turns the view as moving the mouse would, a tenth of a
// unit per pixel of the 1920 x 1080 reference, so the same drag turns the same at any window size.
using System.Numerics;
using Gloamwick.Engine.UI;

namespace Gloamwick.FirstPerson;

public sealed class LookPad : TouchControl
{
    public float unitsPerPixel = 0.1f;

    private PadGrip _grip;
    private Vector2 _delta;
    private Canvas? _canvas;

    /// <summary>This frame's drag: x right, y up.</summary>
    public Vector2 Delta
    {
        get
        {
            Sample();
            return _delta;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        _canvas = Hierarchy.InParents<Canvas>(transform);
    }

    protected override void Read()
    {
        _grip.Read(World.Input, PointerPressing, button is { isActiveAndEnabled: true });
        if (!_grip.Held)
        {
            _delta = Vector2.Zero;
            return;
        }

        var pixels = _grip.Current - _grip.Last;
        var scale = _canvas?.ScaleFor(World.Input.screenSize) ?? 1;
        _delta = new Vector2(pixels.X, -pixels.Y) / scale * unitsPerPixel;
    }
}
