// The body of a figure on its bones: a pelvis, waist and chest of rounded shapes with a line of
// shoulders, the neck, arms with mitten hands (palm, fingers, thumb), legs and shoes, what the right
// hand holds, and the dark wounds of torn skin. The trunk and limbs take the outfit's colours
// (sleeves, trousers, bare legs under a gown).
using System.Numerics;
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Rendering;

internal static class FigureBody
{
    private static readonly Color Steel = new(0.55f, 0.56f, 0.58f);
    private static readonly Color Wood = new(0.3f, 0.18f, 0.1f);

    /// <summary>Fingers this long or longer are claws, drawn apart.</summary>
    private const float ClawLength = 0.055f;

    public static void Append(in FigureParts parts, CharacterFigure figure, in FigureBones b, in FigureProportions p, in FigureColors c)
    {
        var outfit = figure.outfit;
        var skirted = FigureClothes.Skirted(outfit);
        var legs = FigureClothes.BareLegs(outfit) ? c.Skin : c.Trousers;
        var forearms = FigureClothes.BareForearms(figure) ? c.Skin : c.Cloth;

        parts.On(UnitMesh.Sphere, b.Pelvis, b.Body, Vector3.Zero, p.Pelvis, skirted ? c.Cloth : c.Trousers);
        // A swollen belly has burst its shirt open.
        var belly = figure.build == FigureBuild.Bloated ? c.Skin : c.Cloth;
        parts.On(UnitMesh.Sphere, b.Pelvis, b.Spine, Belly(p), p.Waist, belly);
        if (figure.build == FigureBuild.Bloated)
        {
            // The paunch hangs over the belt in a fold of its own, so the belly is lumpy rather than round.
            parts.On(UnitMesh.Sphere, b.Pelvis, b.Spine * FigureSkeleton.Roll(6), Belly(p) + new Vector3(0.02f, -0.09f, 0.05f), new Vector3(0.8f, 0.5f, 0.75f) * p.Waist, Color.Lerp(belly, Color.Black, 0.08f));
        }

        parts.On(UnitMesh.Sphere, b.Pelvis, b.Spine, new Vector3(0, 0.215f, 0), p.Chest, c.Cloth);
        var shoulders = new Vector3((2 * p.ShoulderHalfWidth) + (1.6f * p.UpperArmRadius), 0.07f, 0.85f * p.Chest.Z);
        parts.On(UnitMesh.Sphere, b.Pelvis, b.Spine, new Vector3(0, 0.262f, -0.005f), shoulders, c.Cloth);
        var neck = Quaternion.Slerp(b.Spine, b.HeadRotation, 0.5f);
        var neckWidth = 2 * p.NeckRadius;
        parts.On(UnitMesh.Cylinder, b.Neck, neck, new Vector3(0, 0.028f, 0.003f), new Vector3(neckWidth, 0.065f, neckWidth), c.Skin);

        Arm(parts, b.LeftShoulder, b.LeftElbow, b.LeftHand, b.LeftUpperArm, b.LeftForearm, p, c.Cloth, forearms);
        Arm(parts, b.RightShoulder, b.RightElbow, b.RightHand, b.RightUpperArm, b.RightForearm, p, c.Cloth, forearms);
        Hand(parts, b.LeftHand, b.LeftForearm, p, c.Skin, side: -1);
        Hand(parts, b.RightHand, b.RightForearm, p, c.Skin, side: 1);
        Leg(parts, b.LeftHip, b.LeftKnee, b.LeftAnkle, b.LeftThigh, b.LeftShin, p, legs);
        Leg(parts, b.RightHip, b.RightKnee, b.RightAnkle, b.RightThigh, b.RightShin, p, legs);
        var feet = FigureClothes.BareLegs(outfit) || p.Crouch > 0 ? c.Skin : c.Shoes;
        Foot(parts, b.LeftAnkle, b.LeftShin, feet);
        Foot(parts, b.RightAnkle, b.RightShin, feet);

        if (figure.held == FigureHeld.Cleaver)
        {
            Cleaver(parts, b.RightHand, b.RightForearm);
        }

        if (figure.wounds > 0)
        {
            Wounds(parts, figure.wounds, b, p, c);
        }
    }

    /// <summary>The middle of the waist, or of a belly sagging over the belt.</summary>
    private static Vector3 Belly(in FigureProportions p) => new(0, 0.05f + (0.15f * p.Waist.Y), p.BellyForward);

    /// <summary>A point on the front of the waist or belly, <paramref name="x"/> across and <paramref name="y"/> up from its middle.</summary>
    private static Vector3 OnBelly(in FigureProportions p, float x, float y)
    {
        var half = p.Waist / 2;
        var depth = half.Z * MathF.Sqrt(MathF.Max(0, 1 - ((x / half.X) * (x / half.X)) - ((y / half.Y) * (y / half.Y))));
        return Belly(p) + new Vector3(x, y, depth);
    }

    private static void Arm(in FigureParts parts, Vector3 shoulder, Vector3 elbow, Vector3 hand, Quaternion upper, Quaternion fore, in FigureProportions p, Color sleeve, Color forearm)
    {
        parts.Joint(shoulder, upper, 1.15f * p.UpperArmRadius, sleeve);
        parts.Limb(shoulder, elbow, upper, p.UpperArmRadius, sleeve);
        parts.Joint(elbow, fore, 1.05f * p.ForearmRadius, sleeve);
        parts.Limb(elbow, hand, fore, p.ForearmRadius, forearm);
    }

    /// <summary>
    /// A mitten hand hanging from the wrist: a flat palm, the fingers together, the thumb forward; long
    /// fingers are drawn apart, three thin claws curling in.
    /// </summary>
    private static void Hand(in FigureParts parts, Vector3 wrist, Quaternion fore, in FigureProportions p, Color skin, float side)
    {
        var scale = Math.Clamp(p.ForearmRadius / 0.026f, 0.85f, 1.15f);
        if (!parts.Detailed)
        {
            parts.On(UnitMesh.Sphere, wrist, fore, new Vector3(0, -0.04f - (0.3f * p.Fingers), 0) * scale, new Vector3(0.024f, 0.075f + p.Fingers, 0.046f) * scale, skin);
            return;
        }

        parts.On(UnitMesh.Sphere, wrist, fore, new Vector3(0, -0.028f, 0) * scale, new Vector3(0.024f, 0.055f, 0.046f) * scale, skin);
        var fingers = fore * FigureSkeleton.Pitch(-12);
        var along = new Vector3(0, -0.05f - (0.45f * p.Fingers), 0.006f) * scale;
        if (p.Fingers < ClawLength)
        {
            parts.On(UnitMesh.Sphere, wrist, fingers, along, new Vector3(0.02f, p.Fingers + 0.01f, 0.042f) * scale, skin);
        }
        else
        {
            for (var claw = -1; claw <= 1; claw++)
            {
                var spread = fingers * FigureSkeleton.Pitch(-10 * claw) * FigureSkeleton.Roll(side * 6 * claw);
                parts.On(UnitMesh.Sphere, wrist, spread, along + new Vector3(0, 0, 0.014f * claw), new Vector3(0.011f, p.Fingers + 0.012f, 0.011f) * scale, skin);
            }
        }

        var thumb = fore * FigureSkeleton.Pitch(-35) * FigureSkeleton.Roll(side * -10);
        parts.On(UnitMesh.Sphere, wrist, thumb, new Vector3(-side * 0.004f, -0.03f, 0.026f) * scale, new Vector3(0.016f, 0.036f, 0.017f) * scale, skin);
    }

    private static void Leg(in FigureParts parts, Vector3 hip, Vector3 knee, Vector3 ankle, Quaternion thigh, Quaternion shin, in FigureProportions p, Color color)
    {
        parts.Limb(hip, knee, thigh, p.ThighRadius, color);
        parts.Joint(knee, shin, 1.08f * p.ShinRadius, color);
        parts.Limb(knee, ankle, shin, p.ShinRadius, color);
    }

    /// <summary>A foot or shoe reaching forward from the ankle, square to the shin, its sole on the ground.</summary>
    private static void Foot(in FigureParts parts, Vector3 ankle, Quaternion shin, Color color) =>
        parts.On(UnitMesh.Sphere, ankle, shin, new Vector3(0, -0.012f, 0.034f), new Vector3(0.055f, 0.045f, 0.14f), color);

    /// <summary>A cleaver gripped in the fist, pointing ahead of the hand with its blade below the handle.</summary>
    private static void Cleaver(in FigureParts parts, Vector3 wrist, Quaternion fore)
    {
        var grip = wrist + Vector3.Transform(new Vector3(0, -0.055f, 0.025f) * parts.Height, fore);
        parts.On(UnitMesh.Cylinder, grip, fore * FigureSkeleton.Pitch(90), Vector3.Zero, new Vector3(0.02f, 0.075f, 0.02f), Wood);
        parts.On(UnitMesh.Box, wrist, fore, new Vector3(0, -0.092f, 0.115f), new Vector3(0.005f, 0.075f, 0.1f), Steel);
    }

    /// <summary>Dark wounds where the skin is torn: the cheek, the chest through a rip in the shirt, a forearm, a shin, a swollen belly's sores; more of them the more torn.</summary>
    private static void Wounds(in FigureParts parts, float amount, in FigureBones b, in FigureProportions p, in FigureColors c)
    {
        var shown = (int)MathF.Ceiling(Math.Clamp(amount, 0, 1) * 4);
        parts.On(UnitMesh.Sphere, b.Head, b.HeadRotation, new Vector3(0.026f, -0.022f, 0.047f), new Vector3(0.022f, 0.03f, 0.012f), c.Wound);
        if (shown > 1)
        {
            var front = 0.5f * p.Chest.Z;
            parts.On(UnitMesh.Sphere, b.Pelvis, b.Spine, new Vector3(0.045f, 0.2f, front - 0.004f), new Vector3(0.075f, 0.1f, 0.016f), c.Skin);
            parts.On(UnitMesh.Sphere, b.Pelvis, b.Spine, new Vector3(0.047f, 0.2f, front + 0.002f), new Vector3(0.045f, 0.07f, 0.012f), c.Wound);
        }

        if (shown > 2)
        {
            parts.On(UnitMesh.Sphere, b.LeftElbow, b.LeftForearm, new Vector3(0, -0.07f, p.ForearmRadius * 0.8f), new Vector3(0.025f, 0.06f, 0.014f), c.Wound);
        }

        if (shown > 3)
        {
            parts.On(UnitMesh.Sphere, b.RightKnee, b.RightShin, new Vector3(0, -0.09f, p.ShinRadius * 0.85f), new Vector3(0.03f, 0.07f, 0.016f), c.Wound);
        }

        // A swollen belly splits: sores and a dark seam across the stretched skin.
        if (p.BellyForward > 0.05f)
        {
            parts.On(UnitMesh.Sphere, b.Pelvis, b.Spine * FigureSkeleton.Roll(20), OnBelly(p, -0.07f, 0.05f), new Vector3(0.06f, 0.045f, 0.02f), c.Wound);
            parts.On(UnitMesh.Sphere, b.Pelvis, b.Spine * FigureSkeleton.Roll(-12), OnBelly(p, 0.02f, -0.06f), new Vector3(0.16f, 0.014f, 0.02f), c.Wound);
            parts.On(UnitMesh.Sphere, b.Pelvis, b.Spine, OnBelly(p, 0.09f, 0.02f), new Vector3(0.035f, 0.05f, 0.02f), c.Wound);
        }
    }
}
