/*
 * Sends single points through the camera's view and projection matrices and checks where they land
 * in clip space. Vectors are rows, so the view stands left of the projection and acts first; the
 * camera looks along its own +Z. AssertOnScreen serves the points that must be visible, while the
 * other tests transform theirs themselves.
 */
using System.Numerics;
using Gloamwick.Desktop.Rendering;
using Gloamwick.Engine.Core;

namespace Gloamwick.Desktop.Tests.Window;

public sealed class ViewMatricesTests
{
    private static readonly Matrix4x4 Projection = ViewMatrices.Projection(60, 16f / 9f, 0.1f, 100f);

    [Fact]
    public void A_point_straight_ahead_lands_in_the_middle_of_the_screen_in_depth_range() =>
        AssertOnScreen(Eye(Vector3.Zero, Quaternion.Identity), new Vector3(0, 0, 10), x => Assert.Equal(0, x, 4), y => Assert.Equal(0, y, 4));

    [Fact]
    public void Right_stays_right_and_up_stays_up_for_a_turned_camera()
    {
        // Turned to face +X: the world's -Z is then on the camera's right.
        var eye = Eye(new Vector3(5, 1, 5), EulerAngles.ToQuaternion(new Vector3(0, 90, 0)));
        // Seen from the eye the point is (10, 2, -2) away, which is 10 ahead, 2 up and 2 to the
        // right, so both coordinates must come out positive.
        AssertOnScreen(eye, new Vector3(15, 3, 3), x => Assert.True(x > 0.05f, $"x {x}"), y => Assert.True(y > 0.05f, $"y {y}"));
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(150f)]
    [InlineData(-5f)]
    public void Points_before_the_near_plane_past_the_far_plane_or_behind_are_clipped(float distance)
    {
        var clip = Vector4.Transform(new Vector4(0, 0, distance, 1), ViewMatrices.View(Matrix4x4.Identity) * Projection);
        Assert.False(clip.W > 0 && MathF.Abs(clip.Z) <= clip.W, $"{distance} m would be drawn");
    }

    [Fact]
    public void A_wider_field_of_view_brings_the_edge_of_the_scene_nearer_the_centre()
    {
        // With an aspect of 1 the slope of 2/10 is divided by the tangent of half the angle: about
        // 0.55 at 40 degrees, 0.2 at 90.
        var narrow = Vector4.Transform(new Vector4(2, 0, 10, 1), ViewMatrices.View(Matrix4x4.Identity) * ViewMatrices.Projection(40, 1, 0.1f, 100));
        var wide = Vector4.Transform(new Vector4(2, 0, 10, 1), ViewMatrices.View(Matrix4x4.Identity) * ViewMatrices.Projection(90, 1, 0.1f, 100));
        Assert.True(wide.X / wide.W < narrow.X / narrow.W);
    }

    private static Matrix4x4 Eye(Vector3 position, Quaternion rotation) => Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

    private static void AssertOnScreen(Matrix4x4 eye, Vector3 point, Action<float> x, Action<float> y)
    {
        var clip = Vector4.Transform(new Vector4(point, 1), ViewMatrices.View(eye) * Projection);
        // Checked before dividing: a negative W would mirror a point behind the camera back into
        // view.
        Assert.True(clip.W > 0, "in front of the camera");
        Assert.InRange(clip.Z / clip.W, -1f, 1f);
        x(clip.X / clip.W);
        y(clip.Y / clip.W);
    }
}
