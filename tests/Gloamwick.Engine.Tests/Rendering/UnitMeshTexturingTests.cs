using System.Numerics;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.Engine.Tests.Rendering;

// The lit shader lays a surface's texture by stretching each vertex's texture coordinates by the
// draw's scale along the axes the vertex names (TexAxes; the round axis is the mean of x and z).
// These check the unit meshes' side of that bargain: stretched so, texture lengths are metres.
public sealed class UnitMeshTexturingTests
{
    public static TheoryData<UnitMesh> FlatFaced => [UnitMesh.Box, UnitMesh.Plane];

    public static TheoryData<UnitMesh> Round => [UnitMesh.Cylinder, UnitMesh.CoarseCylinder, UnitMesh.Sphere, UnitMesh.MediumSphere, UnitMesh.CoarseSphere, UnitMesh.TinySphere];

    [Theory]
    [MemberData(nameof(FlatFaced))]
    public void On_flat_faces_every_edge_is_as_long_in_the_texture_as_on_the_scaled_mesh(UnitMesh shape)
    {
        var mesh = ProceduralMesh.Build(shape);
        // A wall 4 m long and one 1 m long, both 3 m high and 0.2 m thick.
        foreach (var scale in new[] { new Vector3(4f, 3f, 0.2f), new Vector3(1f, 3f, 0.2f), new Vector3(0.2f, 3f, 10f) })
        {
            for (var t = 0; t < mesh.Indices.Count; t += 3)
            {
                for (var corner = 0; corner < 3; corner++)
                {
                    int a = mesh.Indices[t + corner], b = mesh.Indices[t + ((corner + 1) % 3)];
                    var onMesh = Vector3.Distance(mesh.Positions[a] * scale, mesh.Positions[b] * scale);
                    var inTexture = Vector2.Distance(Metres(mesh, a, scale), Metres(mesh, b, scale));
                    Assert.Equal(onMesh, inTexture, 4);
                }
            }
        }
    }

    [Fact]
    public void Textures_stand_upright_on_a_boxs_sides_with_their_second_direction_up()
    {
        var mesh = ProceduralMesh.Build(UnitMesh.Box);
        for (var i = 0; i < mesh.Positions.Count; i++)
        {
            if (MathF.Abs(mesh.Normals[i].Y) < 0.5f)
            {
                Assert.Equal(1f, mesh.TexAxes[i].Y);
                Assert.Equal(mesh.Positions[i].Y, mesh.TexCoords[i].Y, 5);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Round))]
    public void Round_the_middle_of_a_round_shape_the_texture_runs_its_circumference(UnitMesh shape)
    {
        var mesh = ProceduralMesh.Build(shape);
        const float diameter = 0.6f;
        var scale = new Vector3(diameter, 2f, diameter);
        // The ring of side vertices nearest the middle height, in order round.
        var ring = Enumerable.Range(0, mesh.Positions.Count)
            .Where(i => MathF.Abs(mesh.Normals[i].Y) < 0.3f)
            .GroupBy(i => MathF.Round(mesh.Positions[i].Y, 3))
            .OrderBy(group => MathF.Abs(group.Key))
            .First()
            .OrderBy(i => mesh.TexCoords[i].X)
            .ToArray();
        var roundTexture = Metres(mesh, ring[^1], scale).X - Metres(mesh, ring[0], scale).X;
        var radius = diameter * new Vector2(mesh.Positions[ring[0]].X, mesh.Positions[ring[0]].Z).Length();
        Assert.Equal(2 * MathF.PI * radius, roundTexture, 3);
    }

    [Theory]
    [MemberData(nameof(Round))]
    public void A_round_shapes_texture_runs_up_with_its_height(UnitMesh shape)
    {
        var mesh = ProceduralMesh.Build(shape);
        var scale = new Vector3(0.5f, 3f, 0.5f);
        var side = Enumerable.Range(0, mesh.Positions.Count).Where(i => MathF.Abs(mesh.Normals[i].Y) < 0.99f).ToArray();
        var top = side.MaxBy(i => mesh.Positions[i].Y);
        var bottom = side.MinBy(i => mesh.Positions[i].Y);
        var height = MathF.Abs(Metres(mesh, top, scale).Y - Metres(mesh, bottom, scale).Y);
        // A cylinder's side is as tall as it is; a sphere's meridian is longer than its height.
        Assert.True(height >= 0.999f * 3f * (mesh.Positions[top].Y - mesh.Positions[bottom].Y), $"{height:F3} m of texture up {shape}");
    }

    /// <summary>The vertex's texture coordinates in metres, for a draw of the unit mesh scaled so.</summary>
    private static Vector2 Metres(ProceduralMesh mesh, int vertex, Vector3 scale)
    {
        var axes = mesh.TexAxes[vertex];
        return mesh.TexCoords[vertex] * new Vector2(AxisScale(scale, (int)axes.X), AxisScale(scale, (int)axes.Y));
    }

    private static float AxisScale(Vector3 scale, int axis) => axis switch
    {
        0 => scale.X,
        1 => scale.Y,
        2 => scale.Z,
        ProceduralMesh.RoundAxis => (scale.X + scale.Z) / 2,
        _ => throw new ArgumentOutOfRangeException(nameof(axis), axis, "not an axis"),
    };
}
