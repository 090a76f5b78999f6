// The unit meshes the guns are made of beside the round ones: a cone (a muzzle flash's spike), a tube
// (a barrel's mouth, a trigger guard's loop) and a wedge (a stock's swell). Each fills the unit box
// and winds like the others: the cross product of a triangle's first two edges points into the shape.
using System.Numerics;

namespace Gloamwick.Engine.Rendering;

public sealed partial class ProceduralMesh
{
    /// <summary>The tube's bore as a share of its width.</summary>
    public const float TubeBore = 0.8f;

    /// <summary>A cone with its point at the top and its base, 1 across, at the bottom.</summary>
    private void AddCone(int slices)
    {
        // The side leans in by the radius over the height (0.5 over 1), so its normals lean up by as much.
        var first = _positions.Count;
        for (var slice = 0; slice <= slices; slice++)
        {
            var phi = 2 * MathF.PI * slice / slices;
            var rim = new Vector3(MathF.Cos(phi), 0, MathF.Sin(phi));
            AddVertex((0.5f * rim) + new Vector3(0, -0.5f, 0), ConeNormal(phi), new Vector2((float)slice / slices, 1));
        }

        // One tip per slice, its normal halfway round, so every side triangle has a normal of its own.
        var tips = _positions.Count;
        for (var slice = 0; slice < slices; slice++)
        {
            var middle = 2 * MathF.PI * (slice + 0.5f) / slices;
            AddVertex(new Vector3(0, 0.5f, 0), ConeNormal(middle), new Vector2((slice + 0.5f) / slices, 0));
        }

        for (var slice = 0; slice < slices; slice++)
        {
            AddTriangle(tips + slice, first + slice, first + slice + 1);
        }

        AddCap(-0.5f, -Vector3.UnitY, slices);
    }

    private static Vector3 ConeNormal(float phi) => Vector3.Normalize(new Vector3(MathF.Cos(phi), 0.5f, MathF.Sin(phi)));

    /// <summary>A cylinder 1 across and 1 tall with a bore along its axis, closed by a flat ring at each end.</summary>
    private void AddTube(int slices)
    {
        var outer = AddWall(0.5f, 1f, slices);
        var inner = AddWall(0.5f * TubeBore, -1f, slices);
        var row = slices + 1;
        for (var slice = 0; slice < slices; slice++)
        {
            // Row 0 of a wall is its top, row 1 its bottom.
            AddTriangle(inner + slice, outer + slice, outer + slice + 1);
            AddTriangle(inner + slice, outer + slice + 1, inner + slice + 1);
            AddTriangle(inner + row + slice, outer + row + slice + 1, outer + row + slice);
            AddTriangle(inner + row + slice, inner + row + slice + 1, outer + row + slice + 1);
        }
    }

    /// <summary>
    /// The round wall of a tube: rows of vertices at the top and the bottom, facing out (side 1) or in
    /// towards the axis (side -1). Its first vertex, for the rings that close the ends.
    /// </summary>
    private int AddWall(float radius, float side, int slices)
    {
        var first = _positions.Count;
        for (var level = 0; level <= 1; level++)
        {
            var y = 0.5f - level;
            for (var slice = 0; slice <= slices; slice++)
            {
                var phi = 2 * MathF.PI * slice / slices;
                var rim = new Vector3(MathF.Cos(phi), 0, MathF.Sin(phi));
                AddVertex((radius * rim) + new Vector3(0, y, 0), side * rim, new Vector2((float)slice / slices, level));
            }
        }

        var row = slices + 1;
        for (var slice = 0; slice < slices; slice++)
        {
            var a = first + slice;
            if (side > 0)
            {
                AddTriangle(a, a + row, a + row + 1);
                AddTriangle(a, a + row + 1, a + 1);
            }
            else
            {
                AddTriangle(a, a + row + 1, a + row);
                AddTriangle(a, a + 1, a + row + 1);
            }
        }

        // The ends' rings need their own vertices: theirs face up and down, not out.
        var rings = _positions.Count;
        for (var level = 0; level <= 1; level++)
        {
            var y = 0.5f - level;
            var normal = level == 0 ? Vector3.UnitY : -Vector3.UnitY;
            for (var slice = 0; slice <= slices; slice++)
            {
                var phi = 2 * MathF.PI * slice / slices;
                var rim = new Vector3(MathF.Cos(phi), 0, MathF.Sin(phi));
                AddVertex((radius * rim) + new Vector3(0, y, 0), normal, new Vector2(0.5f + (radius * rim.X), 0.5f + (radius * rim.Z)));
            }
        }

        return rings;
    }

    /// <summary>A ramp: the bottom and the back (-Z) are full squares, the top slopes down to the front's bottom edge.</summary>
    private void AddWedge()
    {
        AddQuad(new Vector3(0, -0.5f, 0), -Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX);
        AddQuad(new Vector3(0, 0, -0.5f), -Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY);
        AddQuad(Vector3.Zero, Vector3.Normalize(new Vector3(0, 1, 1)), Vector3.UnitX, new Vector3(0, -1, 1));
        AddSide(0.5f, Vector3.UnitX);
        AddSide(-0.5f, -Vector3.UnitX);
    }

    private void AddSide(float x, Vector3 normal)
    {
        var first = _positions.Count;
        AddVertex(new Vector3(x, -0.5f, -0.5f), normal, new Vector2(0, 0));
        AddVertex(new Vector3(x, 0.5f, -0.5f), normal, new Vector2(0, 1));
        AddVertex(new Vector3(x, -0.5f, 0.5f), normal, new Vector2(1, 0));
        if (x > 0)
        {
            AddTriangle(first, first + 2, first + 1);
        }
        else
        {
            AddTriangle(first, first + 1, first + 2);
        }
    }
}
