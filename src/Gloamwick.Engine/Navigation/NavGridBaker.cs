// Bakes the walkable grid from the scene's solid colliders: the world boxes (Collider.bounds) of the
// enabled, non-trigger colliders on active objects of the loaded scenes. Left out: character
// controllers, bodies that move under physics (non-kinematic rigid bodies) and anything carrying a
// navigation agent, since they move. Every box fills each column it overlaps from its bottom to its
// top; boxes touching in a column merge into one solid. The top of a solid is a floor where the agent
// has head room above it. Floor and obstacle are told apart by height, not by kind: a box whose top is
// within a step of the floor beside it is walked onto (a kerb, a stair), one that stands higher is an
// obstacle whose sides keep the agent's radius away, and a box with head room under it is passed below.
// Limits: boxes are axis-aligned, so a rotated collider blocks its whole world box; slopes are steps.
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Diagnostics;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Scenes;

namespace Gloamwick.Engine.Navigation;

internal static class NavGridBaker
{
    // Solids closer than this in a column are one: a crate set on the floor leaves no floor beneath it.
    private const float MergeGap = 0.01f;

    // A box only just touching a column's edge does not fill it.
    private const float EdgeSlack = 1e-4f;

    public static NavGrid Bake(World world, NavBakeSettings settings, List<Bounds> solids)
    {
        solids.Clear();
        Collect(world.Scenes.ActiveScene, solids);
        Collect(world.Scenes.PersistentScene, solids);
        if (solids.Count == 0)
        {
            return NavGrid.Empty(settings.CellSize, settings.StepHeight, settings.AgentHeight);
        }

        var (origin, cellSize, width, depth) = Layout(solids, settings, world.Log);
        var columns = width * depth;
        var (spanStart, spanLow, spanHigh) = Rasterise(solids, origin, cellSize, width, depth);
        var columnStart = new int[columns + 1];
        var heights = new List<float>();
        var owners = new List<int>();
        for (var column = 0; column < columns; column++)
        {
            columnStart[column] = heights.Count;
            AddSurfaces(column, spanStart, spanLow, spanHigh, settings.AgentHeight, heights, owners);
        }

        columnStart[columns] = heights.Count;
        var height = heights.ToArray();
        var columnOf = owners.ToArray();
        var walkable = NavErosion.Walkable(cellSize, width, depth, settings, columnStart, height, columnOf);
        var grid = new NavGrid(origin, cellSize, width, depth, settings.StepHeight, settings.AgentHeight, columnStart, height, columnOf, walkable);
        world.Log.Info($"Navigation baked from {solids.Count} colliders: {width} x {depth} cells of {cellSize:0.###} m, {grid.NodeCount} surfaces in {grid.RegionCount} walkable regions.");
        return grid;
    }

    private static void Collect(Scene scene, List<Bounds> solids)
    {
        foreach (var root in scene.Roots)
        {
            Collect(root, solids);
        }
    }

    private static void Collect(GameObject gameObject, List<Bounds> solids)
    {
        if (!gameObject.activeInHierarchy || !gameObject.IsAlive())
        {
            return;
        }

        foreach (var component in gameObject.Components)
        {
            if (component is Collider { enabled: true, isTrigger: false } collider && component is not CharacterController
                && !component.IsDestroyed && !MovesByItself(collider))
            {
                solids.Add(collider.bounds);
            }
        }

        foreach (var child in gameObject.transform.Children)
        {
            Collect(child.gameObject, solids);
        }
    }

    private static bool MovesByItself(Collider collider)
    {
        if (collider.attachedRigidbody is { isKinematic: false })
        {
            return true;
        }

        for (var t = collider.transform; t is not null; t = t.parent)
        {
            if (t.gameObject.GetComponent<NavMeshAgent>() is not null)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The ground plan around every box with a border cell, coarsened to fit the cell budget.</summary>
    private static (Vector2 Origin, float CellSize, int Width, int Depth) Layout(List<Bounds> solids, NavBakeSettings settings, DebugLog log)
    {
        var min = new Vector2(float.PositiveInfinity);
        var max = new Vector2(float.NegativeInfinity);
        foreach (var box in solids)
        {
            min = Vector2.Min(min, new Vector2(box.min.X, box.min.Z));
            max = Vector2.Max(max, new Vector2(box.max.X, box.max.Z));
        }

        var cellSize = settings.CellSize;
        while (true)
        {
            var origin = min - new Vector2(cellSize);
            var width = (int)MathF.Ceiling((max.X - origin.X) / cellSize) + 1;
            var depth = (int)MathF.Ceiling((max.Y - origin.Y) / cellSize) + 1;
            if ((long)width * depth <= settings.MaximumCells)
            {
                if (cellSize != settings.CellSize)
                {
                    log.Info($"Navigation: the scene spans {max.X - min.X:0} x {max.Y - min.Y:0} m, so its cells are {cellSize:0.###} m instead of {settings.CellSize:0.###} m.");
                }

                return (origin, cellSize, width, depth);
            }

            cellSize *= MathF.Max(1.1f, MathF.Sqrt((float)width * depth / settings.MaximumCells));
        }
    }

    /// <summary>The solids of every column as (low, high) spans, in columns order.</summary>
    private static (int[] Start, float[] Low, float[] High) Rasterise(List<Bounds> solids, Vector2 origin, float cellSize, int width, int depth)
    {
        var start = new int[(width * depth) + 1];
        foreach (var box in solids)
        {
            foreach (var column in Columns(box, origin, cellSize, width, depth))
            {
                start[column + 1]++;
            }
        }

        for (var column = 0; column < width * depth; column++)
        {
            start[column + 1] += start[column];
        }

        var low = new float[start[^1]];
        var high = new float[start[^1]];
        var filled = new int[width * depth];
        foreach (var box in solids)
        {
            foreach (var column in Columns(box, origin, cellSize, width, depth))
            {
                var at = start[column] + filled[column]++;
                low[at] = box.min.Y;
                high[at] = box.max.Y;
            }
        }

        return (start, low, high);
    }

    private static IEnumerable<int> Columns(Bounds box, Vector2 origin, float cellSize, int width, int depth)
    {
        var x0 = Math.Max(0, (int)MathF.Floor(((box.min.X - origin.X) / cellSize) + EdgeSlack));
        var x1 = Math.Min(width - 1, (int)MathF.Ceiling(((box.max.X - origin.X) / cellSize) - EdgeSlack) - 1);
        var z0 = Math.Max(0, (int)MathF.Floor(((box.min.Z - origin.Y) / cellSize) + EdgeSlack));
        var z1 = Math.Min(depth - 1, (int)MathF.Ceiling(((box.max.Z - origin.Y) / cellSize) - EdgeSlack) - 1);

        // A box thinner than a cell still fills the column it stands in.
        x1 = Math.Max(x1, x0);
        z1 = Math.Max(z1, z0);
        for (var z = z0; z <= z1; z++)
        {
            for (var x = x0; x <= x1; x++)
            {
                yield return (z * width) + x;
            }
        }
    }

    /// <summary>Merges the column's spans and adds the tops that have head room as its surfaces, lowest first.</summary>
    private static void AddSurfaces(int column, int[] spanStart, float[] low, float[] high, float headRoom, List<float> heights, List<int> owners)
    {
        var first = spanStart[column];
        var count = spanStart[column + 1] - first;
        if (count == 0)
        {
            return;
        }

        Array.Sort(low, high, first, count);
        var top = high[first];
        for (var i = first + 1; i <= first + count; i++)
        {
            var last = i == first + count;
            if (!last && low[i] <= top + MergeGap)
            {
                top = MathF.Max(top, high[i]);
                continue;
            }

            var above = last ? float.PositiveInfinity : low[i];
            if (above - top >= headRoom)
            {
                heights.Add(top);
                owners.Add(column);
            }

            if (!last)
            {
                top = high[i];
            }
        }
    }
}
