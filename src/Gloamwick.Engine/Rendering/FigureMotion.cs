// The procedural animation of the jointed figures: for each pose name, the joint angles at a
// normalized time. Looping poses (idle, walk, run, sit, sleep, look, hurt) repeat every whole unit of time;
// one-off poses (attack, hit, die, grab) play over 0..1 and hold their last frame.
namespace Gloamwick.Engine.Rendering;

internal static class FigureMotion
{
    public static FigureAngles At(string pose, float normalizedTime)
    {
        var cycle = 2 * MathF.PI * (normalizedTime - MathF.Floor(normalizedTime));
        var once = Math.Clamp(normalizedTime, 0, 1);
        return pose switch
        {
            FigurePoses.Walk => Stride(cycle, hip: 28, knee: 42, arm: 22, lean: 4, bob: 0.02f, drop: 0),
            FigurePoses.Run => Stride(cycle, hip: 45, knee: 85, arm: 45, lean: 14, bob: 0.03f, drop: 0.03f),
            FigurePoses.Attack => Attack(once),
            FigurePoses.Hit => Hit(once),
            FigurePoses.Die => Die(once),
            FigurePoses.Sit => Sit(cycle),
            FigurePoses.Sleep => Sleep(cycle),
            FigurePoses.Look => Look(cycle),
            FigurePoses.Hurt => Hurt(cycle),
            FigurePoses.Grab => Grab(normalizedTime),
            _ => Idle(cycle),
        };
    }

    private static FigureAngles Idle(float cycle)
    {
        var breath = MathF.Sin(cycle);
        return new FigureAngles
        {
            SpinePitch = 2 + (1.5f * breath),
            HeadPitch = 3 * breath,
            KneeLeft = 3,
            KneeRight = 3,
            ShoulderLeft = 3 + breath,
            ShoulderRight = 3 + breath,
            ArmOutLeft = 6,
            ArmOutRight = 6,
            ElbowLeft = 12,
            ElbowRight = 12,
        };
    }

    /// <summary>Walking and running: the legs swing in opposite phase, each arm against its leg.</summary>
    private static FigureAngles Stride(float cycle, float hip, float knee, float arm, float lean, float bob, float drop)
    {
        var swing = MathF.Sin(cycle);
        var forwardSpeed = MathF.Cos(cycle);
        return new FigureAngles
        {
            // The body is lowest when the legs are spread and highest as they pass each other.
            Drop = drop + (bob * MathF.Abs(swing)),
            SpinePitch = lean,
            SpineYaw = lean * 0.6f * swing,
            HeadPitch = -lean * 0.5f,
            HipLeft = hip * swing,
            HipRight = -hip * swing,

            // A knee folds while its leg travels forward and straightens to take the weight.
            KneeLeft = 6 + (knee * MathF.Max(0, forwardSpeed)),
            KneeRight = 6 + (knee * MathF.Max(0, -forwardSpeed)),
            ShoulderLeft = -arm * swing,
            ShoulderRight = arm * swing,
            ArmOutLeft = 6,
            ArmOutRight = 6,
            ElbowLeft = 15 + (arm * 0.9f * (1 + MathF.Max(0, -swing))),
            ElbowRight = 15 + (arm * 0.9f * (1 + MathF.Max(0, swing))),
        };
    }

    /// <summary>A lunge: the left arm reaches for the victim while the right one winds up overhead, strikes and recovers.</summary>
    private static FigureAngles Attack(float t)
    {
        var windUp = Smooth(t / 0.35f);
        var strike = Smooth((t - 0.35f) / 0.2f);
        var recover = Smooth((t - 0.55f) / 0.45f);
        var lunge = strike * (1 - recover);
        var reach = windUp * (1 - recover);
        return new FigureAngles
        {
            Drop = 0.03f * lunge,
            Forward = 0.05f * lunge,
            SpinePitch = Lerp3(2, -6, 20, 2, windUp, strike, recover),
            SpineYaw = Lerp3(0, -25, 20, 0, windUp, strike, recover),
            HeadPitch = 5 * lunge,
            HipLeft = 22 * lunge,
            HipRight = -12 * lunge,
            KneeLeft = 5 + (20 * lunge),
            KneeRight = 5,
            ShoulderRight = Lerp3(5, 160, 35, 5, windUp, strike, recover),
            ElbowRight = Lerp3(12, 70, 5, 12, windUp, strike, recover),
            ArmOutRight = 10,
            ShoulderLeft = 30 + (50 * reach),
            ElbowLeft = 70 - (50 * reach),
            ArmOutLeft = 12,
        };
    }

    /// <summary>Reaching out with both hands to chest height and holding on, leaning in, the arms trembling with the grip.</summary>
    private static FigureAngles Grab(float t)
    {
        var reach = Smooth(t / 0.3f);
        var tremble = 2.5f * reach * MathF.Sin(8 * MathF.PI * MathF.Max(t, 0));
        return new FigureAngles
        {
            Drop = 0.02f * reach,
            Forward = 0.05f * reach,
            SpinePitch = 12 * reach,
            HeadPitch = -8 * reach,
            HipLeft = 18 * reach,
            HipRight = -8 * reach,
            KneeLeft = 5 + (12 * reach),
            KneeRight = 5 + (6 * reach),
            ShoulderLeft = 5 + (68 * reach) + tremble,
            ShoulderRight = 5 + (68 * reach) - tremble,
            ArmOutLeft = 6,
            ArmOutRight = 6,
            ElbowLeft = 12 + (6 * reach),
            ElbowRight = 12 + (6 * reach),
        };
    }

    /// <summary>Staggering back from a blow, quickly, then recovering.</summary>
    private static FigureAngles Hit(float t)
    {
        var jolt = t < 0.25f ? Smooth(t / 0.25f) : 1 - Smooth((t - 0.25f) / 0.75f);
        return new FigureAngles
        {
            Drop = 0.03f * jolt,
            Forward = -0.06f * jolt,
            BodyPitch = -6 * jolt,
            SpinePitch = -28 * jolt,
            SpineRoll = 8 * jolt,
            HeadPitch = -22 * jolt,
            HipRight = -15 * jolt,
            KneeLeft = 5 + (20 * jolt),
            KneeRight = 5,
            ShoulderLeft = 30 * jolt,
            ShoulderRight = 30 * jolt,
            ArmOutLeft = 8 + (35 * jolt),
            ArmOutRight = 8 + (35 * jolt),
            ElbowLeft = 12 + (40 * jolt),
            ElbowRight = 12 + (40 * jolt),
        };
    }

    /// <summary>The knees give, then the body falls backward and lies still.</summary>
    private static FigureAngles Die(float t)
    {
        var fall = t * t;
        var buckle = MathF.Sin(MathF.PI * t);
        return new FigureAngles
        {
            Drop = 0.15f * buckle,
            Lift = 0.06f * fall,
            BodyPitch = -88 * fall,
            SpinePitch = 10 * buckle,
            HeadPitch = -20 * fall,
            KneeLeft = 45 * buckle,
            KneeRight = 40 * buckle,
            HipLeft = 25 * buckle,
            HipRight = 20 * buckle,
            ShoulderLeft = 20 * buckle,
            ShoulderRight = 35 * buckle,
            ArmOutLeft = 10 + (50 * fall),
            ArmOutRight = 10 + (40 * fall),
            ElbowLeft = 15,
            ElbowRight = 25,
        };
    }

    /// <summary>Seated on something knee-high, hands on the thighs, breathing.</summary>
    private static FigureAngles Sit(float cycle)
    {
        var breath = MathF.Sin(cycle);
        return new FigureAngles
        {
            Drop = 0.26f,
            SpinePitch = 4 + breath,
            HeadPitch = 4 * breath,
            HipLeft = 85,
            HipRight = 85,
            KneeLeft = 85,
            KneeRight = 85,
            ShoulderLeft = 30,
            ShoulderRight = 30,
            ArmOutLeft = 5,
            ArmOutRight = 5,
            ElbowLeft = 40,
            ElbowRight = 40,
        };
    }

    /// <summary>Lying on the back, breathing slowly.</summary>
    private static FigureAngles Sleep(float cycle)
    {
        var breath = MathF.Sin(cycle);
        return new FigureAngles
        {
            Lift = 0.06f,
            BodyPitch = -90,
            SpinePitch = 1.5f * breath,
            HeadPitch = 8,
            KneeLeft = 8,
            KneeRight = 4,
            ArmOutLeft = 12,
            ArmOutRight = 12,
            ElbowLeft = 10,
            ElbowRight = 10,
        };
    }

    /// <summary>Standing and looking round: the head turns left and right, the shoulders a little.</summary>
    private static FigureAngles Look(float cycle)
    {
        var angles = Idle(cycle);
        angles.HeadYaw = 55 * MathF.Sin(cycle);
        angles.SpineYaw = 12 * MathF.Sin(cycle);
        return angles;
    }

    /// <summary>Standing hurt: bent a little over a hand pressed to the side, the weight off one leg, swaying.</summary>
    private static FigureAngles Hurt(float cycle)
    {
        var sway = MathF.Sin(cycle);
        return new FigureAngles
        {
            Drop = 0.015f,
            SpinePitch = 14 + (2 * sway),
            SpineRoll = -5 + (1.5f * sway),
            HeadPitch = 8 + (2 * sway),
            HipLeft = 10,
            KneeLeft = 22,
            KneeRight = 5,
            ShoulderLeft = 40,
            ArmOutLeft = -12,
            ElbowLeft = 100,
            ShoulderRight = 6,
            ArmOutRight = 8,
            ElbowRight = 10,
        };
    }

    /// <summary>The figure's stoop laid over a pose: the back bent, the head raised to look ahead, the arms hanging forward, the knees given a little.</summary>
    public static void Stoop(ref FigureAngles angles, float degrees)
    {
        if (degrees == 0)
        {
            return;
        }

        angles.SpinePitch += degrees;
        angles.HeadPitch -= 0.8f * degrees;
        angles.ShoulderLeft += 1.1f * degrees;
        angles.ShoulderRight += 1.1f * degrees;
        angles.HipLeft += 0.2f * degrees;
        angles.HipRight += 0.2f * degrees;
        angles.KneeLeft += 0.4f * degrees;
        angles.KneeRight += 0.4f * degrees;
        angles.Drop += 0.0006f * degrees;
    }

    /// <summary>Knees held bent by <paramref name="degrees"/> and the hips by half as much, the pelvis lowered so the feet stay on the ground, the back leaning over them.</summary>
    public static void Crouch(ref FigureAngles angles, float degrees)
    {
        if (degrees == 0)
        {
            return;
        }

        var half = degrees * 0.5f;
        angles.KneeLeft += degrees;
        angles.KneeRight += degrees;
        angles.HipLeft += half;
        angles.HipRight += half;
        angles.SpinePitch += half;
        angles.Drop += 0.495f * (1 - MathF.Cos(half * MathF.PI / 180f));
    }

    /// <summary>A value through the three phases of a one-off move: rest, wound up, struck, back at rest.</summary>
    private static float Lerp3(float rest, float wound, float struck, float end, float windUp, float strike, float recover)
    {
        if (recover > 0)
        {
            return struck + ((end - struck) * recover);
        }

        return strike > 0 ? wound + ((struck - wound) * strike) : rest + ((wound - rest) * windUp);
    }

    private static float Smooth(float x)
    {
        x = Math.Clamp(x, 0, 1);
        return x * x * (3 - (2 * x));
    }
}
