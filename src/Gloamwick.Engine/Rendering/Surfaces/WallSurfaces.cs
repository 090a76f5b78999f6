// The painters of inner walls: plaster mottled and stained with hairline cracks; striped wallpaper
// yellowed with age, run with damp and peeled in patches down to the plaster, its torn edge curling
// pale; square tiles, each its own shade, in dark grout with grime gathered along the joints and a
// few tiles cracked; brick in courses, every other one set half a brick along, each brick its own
// burnt shade with chipped arrises, in recessed mortar.
using System.Numerics;

namespace Gloamwick.Engine.Rendering;

internal static class WallSurfaces
{
    private const int TilesAcross = 4;
    private const int StripesAcross = 16;
    private const int BricksAcross = 6;
    private const int Courses = 20;

    public static Vector3 Plaster(TileableNoise noise, float x, float y)
    {
        var mottle = noise.Fractal(x, y, 4, 5) - 0.5f;
        var grain = noise.Value(x, y, 128) - 0.5f;
        var stain = Paint.Smooth(0.55f, 0.75f, noise.Fractal(x + 0.37f, y, 2, 3));
        var cells = noise.Cells(x, y, 5);
        var crack = (1f - Paint.Smooth(0f, 0.035f, cells.Border)) * Paint.Smooth(0.58f, 0.66f, noise.Fractal(x, y + 0.21f, 3, 2));
        var shade = 0.52f + (0.16f * mottle) + (0.05f * grain) - (0.12f * crack);
        var colour = Paint.Grey(shade) * new Vector3(1.02f, 0.98f, 0.9f);
        return Paint.Mix(colour, colour * new Vector3(0.8f, 0.74f, 0.6f), stain);
    }

    public static Vector3 Wallpaper(TileableNoise noise, float x, float y)
    {
        // Stripes offset by a quarter, so the texture's edge runs down the middle of one, not along a pin line.
        var across = (x * StripesAcross) + 0.25f;
        var inStripe = across - MathF.Floor(across);
        var pale = inStripe < 0.55f;
        var pinLine = MathF.Abs(inStripe - 0.55f) < 0.03f || inStripe > 0.97f;
        var paper = pale ? new Vector3(0.62f, 0.58f, 0.46f) : new Vector3(0.44f, 0.5f, 0.4f);
        if (pinLine)
        {
            paper = new Vector3(0.36f, 0.3f, 0.26f);
        }

        // A small flower every so often down the dark stripe.
        var down = (y * 32) - MathF.Floor(y * 32);
        var motif = !pale && Vector2.Distance(new Vector2((inStripe - 0.55f) / 0.42f, down), new Vector2(0.5f, 0.5f)) < 0.22f;
        if (motif)
        {
            paper = new Vector3(0.58f, 0.46f, 0.4f);
        }

        paper *= 0.9f + (0.2f * noise.Fractal(x, y, 8, 3));
        var damp = Paint.Smooth(0.5f, 0.8f, noise.Value(x, y, 16, 2)) * Paint.Smooth(0.4f, 0.7f, noise.Value(x, y, 2));
        paper = Paint.Mix(paper, paper * new Vector3(0.7f, 0.62f, 0.48f), damp);

        var peel = noise.Fractal(x + 0.5f, y + 0.5f, 4, 4);
        if (peel > 0.67f)
        {
            return Plaster(noise, x, y) * 1.05f;
        }

        // The torn edge: paper curling away shows its pale back, with a shadow line just outside the patch.
        var edge = Paint.Smooth(0.64f, 0.665f, peel);
        return Paint.Mix(paper, new Vector3(0.7f, 0.68f, 0.6f), edge) * (peel > 0.665f ? 0.75f : 1f);
    }

    public static Vector3 Tiles(TileableNoise noise, float x, float y)
    {
        var tx = x * TilesAcross;
        var ty = y * TilesAcross;
        var column = (int)MathF.Floor(tx);
        var row = (int)MathF.Floor(ty);
        var u = tx - column;
        var v = ty - row;
        var toJoint = MathF.Min(MathF.Min(u, 1 - u), MathF.Min(v, 1 - v));
        var dirt = noise.Fractal(x, y, 8, 4);
        if (toJoint < 0.035f)
        {
            return Paint.Grey(0.26f + (0.12f * dirt)) * new Vector3(1f, 0.96f, 0.88f);
        }

        var shade = 0.56f + (0.08f * (noise.Random(column, row) - 0.5f)) + (0.04f * (noise.Value(x, y, 64) - 0.5f));
        // Grime lies thickest along the joints and fades towards each tile's middle.
        var grime = (1f - Paint.Smooth(0.035f, 0.2f, toJoint)) * (0.4f + (0.6f * dirt));
        var tile = Paint.Grey(shade) * new Vector3(0.98f, 1f, 0.98f);
        tile = Paint.Mix(tile, new Vector3(0.36f, 0.33f, 0.25f), grime * 0.8f);
        var bevel = Paint.Smooth(0.035f, 0.07f, toJoint);
        tile *= 0.85f + (0.15f * bevel);
        if (noise.Random(row, column + 17) < 0.12f)
        {
            var crack = noise.Cells(x, y, 10);
            tile *= 1f - (0.45f * (1f - Paint.Smooth(0f, 0.04f, crack.Border)));
        }

        return tile;
    }

    public static Vector3 Brick(TileableNoise noise, float x, float y)
    {
        var course = (int)MathF.Floor(y * Courses);
        var along = (x * BricksAcross) + ((course & 1) * 0.5f);
        var brick = (int)MathF.Floor(along);
        var u = along - brick;
        var v = (y * Courses) - course;
        // Mortar joints in brick units: the vertical ones look as thick as the bed joints.
        var toJoint = MathF.Min(MathF.Min(u, 1 - u) * ((float)Courses / BricksAcross), MathF.Min(v, 1 - v));
        var chip = 0.06f * noise.Value(x, y, 96);
        if (toJoint < 0.09f + chip)
        {
            return Paint.Grey(0.34f + (0.1f * noise.Value(x, y, 128))) * new Vector3(0.95f, 0.93f, 0.9f);
        }

        var burnt = noise.Random(brick % BricksAcross, course);
        var colour = Paint.Mix(new Vector3(0.6f, 0.5f, 0.44f), new Vector3(0.42f, 0.36f, 0.34f), burnt);
        colour *= 0.88f + (0.24f * noise.Fractal(x, y, 16, 3));
        var soot = Paint.Smooth(0.55f, 0.75f, noise.Fractal(x + 0.3f, y + 0.6f, 2, 4));
        return Paint.Mix(colour, colour * 0.55f, soot) * (0.85f + (0.15f * Paint.Smooth(0.09f, 0.2f, toJoint)));
    }
}
