// Numbers the islands of walkable ground: two nodes share a region when an agent can walk from one to
// the other. A path is only sought within the start's region, so a goal on a roof or behind a locked
// room is answered at once with the nearest reachable place instead of a search of the whole grid.
namespace Gloamwick.Engine.Navigation;

internal static class NavRegions
{
    private static readonly (int X, int Z)[] Sides = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    /// <summary>Fills region[node] (-1 for unwalkable nodes) and returns how many regions there are.</summary>
    public static int Label(NavGrid grid, int[] region)
    {
        Array.Fill(region, -1);
        var queue = new int[region.Length];
        var regions = 0;
        for (var seed = 0; seed < region.Length; seed++)
        {
            if (region[seed] >= 0 || !grid.Walkable(seed))
            {
                continue;
            }

            int head = 0, tail = 0;
            queue[tail++] = seed;
            region[seed] = regions;
            while (head < tail)
            {
                var node = queue[head++];
                foreach (var (x, z) in Sides)
                {
                    var next = grid.Neighbour(node, x, z);
                    if (next >= 0 && region[next] < 0)
                    {
                        region[next] = regions;
                        queue[tail++] = next;
                    }
                }
            }

            regions++;
        }

        return regions;
    }
}
