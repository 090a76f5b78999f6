/*
 * Compares the looks of the characters by the shapes they produce, not by their settings. Measured
 * applies a look to a new figure, then reads either the solved bones or the bounds of the drawn
 * parts, and divides by the figure's height so that tall and short figures compare fairly. The
 * other tests read the eye glow and the colours and meshes of the parts directly.
 */
using System.Numerics;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Content.Characters;

namespace Gloamwick.Game.Tests.Content;

public sealed class CharacterLookTests
{
    public enum Measure
    {
        /// <summary>Across the figure's drawn shape, over its height.</summary>
        Width,

        /// <summary>Front to back of the drawn shape, over its height.</summary>
        Depth,

        /// <summary>Shoulder to fingertip-joint along the arm, over the height.</summary>
        Reach,

        /// <summary>Shoulder to shoulder, over the height.</summary>
        Shoulders,

        /// <summary>How far below its standing place the pelvis sits, over the height.</summary>
        Crouch,
    }

    /// <summary>
    /// Attribute arguments must be constants, so the theory below names its looks by these keys.
    /// </summary>
    private static readonly Dictionary<string, CharacterLook> Looks = new()
    {
        ["Melisa"] = CharacterLooks.MelisaLook,
        ["Townsman"] = CharacterLooks.CreatureLook,
        ["VampirA"] = CharacterLooks.VampirLook,
        ["Boomer"] = CharacterLooks.BoomerLook,
        ["Butcher"] = CharacterLooks.ButcherLook,
    };

    /// <summary>
    /// The factor is a strict lower bound on the ratio: 1.4 asks for more than 1.4 times the
    /// other's measure.
    /// </summary>
    [Theory]
    [InlineData("Boomer", "Townsman", Measure.Width, 1.4f)]
    [InlineData("Boomer", "VampirA", Measure.Width, 1.4f)]
    [InlineData("Boomer", "Townsman", Measure.Depth, 1.3f)]
    [InlineData("VampirA", "Townsman", Measure.Reach, 1.2f)]
    [InlineData("VampirA", "Melisa", Measure.Reach, 1.3f)]
    [InlineData("VampirA", "Townsman", Measure.Crouch, 2f)]
    [InlineData("Butcher", "Townsman", Measure.Shoulders, 1.2f)]
    [InlineData("Butcher", "Melisa", Measure.Width, 1.2f)]
    public void Each_kind_stands_out_by_its_own_silhouette(string kind, string other, Measure measure, float factor)
    {
        var mine = Measured(Looks[kind], measure);
        var theirs = Measured(Looks[other], measure);
        Assert.True(mine > factor * theirs, $"{kind}'s {measure} {mine:F3} against {other}'s {theirs:F3}");
    }

    [Fact]
    public void The_creatures_eyes_glow_and_the_living_ones_do_not()
    {
        foreach (var (name, look) in Looks)
        {
            // The three channels are added, so a glow of any hue counts once the sum passes 0.3.
            var glows = look.EyeGlow.r + look.EyeGlow.g + look.EyeGlow.b > 0.3f;
            Assert.True(glows == (name != "Melisa"), name);
        }

        Assert.Equal(Engine.Core.Color.Black, CharacterLooks.DoctorVinceLook.EyeGlow);
    }

    [Fact]
    public void A_look_applied_to_a_figure_is_drawn_with_it_and_keeps_its_ghostly_alpha()
    {
        var figure = new CharacterFigure();
        CharacterLooks.GhostLook.ApplyTo(figure);
        var items = Parts(figure);
        Assert.All(items, item => Assert.Equal(CharacterLooks.GhostLook.Clothes.a, item.Color.a));
        Assert.Contains(items, item => item.Mesh == UnitMesh.Flare);

        // The same figure is used again on purpose: the second look must replace the ghost's alpha
        // with 1, not leave it behind.
        CharacterLooks.ButcherLook.ApplyTo(figure);
        Assert.Equal(FigureHeld.Cleaver, figure.held);
        Assert.All(Parts(figure), item => Assert.Equal(1f, item.Color.a));
    }

    private static float Measured(CharacterLook look, Measure measure)
    {
        var figure = new CharacterFigure();
        look.ApplyTo(figure);
        var h = figure.height;
        var bones = FigureSkeleton.Solve(figure);
        switch (measure)
        {
            case Measure.Reach:
                // The two bones are added up, so a bent elbow does not shorten the reach. Only the
                // left arm is measured.
                return (Vector3.Distance(bones.LeftShoulder, bones.LeftElbow) + Vector3.Distance(bones.LeftElbow, bones.LeftHand)) / h;
            case Measure.Shoulders:
                return Vector3.Distance(bones.LeftShoulder, bones.RightShoulder) / h;
            case Measure.Crouch:
                // The standing pelvis is taken at 0.53 of the height; one at 0.50 gives a crouch
                // of 0.03, and a lower pelvis gives more.
                return 0.53f - (bones.Pelvis.Y / h);
        }

        // The bounds start inside out, so the first corner sets both.
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var item in Parts(figure))
        {
            for (var corner = 0; corner < 8; corner++)
            {
                // The three bits of the counter choose the sides of a unit cube: corner 5 is
                // binary 101, giving (0.5, -0.5, 0.5). Each part counts as its transformed cube,
                // whatever its mesh.
                var point = Vector3.Transform(new Vector3((corner & 1) - 0.5f, ((corner >> 1) & 1) - 0.5f, ((corner >> 2) & 1) - 0.5f), item.World);
                min = Vector3.Min(min, point);
                max = Vector3.Max(max, point);
            }
        }

        return (measure == Measure.Width ? max.X - min.X : max.Z - min.Z) / h;
    }

    private static List<DrawItem> Parts(CharacterFigure figure)
    {
        var items = new List<DrawItem>();
        // The identity matrix keeps the parts in the figure's own space, where X runs across and Z
        // from front to back.
        FigureSkeleton.AppendParts(figure, Matrix4x4.Identity, items);
        return items;
    }
}
