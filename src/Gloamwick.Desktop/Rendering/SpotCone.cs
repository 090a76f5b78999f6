// Which meshes a spot light reaches, to light them or to have them throw its shadow: those whose
// bounding sphere reaches into the lamp's cone before its range ends. Plain arithmetic, no trigonometry per mesh: a sphere seen at an
// angle A from the axis, spanning an angle B round its centre, touches a cone of half angle C when
// A - B < C, that is cos(A - B) > cos C (or when the axis runs through it).
using System.Numerics;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.Desktop.Rendering;

internal readonly struct SpotCone(Vector3 apex, Vector3 axis, float range, float cosineHalfAngle)
{
    /// <summary>Half the diagonal of the unit cube every unit mesh fits in.</summary>
    internal static readonly float UnitRadius = MathF.Sqrt(3f) / 2f;

    public static SpotCone Of(in LightItem lamp) => new(lamp.Position, lamp.Direction, lamp.Range, lamp.CosineOuter);

    /// <summary>The spot lights whose cone reaches the sphere round a mesh, as bits by their place in the list.</summary>
    public static int Mask(List<LightItem> spots, Vector3 centre, float radius)
    {
        var mask = 0;
        for (var i = 0; i < spots.Count; i++)
        {
            if (Of(spots[i]).Reaches(centre, radius))
            {
                mask |= 1 << i;
            }
        }

        return mask;
    }

    public bool Reaches(in DrawItem item) => Reaches(item.World.Translation, Radius(item.World));

    /// <summary>The radius of the sphere round a unit mesh placed and sized by that matrix.</summary>
    public static float Radius(in Matrix4x4 world) =>
        UnitRadius * MathF.Sqrt(MathF.Max(Vector3.TransformNormal(Vector3.UnitX, world).LengthSquared(), MathF.Max(Vector3.TransformNormal(Vector3.UnitY, world).LengthSquared(), Vector3.TransformNormal(Vector3.UnitZ, world).LengthSquared())));

    public bool Reaches(Vector3 centre, float radius)
    {
        var path = centre - apex;
        var distance = path.Length();
        if (distance <= radius)
        {
            return true;
        }

        if (distance - radius >= range)
        {
            return false;
        }

        var cosA = Vector3.Dot(path, axis) / distance;
        var sinA = MathF.Sqrt(MathF.Max(1f - (cosA * cosA), 0f));
        var sinB = radius / distance;
        var cosB = MathF.Sqrt(1f - (sinB * sinB));

        // A <= B: the axis runs through the sphere.
        return cosA >= cosB || (cosA * cosB) + (sinA * sinB) > cosineHalfAngle;
    }
}
