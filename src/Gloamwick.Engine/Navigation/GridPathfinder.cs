// A* over the walkable grid with eight moves (a diagonal only where both cells beside it are open, so
// a path never cuts a corner), then straightened into corners an agent walks between: from each corner
// on to the farthest later node still in clear sight along walkable ground. One pathfinder serves the
// world's agents; its buffers are sized to the grid once and reused, so planning allocates nothing.
using System.Numerics;

namespace Gloamwick.Engine.Navigation;

internal sealed class GridPathfinder
{
    private const float Diagonal = 1.41421356f;

    private static readonly (int X, int Z)[] Moves = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    private readonly OpenList _open = new();
    private readonly List<int> _route = [];
    private NavGrid? _sizedFor;
    private float[] _cost = [];
    private int[] _parent = [];
    private int[] _seen = [];
    private int[] _closed = [];
    private int _search;

    /// <summary>The nodes from start to goal, both included, into the pathfinder's own route list; false if none joins them.</summary>
    public bool Search(NavGrid grid, int start, int goal)
    {
        Prepare(grid);
        _route.Clear();
        var search = ++_search;
        _open.Clear();
        _cost[start] = 0;
        _parent[start] = -1;
        _seen[start] = search;
        _open.Push(start, Estimate(grid, start, goal));
        while (_open.Count > 0)
        {
            var node = _open.Pop();
            if (_closed[node] == search)
            {
                continue;
            }

            if (node == goal)
            {
                for (var at = goal; at >= 0; at = _parent[at])
                {
                    _route.Add(at);
                }

                _route.Reverse();
                return true;
            }

            _closed[node] = search;
            foreach (var (x, z) in Moves)
            {
                var next = grid.Step(node, x, z);
                if (next < 0 || _closed[next] == search)
                {
                    continue;
                }

                var cost = _cost[node] + (x != 0 && z != 0 ? Diagonal : 1f);
                if (_seen[next] == search && cost >= _cost[next])
                {
                    continue;
                }

                _seen[next] = search;
                _cost[next] = cost;
                _parent[next] = node;
                _open.Push(next, cost + Estimate(grid, next, goal));
            }
        }

        return false;
    }

    /// <summary>
    /// Writes the corners of the last route into the buffer (grown if needed), the last corner being
    /// <paramref name="end"/>; returns how many.
    /// </summary>
    public int Corners(NavGrid grid, Vector3 end, ref Vector3[] corners)
    {
        var count = 0;
        var anchor = 0;
        var last = _route.Count - 1;
        while (anchor < last)
        {
            var reach = anchor + 1;
            while (reach < last && grid.LineOfSight(_route[anchor], _route[reach + 1]))
            {
                reach++;
            }

            if (reach == last)
            {
                break;
            }

            Add(ref corners, ref count, grid.Centre(_route[reach]));
            anchor = reach;
        }

        Add(ref corners, ref count, end);
        return count;
    }

    private static void Add(ref Vector3[] corners, ref int count, Vector3 corner)
    {
        if (count == corners.Length)
        {
            Array.Resize(ref corners, Math.Max(8, corners.Length * 2));
        }

        corners[count++] = corner;
    }

    /// <summary>Octile distance in cells: the length of the best path with no walls in the way.</summary>
    private static float Estimate(NavGrid grid, int from, int to)
    {
        var dx = Math.Abs(grid.X(from) - grid.X(to));
        var dz = Math.Abs(grid.Z(from) - grid.Z(to));
        return dx + dz + ((Diagonal - 2) * Math.Min(dx, dz));
    }

    private void Prepare(NavGrid grid)
    {
        if (ReferenceEquals(_sizedFor, grid))
        {
            return;
        }

        _sizedFor = grid;
        _cost = new float[grid.NodeCount];
        _parent = new int[grid.NodeCount];
        _seen = new int[grid.NodeCount];
        _closed = new int[grid.NodeCount];
        _search = 0;
    }
}
