// The vertex data of the unit meshes, made in code: a 1 x 1 x 1 box, a 1 x 1 plane facing up, a sphere
// and a cylinder of diameter 1 (the cylinder 1 tall), all centred on the origin. Front faces wind
// clockwise seen from outside, as the game's left-handed axes (+Z forward) expect: the cross product
// of a triangle's first two edges points into the shape. No graphics calls: the host uploads the arrays.
using System.Numerics;

namespace Gloamwick.Engine.Rendering;

public sealed class ProceduralMesh
{
    public const int SphereRings = 16;
    public const int RoundSlices = 24;

    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Vector2> _texCoords = [];
    private readonly List<ushort> _indices = [];

    private ProceduralMesh()
    {
    }

    public IReadOnlyList<Vector3> Positions => _positions;

    public IReadOnlyList<Vector3> Normals => _normals;

    public IReadOnlyList<Vector2> TexCoords => _texCoords;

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
                built.AddSphere();
                break;
            case UnitMesh.Cylinder:
                built.AddCylinder();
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
        AddVertex(centre - (0.5f * u) - (0.5f * v), normal, new Vector2(0, 0));
        AddVertex(centre + (0.5f * u) - (0.5f * v), normal, new Vector2(1, 0));
        AddVertex(centre + (0.5f * u) + (0.5f * v), normal, new Vector2(1, 1));
        AddVertex(centre - (0.5f * u) + (0.5f * v), normal, new Vector2(0, 1));
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first, first + 2, first + 3);
    }

    private void AddSphere()
    {
        var first = _positions.Count;
        for (var ring = 0; ring <= SphereRings; ring++)
        {
            var theta = MathF.PI * ring / SphereRings;
            for (var slice = 0; slice <= RoundSlices; slice++)
            {
                var phi = 2 * MathF.PI * slice / RoundSlices;
                var normal = new Vector3(MathF.Sin(theta) * MathF.Cos(phi), MathF.Cos(theta), MathF.Sin(theta) * MathF.Sin(phi));
                AddVertex(0.5f * normal, normal, new Vector2((float)slice / RoundSlices, (float)ring / SphereRings));
            }
        }

        // Rings go down from the top and slices go round towards +Z: (down, round) winds inward.
        const int row = RoundSlices + 1;
        for (var ring = 0; ring < SphereRings; ring++)
        {
            for (var slice = 0; slice < RoundSlices; slice++)
            {
                var a = first + (ring * row) + slice;
                var below = a + row;
                // The rows at the poles are one point each: skip the triangles that would have no area.
                if (ring < SphereRings - 1)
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

    private void AddCylinder()
    {
        var first = _positions.Count;
        for (var level = 0; level <= 1; level++)
        {
            var y = 0.5f - level;
            for (var slice = 0; slice <= RoundSlices; slice++)
            {
                var phi = 2 * MathF.PI * slice / RoundSlices;
                var normal = new Vector3(MathF.Cos(phi), 0, MathF.Sin(phi));
                AddVertex((0.5f * normal) + new Vector3(0, y, 0), normal, new Vector2((float)slice / RoundSlices, level));
            }
        }

        const int row = RoundSlices + 1;
        for (var slice = 0; slice < RoundSlices; slice++)
        {
            var a = first + slice;
            AddTriangle(a, a + row, a + row + 1);
            AddTriangle(a, a + row + 1, a + 1);
        }

        AddCap(0.5f, Vector3.UnitY);
        AddCap(-0.5f, -Vector3.UnitY);
    }

    private void AddCap(float y, Vector3 normal)
    {
        var centre = _positions.Count;
        AddVertex(new Vector3(0, y, 0), normal, new Vector2(0.5f, 0.5f));
        for (var slice = 0; slice <= RoundSlices; slice++)
        {
            var phi = 2 * MathF.PI * slice / RoundSlices;
            var rim = new Vector3(MathF.Cos(phi), 0, MathF.Sin(phi));
            AddVertex((0.5f * rim) + new Vector3(0, y, 0), normal, new Vector2(0.5f + (0.5f * rim.X), 0.5f + (0.5f * rim.Z)));
        }

        for (var slice = 0; slice < RoundSlices; slice++)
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

    private void AddVertex(Vector3 position, Vector3 normal, Vector2 texCoord)
    {
        _positions.Add(position);
        _normals.Add(normal);
        _texCoords.Add(texCoord);
    }

    private void AddTriangle(int a, int b, int c)
    {
        _indices.Add((ushort)a);
        _indices.Add((ushort)b);
        _indices.Add((ushort)c);
    }
}
