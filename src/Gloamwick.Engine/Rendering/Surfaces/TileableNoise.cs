// Noise that repeats seamlessly over a texture: value noise and cellular (nearest feature point)
// noise on lattices whose cells wrap round at the texture's edge, so a period that divides the
// texture lets it tile without a visible join. Positions are in texture units (0..1 across); the
// hash is integer arithmetic only, so a seed gives the same pixels on every machine.
using System.Numerics;

namespace Gloamwick.Engine.Rendering;

internal readonly struct TileableNoise(int seed)
{
    /// <summary>Smooth value noise, 0..1, with <paramref name="periodX"/> by <paramref name="periodY"/> cells across the texture.</summary>
    public float Value(float x, float y, int periodX, int periodY)
    {
        var fx = x * periodX;
        var fy = y * periodY;
        var ix = (int)MathF.Floor(fx);
        var iy = (int)MathF.Floor(fy);
        var tx = Fade(fx - ix);
        var ty = Fade(fy - iy);
        // The cell's corners, wrapped round the texture's edge once rather than at every corner.
        var x0 = Wrap(ix, periodX);
        var y0 = Wrap(iy, periodY);
        var x1 = x0 + 1 == periodX ? 0 : x0 + 1;
        var y1 = y0 + 1 == periodY ? 0 : y0 + 1;
        var a = ToUnit(Hash(x0, y0));
        var b = ToUnit(Hash(x1, y0));
        var c = ToUnit(Hash(x0, y1));
        var d = ToUnit(Hash(x1, y1));
        return Lerp(Lerp(a, b, tx), Lerp(c, d, tx), ty);
    }

    public float Value(float x, float y, int period) => Value(x, y, period, period);

    /// <summary>Octaves of value noise from <paramref name="period"/> cells up, each twice as fine and half as strong; 0..1.</summary>
    public float Fractal(float x, float y, int period, int octaves)
    {
        var sum = 0f;
        var weight = 0.5f;
        var total = 0f;
        for (var octave = 0; octave < octaves; octave++)
        {
            sum += weight * new TileableNoise(seed + (octave * 7919)).Value(x, y, period << octave);
            total += weight;
            weight *= 0.5f;
        }

        return sum / total;
    }

    /// <summary>Distances (in cells) to the nearest and second-nearest feature point, one per cell, and the nearest one's cell.</summary>
    public CellSample Cells(float x, float y, int period)
    {
        var fx = x * period;
        var fy = y * period;
        var ix = (int)MathF.Floor(fx);
        var iy = (int)MathF.Floor(fy);
        var nearest = float.MaxValue;
        var second = float.MaxValue;
        var id = 0u;
        for (var dy = -1; dy <= 1; dy++)
        {
            for (var dx = -1; dx <= 1; dx++)
            {
                var cx = Wrap(ix + dx, period);
                var cy = Wrap(iy + dy, period);
                var hash = Hash(cx, cy);
                var point = new Vector2(ix + dx + ToUnit(hash), iy + dy + ToUnit(hash * 747796405u + 2891336453u));
                var distance = Vector2.DistanceSquared(point, new Vector2(fx, fy));
                if (distance < nearest)
                {
                    second = nearest;
                    nearest = distance;
                    id = hash;
                }
                else if (distance < second)
                {
                    second = distance;
                }
            }
        }

        return new CellSample(MathF.Sqrt(nearest), MathF.Sqrt(second), id);
    }

    /// <summary>A number 0..1 fixed by two integers and the seed (a tile's shade, a board's knot).</summary>
    public float Random(int a, int b) => ToUnit(Hash(a, b));

    private uint Hash(int x, int y)
    {
        var h = ((uint)x * 374761393u) + ((uint)y * 668265263u) + ((uint)seed * 2246822519u);
        h = (h ^ (h >> 13)) * 1274126177u;
        return h ^ (h >> 16);
    }

    private static float ToUnit(uint hash) => (hash & 0xFFFFFF) / 16777216f;

    private static int Wrap(int i, int period) => ((i % period) + period) % period;

    private static float Fade(float t) => t * t * t * ((t * ((t * 6) - 15)) + 10);

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);
}

/// <param name="Nearest">distance to the nearest feature point, in cells.</param>
/// <param name="Second">distance to the second nearest; Second - Nearest is small along the cells' borders.</param>
/// <param name="Id">a hash of the nearest point's cell, the same for every pixel of that cell.</param>
internal readonly record struct CellSample(float Nearest, float Second, uint Id)
{
    public float Border => Second - Nearest;

    public float IdUnit => (Id & 0xFFFF) / 65536f;
}
