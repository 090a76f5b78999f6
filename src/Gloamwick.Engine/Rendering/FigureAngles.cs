// The joint angles of a figure's pose at one moment, in degrees; offsets are fractions of its height.
// Positive swings move a limb forward (+Z), positive bends fold a knee back and an elbow forward.
namespace Gloamwick.Engine.Rendering;

internal struct FigureAngles
{
    /// <summary>Pelvis lowered from standing (crouch, sit), fraction of height.</summary>
    public float Drop;

    /// <summary>Whole body raised off the ground (a lying figure rests on its back), fraction of height.</summary>
    public float Lift;

    /// <summary>Whole body moved along its forward axis, fraction of height.</summary>
    public float Forward;

    /// <summary>Whole body tipped about the feet: positive forward, negative backward (falling, lying).</summary>
    public float BodyPitch;

    public float SpinePitch;
    public float SpineYaw;
    public float SpineRoll;
    public float HeadPitch;
    public float HeadYaw;
    public float HipLeft;
    public float HipRight;
    public float KneeLeft;
    public float KneeRight;
    public float ShoulderLeft;
    public float ShoulderRight;
    public float ArmOutLeft;
    public float ArmOutRight;
    public float ElbowLeft;
    public float ElbowRight;
}
