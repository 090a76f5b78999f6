// The drawing state the interface changes on a graphic apart from its designer colour: the alpha that
// CrossFadeAlpha animates and the tint a button's state puts on its picture. A fade is kept as its
// start and end, and read against the world's clock, so nothing has to tick it each frame.
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.UI;

public sealed class CanvasRenderer
{
    private readonly Graphic _owner;
    private float _from = 1;
    private float _to = 1;
    private double _start;
    private double _duration;
    private bool _realtime;

    internal CanvasRenderer(Graphic owner) => _owner = owner;

    /// <summary>Multiplies the graphic's colour; a button sets it from its state.</summary>
    public Color tint { get; internal set; } = Color.White;

    public float GetAlpha()
    {
        if (_duration <= 0)
        {
            return _to;
        }

        var clock = _owner.World.Clock;
        var now = _realtime ? clock.RealtimeSinceStartup : clock.Time;
        var progress = Math.Clamp((now - _start) / _duration, 0, 1);
        return _from + (float)((_to - _from) * progress);
    }

    /// <summary>Sets the alpha at once, ending any fade.</summary>
    public void SetAlpha(float alpha)
    {
        _from = _to = alpha;
        _duration = 0;
    }

    internal void FadeAlpha(float alpha, float duration, bool realtime)
    {
        if (duration <= 0)
        {
            SetAlpha(alpha);
            return;
        }

        var clock = _owner.World.Clock;
        _from = GetAlpha();
        _to = alpha;
        _realtime = realtime;
        _start = realtime ? clock.RealtimeSinceStartup : clock.Time;
        _duration = duration;
    }

    /// <summary>A copy's renderer: the same alpha and tint, owned by the copy.</summary>
    internal CanvasRenderer CopyFor(Graphic owner) => new(owner)
    {
        _from = _from,
        _to = _to,
        _start = _start,
        _duration = _duration,
        _realtime = _realtime,
        tint = tint,
    };
}
