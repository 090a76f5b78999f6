/*
 * Checks the drawn parts of a character figure without rendering anything. A test sets up a
 * figure, has FigureSkeleton turn it into a list of DrawItems, and picks out eyes, hair or
 * clothing by colour or mesh. Positions are judged against the bones that FigureSkeleton.Solve
 * gives for the same figure, so a change to build, pose or outfit must reach both calls. Lengths
 * are fractions of the figure's height.
 */
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.Engine.Tests.Rendering;

public sealed class FigurePartsTests
{
    private const float Height = 1.7f;

    // Shades no mixed colour of the figure comes near, so each part can be told by its colour.
    private static readonly Color Iris = new(0.1f, 0.9f, 0.1f);
    private static readonly Color EyeWhite = new(0.95f, 0.95f, 0.2f);
    private static readonly Color Hair = new(0.9f, 0.1f, 0.9f);
    private static readonly Color Inner = new(0.1f, 0.2f, 0.95f);

    /// <summary>
    /// Each build appears once, paired with varying hair and a different pose, instead of running
    /// every combination.
    /// </summary>
    public static TheoryData<FigureBuild, HairStyle, string, float> Faces => new()
    {
        { FigureBuild.Average, HairStyle.Short, FigurePoses.Idle, 0 },
        { FigureBuild.Slight, HairStyle.Long, FigurePoses.Walk, 0.3f },
        { FigureBuild.Emaciated, HairStyle.Messy, FigurePoses.Run, 0.6f },
        { FigureBuild.Gaunt, HairStyle.Receding, FigurePoses.Attack, 0.4f },
        { FigureBuild.Bloated, HairStyle.Short, FigurePoses.Look, 0.25f },
        { FigureBuild.Hulking, HairStyle.OverFace, FigurePoses.Die, 1 },
    };

    /// <summary>
    /// Read from the enum, so an outfit added later is tested without a change here.
    /// </summary>
    public static TheoryData<FigureOutfit> Outfits => [.. Enum.GetValues<FigureOutfit>()];

    [Theory]
    [MemberData(nameof(Faces))]
    public void The_eyes_sit_on_the_front_of_the_head_whites_behind_dark_irises(FigureBuild build, HairStyle style, string pose, float t)
    {
        var figure = Figure(build, style, pose, t);
        var bones = FigureSkeleton.Solve(figure);
        var items = Parts(figure);
        // The head looks along its own +Z, so turning that axis by the head's rotation gives the
        // way the face points, even in a fallen pose.
        var facing = Vector3.Transform(Vector3.UnitZ, bones.HeadRotation);
        var irises = items.Where(item => item.Color == Iris).Select(Centre).ToList();
        var whites = items.Where(item => item.Color == EyeWhite).Select(Centre).ToList();

        Assert.Equal(2, irises.Count);
        Assert.Equal(2, whites.Count);
        // Runs for -1 and 1, the two sides that Eye takes.
        for (var side = -1; side <= 1; side += 2)
        {
            var eye = bones.Eye(side, Height);
            // Parts are matched by nearness, so the order in which the two eyes are drawn does not
            // matter.
            var iris = irises.MinBy(centre => Vector3.Distance(centre, eye));
            var white = whites.MinBy(centre => Vector3.Distance(centre, eye));
            // At a height of 1.7 the iris may lie up to 0.017 from the eye, and below it must be
            // more than 0.0765 ahead of the head bone.
            Assert.True(Vector3.Distance(iris, eye) < 0.01f * Height, $"{build} {pose}: iris {Vector3.Distance(iris, eye)} from the eye");
            Assert.True(Vector3.Dot(iris - bones.Head, facing) > 0.045f * Height, $"{build} {pose}: iris on the face");
            Assert.True(Vector3.Dot(iris - white, facing) > 0, $"{build} {pose}: iris in front of its white");
        }

        var across = Vector3.Transform(Vector3.UnitX, bones.HeadRotation);
        // Offsets to opposite sides have opposite signs, so their product is negative whichever
        // eye comes first in the list.
        Assert.True(Vector3.Dot(irises[0] - bones.Head, across) * Vector3.Dot(irises[1] - bones.Head, across) < 0, "one eye either side of the nose");
    }

    [Fact]
    public void The_eyes_glow_of_their_own_the_hair_stays_dark_and_the_rest_takes_the_figure_glow()
    {
        var figure = Figure(FigureBuild.Emaciated, HairStyle.OverFace, FigurePoses.Idle, 0);
        figure.emission = new Color(0.1f, 0.1f, 0.1f);
        figure.eyeGlow = new Color(0.8f, 0.3f, 0f);
        var items = Parts(figure);

        // The eye's glow is added to the figure's: 0.1 + 0.8, 0.1 + 0.3 and 0.1 + 0. Hair takes a
        // fifth of the figure's glow, 0.02.
        Assert.All(items.Where(item => item.Color == Iris), item => AssertGlow(new Color(0.9f, 0.4f, 0.1f), item));
        Assert.All(items.Where(item => item.Color == Hair), item => AssertGlow(new Color(0.02f, 0.02f, 0.02f), item));
        Assert.True(items.Count(item => item.Emission == figure.emission) > items.Count / 2, "the body glows as the figure does");
    }

    [Theory]
    [MemberData(nameof(Outfits))]
    public void A_see_through_figure_draws_every_part_in_its_one_alpha(FigureOutfit outfit)
    {
        var figure = Figure(FigureBuild.Slight, HairStyle.OverFace, FigurePoses.Walk, 0.2f);
        figure.outfit = outfit;
        // The alpha of the figure's main colour has to replace that of eyes, hair and clothing.
        // Wounds, stains and the cleaver are switched on so that these extra parts are covered as
        // well.
        figure.color = new Color(0.8f, 0.8f, 0.85f, 0.4f);
        figure.wounds = 1;
        figure.stains = 1;
        figure.held = FigureHeld.Cleaver;
        Assert.All(Parts(figure), item => Assert.Equal(0.4f, item.Color.a));
    }

    [Theory]
    [MemberData(nameof(Outfits))]
    public void A_figure_in_all_its_finery_stays_a_few_dozen_meshes(FigureOutfit outfit)
    {
        var figure = Figure(FigureBuild.Gaunt, HairStyle.OverFace, FigurePoses.Run, 0.4f);
        figure.outfit = outfit;
        figure.wounds = 1;
        figure.stains = 1;
        figure.glasses = true;
        figure.held = FigureHeld.Cleaver;
        // The upper bound limits the meshes to draw per figure; the lower one notices when whole
        // groups of parts go missing.
        Assert.InRange(Parts(figure).Count, 30, 80);
    }

    [Theory]
    [InlineData(FigureBuild.Slight, false)]
    [InlineData(FigureBuild.Gaunt, true)]
    public void From_afar_the_face_and_fingers_are_left_out_but_glowing_eyes_still_show(FigureBuild build, bool glowing)
    {
        var figure = Figure(build, HairStyle.Long, FigurePoses.Walk, 0.2f);
        // Black stands for eyes without a glow, whose irises are dropped at a distance.
        figure.eyeGlow = glowing ? new Color(1f, 0.3f, 0.1f) : Color.Black;
        var near = new List<DrawItem>();
        var far = new List<DrawItem>();
        // Half a unit to either side of the limit, so the two lists differ only through the switch
        // of detail.
        FigureSkeleton.AppendParts(figure, Matrix4x4.Identity, near, FigureSkeleton.DetailDistance - 0.5f);
        FigureSkeleton.AppendParts(figure, Matrix4x4.Identity, far, FigureSkeleton.DetailDistance + 0.5f);

        Assert.True(far.Count <= near.Count - 14, $"{far.Count} parts afar, {near.Count} near");
        Assert.DoesNotContain(far, item => item.Color == EyeWhite);
        // Glowing irises remain as a pair, while the whites are gone in both cases.
        Assert.Equal(glowing ? 2 : 0, far.Count(item => item.Color == Iris));
        Assert.Equal(near.Count(item => item.Color == Hair), far.Count(item => item.Color == Hair));
    }

    [Fact]
    public void Hair_over_the_face_hangs_in_front_of_the_eyes_and_long_hair_down_the_back_leaves_them_clear()
    {
        var ghost = Figure(FigureBuild.Slight, HairStyle.OverFace, FigurePoses.Idle, 0);
        var woman = Figure(FigureBuild.Slight, HairStyle.Long, FigurePoses.Idle, 0);
        var bald = Figure(FigureBuild.Average, HairStyle.Receding, FigurePoses.Idle, 0);
        // Differs from the cropped figure only in length: the helper gives 0.2 to each figure, and
        // the cropped one has it set to 0 below.
        var lengthOnly = Figure(FigureBuild.Slight, HairStyle.Short, FigurePoses.Idle, 0);
        var cropped = Figure(FigureBuild.Slight, HairStyle.Short, FigurePoses.Idle, 0);
        cropped.hairLength = 0;

        // One part in front is enough for hair over the face, whereas long hair must have no part
        // in front.
        Assert.Contains(HairAheadOfTheEyes(ghost), ahead => ahead > 0);
        Assert.All(HairAheadOfTheEyes(woman), ahead => Assert.True(ahead < 0, $"hair {ahead} ahead of the eyes"));
        var head = FigureSkeleton.Solve(woman).Head;
        // Some hair must hang more than 0.136 below the head bone, which shows that it is long and
        // not merely out of the way.
        Assert.Contains(Parts(woman).Where(item => item.Color == Hair), item => Centre(item).Y < head.Y - (0.08f * Height));

        // A short cut given a length falls as long hair, as a length alone always did.
        Assert.Equal(Parts(woman).Count(item => item.Color == Hair), Parts(lengthOnly).Count(item => item.Color == Hair));
        Assert.DoesNotContain(Parts(cropped), item => item.Color == Hair && Centre(item).Y < head.Y - (0.05f * Height));

        // A receding cut keeps to the back and sides: nothing of it tops the skull.
        var top = FigureSkeleton.Solve(bald).Head.Y + (0.03f * Height);
        Assert.All(Parts(bald).Where(item => item.Color == Hair), item => Assert.True(Centre(item).Y < top, "the crown is bare"));
    }

    /// <summary>
    /// The first flag is for the chest and the second for below the hips. A false is checked as
    /// strictly as a true, so a shirt or dress must show none of this colour in either place.
    /// </summary>
    [Theory]
    [InlineData(FigureOutfit.Jacket, true, false)]
    [InlineData(FigureOutfit.LongCoat, true, false)]
    [InlineData(FigureOutfit.Apron, true, true)]
    [InlineData(FigureOutfit.Shirt, false, false)]
    [InlineData(FigureOutfit.Dress, false, false)]
    public void The_second_colour_shows_down_the_chest_of_an_open_front_and_below_the_belt_of_an_apron(FigureOutfit outfit, bool onTheChest, bool belowTheBelt)
    {
        var figure = Figure(FigureBuild.Average, HairStyle.Short, FigurePoses.Idle, 0);
        figure.outfit = outfit;
        var pelvis = FigureSkeleton.Solve(figure).Pelvis;
        var inner = Parts(figure).Where(item => item.Color == Inner).Select(Centre).ToList();
        // The chest begins 0.17 above the pelvis here, and a greater Z than the pelvis means the
        // front, as the idle figure faces +Z.
        Assert.Equal(onTheChest, inner.Any(centre => centre.Y > pelvis.Y + (0.1f * Height) && centre.Z > pelvis.Z));
        Assert.Equal(belowTheBelt, inner.Any(centre => centre.Y < pelvis.Y && centre.Z > pelvis.Z));
    }

    [Theory]
    [InlineData(FigureOutfit.Dress, 0.22f, 0.33f)]
    [InlineData(FigureOutfit.HospitalGown, 0.22f, 0.33f)]
    [InlineData(FigureOutfit.LongCoat, 0.12f, 0.22f)]
    [InlineData(FigureOutfit.TornGown, 0.06f, 0.16f)]
    public void A_skirt_flares_from_the_hips_to_its_hem(FigureOutfit outfit, float lowest, float highest)
    {
        var figure = Figure(FigureBuild.Slight, HairStyle.Long, FigurePoses.Idle, 0);
        figure.outfit = outfit;
        // Single also fails when an outfit draws two flared meshes or none.
        var skirt = Assert.Single(Parts(figure), item => item.Mesh == UnitMesh.Flare);
        // The second row of the matrix is where the mesh's unit Y axis ends up, so its length is
        // the skirt's height, and half of it below the centre is the hem. A centre at 0.75 with a
        // height of 0.7 gives 0.4, inside the dress's range of 0.374 to 0.561.
        var hem = Centre(skirt).Y - (new Vector3(skirt.World.M21, skirt.World.M22, skirt.World.M23).Length() / 2);
        Assert.InRange(hem, lowest * Height, highest * Height);
        Assert.True(Centre(skirt).Y < FigureSkeleton.Solve(figure).Pelvis.Y, "it hangs below the hips");
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.35f)]
    [InlineData(0.55f)]
    [InlineData(0.8f)]
    public void A_held_cleaver_stays_in_the_right_hand_through_the_swing(float t)
    {
        var figure = Figure(FigureBuild.Hulking, HairStyle.Short, FigurePoses.Attack, t);
        // Has to be listed before the cleaver is given, because the same figure object is changed
        // afterwards.
        var bare = Parts(figure);
        figure.held = FigureHeld.Cleaver;
        var armed = Parts(figure);
        var hand = FigureSkeleton.Solve(figure).RightHand;

        // What remains after removing the parts that both lists share. If holding the cleaver
        // moved a body part, that part would remain too and the count would no longer match: 40
        // bare and 43 armed must leave exactly 3.
        var cleaver = armed.Except(bare).ToList();
        Assert.Equal(armed.Count - bare.Count, cleaver.Count);
        Assert.NotEmpty(cleaver);
        // The limit is 0.255 at this height, measured to the centre of each cleaver part.
        Assert.All(cleaver, item => Assert.True(Vector3.Distance(Centre(item), hand) < 0.15f * Height, $"{Vector3.Distance(Centre(item), hand)} from the hand"));
    }

    /// <summary>
    /// Gives the eyes, hair and inner clothing their marker colours, without which the tests could
    /// not find them. Outfit, wounds and held item keep their defaults until a test sets them.
    /// </summary>
    private static CharacterFigure Figure(FigureBuild build, HairStyle style, string pose, float t) => new()
    {
        build = build,
        hairStyle = style,
        hairLength = 0.2f,
        pose = pose,
        normalizedTime = t,
        height = Height,
        eyeColor = Iris,
        eyeWhiteColor = EyeWhite,
        hairColor = Hair,
        innerColor = Inner,
    };

    /// <summary>How far each hair part's centre lies in front of the eyes, along the way the head faces.</summary>
    private static IEnumerable<float> HairAheadOfTheEyes(CharacterFigure figure)
    {
        var bones = FigureSkeleton.Solve(figure);
        var facing = Vector3.Transform(Vector3.UnitZ, bones.HeadRotation);
        var eyes = bones.Eye(1, Height);
        // Projected on the facing direction, so sideways and vertical distance do not count; a
        // positive result lies in front of the eyes.
        return Parts(figure).Where(item => item.Color == Hair).Select(item => Vector3.Dot(Centre(item) - eyes, facing)).ToList();
    }

    private static List<DrawItem> Parts(CharacterFigure figure)
    {
        var items = new List<DrawItem>();
        // The identity matrix leaves the parts in the figure's own space, where they can be
        // compared directly with the solved bones.
        FigureSkeleton.AppendParts(figure, Matrix4x4.Identity, items);
        return items;
    }

    private static Vector3 Centre(DrawItem item) => item.World.Translation;

    /// <summary>
    /// Compares the three colour channels to four decimals, since sums and products of floats need
    /// not match exactly; alpha is left out.
    /// </summary>
    private static void AssertGlow(Color expected, DrawItem item)
    {
        Assert.Equal(expected.r, item.Emission.r, 4);
        Assert.Equal(expected.g, item.Emission.g, 4);
        Assert.Equal(expected.b, item.Emission.b, 4);
    }
}
