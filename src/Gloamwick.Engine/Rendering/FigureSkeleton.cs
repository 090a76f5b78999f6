// Turns a CharacterFigure's pose into bones and the bones into meshes: a pelvis, a two-part torso, a
// head with a nose that shows where it faces, hair if the figure has any, and arms and legs as rounded
// segments (a cylinder between two spheres) with hands and feet. Proportions are fractions of the
// figure's height. The figure's stoop is laid over the pose before the bones are solved.
using System.Numerics;
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Rendering;

public static class FigureSkeleton
{
    private const float HipHeight = 0.53f;
    private const float HipHalfWidth = 0.06f;
    private const float Thigh = 0.25f;
    private const float Shin = 0.245f;
    private const float Torso = 0.30f;
    private const float NeckLength = 0.03f;
    private const float HeadRadius = 0.065f;
    private const float ShoulderHalfWidth = 0.115f;
    private const float ShoulderDrop = 0.035f;
    private const float UpperArm = 0.17f;
    private const float Forearm = 0.15f;
    private const float ToRadians = MathF.PI / 180f;

    private static readonly Vector3 Down = -Vector3.UnitY;

    public static FigureBones Solve(string pose, float normalizedTime, float height) =>
        Solve(FigureMotion.At(pose, normalizedTime), height);

    /// <summary>Adds the meshes of a figure standing at <paramref name="objectWorld"/>.</summary>
    public static void AppendParts(CharacterFigure figure, Matrix4x4 objectWorld, List<DrawItem> items)
    {
        ArgumentNullException.ThrowIfNull(figure);
        ArgumentNullException.ThrowIfNull(items);
        var h = figure.height;
        var angles = FigureMotion.At(figure.pose, figure.normalizedTime);
        FigureMotion.Stoop(ref angles, figure.hunch);
        var b = Solve(angles, h);

        // One alpha for the whole figure, whatever the shades are mixed from.
        var alpha = figure.color.a;
        var skin = (figure.skinColor ?? Color.Lerp(figure.color, Color.White, 0.25f)).WithAlpha(alpha);
        var cloth = figure.color;
        var dark = Color.Lerp(figure.color, Color.Black, 0.3f).WithAlpha(alpha);
        var parts = new Parts(items, objectWorld, figure.emission);

        parts.Box(b.Pelvis + Vector3.Transform(new Vector3(0, 0.01f * h, 0), b.Body), b.Body, new Vector3(0.17f, 0.09f, 0.11f) * h, dark);
        parts.Box(b.Pelvis + Vector3.Transform(new Vector3(0, 0.1f * h, 0), b.Spine), b.Spine, new Vector3(0.17f, 0.17f, 0.1f) * h, cloth);
        parts.Box(b.Pelvis + Vector3.Transform(new Vector3(0, 0.22f * h, 0), b.Spine), b.Spine, new Vector3(0.24f, 0.16f, 0.12f) * h, cloth);
        parts.Round(UnitMesh.Cylinder, b.Neck + Vector3.Transform(new Vector3(0, 0.01f * h, 0), b.Spine), b.Spine, new Vector3(0.05f, 0.05f, 0.05f) * h, skin);
        parts.Round(UnitMesh.Sphere, b.Head, b.HeadRotation, new Vector3(0.13f, 0.15f, 0.14f) * h, skin);
        parts.Box(b.Head + Vector3.Transform(new Vector3(0, -0.005f * h, HeadRadius * h), b.HeadRotation), b.HeadRotation, new Vector3(0.022f, 0.03f, 0.03f) * h, dark);
        if (figure.hairColor is { } hair)
        {
            parts.Hair(b, h, figure.hairLength, hair.WithAlpha(alpha));
        }

        parts.Segment(b.LeftShoulder, b.LeftElbow, b.LeftUpperArm, 0.034f * h, cloth);
        parts.Segment(b.RightShoulder, b.RightElbow, b.RightUpperArm, 0.034f * h, cloth);
        parts.Segment(b.LeftElbow, b.LeftHand, b.LeftForearm, 0.028f * h, cloth);
        parts.Segment(b.RightElbow, b.RightHand, b.RightForearm, 0.028f * h, cloth);
        parts.Round(UnitMesh.Sphere, b.LeftHand, b.LeftForearm, new Vector3(0.06f, 0.075f, 0.06f) * h, skin);
        parts.Round(UnitMesh.Sphere, b.RightHand, b.RightForearm, new Vector3(0.06f, 0.075f, 0.06f) * h, skin);

        parts.Segment(b.LeftHip, b.LeftKnee, b.LeftThigh, 0.05f * h, dark);
        parts.Segment(b.RightHip, b.RightKnee, b.RightThigh, 0.05f * h, dark);
        parts.Segment(b.LeftKnee, b.LeftAnkle, b.LeftShin, 0.038f * h, dark);
        parts.Segment(b.RightKnee, b.RightAnkle, b.RightShin, 0.038f * h, dark);
        parts.Foot(b.LeftAnkle, b.LeftShin, h, dark);
        parts.Foot(b.RightAnkle, b.RightShin, h, dark);
    }

    internal static FigureBones Solve(in FigureAngles a, float height)
    {
        var h = height;
        var body = Pitch(a.BodyPitch);
        var pelvis = new Vector3(0, a.Lift * h, a.Forward * h) + Vector3.Transform(new Vector3(0, (HipHeight - a.Drop) * h, 0), body);
        var spine = body * Yaw(a.SpineYaw) * Pitch(a.SpinePitch) * Roll(a.SpineRoll);
        var neck = pelvis + Vector3.Transform(new Vector3(0, Torso * h, 0), spine);
        var head = spine * Yaw(a.HeadYaw) * Pitch(a.HeadPitch);

        var leftShoulder = neck + Vector3.Transform(new Vector3(-ShoulderHalfWidth * h, -ShoulderDrop * h, 0), spine);
        var rightShoulder = neck + Vector3.Transform(new Vector3(ShoulderHalfWidth * h, -ShoulderDrop * h, 0), spine);

        // A hanging limb swings forward for a positive angle: a pitch the other way round.
        var leftUpper = spine * Roll(-a.ArmOutLeft) * Pitch(-a.ShoulderLeft);
        var rightUpper = spine * Roll(a.ArmOutRight) * Pitch(-a.ShoulderRight);
        var leftFore = leftUpper * Pitch(-a.ElbowLeft);
        var rightFore = rightUpper * Pitch(-a.ElbowRight);
        var leftElbow = leftShoulder + Bone(leftUpper, UpperArm * h);
        var rightElbow = rightShoulder + Bone(rightUpper, UpperArm * h);

        var leftHip = pelvis + Vector3.Transform(new Vector3(-HipHalfWidth * h, 0, 0), body);
        var rightHip = pelvis + Vector3.Transform(new Vector3(HipHalfWidth * h, 0, 0), body);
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
            LeftHand = leftElbow + Bone(leftFore, Forearm * h),
            RightHand = rightElbow + Bone(rightFore, Forearm * h),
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
    private static Quaternion Pitch(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees * ToRadians);

    /// <summary>Positive turns +Z towards +X (to the right).</summary>
    private static Quaternion Yaw(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * ToRadians);

    /// <summary>Positive tips -Y towards +X (a right arm lifting sideways).</summary>
    private static Quaternion Roll(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * ToRadians);

    private readonly struct Parts(List<DrawItem> items, Matrix4x4 objectWorld, Color emission)
    {
        public void Box(Vector3 centre, Quaternion rotation, Vector3 size, Color color) => Round(UnitMesh.Box, centre, rotation, size, color);

        public void Round(UnitMesh mesh, Vector3 centre, Quaternion rotation, Vector3 size, Color color) =>
            items.Add(new DrawItem(mesh, Placement.Of(centre, rotation, size) * objectWorld, color, emission));

        /// <summary>A crop over the back and top of the head, leaving the face; long hair falls down the back from it.</summary>
        public void Hair(in FigureBones b, float height, float length, Color color)
        {
            Round(UnitMesh.Sphere, b.Head + Vector3.Transform(new Vector3(0, 0.012f * height, -0.02f * height), b.HeadRotation), b.HeadRotation, new Vector3(0.145f, 0.155f, 0.15f) * height, color);
            if (length > 0)
            {
                var fall = length * height;
                var centre = b.Head + Vector3.Transform(new Vector3(0, 0.03f * height - (fall / 2), -0.055f * height), b.Spine);
                Box(centre, b.Spine, new Vector3(0.12f * height, fall, 0.035f * height), color);
            }
        }

        /// <summary>A rounded limb from joint to joint: a cylinder capped by a sphere at each end.</summary>
        public void Segment(Vector3 from, Vector3 to, Quaternion rotation, float radius, Color color)
        {
            var diameter = 2 * radius;
            Round(UnitMesh.Cylinder, (from + to) * 0.5f, rotation, new Vector3(diameter, Vector3.Distance(from, to), diameter), color);
            Round(UnitMesh.Sphere, from, rotation, new Vector3(diameter), color);
            Round(UnitMesh.Sphere, to, rotation, new Vector3(diameter), color);
        }

        /// <summary>A foot reaching forward from the ankle, square to the shin.</summary>
        public void Foot(Vector3 ankle, Quaternion shin, float height, Color color)
        {
            var toe = ankle + Vector3.Transform(new Vector3(0, -0.01f * height, 0.12f * height), shin);
            var foot = shin * Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
            Round(UnitMesh.Cylinder, (ankle + toe) * 0.5f, foot, new Vector3(0.06f * height, 0.12f * height, 0.06f * height), color);
            Round(UnitMesh.Sphere, toe, foot, new Vector3(0.06f * height), color);
        }
    }
}
