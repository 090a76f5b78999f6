// Where the pellets of one shot go: each within spreadDegrees of the aim, spread evenly over the
// cone's opening (not bunched in its middle); no spread sends every pellet straight along the aim.
using System.Numerics;

namespace Gloamwick.FirstPerson;

public static class ShotPattern
{
    public static void Fill(Vector3 forward, Vector3 up, float spreadDegrees, GameRandom random, Span<Vector3> directions)
    {
        ArgumentNullException.ThrowIfNull(random);
        forward = Vector3.Normalize(forward);
        var spread = Math.Clamp(spreadDegrees, 0, 90) * (MathF.PI / 180f);
        if (spread <= 0)
        {
            directions.Fill(forward);
            return;
        }

        var right = Vector3.Cross(up, forward);
        if (right.LengthSquared() < 1e-8f)
        {
            right = Vector3.Cross(Vector3.UnitX, forward);
        }

        right = Vector3.Normalize(right);
        var across = Vector3.Cross(forward, right);
        for (var i = 0; i < directions.Length; i++)
        {
            // The square root spreads the pellets evenly over the opening's area.
            var off = spread * MathF.Sqrt(random.Value());
            var around = 2f * MathF.PI * random.Value();
            var sideways = (right * MathF.Cos(around)) + (across * MathF.Sin(around));
            directions[i] = Vector3.Normalize((forward * MathF.Cos(off)) + (sideways * MathF.Sin(off)));
        }
    }
}
