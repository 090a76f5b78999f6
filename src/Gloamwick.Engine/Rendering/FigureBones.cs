// The solved skeleton of a jointed figure in its own space: feet on the origin, facing +Z, in metres.
using System.Numerics;

namespace Gloamwick.Engine.Rendering;

public readonly record struct FigureBones
{
    /// <summary>Where the right eye sits on the head, from its centre, in fractions of the height (+Z the face); the left is mirrored.</summary>
    public static readonly Vector3 EyeOffset = new(0.0175f, 0.006f, 0.0455f);

    public Vector3 Pelvis { get; init; }
    public Vector3 Neck { get; init; }

    /// <summary>Centre of the head.</summary>
    public Vector3 Head { get; init; }

    public Vector3 LeftShoulder { get; init; }
    public Vector3 RightShoulder { get; init; }
    public Vector3 LeftElbow { get; init; }
    public Vector3 RightElbow { get; init; }
    public Vector3 LeftHand { get; init; }
    public Vector3 RightHand { get; init; }
    public Vector3 LeftHip { get; init; }
    public Vector3 RightHip { get; init; }
    public Vector3 LeftKnee { get; init; }
    public Vector3 RightKnee { get; init; }
    public Vector3 LeftAnkle { get; init; }
    public Vector3 RightAnkle { get; init; }

    public Quaternion Body { get; init; }
    public Quaternion Spine { get; init; }
    public Quaternion HeadRotation { get; init; }
    public Quaternion LeftUpperArm { get; init; }
    public Quaternion RightUpperArm { get; init; }
    public Quaternion LeftForearm { get; init; }
    public Quaternion RightForearm { get; init; }
    public Quaternion LeftThigh { get; init; }
    public Quaternion RightThigh { get; init; }
    public Quaternion LeftShin { get; init; }
    public Quaternion RightShin { get; init; }

    /// <summary>The centre of an eye of a figure <paramref name="height"/> tall: <paramref name="side"/> -1 for the left, 1 for the right.</summary>
    public Vector3 Eye(int side, float height) =>
        Head + Vector3.Transform(new Vector3(side * EyeOffset.X, EyeOffset.Y, EyeOffset.Z) * height, HeadRotation);
}
