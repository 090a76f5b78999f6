using System.Numerics;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.Engine.Tests.Rendering;

public sealed class FigureSkeletonTests
{
    private const float Height = 1.75f;
    private const float Tolerance = 1e-4f;

    public static TheoryData<string> Poses =>
    [
        FigurePoses.Idle, FigurePoses.Walk, FigurePoses.Run, FigurePoses.Attack, FigurePoses.Hit,
        FigurePoses.Die, FigurePoses.Sit, FigurePoses.Sleep, FigurePoses.Look,
    ];

    [Theory]
    [MemberData(nameof(Poses))]
    public void Limbs_keep_their_length_whatever_the_pose_and_moment(string pose)
    {
        var standing = Bones(FigurePoses.Idle, 0);
        for (var t = 0f; t <= 1.5f; t += 0.125f)
        {
            var b = Bones(pose, t);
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
        Assert.True(run.LeftAnkle.Z - run.RightAnkle.Z > walk.LeftAnkle.Z - walk.RightAnkle.Z);
        Assert.True(run.Neck.Z - run.Pelvis.Z > walk.Neck.Z - walk.Pelvis.Z);
    }

    [Fact]
    public void Looping_poses_repeat_every_whole_unit_of_time()
    {
        Assert.Equal(Bones(FigurePoses.Walk, 0.3f).LeftAnkle.Z, Bones(FigurePoses.Walk, 2.3f).LeftAnkle.Z, 3);
        Assert.Equal(Bones(FigurePoses.Look, 0.6f).Head.X, Bones(FigurePoses.Look, 1.6f).Head.X, 3);
    }

    [Fact]
    public void A_dying_figure_falls_from_standing_to_the_ground_and_stays_there()
    {
        Assert.True(Bones(FigurePoses.Die, 0).Head.Y > 0.85f * Height);
        var fallen = Bones(FigurePoses.Die, 1);
        Assert.True(fallen.Head.Y < 0.2f * Height, $"head at {fallen.Head.Y}");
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
        Assert.Equal(Bones(FigurePoses.Idle, 0).RightHand.Y, Bones(FigurePoses.Attack, 1).RightHand.Y, 1);
    }

    [Fact]
    public void A_hit_knocks_the_head_back_then_the_figure_recovers()
    {
        var rest = Bones(FigurePoses.Hit, 0);
        var jolted = Bones(FigurePoses.Hit, 0.25f);
        Assert.True(jolted.Head.Z < rest.Head.Z - (0.1f * Height), $"head went back to {jolted.Head.Z}");
        Assert.Equal(rest.Head.Z, Bones(FigurePoses.Hit, 1).Head.Z, 3);
    }

    [Fact]
    public void A_looking_figure_turns_its_head_one_way_then_the_other()
    {
        var right = Vector3.Transform(Vector3.UnitZ, Bones(FigurePoses.Look, 0.25f).HeadRotation);
        var left = Vector3.Transform(Vector3.UnitZ, Bones(FigurePoses.Look, 0.75f).HeadRotation);
        Assert.True(right.X > 0.5f && left.X < -0.5f, $"{right} then {left}");
    }

    [Fact]
    public void An_unknown_pose_stands_idle()
    {
        Assert.Equal(Bones(FigurePoses.Idle, 0.4f), Bones("dance", 0.4f));
    }

    [Fact]
    public void A_taller_figure_is_the_same_shape_scaled()
    {
        var small = Bones(FigurePoses.Run, 0.3f);
        var tall = FigureSkeleton.Solve(FigurePoses.Run, 0.3f, Height * 2);
        Assert.True(Vector3.Distance(small.RightHand * 2, tall.RightHand) < 1e-4f);
    }

    [Fact]
    public void A_standing_figure_is_as_tall_as_its_height_with_feet_on_the_ground()
    {
        var standing = Bones(FigurePoses.Idle, 0);
        Assert.InRange(standing.Head.Y, 0.85f * Height, 0.95f * Height);
        Assert.InRange(standing.LeftAnkle.Y, 0, 0.06f * Height);
        Assert.True(standing.LeftHip.X < 0 && standing.RightHip.X > 0, "left is -X");
    }

    private static FigureBones Bones(string pose, float t) => FigureSkeleton.Solve(pose, t, Height);

    private static float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);
}
