// The camera shake a vibration becomes on the desktop: a short tremble of the view that fades out.
// Driven by real seconds handed in by the host, so a paused game still finishes its shake.
using System.Numerics;

namespace Gloamwick.Engine.Rendering;

public sealed class CameraShake
{
    public const float Duration = 0.4f;

    /// <summary>Metres the view moves at the start of a shake.</summary>
    public const float Amplitude = 0.05f;

    private float _remaining;
    private float _elapsed;

    public bool IsShaking => _remaining > 0;

    /// <summary>Offset of the view in the camera's own axes this frame (x right, y up).</summary>
    public Vector3 Offset { get; private set; }

    /// <summary>Starts a shake, or restarts the running one at full strength.</summary>
    public void Kick()
    {
        _remaining = Duration;
        _elapsed = 0;
    }

    public void Advance(float realSeconds)
    {
        if (_remaining <= 0)
        {
            Offset = Vector3.Zero;
            return;
        }

        _remaining = MathF.Max(0, _remaining - realSeconds);
        _elapsed += realSeconds;
        var strength = Amplitude * (_remaining / Duration);

        // Two unrelated frequencies per axis, so the tremble never settles into a visible rhythm.
        Offset = new Vector3(
            strength * (MathF.Sin(_elapsed * 71f) + (0.5f * MathF.Sin(_elapsed * 113f))) / 1.5f,
            strength * (MathF.Sin(_elapsed * 89f + 1.3f) + (0.5f * MathF.Sin(_elapsed * 127f))) / 1.5f,
            0);
    }
}
