// The recap's four pictures, in the flat-shape style of the hospital chapter's intro, each filling a
// 1600 x 720 frame: A, the old hospital at dusk with the motorcycle waiting at its gate; B, the two of
// them riding away on the road at dusk; C, the town in fog at nightfall, the doctor's house on its
// hill above; D, the doctor's house close by, behind the loading notice.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Game.Scenes.Ui;

namespace Gloamwick.Game.Scenes.Recap;

/// <summary>
/// Paints four still scenes out of flat rectangles and discs, each public method filling the
/// picture object it is given. Scenes are laid back to front: sky, then distant land, then
/// buildings and people, with later shapes meant to cover earlier ones, so the order of calls is
/// part of the drawing. Private helpers draw the repeated things, and the sloping ones, Perspective
/// and Gable, stack thin strips. There is no shared mutable state and no randomness, so a scene
/// comes out the same each time.
/// </summary>
public static class StoryPictures
{
    /// <summary>
    /// Coordinates count from the middle of the frame, so x runs from -800 to 800 and y from -360
    /// to 360; a sky at 0, 0 with this size fills it. Most positions below are plain numbers fitted
    /// to this frame and would not follow a change of these constants.
    /// </summary>
    public const float Width = 1600;
    public const float Height = 720;

    private static readonly Color Night = new(0.03f, 0.035f, 0.07f, 1f);
    private static readonly Color DuskHigh = new(0.11f, 0.05f, 0.13f, 1f);
    private static readonly Color DuskMiddle = new(0.3f, 0.1f, 0.14f, 1f);
    private static readonly Color DuskLow = new(0.6f, 0.24f, 0.12f, 1f);
    private static readonly Color Hill = new(0.045f, 0.04f, 0.05f, 1f);
    private static readonly Color Asphalt = new(0.075f, 0.065f, 0.065f, 1f);
    private static readonly Color Paint = new(0.75f, 0.7f, 0.55f, 0.8f);
    private static readonly Color Pine = new(0.02f, 0.035f, 0.03f, 1f);
    /// <summary>
    /// The low alpha lets the scene show through, and overlapping bands of fog add up to a denser
    /// one.
    /// </summary>
    private static readonly Color Fog = new(0.7f, 0.72f, 0.78f, 0.14f);
    private static readonly Color Beam = new(1f, 0.92f, 0.6f, 0.28f);
    private static readonly Color Headlamp = new(1f, 0.95f, 0.75f, 1f);
    private static readonly Color Ember = new(0.9f, 0.36f, 0.12f, 1f);

    /// <summary>A: the old hospital on its hill at dusk; the motorcycle waits at the gate while the two walk up.</summary>
    public static void HospitalAtDusk(World world, GameObject picture)
    {
        // The dusk sky ends at y = -75, so the hill and then the road must be drawn over the lower
        // part of the frame.
        DuskSky(world, picture);
        StoryArt.Disc(world, picture, "Sun", 470, 40, 130, new Color(0.95f, 0.5f, 0.22f, 1f));
        StoryArt.Shape(world, picture, "Hill", 0, -130, Width, 240, Hill);
        StoryArt.Shape(world, picture, "Hospital", -260, 95, 720, 300, new Color(0.1f, 0.09f, 0.11f, 1f));
        StoryArt.Shape(world, picture, "HospitalRoof", -260, 250, 760, 18, new Color(0.06f, 0.05f, 0.07f, 1f));
        StoryArt.Shape(world, picture, "Wing", 160, 40, 220, 190, new Color(0.085f, 0.075f, 0.095f, 1f));
        StoryArt.RedCross(world, picture, -260, 300, 90);
        StoryArt.Windows(world, picture, new Vector2(-560, 200), new Vector2(86, 70), 3, 8, new Vector2(46, 38), 2, 9, 13, 20);
        // Sits exactly on a place in the window grid above: four steps of 86 from its start (-560
        // + 344 = -216), two steps of 70 down (200 - 140 = 60), and the same 46 x 38 size. Move
        // the grid and this window must move too, and it has to be drawn after the grid to stay
        // visible.
        StoryArt.Shape(world, picture, "RedWindow", -216, 60, 46, 38, new Color(0.6f, 0.05f, 0.05f, 1f));
        StoryArt.Shape(world, picture, "Entrance", -260, -20, 120, 110, new Color(0.02f, 0.02f, 0.03f, 1f));
        Fence(world, picture, -110, 760);
        Road(world, picture, -290, 130);
        Motorcycle(world, picture, 380, -262, 1.1f, riders: false);
        StoryArt.Figure(world, picture, "Verara", 80, -235, 0.75f, StoryArt.Silhouette);
        StoryArt.Figure(world, picture, "Melisa", 140, -238, 0.7f, StoryArt.Silhouette, longHair: true);
        StoryArt.Shape(world, picture, "Fog", 0, -170, Width, 70, Fog);
    }

    /// <summary>B: the motorcycle on the road at dusk, Verara and Melisa riding away from the hospital, the files strapped behind.</summary>
    public static void RoadAtDusk(World world, GameObject picture)
    {
        DuskSky(world, picture);
        StoryArt.Disc(world, picture, "Sun", -80, 10, 170, new Color(0.96f, 0.55f, 0.25f, 1f));
        StoryArt.Shape(world, picture, "FarHills", 0, -60, Width, 120, new Color(0.08f, 0.05f, 0.08f, 1f));
        StoryArt.Shape(world, picture, "FarHospital", -560, 20, 90, 60, new Color(0.06f, 0.04f, 0.06f, 1f));
        StoryArt.RedCross(world, picture, -560, 62, 22);
        StoryArt.Shape(world, picture, "Ground", 0, -240, Width, 240, Hill);
        // Remainders vary the trees without random numbers. For tree 4 the left one stands at x =
        // -780 + 272 = -508, with feet at -120 - 12 = -132 and height 220 + (148 % 90) = 278. The
        // left row ends at x = -236 and the right one at 268, which keeps the middle open for the
        // road and the riders.
        for (var tree = 0; tree < 9; tree++)
        {
            PineTree(world, picture, -780 + (tree * 68), -120 - (tree % 3 * 12), 220 + (tree * 37 % 90));
            PineTree(world, picture, 780 - (tree * 64), -125 - (tree % 2 * 14), 240 + (tree * 53 % 80));
        }

        // Starts at the bottom edge, -360, and rises 240 to y = -120, the top of the ground shape,
        // so the road meets the horizon there.
        Perspective(world, picture, "Road", 0, -360, 1100, 60, 240, Asphalt);
        for (var dash = 0; dash < 5; dash++)
        {
            // Dividing by 5f keeps the fraction; integer division would give 0 for each dash. The
            // last dash has t = 0.8, so it lies at y = -170 and measures 6 x 14.8, against 14 x 34
            // for the nearest, which makes the line recede with the road.
            var t = dash / 5f;
            StoryArt.Shape(world, picture, "RoadLine", 0, -330 + (t * 200), 14 - (t * 10), 34 - (t * 24), Paint);
        }

        Motorcycle(world, picture, 40, -250, 1.7f, riders: true);
        StoryArt.Shape(world, picture, "HeadlightBeam", 330, -230, 330, 60, Beam);
        StoryArt.Shape(world, picture, "Fog", 0, -110, Width, 50, Fog);
    }

    /// <summary>C: the town in fog at nightfall, the road running in, the doctor's house on the hill above with one window lit.</summary>
    public static void TownInFog(World world, GameObject picture)
    {
        StoryArt.Shape(world, picture, "Sky", 0, 0, Width, Height, Night);
        StoryArt.Disc(world, picture, "MoonHalo", -520, 240, 190, new Color(0.4f, 0.42f, 0.5f, 0.18f));
        StoryArt.Disc(world, picture, "Moon", -520, 240, 80, new Color(0.86f, 0.85f, 0.78f, 1f));
        // The hill's top edge is -20 + 110 = 90, the same height as the feet passed to
        // DoctorsHouse below, so the two must be changed together.
        StoryArt.Shape(world, picture, "DoctorsHill", 470, -20, 700, 220, Hill);
        DoctorsHouse(world, picture, 500, 90, 0.8f);
        StoryArt.Shape(world, picture, "Ground", 0, -230, Width, 260, new Color(0.04f, 0.04f, 0.05f, 1f));
        var houses = new (float X, float Width, float Height)[] { (-700, 170, 120), (-500, 150, 150), (-320, 190, 110), (-120, 140, 140), (60, 170, 120), (250, 150, 100) };
        foreach (var (x, width, height) in houses)
        {
            // The feet at -120 are 20 below the ground's top edge at -100, so the houses must come
            // after the ground or it would hide their bases.
            House(world, picture, x, -120, width, height);
        }

        StoryArt.Shape(world, picture, "ChurchTower", -410, 40, 60, 210, new Color(0.06f, 0.06f, 0.08f, 1f));
        // The spire's base of 145 is the tower's top: centre 40 plus half of 210.
        Gable(world, picture, "Spire", -410, 145, 70, 120, new Color(0.06f, 0.06f, 0.08f, 1f));
        for (var band = 0; band < 4; band++)
        {
            // Bands 60 high at steps of 55 overlap by 5, so no clear gap shows between them. The
            // road, sign and lamp are drawn after this loop and stay unveiled.
            StoryArt.Shape(world, picture, "Fog", 0, -70 - (band * 55), Width, 60, Fog);
        }

        Perspective(world, picture, "Road", -40, -360, 620, -80, 170, Asphalt);
        StoryArt.Shape(world, picture, "SignPost", -560, -250, 10, 130, StoryArt.Silhouette);
        var sign = StoryArt.Shape(world, picture, "SignBoard", -560, -190, 230, 56, new Color(0.16f, 0.16f, 0.13f, 1f)).gameObject;
        // The label is a child of the sign board, so zero centres it on the board, and it must
        // stay within the board's 230 x 56.
        var words = UiKit.Label(world, sign, "TownName", "GLOAMWICK", Vector2.Zero, new Vector2(220, 50), 30);
        words.color = new Color(0.78f, 0.74f, 0.62f, 1f);
        StoryArt.Shape(world, picture, "DistantLamp", -40, -280, 16, 10, Headlamp);
        StoryArt.Shape(world, picture, "DistantBeam", -40, -250, 40, 60, Beam);
    }

    /// <summary>D: the doctor's house close by at night, under the loading notice.</summary>
    public static void DoctorsHouseClose(World world, GameObject picture)
    {
        StoryArt.Shape(world, picture, "Sky", 0, 0, Width, Height, Night);
        StoryArt.Disc(world, picture, "Moon", 560, 250, 70, new Color(0.7f, 0.7f, 0.66f, 1f));
        // At scale 2 the main body is 600 x 440, against 240 x 176 at the 0.8 used in the town
        // picture.
        DoctorsHouse(world, picture, 0, -40, 2f);
        StoryArt.Shape(world, picture, "Ground", 0, -320, Width, 80, Hill);
        StoryArt.Shape(world, picture, "Fog", 0, -250, Width, 90, Fog);
    }

    /// <summary>
    /// Three flat bands, each overlapping the one above, so no seam opens: the high band reaches
    /// down to 80 while the middle one starts at 95, and the middle reaches 5 while the low one
    /// starts at 15. Nothing is painted below -75; the caller covers that part.
    /// </summary>
    private static void DuskSky(World world, GameObject picture)
    {
        StoryArt.Shape(world, picture, "SkyHigh", 0, 220, Width, 280, DuskHigh);
        StoryArt.Shape(world, picture, "SkyMiddle", 0, 50, Width, 90, DuskMiddle);
        StoryArt.Shape(world, picture, "SkyLow", 0, -30, Width, 90, DuskLow);
    }

    private static void Road(World world, GameObject picture, float y, float height)
    {
        StoryArt.Shape(world, picture, "Road", 0, y, Width, height, Asphalt);
        for (var dash = 0; dash < 8; dash++)
        {
            // Eight dashes run from x = -700 to 700, each 90 long with a gap of 110.
            StoryArt.Shape(world, picture, "RoadLine", -700 + (dash * 200), y, 90, 8, Paint);
        }
    }

    private static void Fence(World world, GameObject picture, float y, float width)
    {
        StoryArt.Shape(world, picture, "FenceRail", -260, y + 30, width, 6, StoryArt.Silhouette);
        for (var bar = 0; bar < 20; bar++)
        {
            // Twenty bars have nineteen gaps, hence the division by 19. The outer bars are inset
            // by 20: for a width of 760 they stand at -620 and 100, the side edges of the
            // hospital. The centre of -260 is fixed here and in the rail, not passed in.
            StoryArt.Shape(world, picture, "FenceBar", -260 - (width / 2) + 20 + (bar * (width - 40) / 19), y, 6, 80, StoryArt.Silhouette);
        }
    }

    /// <summary>A band narrowing from <paramref name="bottomWidth"/> at <paramref name="y"/> to <paramref name="topWidth"/> one height above: a road running away.</summary>
    private static void Perspective(World world, GameObject picture, string name, float x, float y, float bottomWidth, float topWidth, float height, Color colour)
    {
        const int strips = 12;
        var strip = height / strips;
        for (var i = 0; i < strips; i++)
        {
            // The width is taken at the middle of each strip, so the given end widths are
            // approached, not reached: from 1100 to 60, the first strip is about 1057 wide and the
            // last about 103. The extra 0.5 of height makes neighbouring strips overlap and hides
            // hairline gaps.
            var t = (i + 0.5f) / strips;
            StoryArt.Shape(world, picture, name, x, y + (i * strip) + (strip / 2), bottomWidth + ((topWidth - bottomWidth) * t), strip + 0.5f, colour);
        }
    }

    /// <summary>A triangle standing on its base at <paramref name="baseY"/>: a roof or a spire.</summary>
    private static void Gable(World world, GameObject picture, string name, float x, float baseY, float width, float height, Color colour)
    {
        const int strips = 8;
        var strip = height / strips;
        for (var i = 0; i < strips; i++)
        {
            // Each strip is as wide as the triangle at the strip's middle. A roof 194 wide and 66
            // high gets strips 8.25 apart, the lowest about 182 wide and the top one about 12, so
            // the point is slightly blunt. The extra 0.5 closes the seams.
            StoryArt.Shape(world, picture, name, x, baseY + (i * strip) + (strip / 2), width * (1f - ((i + 0.5f) / strips)), strip + 0.5f, colour);
        }
    }

    /// <summary>
    /// Sizes are shares of the height. The tiers start at 0.14, 0.38 and 0.62 of it and are each
    /// 0.42 tall, so each overlaps the one below by 0.18, and the trunk, reaching 0.16, runs into
    /// the lowest. The tip ends at 1.04, a little above the nominal height.
    /// </summary>
    private static void PineTree(World world, GameObject picture, float x, float feet, float height)
    {
        StoryArt.Shape(world, picture, "Trunk", x, feet + (height * 0.08f), height * 0.05f, height * 0.16f, Pine);
        for (var tier = 0; tier < 3; tier++)
        {
            var width = height * (0.5f - (tier * 0.12f));
            Gable(world, picture, "Pine", x, feet + (height * (0.14f + (tier * 0.24f))), width, height * 0.42f, Pine);
        }
    }

    private static void House(World world, GameObject picture, float x, float feet, float width, float height)
    {
        var wall = new Color(0.07f, 0.065f, 0.075f, 1f);
        StoryArt.Shape(world, picture, "House", x, feet + (height / 2), width, height, wall);
        Gable(world, picture, "Roof", x, feet + height, width + 24, height * 0.55f, new Color(0.05f, 0.045f, 0.055f, 1f));
        // The position alone decides whether the window is lit: x is cut to an integer, divided by
        // 10, and the window is dark when 3 divides the result. Of the town's houses, those at
        // -120 (-12) and 60 (6) are dark, while 250 gives 25 and is lit. Moving a house can
        // therefore switch its light.
        StoryArt.Shape(world, picture, "Window", x - (width / 4), feet + (height * 0.55f), 26, 26, ((int)x / 10 % 3 == 0) ? StoryArt.DarkWindow : StoryArt.LitWindow);
        StoryArt.Shape(world, picture, "Door", x + (width / 4), feet + 25, 28, 50, StoryArt.Silhouette);
    }

    /// <summary>The doctor's house: a tall gabled house with a tower, one window lit ember red, feet at <paramref name="feet"/>.</summary>
    private static void DoctorsHouse(World world, GameObject picture, float x, float feet, float scale)
    {
        var wall = new Color(0.055f, 0.05f, 0.06f, 1f);
        StoryArt.Shape(world, picture, "DoctorsHouse", x, feet + (110 * scale), 300 * scale, 220 * scale, wall);
        Gable(world, picture, "DoctorsRoof", x, feet + (220 * scale), 340 * scale, 120 * scale, StoryArt.Silhouette);
        // Offsets and sizes are multiplied by the scale, while x and feet are not, so the house
        // grows from its base point. The tower spans 130 to 210 right of centre and the body ends
        // at 150, so they overlap by 20 and join without a gap.
        StoryArt.Shape(world, picture, "DoctorsTower", x + (170 * scale), feet + (150 * scale), 80 * scale, 300 * scale, wall);
        Gable(world, picture, "TowerRoof", x + (170 * scale), feet + (300 * scale), 100 * scale, 90 * scale, StoryArt.Silhouette);
        StoryArt.Shape(world, picture, "DoctorsWindow", x + (170 * scale), feet + (230 * scale), 26 * scale, 36 * scale, Ember);
        // Larger than the window and nearly transparent, so it tints the window and the wall
        // around it.
        StoryArt.Shape(world, picture, "DoctorsGlow", x + (170 * scale), feet + (230 * scale), 60 * scale, 70 * scale, new Color(0.9f, 0.3f, 0.1f, 0.12f));
        StoryArt.Windows(world, picture, new Vector2(x - (90 * scale), feet + (160 * scale)), new Vector2(90 * scale, 80 * scale), 2, 3, new Vector2(30 * scale, 40 * scale));
        StoryArt.Shape(world, picture, "DoctorsDoor", x, feet + (35 * scale), 44 * scale, 70 * scale, StoryArt.Silhouette);
    }

    /// <summary>A motorcycle from the side, facing right, its wheels' bottoms at <paramref name="ground"/>; with its two riders if asked.</summary>
    private static void Motorcycle(World world, GameObject picture, float x, float ground, float scale, bool riders)
    {
        var frame = new Color(0.05f, 0.05f, 0.06f, 1f);
        var chrome = new Color(0.35f, 0.33f, 0.32f, 1f);
        // The wheel's diameter; raising each centre by half of it rests the wheels on the ground
        // line at any scale. At 1.7 it is 105.4, with centres 52.7 up.
        var wheel = 62 * scale;
        StoryArt.Disc(world, picture, "WheelBack", x - (60 * scale), ground + (wheel / 2), wheel, StoryArt.Silhouette);
        StoryArt.Disc(world, picture, "WheelFront", x + (62 * scale), ground + (wheel / 2), wheel, StoryArt.Silhouette);
        StoryArt.Disc(world, picture, "HubBack", x - (60 * scale), ground + (wheel / 2), wheel * 0.3f, chrome, 5);
        StoryArt.Disc(world, picture, "HubFront", x + (62 * scale), ground + (wheel / 2), wheel * 0.3f, chrome, 5);
        StoryArt.Shape(world, picture, "Engine", x, ground + (48 * scale), 60 * scale, 34 * scale, chrome);
        StoryArt.Shape(world, picture, "Tank", x + (12 * scale), ground + (78 * scale), 74 * scale, 24 * scale, new Color(0.35f, 0.05f, 0.06f, 1f));
        StoryArt.Shape(world, picture, "Seat", x - (38 * scale), ground + (76 * scale), 70 * scale, 12 * scale, frame);
        StoryArt.Shape(world, picture, "Fork", x + (56 * scale), ground + (70 * scale), 8 * scale, 70 * scale, chrome);
        StoryArt.Shape(world, picture, "Handlebar", x + (50 * scale), ground + (106 * scale), 30 * scale, 6 * scale, frame);
        StoryArt.Shape(world, picture, "Headlamp", x + (70 * scale), ground + (92 * scale), 12 * scale, 14 * scale, Headlamp);
        StoryArt.Shape(world, picture, "Exhaust", x - (52 * scale), ground + (30 * scale), 70 * scale, 8 * scale, chrome);
        // A parked motorcycle ends here, without the bundle of files as well as without riders.
        if (!riders)
        {
            return;
        }

        StoryArt.Shape(world, picture, "Files", x - (86 * scale), ground + (92 * scale), 30 * scale, 22 * scale, StoryArt.Folder);
        // The height of 82 is the seat's top edge (76 plus half of 12). Both places are measured
        // in the motorcycle's scale, so the smaller 0.94 shrinks only the second figure and not
        // her distance from the first.
        Rider(world, picture, "Verara", x - (14 * scale), ground + (82 * scale), scale, leansTo: 24);
        Rider(world, picture, "Melisa", x - (54 * scale), ground + (82 * scale), scale * 0.94f, leansTo: 16, longHair: true);
    }

    /// <summary>A seated rider: thigh along the seat, body leaning forward, arms reaching ahead.</summary>
    private static void Rider(World world, GameObject picture, string name, float x, float seat, float scale, float leansTo, bool longHair = false)
    {
        StoryArt.Shape(world, picture, name + "Leg", x + (14 * scale), seat + (4 * scale), 44 * scale, 16 * scale, StoryArt.Silhouette);
        StoryArt.Shape(world, picture, name + "Shin", x + (34 * scale), seat - (18 * scale), 14 * scale, 40 * scale, StoryArt.Silhouette);
        // The lean is given before scaling; the body, hair and head shift by 0.3 of it and the arm
        // by all of it, so the arm reaches ahead of the chest. With a lean of 24 at scale 1.7, the
        // body moves about 12 and the arm about 41.
        StoryArt.Shape(world, picture, name + "Body", x + (leansTo * scale * 0.3f), seat + (40 * scale), 34 * scale, 64 * scale, StoryArt.Silhouette);
        StoryArt.Shape(world, picture, name + "Arm", x + (leansTo * scale), seat + (48 * scale), 44 * scale, 12 * scale, StoryArt.Silhouette);
        if (longHair)
        {
            StoryArt.Shape(world, picture, name + "Hair", x + (leansTo * scale * 0.3f) - (6 * scale), seat + (78 * scale), 28 * scale, 34 * scale, StoryArt.Silhouette);
        }

        StoryArt.Shape(world, picture, name + "Head", x + (leansTo * scale * 0.3f) + (2 * scale), seat + (88 * scale), 26 * scale, 28 * scale, StoryArt.Silhouette);
    }
}
