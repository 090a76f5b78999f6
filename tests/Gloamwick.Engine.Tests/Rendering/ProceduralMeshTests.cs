/*
 * Checks the geometry that ProceduralMesh.Build makes for the unit shapes: valid indices, winding,
 * extent, closed surfaces, enclosed volume and the profiles of the round shapes. Tests that look
 * at faces walk the index list three at a time and fetch each triangle through Corners. The edge
 * test also tallies edges by position through Count and Round. Each test builds its own meshes, so
 * no state passes between them.
 */
using System.Numerics;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.Engine.Tests.Rendering;

public sealed class ProceduralMeshTests
{
    /// <summary>
    /// Read from the enum, so a new shape enters the tests that use this list without being added
    /// here.
    /// </summary>
    public static TheoryData<UnitMesh> Shapes => [.. Enum.GetValues<UnitMesh>()];

    /// <summary>
    /// Listed by hand, so a new solid must be added. The flat plane is left out, because its border
    /// edges belong to one triangle only.
    /// </summary>
    public static TheoryData<UnitMesh> ClosedShapes => [UnitMesh.Box, UnitMesh.Sphere, UnitMesh.Cylinder, UnitMesh.CoarseSphere, UnitMesh.MediumSphere, UnitMesh.TinySphere, UnitMesh.CoarseCylinder, UnitMesh.Cone, UnitMesh.Tube, UnitMesh.Wedge, UnitMesh.Flare];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Triangles_index_real_vertices_and_normals_have_unit_length(UnitMesh shape)
    {
        var mesh = ProceduralMesh.Build(shape);
        Assert.Equal(0, mesh.Indices.Count % 3);
        Assert.NotEmpty(mesh.Indices);
        Assert.All(mesh.Indices, index => Assert.InRange(index, 0, mesh.Positions.Count - 1));
        // Positions, normals and texture coordinates are parallel lists read with the same index,
        // so their counts must agree.
        Assert.Equal(mesh.Positions.Count, mesh.Normals.Count);
        Assert.Equal(mesh.Positions.Count, mesh.TexCoords.Count);
        Assert.All(mesh.Normals, normal => Assert.Equal(1f, normal.Length(), 4));
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Front_faces_wind_clockwise_seen_from_outside_as_the_renderer_culls(UnitMesh shape)
    {
        var mesh = ProceduralMesh.Build(shape);
        for (var t = 0; t < mesh.Indices.Count; t += 3)
        {
            var (a, b, c) = Corners(mesh, t);
            // The sum of the corner normals gives the outward side of the face. Its length does
            // not matter, as only the sign of the dot product is used.
            var normal = mesh.Normals[mesh.Indices[t]] + mesh.Normals[mesh.Indices[t + 1]] + mesh.Normals[mesh.Indices[t + 2]];
            var cross = Vector3.Cross(b - a, c - a);
            // Checked first because a triangle without area has a zero cross product, which would
            // otherwise be reported as facing the wrong way.
            Assert.True(cross.Length() > 1e-7f, $"triangle {t / 3} has no area");
            Assert.True(Vector3.Dot(cross, normal) < 0, $"triangle {t / 3} faces the wrong way");
        }
    }

    [Theory]
    [InlineData(UnitMesh.Sphere, UnitMesh.MediumSphere)]
    [InlineData(UnitMesh.Sphere, UnitMesh.CoarseSphere)]
    [InlineData(UnitMesh.CoarseSphere, UnitMesh.TinySphere)]
    [InlineData(UnitMesh.Cylinder, UnitMesh.CoarseCylinder)]
    public void A_coarse_shape_has_at_most_half_the_triangles_of_its_round_one(UnitMesh round, UnitMesh coarse)
    {
        var detailed = ProceduralMesh.Build(round).Indices.Count;
        Assert.True(ProceduralMesh.Build(coarse).Indices.Count * 2 <= detailed, "half the triangles or fewer");
    }

    [Theory]
    [InlineData(UnitMesh.Box, 0.5f)]
    [InlineData(UnitMesh.Sphere, 0.5f)]
    [InlineData(UnitMesh.Cylinder, 0.5f)]
    [InlineData(UnitMesh.CoarseSphere, 0.5f)]
    [InlineData(UnitMesh.MediumSphere, 0.5f)]
    [InlineData(UnitMesh.TinySphere, 0.5f)]
    [InlineData(UnitMesh.CoarseCylinder, 0.5f)]
    [InlineData(UnitMesh.Flare, 0.5f)]
    [InlineData(UnitMesh.Cone, 0.5f)]
    [InlineData(UnitMesh.Tube, 0.5f)]
    [InlineData(UnitMesh.Wedge, 0.5f)]
    [InlineData(UnitMesh.Plane, 0f)]
    public void Each_shape_fills_the_unit_box(UnitMesh shape, float halfHeight)
    {
        var mesh = ProceduralMesh.Build(shape);
        Assert.Equal(-0.5f, mesh.Positions.Min(p => p.X), 4);
        Assert.Equal(0.5f, mesh.Positions.Max(p => p.X), 4);
        Assert.Equal(-0.5f, mesh.Positions.Min(p => p.Z), 4);
        Assert.Equal(0.5f, mesh.Positions.Max(p => p.Z), 4);
        // The plane has a half height of 0, so its vertices must all lie at Y = 0.
        Assert.Equal(-halfHeight, mesh.Positions.Min(p => p.Y), 4);
        Assert.Equal(halfHeight, mesh.Positions.Max(p => p.Y), 4);
    }

    [Theory]
    [MemberData(nameof(ClosedShapes))]
    public void Solid_shapes_are_closed_every_edge_joining_two_triangles(UnitMesh shape)
    {
        var mesh = ProceduralMesh.Build(shape);
        var edges = new Dictionary<(Vector3, Vector3), int>();
        for (var t = 0; t < mesh.Indices.Count; t += 3)
        {
            var (a, b, c) = Corners(mesh, t);
            Count(edges, a, b);
            Count(edges, b, c);
            Count(edges, c, a);
        }

        // A count of 1 would mean a hole along that edge, and 3 or more would mean faces that
        // overlap or meet wrongly.
        Assert.All(edges, edge => Assert.Equal(2, edge.Value));
    }

    /// <summary>
    /// Summed over a closed mesh, the triangles' signed volumes give the volume it encloses, negative
    /// for the game's winding; a face wound the wrong way, a missing one or a misplaced bore changes it.
    /// The round shapes are polygons of <see cref="ProceduralMesh.RoundSlices"/> sides.
    /// </summary>
    [Theory]
    [InlineData(UnitMesh.Box, 1f, 0f)]
    [InlineData(UnitMesh.Cylinder, 1f, 0f)]
    [InlineData(UnitMesh.Cone, 1f / 3f, 0f)]
    [InlineData(UnitMesh.Tube, 1f, ProceduralMesh.TubeBore)]
    [InlineData(UnitMesh.Wedge, 0.5f, 0f)]
    [InlineData(UnitMesh.Flare, (1f + ProceduralMesh.FlareTop + (ProceduralMesh.FlareTop * ProceduralMesh.FlareTop)) / 3f, 0f)]
    public void A_closed_shape_encloses_its_volume_wound_inward(UnitMesh shape, float ofItsRoundOrSquare, float bore)
    {
        var mesh = ProceduralMesh.Build(shape);
        var n = ProceduralMesh.RoundSlices;
        // Area of a regular polygon of radius 0.5: n triangles of ½ × 0.25 × sin(2π/n) each. With
        // n = 4 that is 0.5, below the circle's 0.785, so the true circle's area would not match
        // the mesh.
        var polygon = 0.5f * n * 0.25f * MathF.Sin(2 * MathF.PI / n);
        // The bore is a share of the radius, so it takes its square from the area: a bore of 0.5
        // would leave 0.75 of the section. Box and wedge have a square base of area 1.
        var section = shape is UnitMesh.Box or UnitMesh.Wedge ? 1f : polygon * (1 - (bore * bore));
        var volume = 0f;
        for (var t = 0; t < mesh.Indices.Count; t += 3)
        {
            var (a, b, c) = Corners(mesh, t);
            // This is the signed volume of the tetrahedron between the triangle and the origin.
            // Over a closed mesh the parts outside the shape cancel out.
            volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6f;
        }

        // The section is multiplied by the share of a straight prism that the shape fills: 1 for
        // the cylinder, a third for the cone, half for the wedge. The minus sign comes from the
        // clockwise winding.
        Assert.Equal(-section * ofItsRoundOrSquare, volume, 4);
    }

    [Fact]
    public void The_tube_is_hollow_its_bore_facing_the_axis_and_its_ends_flat_rings()
    {
        var mesh = ProceduralMesh.Build(UnitMesh.Tube);
        for (var i = 0; i < mesh.Positions.Count; i++)
        {
            var p = mesh.Positions[i];
            var across = new Vector2(p.X, p.Z).Length();
            Assert.InRange(across, (0.5f * ProceduralMesh.TubeBore) - 1e-4f, 0.5f + 1e-4f);
            var n = mesh.Normals[i];
            if (MathF.Abs(n.Y) > 0.5f)
            {
                // The product is +0.5 only for a vertex at an end whose normal points away from
                // the middle. At Y = -0.5 with a normal pointing up it would be -0.5 and fail.
                Assert.Equal(0.5f, MathF.Abs(p.Y) * MathF.Sign(n.Y * p.Y), 4);
            }
            else
            {
                var outward = Vector3.Dot(n, Vector3.Normalize(new Vector3(p.X, 0, p.Z)));
                // Beyond 0.45 from the axis is the outer wall, whose normals point out (1); nearer
                // is the bore, whose normals point at the axis (-1). The split needs the bore's
                // radius to stay below 0.45.
                Assert.Equal(across > 0.45f ? 1f : -1f, outward, 4);
            }
        }
    }

    [Fact]
    public void The_cone_narrows_to_its_point_with_side_normals_leaning_up_and_out_over_a_flat_base()
    {
        var mesh = ProceduralMesh.Build(UnitMesh.Cone);
        for (var i = 0; i < mesh.Positions.Count; i++)
        {
            var p = mesh.Positions[i];
            var n = mesh.Normals[i];
            if (n.Y > 0)
            {
                // The radius falls evenly from 0.5 at the base to 0 at the point, so halfway up,
                // at Y = 0, it is 0.25.
                Assert.Equal(0.5f * (0.5f - p.Y), new Vector2(p.X, p.Z).Length(), 4);
                // The side moves in 0.5 while rising 1, so its normal goes 1 out and 0.5 up.
                // Divided by its length √1.25, the upward part is about 0.447.
                Assert.Equal(0.5f / MathF.Sqrt(1.25f), n.Y, 4);
            }
            else
            {
                Assert.Equal((-0.5f, -1f), (p.Y, n.Y));
            }
        }
    }

    [Fact]
    public void The_sphere_is_round_with_normals_pointing_out_from_its_centre()
    {
        var mesh = ProceduralMesh.Build(UnitMesh.Sphere);
        for (var i = 0; i < mesh.Positions.Count; i++)
        {
            Assert.Equal(0.5f, mesh.Positions[i].Length(), 4);
            // The dot product of two unit vectors is 1 only when they point the same way.
            Assert.Equal(1f, Vector3.Dot(Vector3.Normalize(mesh.Positions[i]), mesh.Normals[i]), 4);
        }
    }

    [Fact]
    public void The_flare_narrows_to_its_top_with_side_normals_square_to_its_slope()
    {
        var mesh = ProceduralMesh.Build(UnitMesh.Flare);
        // Taking the largest distance from the axis finds the rim, even if the cap also has
        // vertices nearer the middle.
        var top = mesh.Positions.Where(p => p.Y > 0.49f).Max(p => new Vector2(p.X, p.Z).Length());
        Assert.Equal(ProceduralMesh.FlareTop / 2, top, 4);

        // Along the side, from a bottom rim point straight up the slope to the top rim point above it.
        for (var i = 0; i < mesh.Positions.Count; i++)
        {
            var rim = new Vector2(mesh.Positions[i].X, mesh.Positions[i].Z);
            var normal = mesh.Normals[i];
            // Skips the flat caps and points on the axis. The latter have no outward direction,
            // and normalising a zero vector would give NaN.
            if (MathF.Abs(normal.Y) > 0.99f || rim.Length() < 0.01f)
            {
                continue;
            }

            var outward = Vector2.Normalize(rim);
            // For a rise of 1 the side moves in from 0.5 to half of FlareTop. With a FlareTop of
            // 0.5, for example, that is 0.25 inward.
            var slope = new Vector3(-outward.X * (1 - ProceduralMesh.FlareTop) / 2, 1, -outward.Y * (1 - ProceduralMesh.FlareTop) / 2);
            Assert.Equal(0f, Vector3.Dot(slope, normal), 4);
            Assert.True(Vector2.Dot(outward, new Vector2(normal.X, normal.Z)) > 0.9f, "side normals face out");
            Assert.True(normal.Y > 0, "and tilt up, as the side leans in");
        }
    }

    /// <summary>
    /// The second argument is a position in the index list, not a triangle number, so callers
    /// advance it by 3.
    /// </summary>
    private static (Vector3 A, Vector3 B, Vector3 C) Corners(ProceduralMesh mesh, int first) =>
        (mesh.Positions[mesh.Indices[first]], mesh.Positions[mesh.Indices[first + 1]], mesh.Positions[mesh.Indices[first + 2]]);

    /// <summary>Edges are matched by position: seams repeat a vertex with another normal or texture coordinate.</summary>
    private static void Count(Dictionary<(Vector3, Vector3), int> edges, Vector3 from, Vector3 to)
    {
        var a = Round(from);
        var b = Round(to);
        // The ends are ordered by X, then Y, then Z, so an edge gets the same key whichever way it
        // is walked. Neighbouring triangles walk a shared edge in opposite directions and would
        // otherwise be counted apart.
        var key = a.X < b.X || (a.X == b.X && (a.Y < b.Y || (a.Y == b.Y && a.Z <= b.Z))) ? (a, b) : (b, a);
        edges[key] = edges.GetValueOrDefault(key) + 1;
    }

    /// <summary>
    /// Four decimals bring together corners that differ only by rounding error. Adding 0f turns -0
    /// into +0, so a key holds only one form of zero.
    /// </summary>
    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 4) + 0f, MathF.Round(v.Y, 4) + 0f, MathF.Round(v.Z, 4) + 0f);
}
