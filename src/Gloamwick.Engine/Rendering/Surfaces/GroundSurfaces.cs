// The painters of floors and ground: poured concrete, mottled, pored and stained; asphalt of dark
// speckled aggregate with pale stones, tar patches and cracks; grass in clumps of green and dry
// blades with earth between; and bare earth, damp in places, strewn with pebbles.
using System.Numerics;

namespace Gloamwick.Engine.Rendering;

internal static class GroundSurfaces
{
    private const int FormworkLifts = 4;

    public static Vector3 Concrete(TileableNoise noise, float x, float y)
    {
        var mottle = noise.Fractal(x, y, 4, 5) - 0.5f;
        var grain = noise.Value(x, y, 256) - 0.5f;
        var pores = noise.Cells(x, y, 48);
        var pore = pores.IdUnit < 0.3f ? 1f - Paint.Smooth(0.05f, 0.14f, pores.Nearest) : 0f;
        var stain = Paint.Smooth(0.55f, 0.8f, noise.Fractal(x + 0.6f, y + 0.1f, 2, 4));
        var shade = 0.54f + (0.3f * mottle) + (0.06f * grain) - (0.18f * pore) - (0.12f * stain);
        // Poured between boards: a faint seam every quarter, with a tie hole in the middle of each lift.
        var lift = (y * FormworkLifts) - MathF.Floor(y * FormworkLifts);
        var bay = (x * FormworkLifts) - MathF.Floor(x * FormworkLifts);
        if (MathF.Min(lift, 1 - lift) < 0.012f)
        {
            shade -= 0.12f;
        }
        else if (new Vector2(bay - 0.5f, (lift - 0.5f) * 0.5f).Length() < 0.035f)
        {
            shade *= 0.4f;
        }

        return Paint.Grey(shade) * new Vector3(0.97f, 0.99f, 1.02f);
    }

    public static Vector3 Asphalt(TileableNoise noise, float x, float y)
    {
        var speckle = noise.Value(x, y, 256) - 0.5f;
        var stones = noise.Cells(x, y, 96);
        var stone = stones.IdUnit < 0.25f ? 1f - Paint.Smooth(0.15f, 0.3f, stones.Nearest) : 0f;
        var tar = Paint.Smooth(0.56f, 0.66f, noise.Fractal(x, y, 3, 4));
        var cracks = noise.Cells(x, y, 4);
        var crack = (1f - Paint.Smooth(0f, 0.02f, cracks.Border)) * Paint.Smooth(0.45f, 0.55f, noise.Fractal(x + 0.3f, y, 2, 3));
        var shade = 0.5f + (0.14f * speckle) + (0.22f * stone) - (0.12f * tar) - (0.3f * crack);
        shade += 0.08f * (noise.Fractal(x, y, 2, 3) - 0.5f);
        return Paint.Grey(shade);
    }

    public static Vector3 Grass(TileableNoise noise, float x, float y)
    {
        var clumps = noise.Cells(x, y, 48);
        var blade = 1f - Paint.Smooth(0f, 0.7f, clumps.Nearest);
        var streak = noise.Value(x, y, 96, 24);
        var green = new Vector3(0.5f, 0.64f, 0.36f);
        var dry = new Vector3(0.68f, 0.64f, 0.42f);
        var dark = new Vector3(0.3f, 0.4f, 0.24f);
        var colour = Paint.Mix(green, dry, Paint.Smooth(0.45f, 0.75f, noise.Fractal(x, y, 4, 3)) * clumps.IdUnit);
        colour = Paint.Mix(dark, colour, (0.4f * blade) + (0.6f * streak));
        var bare = Paint.Smooth(0.62f, 0.7f, noise.Fractal(x + 0.4f, y + 0.8f, 3, 4));
        return bare > 0f ? Paint.Mix(colour, Earth(noise, x, y), bare) : colour;
    }

    public static Vector3 Earth(TileableNoise noise, float x, float y)
    {
        var mottle = noise.Fractal(x, y, 6, 5) - 0.5f;
        var damp = Paint.Smooth(0.5f, 0.7f, noise.Fractal(x + 0.2f, y + 0.3f, 2, 3));
        var soil = Paint.Grey(0.5f + (0.22f * mottle)) * new Vector3(1.1f, 0.95f, 0.8f);
        soil = Paint.Mix(soil, soil * 0.65f, damp);
        var pebbles = noise.Cells(x, y, 32);
        if (pebbles.IdUnit < 0.12f && pebbles.Nearest < 0.3f)
        {
            // Round stones lit from above, grey against the soil.
            var lit = 0.42f + (0.2f * (0.3f - pebbles.Nearest) / 0.3f);
            return Paint.Grey(lit) * new Vector3(0.95f, 0.95f, 0.92f);
        }

        return soil * (0.92f + (0.16f * noise.Value(x, y, 256)));
    }
}
