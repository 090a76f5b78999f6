// The painters of wood and iron: boards running across the texture, each its own shade, cut at a
// butt joint somewhere along its length, with long grain, growth rings and the odd dark knot,
// between dark seams; bark in deep ridges running up a trunk, split by furrows and patched with
// lichen; and a metal sheet with faint brushed streaks under blotches of pitted rust,
// rust bled down the sheet below them, and a seam of rivets down one side.
using System.Numerics;

namespace Gloamwick.Engine.Rendering;

internal static class WoodAndMetalSurfaces
{
    private const int Boards = 8;
    private const int Rivets = 8;

    public static Vector3 Planks(TileableNoise noise, float x, float y)
    {
        var across = y * Boards;
        var board = (int)MathF.Floor(across);
        var v = across - board;
        // Two butt joints a board, so each board is two pieces that meet again across the texture's edge.
        var joint = noise.Random(board, 3);
        var second = joint + 0.3f + (0.4f * noise.Random(board, 4));
        var along = x - joint;
        along -= MathF.Floor(along);
        var piece = along < second - joint ? 0 : 1;
        var toJoint = MathF.Min(along, MathF.Abs(along - (second - joint)));
        if (v < 0.05f || v > 0.96f || toJoint < 0.004f)
        {
            return new Vector3(0.14f, 0.11f, 0.09f);
        }

        var tone = 0.46f + (0.16f * (noise.Random(board, piece + 5) - 0.5f));
        var grain = noise.Value(x, y, 4, 256) - 0.5f;
        var rings = MathF.Sin((v * 9f) + (noise.Fractal(x, y, 2, 3) * 30f) + (board * 2.1f));
        var shade = tone + (0.08f * grain) + (0.05f * rings);
        var knotAt = new Vector2(noise.Random(board, piece + 11), board + 0.5f);
        var knot = Vector2.Distance(new Vector2(Wrapped(x - knotAt.X) * 6f, across - knotAt.Y), Vector2.Zero);
        if (noise.Random(board, piece + 23) < 0.5f && knot < 0.35f)
        {
            shade *= 0.55f + (0.4f * knot / 0.35f);
        }

        var edgeWear = Paint.Smooth(0.05f, 0.14f, MathF.Min(v, 1 - v));
        shade *= 0.82f + (0.18f * edgeWear);
        return Paint.Grey(shade) * new Vector3(1.12f, 0.97f, 0.82f);
    }

    public static Vector3 RustedMetal(TileableNoise noise, float x, float y)
    {
        var brushed = noise.Value(x, y, 2, 128) - 0.5f;
        var metal = Paint.Grey(0.5f + (0.06f * brushed) + (0.05f * (noise.Fractal(x, y, 4, 3) - 0.5f))) * new Vector3(0.97f, 1f, 1.03f);
        var rust = noise.Fractal(x, y, 4, 5);
        var bled = noise.Fractal(x, y - (0.15f * noise.Value(x, y, 64, 2)), 4, 3) * Paint.Smooth(0.5f, 0.8f, noise.Value(x, y, 64, 2));
        var amount = Paint.Smooth(0.5f, 0.58f, rust) + (0.5f * Paint.Smooth(0.55f, 0.7f, bled));
        var pitting = noise.Value(x, y, 128);
        var rustColour = Paint.Mix(new Vector3(0.66f, 0.36f, 0.18f), new Vector3(0.36f, 0.18f, 0.1f), pitting);
        var colour = Paint.Mix(metal, rustColour, amount);

        var seam = MathF.Min(x, 1 - x) * 8f;
        var rivetCentre = new Vector2(0.06f, (MathF.Floor(y * Rivets) + 0.5f) / Rivets);
        var rivet = new Vector2(Wrapped(x - rivetCentre.X), y - rivetCentre.Y).Length() * 60f;
        if (rivet < 1f)
        {
            // A dome lit from above (the texture's y runs up a wall): bright on its upper half, dark below.
            var side = (y - rivetCentre.Y) * 60f;
            colour *= 1f + (0.35f * side);
        }
        else if (seam < 0.04f)
        {
            colour *= 0.45f;
        }

        return colour;
    }

    public static Vector3 Bark(TileableNoise noise, float x, float y)
    {
        var ridges = noise.Cells(x, y, 12);
        var stretched = noise.Value(x, y, 24, 3);
        var furrow = 1f - Paint.Smooth(0f, 0.25f, MathF.Abs(stretched - 0.5f));
        var shade = 0.6f + (0.16f * (noise.Value(x, y, 64, 8) - 0.5f)) - (0.28f * furrow) - (0.12f * (1f - Paint.Smooth(0f, 0.1f, ridges.Border)));
        var bark = Paint.Grey(shade) * new Vector3(1.05f, 0.98f, 0.9f);
        var lichen = Paint.Smooth(0.62f, 0.72f, noise.Fractal(x + 0.1f, y + 0.4f, 4, 4));
        return Paint.Mix(bark, new Vector3(0.5f, 0.56f, 0.44f), lichen * 0.7f);
    }

    /// <summary>A distance along the texture folded into -0.5..0.5, so a mark near one edge also shows across the other.</summary>
    private static float Wrapped(float d) => d - MathF.Round(d);
}
