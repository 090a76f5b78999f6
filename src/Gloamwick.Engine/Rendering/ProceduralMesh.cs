// The vertex data of the unit meshes, made in code: a 1 x 1 x 1 box, a 1 x 1 plane facing up, a sphere
// and a cylinder of diameter 1 (the cylinder 1 tall), and a flare 1 tall, 1 across at the bottom and
// FlareTop across at the top, all centred on the origin. Front faces wind
// clockwise seen from outside, as the game's left-handed axes (+Z forward) expect: the cross product
// of a triangle's first two edges points into the shape. No graphics calls: the host uploads the arrays.
// Texture coordinates are lengths on the unit mesh, and each vertex names the axes of the object that
// stretch them (TexAxes), so the lit shader, multiplying them by the draw's scale along those axes,
// lays a surface's texture at the same size in metres on a mesh of any size: a wall ten metres long
// repeats its tiles rather than stretching one over it, with one shared mesh for every size.
using System.Numerics;

namespace Gloamwick.Engine.Rendering;

public sealed partial class ProceduralMesh
{
    public const int SphereRings = 16;
    public const int RoundSlices = 24;

    /// <summary>The coarse shapes' divisions: enough to read as round at a few dozen pixels across.</summary>
    public const int CoarseSphereRings = 8;
    public const int CoarseRoundSlices = 12;

    /// <summary>The medium sphere's divisions, between the coarse one and the full one.</summary>
    public const int MediumSphereRings = 10;
    public const int MediumSphereSlices = 16;

    /// <summary>The tiny sphere's divisions: an eye or a knuckle a dozen pixels across.</summary>
    public const int TinySphereRings = 4;
    public const int TinySphereSlices = 8;

    /// <summary>The <see cref="TexAxes"/> value for the way round a round shape.</summary>
    public const int RoundAxis = 3;

    /// <summary>The flare's diameter at the top, its bottom being 1.</summary>
    public const float FlareTop = 0.6f;

    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Vector2> _texCoords = [];
    private readonly List<Vector2> _texAxes = [];
    private readonly List<ushort> _indices = [];

    private ProceduralMesh()
    {
    }

    public IReadOnlyList<Vector3> Positions => _positions;

    public IReadOnlyList<Vector3> Normals => _normals;

    /// <summary>Lengths on the unit mesh along the texture's two directions.</summary>
    public IReadOnlyList<Vector2> TexCoords => _texCoords;

    /// <summary>
    /// Per vertex, which of the object's axes stretch its texture coordinates when the mesh is drawn
    /// scaled: 0, 1, 2 for x, y, z, and <see cref="RoundAxis"/> for the way round a cylinder or sphere,
    /// whose length is the mean of the x and z scales.
    /// </summary>
    public IReadOnlyList<Vector2> TexAxes => _texAxes;

    /// <summary>Three per triangle, into the vertex lists.</summary>
    public IReadOnlyList<ushort> Indices => _indices;

    public static ProceduralMesh Build(UnitMesh mesh)
    {
        var built = new ProceduralMesh();
        switch (mesh)
        {
            case UnitMesh.Box:
                built.AddBox();
                break;
            case UnitMesh.Plane:
                built.AddQuad(Vector3.Zero, Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ);
                break;
            case UnitMesh.Sphere:
                built.AddSphere(SphereRings, RoundSlices);
                break;
            case UnitMesh.Cylinder:
                built.AddCylinder(RoundSlices);
                break;
            case UnitMesh.CoarseSphere:
                built.AddSphere(CoarseSphereRings, CoarseRoundSlices);
                break;
            case UnitMesh.MediumSphere:
                built.AddSphere(MediumSphereRings, MediumSphereSlices);
                break;
            case UnitMesh.TinySphere:
                built.AddSphere(TinySphereRings, TinySphereSlices);
                break;
            case UnitMesh.CoarseCylinder:
                built.AddCylinder(CoarseRoundSlices);
                break;
            case UnitMesh.Flare:
                built.AddCylinder(RoundSlices, FlareTop);
                break;
            case UnitMesh.Cone:
                built.AddCone(RoundSlices);
                break;
            case UnitMesh.Tube:
                built.AddTube(RoundSlices);
                break;
            case UnitMesh.Wedge:
                built.AddWedge();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(mesh), mesh, "no such unit mesh");
        }

        return built;
    }

    private void AddBox()
    {
        // Each face's two edge directions u, v are chosen so that u x v points inward (-normal).
        AddQuad(new Vector3(0.5f, 0, 0), Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY);
        AddQuad(new Vector3(-0.5f, 0, 0), -Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        AddQuad(new Vector3(0, 0.5f, 0), Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ);
        AddQuad(new Vector3(0, -0.5f, 0), -Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX);
        AddQuad(new Vector3(0, 0, 0.5f), Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX);
        AddQuad(new Vector3(0, 0, -0.5f), -Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY);
    }

    /// <summary>A unit square around <paramref name="centre"/>; u x v must point against the normal.</summary>
    private void AddQuad(Vector3 centre, Vector3 normal, Vector3 u, Vector3 v)
    {
        var first = (ushort)_positions.Count;
        // Textures stand upright on the sides (across, then up) and lie along x and z on top and below.
        var upright = MathF.Abs(normal.Y) < 0.5f;
        var across = upright ? Vector3.Normalize(Vector3.Cross(Vector3.UnitY, normal)) : Vector3.UnitX;
        var up = upright ? Vector3.UnitY : Vector3.UnitZ;
        AddQuadVertex(centre - (0.5f * u) - (0.5f * v), normal, across, up);
        AddQuadVertex(centre + (0.5f * u) - (0.5f * v), normal, across, up);
        AddQuadVertex(centre + (0.5f * u) + (0.5f * v), normal, across, up);
        AddQuadVertex(centre - (0.5f * u) + (0.5f * v), normal, across, up);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first, first + 2, first + 3);
    }

    private void AddSphere(int rings, int slices)
    {
        var first = _positions.Count;
        for (var ring = 0; ring <= rings; ring++)
        {
            var theta = MathF.PI * ring / rings;
            for (var slice = 0; slice <= slices; slice++)
            {
                var phi = 2 * MathF.PI * slice / slices;
                var normal = new Vector3(MathF.Sin(theta) * MathF.Cos(phi), MathF.Cos(theta), MathF.Sin(theta) * MathF.Sin(phi));
                // Round the equator and down a meridian of a sphere of diameter 1.
                AddVertex(0.5f * normal, normal, new Vector2(MathF.PI * slice / slices, 0.5f * MathF.PI * ring / rings), new Vector2(RoundAxis, 1));
            }
        }

        // Rings go down from the top and slices go round towards +Z: (down, round) winds inward.
        var row = slices + 1;
        for (var ring = 0; ring < rings; ring++)
        {
            for (var slice = 0; slice < slices; slice++)
            {
                var a = first + (ring * row) + slice;
                var below = a + row;
                // The rows at the poles are one point each: skip the triangles that would have no area.
                if (ring < rings - 1)
                {
                    AddTriangle(a, below, below + 1);
                }

                if (ring > 0)
                {
                    AddTriangle(a, below + 1, a + 1);
                }
            }
        }
    }

    /// <summary>A round side from a top <paramref name="top"/> across to a bottom 1 across, closed at both ends.</summary>
    private void AddCylinder(int slices, float top = 1f)
    {
        var first = _positions.Count;

        // The side leans in by (1 - top) / 2 over its height of 1: its normals tilt up by as much.
        var lean = (1f - top) / 2f;
        for (var level = 0; level <= 1; level++)
        {
            var y = 0.5f - level;
            var radius = level == 0 ? 0.5f * top : 0.5f;
            for (var slice = 0; slice <= slices; slice++)
            {
                var phi = 2 * MathF.PI * slice / slices;
                var rim = new Vector3(MathF.Cos(phi), 0, MathF.Sin(phi));
                var normal = Vector3.Normalize(rim + new Vector3(0, lean, 0));
                AddVertex((radius * rim) + new Vector3(0, y, 0), normal, new Vector2(2 * MathF.PI * radius * slice / slices, y), new Vector2(RoundAxis, 1));
            }
        }

        var row = slices + 1;
        for (var slice = 0; slice < slices; slice++)
        {
            var a = first + slice;
            AddTriangle(a, a + row, a + row + 1);
            AddTriangle(a, a + row + 1, a + 1);
        }

        AddCap(0.5f, Vector3.UnitY, slices, 0.5f * top);
        AddCap(-0.5f, -Vector3.UnitY, slices);
    }

    private void AddCap(float y, Vector3 normal, int slices, float radius = 0.5f)
    {
        var centre = _positions.Count;
        var flat = new Vector2(0, 2);
        AddVertex(new Vector3(0, y, 0), normal, Vector2.Zero, flat);
        for (var slice = 0; slice <= slices; slice++)
        {
            var phi = 2 * MathF.PI * slice / slices;
            var rim = new Vector3(MathF.Cos(phi), 0, MathF.Sin(phi));
            AddVertex((radius * rim) + new Vector3(0, y, 0), normal, new Vector2(radius * rim.X, radius * rim.Z), flat);
        }

        for (var slice = 0; slice < slices; slice++)
        {
            var rim = centre + 1 + slice;
            if (normal.Y > 0)
            {
                AddTriangle(centre, rim, rim + 1);
            }
            else
            {
                AddTriangle(centre, rim + 1, rim);
            }
        }
    }

    /// <summary>A vertex of a flat face, its texture running along the two axes the face lies in.</summary>
    private void AddQuadVertex(Vector3 position, Vector3 normal, Vector3 across, Vector3 up) =>
        AddVertex(position, normal, new Vector2(Vector3.Dot(position, across), Vector3.Dot(position, up)), new Vector2(AxisOf(across), AxisOf(up)));

    private void AddVertex(Vector3 position, Vector3 normal, Vector2 texCoord, Vector2 texAxes)
    {
        _positions.Add(position);
        _normals.Add(normal);
        _texCoords.Add(texCoord);
        _texAxes.Add(texAxes);
    }

    /// <summary>The object axis a face's edge runs along (the faces' edges all run along one axis).</summary>
    private static int AxisOf(Vector3 direction) => MathF.Abs(direction.X) > 0.5f ? 0 : MathF.Abs(direction.Y) > 0.5f ? 1 : 2;

    private void AddTriangle(int a, int b, int c)
    {
        _indices.Add((ushort)a);
        _indices.Add((ushort)b);
        _indices.Add((ushort)c);
    }
}
