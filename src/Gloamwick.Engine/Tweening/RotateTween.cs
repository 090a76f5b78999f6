// Turns its object from the rotation it had when the tween began to the target Euler angles, in its
// parent's space (local) or the world's, over a time in scaled game time; it lands exactly on the target
// when the time is up and not a frame before, then switches itself off. The way taken is the shortest
// turn between the two rotations. Made and restarted by Tween.RotateTo; one per object.
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Time;

namespace Gloamwick.Engine.Tweening;

public sealed class RotateTween : Behaviour
{
    private Quaternion _from;
    private Quaternion _to;
    private double _duration;
    private double _elapsed;
    private int _startFrame;

    public Vector3 eulerAngles { get; private set; }

    public float time { get; private set; }

    public bool isLocal { get; private set; }

    public TweenEase ease { get; private set; }

    /// <summary>True once the object stands at the target.</summary>
    public bool isDone => !enabled;

    /// <summary>Starts over from where the object is now; the running turn, if any, gives way.</summary>
    internal void Begin(Vector3 targetAngles, float seconds, bool local, TweenEase easing)
    {
        eulerAngles = targetAngles;
        time = seconds;
        isLocal = local;
        ease = easing;
        _from = local ? transform.localRotation : transform.rotation;
        _to = EulerAngles.ToQuaternion(targetAngles);
        _duration = Clock.AsWritten(seconds);
        _elapsed = 0;

        // Time counts from the next frame, whether this object's Update has run this frame or not.
        _startFrame = World.Clock.FrameCount;
        enabled = true;
        if (_duration <= 0)
        {
            Finish();
        }
    }

    protected internal override void Update()
    {
        if (World.Clock.FrameCount == _startFrame)
        {
            return;
        }

        _elapsed += World.Clock.PreciseDeltaTime;
        if (_elapsed + Clock.Epsilon >= _duration)
        {
            Finish();
            return;
        }

        var progress = (float)(_elapsed / _duration);
        Apply(Quaternion.Slerp(_from, _to, Eased(progress)));
    }

    private float Eased(float progress) => ease == TweenEase.Linear
        ? progress
        : progress * progress * (3 - (2 * progress));

    private void Finish()
    {
        Apply(_to);
        enabled = false;
    }

    private void Apply(Quaternion rotation)
    {
        if (isLocal)
        {
            transform.localRotation = rotation;
        }
        else
        {
            transform.rotation = rotation;
        }
    }
}
