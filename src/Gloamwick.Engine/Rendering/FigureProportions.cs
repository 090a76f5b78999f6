// The measurements of each FigureBuild, as fractions of the figure's height: where the joints sit,
// how long the arms are, how thick the limbs, neck and trunk. The legs keep one length for every
// build, so a figure of a given height stands with its hips where the poses expect them.
using System.Numerics;

namespace Gloamwick.Engine.Rendering;

internal readonly record struct FigureProportions
{
    public float ShoulderHalfWidth { get; init; }
    public float HipHalfWidth { get; init; }
    public float UpperArm { get; init; }
    public float Forearm { get; init; }
    public float UpperArmRadius { get; init; }
    public float ForearmRadius { get; init; }
    public float ThighRadius { get; init; }
    public float ShinRadius { get; init; }
    public float NeckRadius { get; init; }

    /// <summary>Width, height and depth of the chest, the waist (its centre pushed forward by the last) and the pelvis.</summary>
    public Vector3 Chest { get; init; }
    public Vector3 Waist { get; init; }
    public float BellyForward { get; init; }
    public Vector3 Pelvis { get; init; }

    /// <summary>Length of the fingers past the palm: a creature's reach into claws.</summary>
    public float Fingers { get; init; }

    /// <summary>Degrees the knees stay bent in every pose (a crouch); the hips follow half of it.</summary>
    public float Crouch { get; init; }

    /// <summary>Degrees the arms are held out from the sides in every pose, pushed out by the bulk of the body.</summary>
    public float ArmSpread { get; init; }

    /// <summary>Size of the jaw against an average man's: a woman's finer chin, a creature's long one.</summary>
    public float Jaw { get; init; }

    // Worked out once per build: every figure asks for its measurements every frame.
    private static readonly FigureProportions[] Built = Array.ConvertAll(Enum.GetValues<FigureBuild>(), Make);

    public static FigureProportions Of(FigureBuild build) => (uint)build < (uint)Built.Length ? Built[(int)build] : Built[(int)FigureBuild.Average];

    private static FigureProportions Make(FigureBuild build) => build switch
    {
        FigureBuild.Slight => Average with
        {
            ShoulderHalfWidth = 0.1f,
            HipHalfWidth = 0.062f,
            UpperArmRadius = 0.028f,
            ForearmRadius = 0.023f,
            ThighRadius = 0.046f,
            ShinRadius = 0.033f,
            NeckRadius = 0.022f,
            Chest = new Vector3(0.2f, 0.18f, 0.112f),
            Waist = new Vector3(0.16f, 0.16f, 0.1f),
            Pelvis = new Vector3(0.21f, 0.12f, 0.125f),
            Fingers = 0.04f,
            Jaw = 0.88f,
        },
        FigureBuild.Emaciated => Average with
        {
            ShoulderHalfWidth = 0.108f,
            UpperArmRadius = 0.022f,
            ForearmRadius = 0.018f,
            ThighRadius = 0.03f,
            ShinRadius = 0.024f,
            NeckRadius = 0.018f,
            Chest = new Vector3(0.2f, 0.19f, 0.1f),
            Waist = new Vector3(0.13f, 0.15f, 0.075f),
            BellyForward = -0.01f,
            Pelvis = new Vector3(0.17f, 0.1f, 0.1f),
            UpperArm = 0.19f,
            Forearm = 0.17f,
            Fingers = 0.06f,
            Jaw = 1.1f,
        },
        FigureBuild.Gaunt => Make(FigureBuild.Emaciated) with
        {
            UpperArm = 0.23f,
            Forearm = 0.22f,
            UpperArmRadius = 0.02f,
            ForearmRadius = 0.016f,
            Fingers = 0.075f,
            Crouch = 34f,
            Jaw = 1.2f,
        },
        FigureBuild.Bloated => Average with
        {
            ShoulderHalfWidth = 0.13f,
            HipHalfWidth = 0.075f,
            UpperArmRadius = 0.05f,
            ForearmRadius = 0.042f,
            ThighRadius = 0.07f,
            ShinRadius = 0.055f,
            NeckRadius = 0.045f,
            Chest = new Vector3(0.32f, 0.2f, 0.22f),
            Waist = new Vector3(0.46f, 0.32f, 0.4f),
            BellyForward = 0.09f,
            ArmSpread = 20f,
            Pelvis = new Vector3(0.3f, 0.14f, 0.2f),
            Fingers = 0.04f,
            Jaw = 1.25f,
        },
        FigureBuild.Hulking => Average with
        {
            ShoulderHalfWidth = 0.14f,
            HipHalfWidth = 0.068f,
            UpperArmRadius = 0.045f,
            ForearmRadius = 0.038f,
            ThighRadius = 0.058f,
            ShinRadius = 0.045f,
            NeckRadius = 0.036f,
            Chest = new Vector3(0.31f, 0.2f, 0.17f),
            Waist = new Vector3(0.26f, 0.17f, 0.16f),
            BellyForward = 0.02f,
            ArmSpread = 7f,
            Pelvis = new Vector3(0.24f, 0.12f, 0.15f),
            Fingers = 0.045f,
            Jaw = 1.2f,
        },
        _ => Average,
    };

    private static FigureProportions Average => new()
    {
        ShoulderHalfWidth = 0.115f,
        HipHalfWidth = 0.06f,
        UpperArm = 0.17f,
        Forearm = 0.15f,
        UpperArmRadius = 0.032f,
        ForearmRadius = 0.026f,
        ThighRadius = 0.05f,
        ShinRadius = 0.037f,
        NeckRadius = 0.027f,
        Chest = new Vector3(0.235f, 0.19f, 0.13f),
        Waist = new Vector3(0.19f, 0.16f, 0.115f),
        BellyForward = 0,
        Pelvis = new Vector3(0.2f, 0.12f, 0.125f),
        Fingers = 0.042f,
        Crouch = 0,
        ArmSpread = 0,
        Jaw = 1,
    };
}
