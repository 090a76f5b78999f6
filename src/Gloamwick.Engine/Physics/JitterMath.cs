// Conversions between the engine's System.Numerics values and Jitter2's. Both use the same axes and
// the same quaternion convention (checked by the physics tests), so a conversion is a field copy.
using System.Numerics;
using Jitter2.LinearMath;

namespace Gloamwick.Engine.Physics;

internal static class JitterMath
{
    public static JVector ToJitter(this Vector3 v) => new(v.X, v.Y, v.Z);

    public static Vector3 ToNumerics(this JVector v) => new(v.X, v.Y, v.Z);

    public static JQuaternion ToJitter(this Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    public static Quaternion ToNumerics(this JQuaternion q) => new(q.X, q.Y, q.Z, q.W);

    public static bool Near(Vector3 a, Vector3 b, float tolerance) => Vector3.DistanceSquared(a, b) <= tolerance * tolerance;

    /// <summary>Same rotation within the tolerance; q and -q are the same rotation.</summary>
    public static bool Near(Quaternion a, Quaternion b, float tolerance) => 1 - MathF.Abs(Quaternion.Dot(a, b)) <= tolerance;
}
