// The shapes an outfit adds over a figure's body: a shirt's collar and belt; a jacket's raised collar,
// lapels and open front over the shirt; a coat's or dress's skirt, and a gown's, torn at the hem; an
// apron's bib and skirt; blotches of blood down the front of stained clothes. A skirt hangs from the
// hips and swings halfway with the thighs, so a stride or a seat carries it along.
using System.Numerics;
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Rendering;

internal static class FigureClothes
{
    private static readonly Color Belt = new(0.16f, 0.1f, 0.06f);

    /// <summary>Degrees round the hem of a torn gown where strips of it hang.</summary>
    private static readonly float[] Tatters = [25f, 100f, 160f, 215f, 290f];

    public static bool Skirted(FigureOutfit outfit) => outfit is FigureOutfit.Dress or FigureOutfit.HospitalGown or FigureOutfit.TornGown;

    public static bool BareLegs(FigureOutfit outfit) => outfit is FigureOutfit.HospitalGown or FigureOutfit.TornGown;

    /// <summary>Short sleeves, or sleeves torn off a starved creature's arms.</summary>
    public static bool BareForearms(CharacterFigure figure) =>
        figure.outfit is FigureOutfit.Dress or FigureOutfit.HospitalGown || figure.build is FigureBuild.Emaciated or FigureBuild.Gaunt;

    public static void Append(in FigureParts parts, CharacterFigure figure, in FigureBones b, in FigureProportions p, in FigureColors c)
    {
        var front = 0.5f * p.Chest.Z;
        var skirt = SkirtTurn(b);
        switch (figure.outfit)
        {
            case FigureOutfit.Jacket:
                OpenFront(parts, b, p, c);
                parts.On(UnitMesh.Cylinder, b.Pelvis, b.Body, new Vector3(0, 0.04f, 0), new Vector3(1.06f * p.Pelvis.X, 0.05f, 1.1f * p.Pelvis.Z), c.Cloth);
                break;
            case FigureOutfit.LongCoat:
                OpenFront(parts, b, p, c);
                Skirt(parts, b, skirt, top: 0.04f, length: 0.37f, hem: new Vector2(0.4f, 0.32f), c.Cloth);
                parts.On(UnitMesh.Box, b.Pelvis, skirt * FigureSkeleton.Pitch(-9), new Vector3(0, 0.04f - 0.185f, 0.13f), new Vector3(0.035f, 0.36f, 0.01f), c.Trousers);
                break;
            case FigureOutfit.Dress:
                Skirt(parts, b, skirt, top: 0.05f, length: 0.29f, hem: new Vector2(0.36f, 0.3f), c.Cloth);
                break;
            case FigureOutfit.HospitalGown:
                Skirt(parts, b, skirt, top: 0.05f, length: 0.3f, hem: new Vector2(0.34f, 0.28f), c.Cloth);
                break;
            case FigureOutfit.TornGown:
                Skirt(parts, b, skirt, top: 0.05f, length: 0.42f, hem: new Vector2(0.42f, 0.36f), c.Cloth);
                TornHem(parts, b, skirt, c);
                break;
            case FigureOutfit.Apron:
                ShirtCollar(parts, b, p, c.Cloth);
                BeltOn(parts, b, p);
                parts.On(UnitMesh.Box, b.Pelvis, b.Spine, new Vector3(0, 0.19f, front + 0.004f), new Vector3(0.62f * p.Chest.X, 0.17f, 0.012f), c.Inner);
                var apronFront = MathF.Max(0.5f * p.Pelvis.Z, p.BellyForward + (0.42f * p.Waist.Z)) + 0.008f;
                parts.On(UnitMesh.Box, b.Pelvis, skirt, new Vector3(0, -0.11f, apronFront), new Vector3(1.1f * p.Pelvis.X, 0.33f, 0.012f), c.Inner);
                break;
            default:
                ShirtCollar(parts, b, p, c.Cloth);
                BeltOn(parts, b, p);
                break;
        }

        if (figure.stains > 0)
        {
            Stains(parts, figure, b, p, c, skirt);
        }
    }

    /// <summary>Halfway between the hips and the thighs, so a skirt moves with a stride or a seat.</summary>
    private static Quaternion SkirtTurn(in FigureBones b) =>
        Quaternion.Slerp(b.Body, Quaternion.Slerp(b.LeftThigh, b.RightThigh, 0.5f), 0.5f);

    /// <summary>A skirt flaring from <paramref name="top"/> above the hips down <paramref name="length"/>, <paramref name="hem"/> wide and deep at the bottom.</summary>
    private static void Skirt(in FigureParts parts, in FigureBones b, Quaternion turn, float top, float length, Vector2 hem, Color color) =>
        parts.On(UnitMesh.Flare, b.Pelvis, turn, new Vector3(0, top - (length / 2), 0), new Vector3(hem.X, length, hem.Y), color);

    /// <summary>Strips of the gown hanging below its hem, splayed outward.</summary>
    private static void TornHem(in FigureParts parts, in FigureBones b, Quaternion skirt, in FigureColors c)
    {
        var rag = Color.Lerp(c.Cloth, Color.Black, 0.18f);
        foreach (var degrees in Tatters)
        {
            var radians = degrees * MathF.PI / 180f;
            var round = skirt * FigureSkeleton.Yaw(degrees) * FigureSkeleton.Pitch(-14);
            var at = b.Pelvis + Vector3.Transform(new Vector3(0.19f * MathF.Sin(radians), -0.4f, 0.16f * MathF.Cos(radians)) * parts.Height, skirt);
            parts.On(UnitMesh.Box, at, round, new Vector3(0, -0.05f, 0), new Vector3(0.055f, 0.11f, 0.006f), rag);
        }
    }

    /// <summary>A jacket or coat hanging open: the shirt down the middle, lapels either side and a raised collar behind the neck.</summary>
    private static void OpenFront(in FigureParts parts, in FigureBones b, in FigureProportions p, in FigureColors c)
    {
        var front = 0.5f * p.Chest.Z;
        parts.On(UnitMesh.Box, b.Pelvis, b.Spine, new Vector3(0, 0.17f, front - 0.004f), new Vector3(0.055f, 0.2f, 0.012f), c.Inner);
        var lapel = Color.Lerp(c.Cloth, Color.Black, 0.08f);
        for (var side = -1; side <= 1; side += 2)
        {
            parts.On(UnitMesh.Box, b.Pelvis, b.Spine * FigureSkeleton.Roll(side * 18), new Vector3(side * 0.036f, 0.235f, front - 0.002f), new Vector3(0.024f, 0.085f, 0.008f), lapel);
        }

        var collar = (2 * p.NeckRadius) + 0.03f;
        parts.On(UnitMesh.Cylinder, b.Neck, b.Spine * FigureSkeleton.Pitch(-10), new Vector3(0, 0.004f, -0.01f), new Vector3(collar, 0.035f, collar), c.Cloth);
    }

    private static void ShirtCollar(in FigureParts parts, in FigureBones b, in FigureProportions p, Color color)
    {
        var collar = (2 * p.NeckRadius) + 0.012f;
        parts.On(UnitMesh.Cylinder, b.Neck, b.Spine, new Vector3(0, 0, 0), new Vector3(collar, 0.02f, collar), Color.Lerp(color, Color.White, 0.12f));
    }

    private static void BeltOn(in FigureParts parts, in FigureBones b, in FigureProportions p) =>
        parts.On(UnitMesh.Cylinder, b.Pelvis, b.Body, new Vector3(0, 0.045f, 0), new Vector3(1.03f * p.Pelvis.X, 0.018f, 1.05f * p.Pelvis.Z), Belt);

    /// <summary>Smears of blood down the front, each a blotch with a run below it: on the chest, the belly and the skirt or apron; more of them the more stained.</summary>
    private static void Stains(in FigureParts parts, CharacterFigure figure, in FigureBones b, in FigureProportions p, in FigureColors c, Quaternion skirt)
    {
        var shown = (int)MathF.Ceiling(Math.Clamp(figure.stains, 0, 1) * 3);
        var onApron = figure.outfit == FigureOutfit.Apron ? 0.016f : 0.004f;
        Smear(parts, b.Pelvis, b.Spine * FigureSkeleton.Roll(25), new Vector3(-0.05f, 0.2f, (0.5f * p.Chest.Z) + onApron), c.Stain);
        if (shown > 1)
        {
            Smear(parts, b.Pelvis, b.Spine * FigureSkeleton.Roll(-35), new Vector3(0.04f, 0.09f, p.BellyForward + (0.5f * p.Waist.Z) + onApron), c.Stain);
        }

        if (shown > 2)
        {
            var hem = figure.outfit is FigureOutfit.Apron or FigureOutfit.LongCoat ? 0.14f : (0.5f * p.Pelvis.Z) + 0.01f;
            Smear(parts, b.Pelvis, skirt * FigureSkeleton.Roll(10), new Vector3(-0.03f, -0.14f, hem), c.Stain);
        }
    }

    private static void Smear(in FigureParts parts, Vector3 bone, Quaternion turn, Vector3 at, Color color)
    {
        parts.On(UnitMesh.Sphere, bone, turn, at, new Vector3(0.075f, 0.045f, 0.008f), color);
        parts.On(UnitMesh.Sphere, bone, turn, at + new Vector3(0.012f, -0.04f, 0.001f), new Vector3(0.018f, 0.07f, 0.006f), color);
    }
}
