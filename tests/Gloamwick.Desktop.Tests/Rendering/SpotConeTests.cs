/*
 * Checks which shapes SpotCone.Reaches counts as lit by one fixed lamp. Spheres are placed along
 * the axis, past the range, behind the lamp and beside the slanted edge, so each way of missing
 * has a near neighbour that reaches in. A mesh is then tried through its draw matrix.
 */
using System.Numerics;
using Gloamwick.Desktop.Rendering;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.Desktop.Tests.Rendering;

public sealed class SpotConeTests
{
    // A lamp at the origin shining down +Z, 10 m of range, a 60 degree cone.
    private static readonly SpotCone Cone = new(Vector3.Zero, Vector3.UnitZ, 10f, MathF.Cos(MathF.PI / 6f));

    /// <summary>
    /// At z = 5 a centre at x = 4 lies 4 * cos 30 - 5 * sin 30 = 0.96 m outside the edge, so a
    /// radius of 0.5 misses and 1.5 reaches.
    /// </summary>
    public static TheoryData<string, Vector3, float, bool> Spheres => new()
    {
        { "on the axis", new Vector3(0, 0, 5), 0.5f, true },
        { "past the range", new Vector3(0, 0, 12), 1f, false },
        { "its middle past the range, its near side within it", new Vector3(0, 0, 10.5f), 1f, true },
        { "behind the lamp", new Vector3(0, 0, -3), 1f, false },
        { "round the lamp itself", new Vector3(0, 0, -0.5f), 1f, true },
        { "outside the cone's edge", new Vector3(4, 0, 5), 0.5f, false },
        { "its middle outside the cone, its side in it", new Vector3(4, 0, 5), 1.5f, true },
        { "so close and large the axis runs through it", new Vector3(0.5f, 0, 1f), 1.1f, true },
    };

    [Theory]
    [MemberData(nameof(Spheres))]
    public void A_sphere_casts_a_shadow_only_where_it_reaches_into_the_cone_within_range(string where, Vector3 centre, float radius, bool reaches) =>
        Assert.True(Cone.Reaches(centre, radius) == reaches, where);

    /// <summary>
    /// The place is the same in both rows, so the matrix's scale alone decides.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(4f, true)]
    public void A_mesh_is_as_large_as_its_matrix_scales_it_wherever_it_stands(float scale, bool reaches)
    {
        // Beside the cone's edge: a small box misses it, a large one reaches in.
        var item = new DrawItem(UnitMesh.Box, Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(4, 0, 5), Color.White, Color.Black);

        Assert.Equal(reaches, Cone.Reaches(item));
    }
}
