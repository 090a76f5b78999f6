// The view's angles chasing where the input points them: input moves the target at once, the shown
// angles close the gap exponentially at the smoothing rate (per second), so the feel is the same at
// any frame rate. Smoothing 0 or less follows the input exactly. Pitch is up-positive degrees, kept
// within its limits; yaw turns right and is not limited.
namespace Gloamwick.FirstPerson;

public struct LookSmoothing
{
    public float TargetYaw;

    public float TargetPitch;

    public float Yaw;

    public float Pitch;

    /// <summary>Starts at rest, looking that way.</summary>
    public static LookSmoothing At(float yaw, float pitch) => new() { TargetYaw = yaw, Yaw = yaw, TargetPitch = pitch, Pitch = pitch };

    public void Add(float yawDegrees, float pitchDegrees, float minPitch, float maxPitch)
    {
        TargetYaw += yawDegrees;
        TargetPitch = Math.Clamp(TargetPitch + pitchDegrees, Math.Min(minPitch, maxPitch), Math.Max(minPitch, maxPitch));
    }

    public void Step(float smoothing, float seconds)
    {
        if (!(smoothing > 0))
        {
            Yaw = TargetYaw;
            Pitch = TargetPitch;
            return;
        }

        var follow = 1f - MathF.Exp(-smoothing * Math.Max(0, seconds));
        Yaw += (TargetYaw - Yaw) * follow;
        Pitch += (TargetPitch - Pitch) * follow;
    }
}
