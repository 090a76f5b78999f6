/*
 * Checks the joint positions and head rotation that FigureSkeleton.Solve gives for a pose, a
 * moment and a body height. Most tests solve through Bones, which fixes the height, then compare
 * two skeletons or hold one joint against a share of that height, so the limits scale with the
 * figure. Coordinates are read as Y up from the ground, +Z ahead and -X to the figure's left. The
 * tests share only constants and the pose list, so they can run in any order.
 */
using System.Numerics;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.Engine.Tests.Rendering;

public sealed class FigureSkeletonTests
{
    private const float Height = 1.75f;
    private const float Tolerance = 1e-4f;

    /// <summary>
    /// Only poses listed here have their limb lengths checked, so a new pose must be added by hand.
    /// </summary>
    public static TheoryData<string> Poses =>
    [
        FigurePoses.Idle, FigurePoses.Walk, FigurePoses.Run, FigurePoses.Attack, FigurePoses.Hit,
        FigurePoses.Die, FigurePoses.Sit, FigurePoses.Sleep, FigurePoses.Look, FigurePoses.Grab,
    ];

    [Theory]
    [MemberData(nameof(Poses))]
    public void Limbs_keep_their_length_whatever_the_pose_and_moment(string pose)
    {
        // The idle skeleton at time 0 is the yardstick: a pose may turn a bone but not stretch it.
        var standing = Bones(FigurePoses.Idle, 0);
        // Steps of 1/8 are exact in binary, so the 13 samples hit 0, 1 and 1.5 without drift.
        // Going past 1 also covers what a pose does after its first unit of time.
        for (var t = 0f; t <= 1.5f; t += 0.125f)
        {
            var b = Bones(pose, t);
            // One segment of each kind is measured: thigh and upper arm on the left, shin and
            // forearm on the right, then the trunk from pelvis to neck.
            Assert.Equal(Distance(standing.LeftHip, standing.LeftKnee), Distance(b.LeftHip, b.LeftKnee), Tolerance);
            Assert.Equal(Distance(standing.RightKnee, standing.RightAnkle), Distance(b.RightKnee, b.RightAnkle), Tolerance);
            Assert.Equal(Distance(standing.LeftShoulder, standing.LeftElbow), Distance(b.LeftShoulder, b.LeftElbow), Tolerance);
            Assert.Equal(Distance(standing.RightElbow, standing.RightHand), Distance(b.RightElbow, b.RightHand), Tolerance);
            Assert.Equal(Distance(standing.Pelvis, standing.Neck), Distance(b.Pelvis, b.Neck), Tolerance);
        }
    }

    [Theory]
    [InlineData(FigurePoses.Walk)]
    [InlineData(FigurePoses.Run)]
    public void Striding_feet_swap_places_over_a_cycle(string pose)
    {
        // A quarter and three quarters lie half a cycle apart, so the foot that leads at one must
        // trail at the other by more than 0.2 m.
        var first = Bones(pose, 0.25f);
        var second = Bones(pose, 0.75f);
        Assert.True(first.LeftAnkle.Z - first.RightAnkle.Z > 0.2f, $"left foot ahead at a quarter: {first.LeftAnkle.Z - first.RightAnkle.Z}");
        Assert.True(second.RightAnkle.Z - second.LeftAnkle.Z > 0.2f, "right foot ahead at three quarters");
        Assert.True(first.RightHand.Z > first.LeftHand.Z, "each arm swings against its leg");
    }

    [Fact]
    public void Running_strides_further_and_leans_more_than_walking()
    {
        var walk = Bones(FigurePoses.Walk, 0.25f);
        var run = Bones(FigurePoses.Run, 0.25f);
        // Both gaits are taken at the same phase, so the gap between the ankles compares stride
        // with stride. The neck's lead over the pelvis then measures the lean.
        Assert.True(run.LeftAnkle.Z - run.RightAnkle.Z > walk.LeftAnkle.Z - walk.RightAnkle.Z);
        Assert.True(run.Neck.Z - run.Pelvis.Z > walk.Neck.Z - walk.Pelvis.Z);
    }

    [Fact]
    public void Looping_poses_repeat_every_whole_unit_of_time()
    {
        // The times differ by two whole cycles here and by one below. Comparing to three decimals
        // absorbs the rounding in times such as 2.3.
        Assert.Equal(Bones(FigurePoses.Walk, 0.3f).LeftAnkle.Z, Bones(FigurePoses.Walk, 2.3f).LeftAnkle.Z, 3);
        Assert.Equal(Bones(FigurePoses.Look, 0.6f).Head.X, Bones(FigurePoses.Look, 1.6f).Head.X, 3);
    }

    [Fact]
    public void A_dying_figure_falls_from_standing_to_the_ground_and_stays_there()
    {
        Assert.True(Bones(FigurePoses.Die, 0).Head.Y > 0.85f * Height);
        var fallen = Bones(FigurePoses.Die, 1);
        Assert.True(fallen.Head.Y < 0.2f * Height, $"head at {fallen.Head.Y}");
        // There is no tolerance here: time past 1 must give exactly the pose reached at 1.
        Assert.Equal(fallen.Head, Bones(FigurePoses.Die, 3).Head);
    }

    [Fact]
    public void A_sleeping_figure_lies_on_the_ground()
    {
        var asleep = Bones(FigurePoses.Sleep, 0.4f);
        Assert.True(asleep.Head.Y < 0.2f * Height && asleep.Pelvis.Y < 0.2f * Height);
    }

    [Fact]
    public void A_sitting_figure_lowers_its_hips_with_thighs_forward_and_shins_down()
    {
        var sitting = Bones(FigurePoses.Sit, 0);
        // At a height of 1.75 m the hips must lie between 0.35 m and about 0.61 m up.
        Assert.InRange(sitting.Pelvis.Y, 0.2f * Height, 0.35f * Height);
        Assert.True(sitting.LeftKnee.Z - sitting.Pelvis.Z > 0.2f * Height, "thighs reach forward");
        Assert.True(sitting.LeftAnkle.Y < 0.06f * Height, "feet on the floor");
        Assert.InRange(sitting.Head.Y, 0.6f * Height, 0.75f * Height);
    }

    [Fact]
    public void An_attack_raises_the_right_arm_over_the_head_then_strikes_forward()
    {
        var woundUp = Bones(FigurePoses.Attack, 0.35f);
        var struck = Bones(FigurePoses.Attack, 0.55f);
        Assert.True(woundUp.RightHand.Y > woundUp.Head.Y, "hand above the head");
        Assert.True(struck.RightHand.Y < woundUp.RightHand.Y && struck.RightHand.Z > woundUp.RightHand.Z, "hand comes down and forward");
        // By time 1 the arm is back at rest, compared only to one decimal, a tenth of a metre.
        Assert.Equal(Bones(FigurePoses.Idle, 0).RightHand.Y, Bones(FigurePoses.Attack, 1).RightHand.Y, 1);
    }

    [Fact]
    public void An_attack_lunges_forward_reaching_out_with_the_left_hand()
    {
        // The start of the attack itself is the baseline, so the differences below measure
        // movement within the pose: over 0.07 m for the pelvis and about 0.26 m for the left hand.
        var rest = Bones(FigurePoses.Attack, 0);
        var struck = Bones(FigurePoses.Attack, 0.55f);
        Assert.True(struck.Pelvis.Z - rest.Pelvis.Z > 0.04f * Height, $"the body lunges: {struck.Pelvis.Z - rest.Pelvis.Z}");
        Assert.True(struck.LeftHand.Z - rest.LeftHand.Z > 0.15f * Height, $"the left hand reaches: {struck.LeftHand.Z - rest.LeftHand.Z}");
    }

    /// <summary>
    /// The reach must be complete by 0.5 and still held at 1 and well beyond it, so the pose may
    /// not loop back to hanging arms.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1f)]
    [InlineData(3.7f)]
    public void A_grab_reaches_both_hands_forward_to_chest_height_and_holds_on(float t)
    {
        var held = Bones(FigurePoses.Grab, t);
        foreach (var hand in new[] { held.LeftHand, held.RightHand })
        {
            Assert.True(hand.Z - held.Pelvis.Z > 0.25f * Height, $"hand ahead of the body: {hand.Z - held.Pelvis.Z}");
            // Chest height here means 1.085 m to 1.435 m for the 1.75 m figure.
            Assert.InRange(hand.Y, 0.62f * Height, 0.82f * Height);
        }

        Assert.Equal(held.LeftHand.Y, held.RightHand.Y, 0.05f * Height);
        Assert.True(held.LeftHand.X < 0 && held.RightHand.X > 0, "one hand either side");
        var start = Bones(FigurePoses.Grab, 0);
        Assert.True(start.RightHand.Y < 0.55f * Height, $"the arms hang before the reach: {start.RightHand.Y}");
    }

    [Theory]
    [InlineData(FigureBuild.Average)]
    [InlineData(FigureBuild.Emaciated)]
    [InlineData(FigureBuild.Gaunt)]
    [InlineData(FigureBuild.Bloated)]
    public void A_deeper_stoop_lowers_the_head_and_the_head_still_looks_ahead(FigureBuild build)
    {
        // The first stoop has nothing to be compared with, so this start lets it pass. Each later
        // one must bring the head down by more than 1.75 cm from the one before.
        var previous = float.MaxValue;
        foreach (var hunch in new[] { 0f, 15f, 30f, 45f })
        {
            var bones = FigureSkeleton.Solve(new CharacterFigure { build = build, hunch = hunch, height = Height });
            Assert.True(bones.Head.Y < previous - (0.01f * Height), $"{build} at {hunch} degrees: head at {bones.Head.Y}, above {previous}");
            // Turning the forward axis by the head's rotation gives the line of sight. A Z above
            // 0.85 keeps it within about 32 degrees of straight ahead, even at a stoop of 45
            // degrees.
            var facing = Vector3.Transform(Vector3.UnitZ, bones.HeadRotation);
            Assert.True(facing.Z > 0.85f, $"{build} at {hunch} degrees looks at {facing}");
            previous = bones.Head.Y;
        }
    }

    [Theory]
    [InlineData(FigurePoses.Idle, 0.3f)]
    [InlineData(FigurePoses.Walk, 0.1f)]
    [InlineData(FigurePoses.Attack, 0.55f)]
    public void A_crouched_build_stands_lower_on_bent_legs_with_its_feet_on_the_ground(string pose, float t)
    {
        // The two figures differ in build alone, so the drop in the pelvis, at least 2.6 cm, comes
        // from the build and not from the pose or the moment.
        var upright = FigureSkeleton.Solve(new CharacterFigure { build = FigureBuild.Emaciated, pose = pose, normalizedTime = t, height = Height });
        var crouched = FigureSkeleton.Solve(new CharacterFigure { build = FigureBuild.Gaunt, pose = pose, normalizedTime = t, height = Height });
        Assert.True(crouched.Pelvis.Y < upright.Pelvis.Y - (0.015f * Height), $"pelvis {crouched.Pelvis.Y} against {upright.Pelvis.Y}");
        // The lower ankle is the one tested, since a stride may have the other foot in the air.
        // The small negative limit allows the ankle to dip 1.75 cm below the ground.
        Assert.InRange(MathF.Min(crouched.LeftAnkle.Y, crouched.RightAnkle.Y), -0.01f * Height, 0.06f * Height);
    }

    [Fact]
    public void A_hit_knocks_the_head_back_then_the_figure_recovers()
    {
        var rest = Bones(FigurePoses.Hit, 0);
        var jolted = Bones(FigurePoses.Hit, 0.25f);
        // Back is towards -Z, and the head must travel more than 0.175 m that way.
        Assert.True(jolted.Head.Z < rest.Head.Z - (0.1f * Height), $"head went back to {jolted.Head.Z}");
        Assert.Equal(rest.Head.Z, Bones(FigurePoses.Hit, 1).Head.Z, 3);
    }

    [Fact]
    public void A_looking_figure_turns_its_head_one_way_then_the_other()
    {
        var right = Vector3.Transform(Vector3.UnitZ, Bones(FigurePoses.Look, 0.25f).HeadRotation);
        var left = Vector3.Transform(Vector3.UnitZ, Bones(FigurePoses.Look, 0.75f).HeadRotation);
        // The line of sight has length 1, so an X beyond 0.5 either way means the head has turned
        // at least 30 degrees to that side.
        Assert.True(right.X > 0.5f && left.X < -0.5f, $"{right} then {left}");
    }

    [Fact]
    public void An_unknown_pose_stands_idle()
    {
        // Whole skeletons are compared, at a moment other than 0, so that any idle movement must
        // match as well as the stance.
        Assert.Equal(Bones(FigurePoses.Idle, 0.4f), Bones("dance", 0.4f));
    }

    [Fact]
    public void A_taller_figure_is_the_same_shape_scaled()
    {
        var small = Bones(FigurePoses.Run, 0.3f);
        var tall = FigureSkeleton.Solve(FigurePoses.Run, 0.3f, Height * 2);
        // Scaling holds about the origin: with twice the height, a joint's coordinates double too,
        // not just the lengths between joints.
        Assert.True(Vector3.Distance(small.RightHand * 2, tall.RightHand) < 1e-4f);
    }

    [Fact]
    public void A_standing_figure_is_as_tall_as_its_height_with_feet_on_the_ground()
    {
        var standing = Bones(FigurePoses.Idle, 0);
        // The head joint sits below the full height, between about 1.49 m and 1.66 m here, and an
        // ankle may be up to 0.105 m off the floor.
        Assert.InRange(standing.Head.Y, 0.85f * Height, 0.95f * Height);
        Assert.InRange(standing.LeftAnkle.Y, 0, 0.06f * Height);
        Assert.True(standing.LeftHip.X < 0 && standing.RightHip.X > 0, "left is -X");
    }

    private static FigureBones Bones(string pose, float t) => FigureSkeleton.Solve(pose, t, Height);

    private static float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);
}
