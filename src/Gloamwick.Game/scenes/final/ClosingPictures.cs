// The three pictures of the closing canvas, drawn in flat shapes as the story panels are: the ride
// out of the town at night, the town burning behind the motorcycle, and dawn on the open road. Each
// is a group under the background, shown by the PicturePainter when the slideshow reaches it.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Scenes.Final;

/// <summary>
/// Draws the three closing slides as groups of flat shapes, each on its own layer under the
/// background it is given. Paint calls one method per slide, and those share Sky, Hills, Road and
/// Motorcycle, passing in colours and positions. Later shapes cover earlier ones, so each slide
/// runs from sky to motorcycle, and a changed call order changes what hides what. Coordinates count
/// from the middle of a 1920 by 1080 picture, x right and y up.
/// </summary>
internal static class ClosingPictures
{
    /// <summary>
    /// The three sprites are given only a name; the shapes come from Paint, whose array runs in the
    /// same order: 0 the ride out, 1 the burning town, 2 dawn.
    /// </summary>
    public static readonly Sprite RideOut = new("RideOut");
    public static readonly Sprite TownBurning = new("TownBurning");
    public static readonly Sprite Dawn = new("Dawn");

    /// <summary>The moon and the sun are each stacked from this many strips.</summary>
    private const int DiscStrips = 7;

    private static readonly Color Dark = StoryArt.Silhouette;

    public static GameObject[] Paint(World world, GameObject background) =>
    [
        Night(world, background),
        Burning(world, background),
        Morning(world, background),
    ];

    private static GameObject Night(World world, GameObject background)
    {
        var picture = UiKit.Layer(world, background, "RideOutPicture");
        Sky(world, picture, new Color(0.02f, 0.03f, 0.07f), new Color(0.05f, 0.06f, 0.12f), new Color(0.09f, 0.09f, 0.15f));
        StoryArt.Disc(world, picture, "Moon", -560, 170, 110, new Color(0.85f, 0.86f, 0.78f), DiscStrips);
        Hills(world, picture, new Color(0.05f, 0.055f, 0.08f), Dark);
        Road(world, picture, new Color(0.15f, 0.15f, 0.17f));
        // Two see-through patches, the farther one fainter, laid down before the motorcycle so
        // that its silhouette stays dark in front of them.
        StoryArt.Shape(world, picture, "Headlight", -250, -190, 300, 70, new Color(0.9f, 0.82f, 0.5f, 0.45f));
        StoryArt.Shape(world, picture, "HeadlightFar", -200, -120, 200, 60, new Color(0.9f, 0.82f, 0.5f, 0.25f));
        Motorcycle(world, picture, -300, -330, 1.3f);
        return picture;
    }

    private static GameObject Burning(World world, GameObject background)
    {
        var picture = UiKit.Layer(world, background, "TownBurningPicture");
        Sky(world, picture, new Color(0.07f, 0.02f, 0.02f), new Color(0.3f, 0.07f, 0.03f), new Color(0.6f, 0.2f, 0.05f));
        var flame = new Color(0.95f, 0.42f, 0.08f);
        var ember = new Color(1f, 0.75f, 0.2f);
        for (var i = 0; i < 9; i++)
        {
            var x = -780 + (i * 195);
            // (i * 7) % 4 runs 0, 3, 2, 1 and repeats, giving heights 140, 350, 280 and 210.
            // Adding half the height to the house's y keeps each base at -40. Flame heights run on
            // a cycle of three (90, 120, 150), so no two of the nine houses match in both.
            var height = 140 + (70 * ((i * 7) % 4));
            StoryArt.Shape(world, picture, "House", x, -40 + (height / 2), 150, height, Dark);
            StoryArt.Shape(world, picture, "Flame", x + 20, 20 + height, 70, 90 + (30 * (i % 3)), flame);
            StoryArt.Shape(world, picture, "Ember", x - 15, 10 + height, 30, 50, ember);
            StoryArt.Shape(world, picture, "Smoke", x + 30, 200 + height, 120, 160, new Color(0.12f, 0.08f, 0.07f, 0.8f));
        }

        // Runs from y 140 to 440, rising out of the house at i = 5 (x 195, roof at 310), so the
        // two have to be moved together.
        StoryArt.Shape(world, picture, "Spire", 240, 290, 40, 300, Dark);
        StoryArt.Shape(world, picture, "SpireFlame", 240, 460, 60, 90, flame);
        Road(world, picture, new Color(0.1f, 0.05f, 0.03f));
        Motorcycle(world, picture, -300, -380, 1f);
        return picture;
    }

    private static GameObject Morning(World world, GameObject background)
    {
        var picture = UiKit.Layer(world, background, "DawnPicture");
        Sky(world, picture, new Color(0.3f, 0.42f, 0.62f), new Color(0.78f, 0.55f, 0.5f), new Color(0.98f, 0.72f, 0.42f));
        // Painted before Hills, so the ground, whose top is at -120, covers the sun's lower edge.
        StoryArt.Disc(world, picture, "Sun", 0, -40, 240, new Color(1f, 0.86f, 0.55f), DiscStrips);
        Hills(world, picture, new Color(0.24f, 0.22f, 0.28f), new Color(0.14f, 0.12f, 0.12f));
        Road(world, picture, new Color(0.3f, 0.27f, 0.28f));
        Motorcycle(world, picture, 0, -120, 0.35f);
        return picture;
    }

    /// <summary>Three bands of sky, darkest at the top.</summary>
    private static void Sky(World world, GameObject picture, Color top, Color middle, Color horizon)
    {
        // The bands meet edge to edge: 540 to 220, 220 to 20, 20 to -140. Changing one height
        // opens a gap unless its neighbour follows.
        StoryArt.Shape(world, picture, "SkyTop", 0, 380, 1920, 320, top);
        StoryArt.Shape(world, picture, "SkyMiddle", 0, 120, 1920, 200, middle);
        StoryArt.Shape(world, picture, "SkyLow", 0, -60, 1920, 160, horizon);
    }

    private static void Hills(World world, GameObject picture, Color colour, Color ground)
    {
        StoryArt.Shape(world, picture, "HillWest", -620, -90, 760, 120, colour);
        StoryArt.Shape(world, picture, "HillEast", 560, -100, 900, 100, colour);
        StoryArt.Shape(world, picture, "Ground", 0, -330, 1920, 420, ground);
    }

    /// <summary>The road narrowing to the horizon: stacked strips, widest nearest.</summary>
    private static void Road(World world, GameObject picture, Color colour)
    {
        for (var i = 0; i < 6; i++)
        {
            // Strips are 75 apart but 76 high, so they overlap by one and no seam shows. Widths
            // fall from 900 to 150 at i = 5; a seventh strip would have width 0.
            StoryArt.Shape(world, picture, "Road", 0, -510 + (i * 75), 900 - (i * 150), 76, colour);
        }

        StoryArt.Shape(world, picture, "RoadLine", 0, -380, 10, 300, new Color(0.6f, 0.55f, 0.35f, 0.6f));
    }

    /// <summary>The motorcycle from behind with Verara and Melisa on it.</summary>
    private static void Motorcycle(World world, GameObject picture, float x, float y, float scale)
    {
        // A zero-sized anchor: the parts are placed from it, and scale multiplies their offsets as
        // well as their sizes, so the bike keeps its shape. The wheel's foot is 45 * scale below
        // y: at dawn -120 - 15.75, about -136, on the road's farthest strip.
        var bike = UiKit.Element(world, picture, "Motorcycle", new Vector2(x, y), Vector2.Zero);
        StoryArt.Shape(world, bike, "Wheel", 0, 0, 40 * scale, 90 * scale, Dark);
        StoryArt.Shape(world, bike, "Body", 0, 60 * scale, 110 * scale, 50 * scale, Dark);
        StoryArt.Shape(world, bike, "TailLight", 0, 50 * scale, 40 * scale, 12 * scale, StoryArt.CrossRed);
        StoryArt.Figure(world, bike, "Verara", -12 * scale, 60 * scale, 0.55f * scale, Dark);
        StoryArt.Figure(world, bike, "Melisa", 14 * scale, 70 * scale, 0.5f * scale, Dark, longHair: true);
    }
}
