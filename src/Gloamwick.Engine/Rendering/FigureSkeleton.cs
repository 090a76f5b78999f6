// Turns a CharacterFigure's pose into bones and the bones into meshes. The bones come from the pose's
// joint angles, the figure's stoop and crouch laid over them, and its build's limb lengths; the
// meshes (FigureBody, FigureHead, FigureClothes) hang on the bones. Proportions are fractions of the
// figure's height.
using System.Numerics;

namespace Gloamwick.Engine.Rendering;

public static class FigureSkeleton
{
    private const float HipHeight = 0.53f;
    private const float Thigh = 0.25f;
    private const float Shin = 0.245f;
    private const float Torso = 0.30f;
    private const float NeckLength = 0.03f;
    private const float HeadRadius = 0.065f;
    private const float ShoulderDrop = 0.035f;
    private const float ToRadians = MathF.PI / 180f;

    private static readonly Vector3 Down = -Vector3.UnitY;

    /// <summary>The bones of an average man of <paramref name="height"/> in the pose at that moment.</summary>
    public static FigureBones Solve(string pose, float normalizedTime, float height) =>
        Solve(FigureMotion.At(pose, normalizedTime), height, FigureProportions.Of(FigureBuild.Average));

    /// <summary>The bones of the figure as it is drawn: its pose, stoop, build and height.</summary>
    public static FigureBones Solve(CharacterFigure figure)
    {
        ArgumentNullException.ThrowIfNull(figure);
        var proportions = FigureProportions.Of(figure.build);
        return Solve(Angles(figure, proportions), figure.height, proportions);
    }

    /// <summary>Beyond this many metres from the eye a figure is drawn without its small parts.</summary>
    public const float DetailDistance = 9f;

    /// <summary>Adds the meshes of a figure standing at <paramref name="objectWorld"/>, seen from close by.</summary>
    public static void AppendParts(CharacterFigure figure, Matrix4x4 objectWorld, List<DrawItem> items) =>
        AppendParts(figure, objectWorld, items, 0);

    /// <summary>Adds the meshes of a figure standing at <paramref name="objectWorld"/>, <paramref name="distance"/> metres from the eye.</summary>
    public static void AppendParts(CharacterFigure figure, Matrix4x4 objectWorld, List<DrawItem> items, float distance)
    {
        ArgumentNullException.ThrowIfNull(figure);
        ArgumentNullException.ThrowIfNull(items);
        var proportions = FigureProportions.Of(figure.build);
        var bones = Solve(Angles(figure, proportions), figure.height, proportions);
        var parts = new FigureParts(items, objectWorld, figure.emission, figure.color.a, figure.height, distance < DetailDistance);
        var look = FigureColors.Of(figure);
        FigureBody.Append(parts, figure, bones, proportions, look);
        FigureHead.Append(parts, figure, bones, proportions, look);
        FigureClothes.Append(parts, figure, bones, proportions, look);
    }

    private static FigureAngles Angles(CharacterFigure figure, in FigureProportions proportions)
    {
        var angles = FigureMotion.At(figure.pose, figure.normalizedTime);
        FigureMotion.Crouch(ref angles, proportions.Crouch);
        angles.ArmOutLeft += proportions.ArmSpread;
        angles.ArmOutRight += proportions.ArmSpread;
        FigureMotion.Stoop(ref angles, figure.hunch);
        return angles;
    }

    internal static FigureBones Solve(in FigureAngles a, float height, in FigureProportions p)
    {
        var h = height;
        var body = Pitch(a.BodyPitch);
        var pelvis = new Vector3(0, a.Lift * h, a.Forward * h) + Vector3.Transform(new Vector3(0, (HipHeight - a.Drop) * h, 0), body);
        var spine = body * Yaw(a.SpineYaw) * Pitch(a.SpinePitch) * Roll(a.SpineRoll);
        var neck = pelvis + Vector3.Transform(new Vector3(0, Torso * h, 0), spine);
        var head = spine * Yaw(a.HeadYaw) * Pitch(a.HeadPitch);

        var leftShoulder = neck + Vector3.Transform(new Vector3(-p.ShoulderHalfWidth * h, -ShoulderDrop * h, 0), spine);
        var rightShoulder = neck + Vector3.Transform(new Vector3(p.ShoulderHalfWidth * h, -ShoulderDrop * h, 0), spine);

        // A hanging limb swings forward for a positive angle: a pitch the other way round.
        var leftUpper = spine * Roll(-a.ArmOutLeft) * Pitch(-a.ShoulderLeft);
        var rightUpper = spine * Roll(a.ArmOutRight) * Pitch(-a.ShoulderRight);
        var leftFore = leftUpper * Pitch(-a.ElbowLeft);
        var rightFore = rightUpper * Pitch(-a.ElbowRight);
        var leftElbow = leftShoulder + Bone(leftUpper, p.UpperArm * h);
        var rightElbow = rightShoulder + Bone(rightUpper, p.UpperArm * h);

        var leftHip = pelvis + Vector3.Transform(new Vector3(-p.HipHalfWidth * h, 0, 0), body);
        var rightHip = pelvis + Vector3.Transform(new Vector3(p.HipHalfWidth * h, 0, 0), body);
        var leftThigh = body * Pitch(-a.HipLeft);
        var rightThigh = body * Pitch(-a.HipRight);
        var leftShin = leftThigh * Pitch(a.KneeLeft);
        var rightShin = rightThigh * Pitch(a.KneeRight);
        var leftKnee = leftHip + Bone(leftThigh, Thigh * h);
        var rightKnee = rightHip + Bone(rightThigh, Thigh * h);

        return new FigureBones
        {
            Pelvis = pelvis,
            Neck = neck,
            Head = neck + Vector3.Transform(new Vector3(0, (NeckLength + HeadRadius) * h, 0), head),
            LeftShoulder = leftShoulder,
            RightShoulder = rightShoulder,
            LeftElbow = leftElbow,
            RightElbow = rightElbow,
            LeftHand = leftElbow + Bone(leftFore, p.Forearm * h),
            RightHand = rightElbow + Bone(rightFore, p.Forearm * h),
            LeftHip = leftHip,
            RightHip = rightHip,
            LeftKnee = leftKnee,
            RightKnee = rightKnee,
            LeftAnkle = leftKnee + Bone(leftShin, Shin * h),
            RightAnkle = rightKnee + Bone(rightShin, Shin * h),
            Body = body,
            Spine = spine,
            HeadRotation = head,
            LeftUpperArm = leftUpper,
            RightUpperArm = rightUpper,
            LeftForearm = leftFore,
            RightForearm = rightFore,
            LeftThigh = leftThigh,
            RightThigh = rightThigh,
            LeftShin = leftShin,
            RightShin = rightShin,
        };
    }

    private static Vector3 Bone(Quaternion rotation, float length) => Vector3.Transform(Down * length, rotation);

    /// <summary>Positive tips +Y towards +Z (a forward lean).</summary>
    internal static Quaternion Pitch(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees * ToRadians);

    /// <summary>Positive turns +Z towards +X (to the right).</summary>
    internal static Quaternion Yaw(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * ToRadians);

    /// <summary>Positive tips -Y towards +X (a right arm lifting sideways).</summary>
    internal static Quaternion Roll(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * ToRadians);
}
