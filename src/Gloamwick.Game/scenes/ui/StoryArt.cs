// Shapes for the illustrated story panels: flat-coloured rectangles placed from the centre of their
// parent, and a few recurring pieces made of them (a standing figure, a hospital's red cross, a lit or
// dark window grid). Pictures only: none of them catches the pointer.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.Scenes.Ui;

public static class StoryArt
{
    public static readonly Color Silhouette = new(0.012f, 0.01f, 0.014f, 1f);
    public static readonly Color CrossRed = new(0.72f, 0.05f, 0.06f, 1f);
    public static readonly Color LitWindow = new(0.78f, 0.64f, 0.34f, 1f);
    public static readonly Color DarkWindow = new(0.05f, 0.05f, 0.07f, 1f);
    public static readonly Color Folder = new(0.74f, 0.6f, 0.33f, 1f);

    public static Image Shape(World world, GameObject parent, string name, float x, float y, float width, float height, Color colour) =>
        UiKit.Picture(world, parent, name, new Vector2(x, y), new Vector2(width, height), colour);

    /// <summary>A standing figure whose feet touch (<paramref name="x"/>, <paramref name="feet"/>); <paramref name="longHair"/> draws Melisa.</summary>
    public static GameObject Figure(World world, GameObject parent, string name, float x, float feet, float scale, Color colour, bool longHair = false)
    {
        var figure = UiKit.Element(world, parent, name, new Vector2(x, feet), Vector2.Zero);
        Shape(world, figure, "LegLeft", -13 * scale, 45 * scale, 20 * scale, 90 * scale, colour);
        Shape(world, figure, "LegRight", 13 * scale, 45 * scale, 20 * scale, 90 * scale, colour);
        Shape(world, figure, "Body", 0, 140 * scale, 56 * scale, 104 * scale, colour);
        Shape(world, figure, "ArmLeft", -37 * scale, 128 * scale, 16 * scale, 88 * scale, colour);
        Shape(world, figure, "ArmRight", 37 * scale, 128 * scale, 16 * scale, 88 * scale, colour);
        Shape(world, figure, "Neck", 0, 196 * scale, 14 * scale, 12 * scale, colour);
        if (longHair)
        {
            Shape(world, figure, "Hair", 0, 206 * scale, 44 * scale, 50 * scale, colour);
        }

        Shape(world, figure, "Head", 0, 222 * scale, 34 * scale, 38 * scale, colour);
        return figure;
    }

    /// <summary>The red cross a hospital carries, centred on (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public static void RedCross(World world, GameObject parent, float x, float y, float size)
    {
        Shape(world, parent, "CrossUp", x, y, size / 3, size, CrossRed);
        Shape(world, parent, "CrossAcross", x, y, size, size / 3, CrossRed);
    }

    /// <summary>A grid of windows; <paramref name="lit"/> lists the lit ones as row * columns + column.</summary>
    public static void Windows(World world, GameObject parent, Vector2 firstCentre, Vector2 spacing, int rows, int columns, Vector2 size, params int[] lit)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var index = (row * columns) + column;
                var colour = Array.IndexOf(lit, index) >= 0 ? LitWindow : DarkWindow;
                var centre = firstCentre + new Vector2(column * spacing.X, -row * spacing.Y);
                Shape(world, parent, "Window", centre.X, centre.Y, size.X, size.Y, colour);
            }
        }
    }

    /// <summary>A round shape (a moon, a wheel, a lamp's glow) stacked from horizontal strips, centred on (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public static void Disc(World world, GameObject parent, string name, float x, float y, float diameter, Color colour, int strips = 9)
    {
        var height = diameter / strips;
        for (var strip = 0; strip < strips; strip++)
        {
            // The strip's middle, from -1 at the bottom edge to 1 at the top.
            var across = ((strip + 0.5f) * 2f / strips) - 1f;
            var width = diameter * MathF.Sqrt(1f - (across * across));
            Shape(world, parent, name, x, y + (across * diameter / 2), width, height + 0.5f, colour);
        }
    }
}
