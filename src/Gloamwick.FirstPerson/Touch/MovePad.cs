// The on-screen move stick: the pointer's offset from the pad's centre, as a share of the pad's
// half-size, is the move (x right, y forward), no longer than 1, with a small dead zone. The knob
// picture follows it.
using System.Numerics;
using Gloamwick.Engine.UI;

namespace Gloamwick.FirstPerson;

public sealed class MovePad : TouchControl
{
    /// <summary>The picture that follows the pointer inside the pad; may be absent.</summary>
    public RectTransform? knob;

    public float deadZone = 0.1f;

    private PadGrip _grip;
    private Vector2 _value;

    public Vector2 Value
    {
        get
        {
            Sample();
            return _value;
        }
    }

    protected override void Read()
    {
        _grip.Read(World.Input, PointerPressing, button is { isActiveAndEnabled: true });
        _value = _grip.Held && button is not null && World.Ui.TryGetScreenRect(button, out var rect) ? Stick(rect, _grip.Current) : Vector2.Zero;
        if (knob is not null && GetComponent<RectTransform>() is { } pad)
        {
            knob.anchoredPosition = _value * (MathF.Min(pad.sizeDelta.X, pad.sizeDelta.Y) / 2);
        }
    }

    private Vector2 Stick(Rect rect, Vector2 pointer)
    {
        var radius = MathF.Min(rect.width, rect.height) / 2;
        if (radius <= 0)
        {
            return Vector2.Zero;
        }

        var centre = new Vector2(rect.x + (rect.width / 2), rect.y + (rect.height / 2));
        var offset = (pointer - centre) / radius;
        var stick = new Vector2(offset.X, -offset.Y);
        var length = stick.Length();
        if (length <= deadZone)
        {
            return Vector2.Zero;
        }

        return length > 1 ? stick / length : stick;
    }
}
