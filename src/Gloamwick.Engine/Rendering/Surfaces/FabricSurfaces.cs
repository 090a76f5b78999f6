// The painters of cloth and leather: a plain weave, each thread rounded where it passes over
// another and a little uneven along its length, worn and stained in places; and pebbled leather
// with creases between its grains.
using System.Numerics;

namespace Gloamwick.Engine.Rendering;

internal static class FabricSurfaces
{
    private const int Threads = 64;

    public static Vector3 Cloth(TileableNoise noise, float x, float y)
    {
        var tx = x * Threads;
        var ty = y * Threads;
        var column = (int)MathF.Floor(tx);
        var row = (int)MathF.Floor(ty);
        var warpOnTop = ((column + row) & 1) == 0;
        // The thread on top shows rounded across its width and brightest down its middle.
        var across = warpOnTop ? tx - column : ty - row;
        var thread = MathF.Sin(MathF.PI * across);
        var slub = warpOnTop ? noise.Random(column, 1) : noise.Random(row, 2);
        var shade = 0.3f + (0.3f * thread) + (0.06f * (slub - 0.5f));
        shade += 0.22f * (noise.Fractal(x, y, 2, 4) - 0.5f);
        var stain = 0.5f * Paint.Smooth(0.62f, 0.75f, noise.Fractal(x + 0.7f, y, 2, 3));
        var cloth = Paint.Grey(shade);
        return Paint.Mix(cloth, cloth * new Vector3(0.85f, 0.75f, 0.6f), stain) * 1.2f;
    }

    public static Vector3 Leather(TileableNoise noise, float x, float y)
    {
        var grains = noise.Cells(x, y, 40);
        var bump = 1f - Paint.Smooth(0f, 0.6f, grains.Nearest);
        var crease = 1f - Paint.Smooth(0f, 0.08f, grains.Border);
        var wear = noise.Fractal(x, y, 3, 4) - 0.5f;
        var shade = 0.46f + (0.08f * bump) - (0.14f * crease) + (0.26f * wear);
        return Paint.Grey(shade) * new Vector3(1.08f, 0.98f, 0.9f);
    }
}
