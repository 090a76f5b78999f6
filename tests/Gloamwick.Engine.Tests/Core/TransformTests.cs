/*
 * Checks the Transform of an object: world placement through parents, reparenting, axis
 * directions, Euler angles, Rotate and LookAt. Expected values are worked out by hand for a space
 * where yaw turns +Z towards +X, positive pitch turns +Z down and roll turns +X up. Positions and
 * directions are compared by distance in AssertClose. Angles that may wrap around the circle go
 * through AssertAnglesClose.
 */
using System.Numerics;
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Tests.Core;

public sealed class TransformTests : IDisposable
{
    private const float Tolerance = 1e-4f;

    private readonly TestWorld _test = new();

    private World World => _test.World;

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// The expected position is the local one scaled, then turned, then moved by the parent. In the
    /// first row (0, 0, 1) doubles to (0, 0, 2), the yaw of 90 makes it (2, 0, 0), and adding (10,
    /// 0, 0) gives (12, 0, 0).
    /// </summary>
    public static TheoryData<Vector3, Vector3, float, Vector3, Vector3> ChildPlacements => new()
    {
        // parent position, parent euler, parent uniform scale, child local position, expected child world position
        { new(10, 0, 0), new(0, 90, 0), 2f, new(0, 0, 1), new(12, 0, 0) },
        { Vector3.Zero, new(90, 0, 0), 1f, new(0, 0, 1), new(0, -1, 0) },
        { new(0, 5, 0), new(0, 0, 90), 3f, new(1, 0, 0), new(0, 8, 0) },
        { new(1, 1, 1), new(0, 180, 0), 0.5f, new(2, 0, 4), new(0, 1, -1) },
    };

    [Theory]
    [MemberData(nameof(ChildPlacements))]
    public void A_child_is_placed_through_its_parent_scale_rotation_and_position(Vector3 parentPosition, Vector3 parentEuler, float parentScale, Vector3 local, Vector3 expected)
    {
        var parent = World.CreateObject("Altar");
        parent.transform.position = parentPosition;
        parent.transform.eulerAngles = parentEuler;
        parent.transform.localScale = new Vector3(parentScale);
        var child = World.CreateObject("Candle");
        child.transform.SetParent(parent.transform, false);
        child.transform.localPosition = local;

        AssertClose(expected, child.transform.position);

        // Now the other way: setting the world position must work back through the parent to a
        // local one. In the first row (12, 1, 0) becomes (0, 0.5, 1).
        child.transform.position = expected + Vector3.UnitY;

        AssertClose(expected + Vector3.UnitY, child.transform.position);
        AssertClose(parent.transform.InverseTransformPoint(expected + Vector3.UnitY), child.transform.localPosition);
    }

    [Fact]
    public void A_grandchild_goes_through_every_parent_and_their_turns_add_up()
    {
        var hall = World.CreateObject("Hall");
        hall.transform.localScale = new Vector3(2);
        var door = World.CreateObject("Door");
        door.transform.SetParent(hall.transform, false);
        door.transform.localPosition = new Vector3(1, 0, 0);
        door.transform.localEulerAngles = new Vector3(0, 90, 0);
        var knob = World.CreateObject("Knob");
        knob.transform.SetParent(door.transform, false);
        // In the door's space the yaw turns this into (1, 0, 0). The door's own (1, 0, 0) makes it
        // (2, 0, 0), and the hall's scale of 2 gives (4, 0, 0).
        knob.transform.localPosition = new Vector3(0, 0, 1);
        knob.transform.localEulerAngles = new Vector3(0, 90, 0);

        AssertClose(new Vector3(2, 0, 0), door.transform.position);
        AssertClose(new Vector3(4, 0, 0), knob.transform.position);
        // Two yaws of 90 add up to 180, so forward is reversed.
        AssertClose(new Vector3(0, 0, -1), knob.transform.forward);
        AssertClose(new Vector3(0, 180, 0), knob.transform.eulerAngles);
        AssertClose(new Vector3(2, 2, 2), knob.transform.lossyScale);
    }

    [Fact]
    public void Reparenting_with_the_world_placement_kept_moves_only_the_local_values()
    {
        var chest = World.CreateObject("Chest");
        chest.transform.position = new Vector3(3, 1, -2);
        chest.transform.eulerAngles = new Vector3(0, 45, 0);
        var cart = World.CreateObject("Cart");
        cart.transform.position = new Vector3(10, 0, 0);
        cart.transform.eulerAngles = new Vector3(0, 90, 0);
        cart.transform.localScale = new Vector3(2);

        // Keeping the world placement means new local values: the offset (-7, 1, -2) from the
        // cart, turned back by 90 and halved, is (1, 0.5, -3.5), and the scale halves to 0.5.
        chest.transform.SetParent(cart.transform, true);

        AssertClose(new Vector3(3, 1, -2), chest.transform.position);
        AssertClose(new Vector3(0, 45, 0), chest.transform.eulerAngles);
        AssertClose(Vector3.One, chest.transform.lossyScale);
        AssertClose(new Vector3(0.5f), chest.transform.localScale);

        // Without a parent, local and world values are the same, so the old placement must come
        // back as local values.
        chest.transform.SetParent(null, true);

        AssertClose(new Vector3(3, 1, -2), chest.transform.localPosition);
        AssertClose(Vector3.One, chest.transform.localScale);
    }

    [Fact]
    public void Reparenting_without_keeping_the_world_placement_keeps_the_local_values()
    {
        var chest = World.CreateObject("Chest");
        chest.transform.position = new Vector3(3, 1, -2);
        var cart = World.CreateObject("Cart");
        cart.transform.position = new Vector3(10, 0, 0);
        cart.transform.eulerAngles = new Vector3(0, 90, 0);

        // The local values stay and the world ones change: the yaw turns (3, 1, -2) into (-2, 1,
        // -3), and the cart's 10 on X gives (8, 1, -3).
        chest.transform.SetParent(cart.transform, false);

        AssertClose(new Vector3(3, 1, -2), chest.transform.localPosition);
        AssertClose(new Vector3(8, 1, -3), chest.transform.position);
        AssertClose(new Vector3(0, 90, 0), chest.transform.eulerAngles);
        // The scene's root list follows the parent: the chest leaves it here and is back in it
        // after SetParent(null).
        Assert.DoesNotContain(chest, World.Scenes.ActiveScene.GetRootGameObjects());

        chest.transform.SetParent(null, false);

        Assert.Contains(chest, World.Scenes.ActiveScene.GetRootGameObjects());
        AssertClose(new Vector3(3, 1, -2), chest.transform.position);
    }

    [Fact]
    public void An_object_cannot_be_put_under_its_own_child()
    {
        var chest = World.CreateObject("Chest");
        var lid = World.CreateObject("Lid");
        lid.transform.SetParent(chest.transform);

        Assert.Throws<InvalidOperationException>(() => chest.transform.SetParent(lid.transform));
        // An object under itself is the shortest cycle and is refused like the longer one.
        Assert.Throws<InvalidOperationException>(() => chest.transform.SetParent(chest.transform));
        // The refused calls must leave the parent as it was.
        Assert.Null(chest.transform.parent);
    }

    /// <summary>
    /// The combined rows pin the order of the turns. For (90, 90, 0), pitch takes +Z to -Y and yaw
    /// leaves it there; with yaw first, +Z would go to +X and pitch would leave it there.
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector3, Vector3> Axes => new()
    {
        // euler degrees, forward, right, up
        { Vector3.Zero, Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY },
        { new(0, 90, 0), Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY },
        { new(90, 0, 0), -Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ },
        { new(0, 0, 90), Vector3.UnitZ, Vector3.UnitY, -Vector3.UnitX },
        // Pitch comes after roll and before yaw.
        { new(90, 90, 0), -Vector3.UnitY, -Vector3.UnitZ, Vector3.UnitX },
        { new(90, 0, 90), -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitX },
        { new(0, 90, 90), Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ },
    };

    [Theory]
    [MemberData(nameof(Axes))]
    public void Forward_right_and_up_follow_the_euler_angles(Vector3 euler, Vector3 forward, Vector3 right, Vector3 up)
    {
        var lamp = World.CreateObject("Lamp").transform;

        lamp.eulerAngles = euler;

        AssertClose(forward, lamp.forward);
        AssertClose(right, lamp.right);
        AssertClose(up, lamp.up);
        AssertClose(forward, lamp.TransformDirection(Vector3.UnitZ));
    }

    /// <summary>
    /// Pairs of angles written and angles read back. Negative angles come back with 360 added, so
    /// -45 reads 315, and 720 reads 0. At pitch 90 the roll is taken from the yaw, 30 - 20 = 10,
    /// and at -90 it is added, 30 + 20 = 50.
    /// </summary>
    public static TheoryData<Vector3, Vector3> EulerRoundTrips => new()
    {
        { new(10, 20, 30), new(10, 20, 30) },
        { new(-45, 200, -10), new(315, 200, 350) },
        { new(0, 359, 0), new(0, 359, 0) },
        { new(80, 0, 170), new(80, 0, 170) },
        { new(-80, 300, 45), new(280, 300, 45) },
        { new(0, 720, 0), new(0, 0, 0) },
        // Straight up or down, roll folds into yaw.
        { new(90, 30, 0), new(90, 30, 0) },
        { new(90, 30, 20), new(90, 10, 0) },
        { new(-90, 30, 20), new(270, 50, 0) },
    };

    [Theory]
    [MemberData(nameof(EulerRoundTrips))]
    public void Euler_angles_come_back_as_written_in_0_to_360(Vector3 written, Vector3 readBack)
    {
        var lamp = World.CreateObject("Lamp").transform;

        lamp.eulerAngles = written;

        AssertAnglesClose(readBack, lamp.eulerAngles);
        // Where roll folds into yaw the numbers differ from those written, so a second object
        // checks that the angles read back still give the same orientation.
        var again = World.CreateObject("Copy").transform;
        again.eulerAngles = lamp.eulerAngles;
        AssertClose(lamp.forward, again.forward);
        AssertClose(lamp.up, again.up);
    }

    [Fact]
    public void Rotate_turns_about_the_object_own_axes()
    {
        var lamp = World.CreateObject("Lamp").transform;
        lamp.eulerAngles = new Vector3(0, 90, 0);

        // The lamp's own X axis points along world -Z here, so it stays put and forward tips down.
        // A turn about the world X axis would leave forward at +X and bring right to +Y.
        lamp.Rotate(new Vector3(90, 0, 0));

        AssertClose(-Vector3.UnitY, lamp.forward);
        AssertClose(-Vector3.UnitZ, lamp.right);
    }

    /// <summary>
    /// Offset from the eye to the target, then the expected pitch, yaw and roll. Looking down gives
    /// a positive pitch: (0, -5, 5) is 45.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5, 0, 0, 0)]
    [InlineData(5, 0, 0, 0, 90, 0)]
    [InlineData(0, 0, -5, 0, 180, 0)]
    [InlineData(0, -5, 5, 45, 0, 0)]
    public void LookAt_points_forward_at_the_target_with_up_kept_up(float x, float y, float z, float pitch, float yaw, float roll)
    {
        var eye = World.CreateObject("Eye").transform;
        // The eye stands away from the origin, so a LookAt that took the target for a direction
        // would fail.
        eye.position = new Vector3(1, 2, 3);

        eye.LookAt(new Vector3(1 + x, 2 + y, 3 + z));

        AssertClose(Vector3.Normalize(new Vector3(x, y, z)), eye.forward);
        AssertAnglesClose(new Vector3(pitch, yaw, roll), eye.eulerAngles);
    }

    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < Tolerance, $"expected {expected}, got {actual}");

    private static void AssertAnglesClose(Vector3 expected, Vector3 actual)
    {
        // The shorter way around the circle, in degrees. For 359.995 and 0 the difference is
        // 359.995, and the smaller of that and 0.005 is taken; the remainder by 360 removes whole
        // turns first.
        float Gap(float a, float b)
        {
            var d = MathF.Abs(a - b) % 360f;
            return MathF.Min(d, 360f - d);
        }

        Assert.True(
            Gap(expected.X, actual.X) < 0.01f && Gap(expected.Y, actual.Y) < 0.01f && Gap(expected.Z, actual.Z) < 0.01f,
            $"expected {expected}, got {actual}");
        // Gap treats -45 and 315 as equal, so the range of the values read back needs this check
        // of its own. InRange lets both 0 and 360 pass.
        Assert.All([actual.X, actual.Y, actual.Z], a => Assert.InRange(a, 0f, 360f));
    }
}
