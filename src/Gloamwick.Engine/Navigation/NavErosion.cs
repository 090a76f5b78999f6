// Which surfaces an agent's centre may stand on: those whose disc of the agent's radius touches only
// cells with ground connected to it (a surface within a step per cell of distance). Cells are filled
// wherever a solid overlaps them at all, so the clearance kept from a wall is the radius or up to a
// cell more, never less.
namespace Gloamwick.Engine.Navigation;

internal static class NavErosion
{
    public static bool[] Walkable(float cellSize, int width, int depth, NavBakeSettings settings, int[] columnStart, float[] height, int[] column)
    {
        var disc = Disc(settings.AgentRadius, cellSize);
        var walkable = new bool[height.Length];
        for (var node = 0; node < height.Length; node++)
        {
            var x = column[node] % width;
            var z = column[node] / width;
            var open = true;
            foreach (var (dx, dz, cells) in disc)
            {
                if (!HasGround(x + dx, z + dz, height[node], settings.StepHeight * cells, width, depth, columnStart, height))
                {
                    open = false;
                    break;
                }
            }

            walkable[node] = open;
        }

        return walkable;
    }

    /// <summary>The cells other than the centre one that a disc at a cell's centre overlaps, with their distance in steps.</summary>
    private static List<(int Dx, int Dz, int Cells)> Disc(float radius, float cellSize)
    {
        var reach = (int)MathF.Ceiling((radius / cellSize) + 0.5f);
        var disc = new List<(int, int, int)>();
        for (var dz = -reach; dz <= reach; dz++)
        {
            for (var dx = -reach; dx <= reach; dx++)
            {
                // From the centre to the nearest point of that cell.
                var gapX = MathF.Max(Math.Abs(dx) - 0.5f, 0) * cellSize;
                var gapZ = MathF.Max(Math.Abs(dz) - 0.5f, 0) * cellSize;
                if ((dx != 0 || dz != 0) && (gapX * gapX) + (gapZ * gapZ) < radius * radius)
                {
                    disc.Add((dx, dz, Math.Max(Math.Abs(dx), Math.Abs(dz))));
                }
            }
        }

        return disc;
    }

    private static bool HasGround(int x, int z, float level, float tolerance, int width, int depth, int[] columnStart, float[] height)
    {
        if (x < 0 || z < 0 || x >= width || z >= depth)
        {
            return false;
        }

        var column = (z * width) + x;
        for (var node = columnStart[column]; node < columnStart[column + 1]; node++)
        {
            if (MathF.Abs(height[node] - level) <= tolerance)
            {
                return true;
            }
        }

        return false;
    }
}
