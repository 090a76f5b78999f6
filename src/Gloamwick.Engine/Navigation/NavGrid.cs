// The walkable ground of a scene as a grid of columns seen from above. A column holds the surfaces an
// agent could stand on there (the top of a collider with head room above it), lowest first; a surface
// is a node of the graph. Neighbouring nodes connect when their heights differ by at most a step. A
// node is walkable when the agent's disc around its centre rests on connected ground only, so walls,
// drops and the floor's edges keep the agent's radius away; regions are the walkable nodes one can walk
// between. Made by NavGridBaker; read by the pathfinder and the agents.
using System.Numerics;

namespace Gloamwick.Engine.Navigation;

public sealed class NavGrid
{
    private readonly int[] _columnStart;
    private readonly float[] _height;
    private readonly int[] _column;
    private readonly bool[] _walkable;
    private readonly int[] _region;

    internal NavGrid(Vector2 origin, float cellSize, int width, int depth, float stepHeight, float agentHeight, int[] columnStart, float[] height, int[] column, bool[] walkable)
    {
        Origin = origin;
        CellSize = cellSize;
        Width = width;
        Depth = depth;
        StepHeight = stepHeight;
        AgentHeight = agentHeight;
        _columnStart = columnStart;
        _height = height;
        _column = column;
        _walkable = walkable;
        _region = new int[height.Length];
        RegionCount = NavRegions.Label(this, _region);
    }

    /// <summary>The corner of cell (0, 0) on the ground plane: X and Z in world space.</summary>
    public Vector2 Origin { get; }

    public float CellSize { get; }

    /// <summary>Cells along X.</summary>
    public int Width { get; }

    /// <summary>Cells along Z.</summary>
    public int Depth { get; }

    /// <summary>Surfaces in every column together.</summary>
    public int NodeCount => _height.Length;

    public int RegionCount { get; }

    internal float StepHeight { get; }

    internal float AgentHeight { get; }

    internal int Version { get; set; }

    /// <summary>Whether an agent could stand at the point: walkable ground within a step of its height.</summary>
    public bool IsWalkable(Vector3 position)
    {
        var column = ColumnAt(position);
        if (column < 0)
        {
            return false;
        }

        var node = NodeIn(column, position.Y, StepHeight);
        return node >= 0 && _walkable[node];
    }

    internal static NavGrid Empty(float cellSize, float stepHeight, float agentHeight) =>
        new(Vector2.Zero, cellSize, 0, 0, stepHeight, agentHeight, [0], [], [], []);

    internal float Height(int node) => _height[node];

    internal bool Walkable(int node) => _walkable[node];

    internal int Region(int node) => _region[node];

    internal int X(int node) => _column[node] % Width;

    internal int Z(int node) => _column[node] / Width;

    internal Vector3 Centre(int node) =>
        new(Origin.X + ((X(node) + 0.5f) * CellSize), _height[node], Origin.Y + ((Z(node) + 0.5f) * CellSize));

    /// <summary>Where on the node to stand for a wanted point: the point itself on the node's surface if it lies in the node's cell, else the node's centre.</summary>
    internal Vector3 StandingPoint(Vector3 wanted, int node)
    {
        var centre = Centre(node);
        return ColumnAt(wanted) == _column[node] ? new Vector3(wanted.X, centre.Y, wanted.Z) : centre;
    }

    internal int ColumnAt(Vector3 position)
    {
        var x = (int)MathF.Floor((position.X - Origin.X) / CellSize);
        var z = (int)MathF.Floor((position.Z - Origin.Y) / CellSize);
        return x >= 0 && z >= 0 && x < Width && z < Depth ? (z * Width) + x : -1;
    }

    /// <summary>The surface of the column nearest the height, within the tolerance; -1 if none.</summary>
    internal int NodeIn(int column, float height, float tolerance)
    {
        var found = -1;
        var best = tolerance;
        for (var node = _columnStart[column]; node < _columnStart[column + 1]; node++)
        {
            var difference = MathF.Abs(_height[node] - height);
            if (difference <= best)
            {
                best = difference;
                found = node;
            }
        }

        return found;
    }

    internal int NodeIn(int x, int z, float height, float tolerance) =>
        x >= 0 && z >= 0 && x < Width && z < Depth ? NodeIn((z * Width) + x, height, tolerance) : -1;

    /// <summary>The walkable node a step away in (dx, dz), one cell each way at most; -1 if the way is shut.</summary>
    internal int Neighbour(int node, int dx, int dz)
    {
        var next = NodeIn(X(node) + dx, Z(node) + dz, _height[node], StepHeight);
        return next >= 0 && _walkable[next] ? next : -1;
    }

    /// <summary>Like Neighbour, but a diagonal step needs both cells beside it open: no cutting corners.</summary>
    internal int Step(int node, int dx, int dz)
    {
        if (dx != 0 && dz != 0 && (Neighbour(node, dx, 0) < 0 || Neighbour(node, 0, dz) < 0))
        {
            return -1;
        }

        return Neighbour(node, dx, dz);
    }

    /// <summary>The surface under a moving agent: the column's surface nearest its height within a step, else its own height.</summary>
    internal float SurfaceNear(Vector3 position)
    {
        var column = ColumnAt(position);
        var node = column < 0 ? -1 : NodeIn(column, position.Y, StepHeight);
        return node < 0 ? position.Y : _height[node];
    }

    /// <summary>
    /// The walkable node nearest the point (within a region, unless -1), at most maxDistance away across.
    /// Surfaces from a body's height below the point to a step above it count as level with it, so the
    /// floor under a standing player is found rather than a shelf at their chest.
    /// </summary>
    internal int Nearest(Vector3 point, float maxDistance, int region)
    {
        var cx = (int)MathF.Floor((point.X - Origin.X) / CellSize);
        var cz = (int)MathF.Floor((point.Z - Origin.Y) / CellSize);
        var found = -1;
        var best = maxDistance * maxDistance;
        var rings = (int)MathF.Ceiling(maxDistance / CellSize) + 1;
        rings = Math.Min(rings, Math.Max(Width, Depth) + Math.Max(Math.Abs(cx), Math.Abs(cz)) + 1);
        for (var ring = 0; ring <= rings; ring++)
        {
            // No cell of this ring is nearer than (ring - 1) cells: past the best, stop.
            var nearest = Math.Max(ring - 1, 0) * CellSize;
            if (found >= 0 && nearest * nearest > best)
            {
                break;
            }

            for (var x = cx - ring; x <= cx + ring; x++)
            {
                var edge = x == cx - ring || x == cx + ring;
                for (var z = cz - ring; z <= cz + ring; z += edge || ring == 0 ? 1 : 2 * ring)
                {
                    if (x < 0 || z < 0 || x >= Width || z >= Depth)
                    {
                        continue;
                    }

                    var column = (z * Width) + x;
                    for (var node = _columnStart[column + 1] - 1; node >= _columnStart[column]; node--)
                    {
                        if (!_walkable[node] || (region >= 0 && _region[node] != region))
                        {
                            continue;
                        }

                        var distance = LevelDistanceSquared(point, node);
                        if (distance < best)
                        {
                            best = distance;
                            found = node;
                        }
                    }
                }
            }
        }

        return found;
    }

    /// <summary>
    /// Whether an agent walks straight from node a's centre to node b's, cell by cell on walkable ground
    /// with no ledge above a step; where the line passes exactly through a corner both cells beside it must be open.
    /// </summary>
    internal bool LineOfSight(int a, int b)
    {
        float x0 = X(a) + 0.5f, z0 = Z(a) + 0.5f, x1 = X(b) + 0.5f, z1 = Z(b) + 0.5f;
        int x = X(a), z = Z(a), endX = X(b), endZ = Z(b);
        float dx = x1 - x0, dz = z1 - z0;
        var stepX = Math.Sign(dx);
        var stepZ = Math.Sign(dz);
        var deltaX = dx == 0 ? float.PositiveInfinity : 1 / MathF.Abs(dx);
        var deltaZ = dz == 0 ? float.PositiveInfinity : 1 / MathF.Abs(dz);

        // From a cell centre the first border on each axis is half a cell away.
        var nextX = deltaX * 0.5f;
        var nextZ = deltaZ * 0.5f;
        var current = a;
        var limit = Math.Abs(endX - x) + Math.Abs(endZ - z);
        for (var moves = 0; (x != endX || z != endZ) && moves <= limit; moves++)
        {
            int moveX = 0, moveZ = 0;
            if (MathF.Abs(nextX - nextZ) < 1e-5f)
            {
                moveX = stepX;
                moveZ = stepZ;
                nextX += deltaX;
                nextZ += deltaZ;
            }
            else if (nextX < nextZ)
            {
                moveX = stepX;
                nextX += deltaX;
            }
            else
            {
                moveZ = stepZ;
                nextZ += deltaZ;
            }

            current = Step(current, moveX, moveZ);
            if (current < 0)
            {
                return false;
            }

            x += moveX;
            z += moveZ;
        }

        return current == b;
    }

    private float LevelDistanceSquared(Vector3 point, int node)
    {
        var centre = Centre(node);
        var across = new Vector2(centre.X - point.X, centre.Z - point.Z).LengthSquared();
        var above = MathF.Max(0, centre.Y - (point.Y + StepHeight));
        var below = MathF.Max(0, point.Y - AgentHeight - centre.Y);
        return across + (above * above) + (below * below);
    }
}
