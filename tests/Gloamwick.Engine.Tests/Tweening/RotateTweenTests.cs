/*
 * Checks Tween.RotateTo, which turns an object to given Euler angles over game time, through its
 * effect on a door. Tests start a turn, run an exact number of frames of a sixtieth and often
 * compare the angles one frame before the end and at the end. Angles reads the door in the space
 * under test, and Degrees measures how far two rotations lie apart, since one rotation can be
 * written as different Euler angles. Knob starts its turn from inside a frame, where the counting
 * of time differs from a call made between frames.
 */
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Tweening;

namespace Gloamwick.Engine.Tests.Tweening;

public sealed class RotateTweenTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly GameObject _door;

    public RotateTweenTests()
    {
        // A door on a hinge inside a house turned a quarter round, so local and world angles differ.
        var house = _test.World.CreateObject("House");
        house.transform.eulerAngles = new Vector3(0, 90, 0);
        _door = _test.World.CreateObject("Door");
        _door.transform.SetParent(house.transform, false);
    }

    public void Dispose() => _test.Dispose();

    public static TheoryData<bool, TweenEase> Kinds => new()
    {
        { true, TweenEase.Linear },
        { true, TweenEase.EaseInOut },
        { false, TweenEase.Linear },
        { false, TweenEase.EaseInOut },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_rotate_to_reaches_its_angles_when_its_time_is_up_and_not_a_frame_before(bool isLocal, TweenEase ease)
    {
        // In local space the door turns the full 120 degrees. In world space it starts at the
        // house's 90 and has only 30 to go.
        var target = new Vector3(0, 120, 0);

        Tween.RotateTo(_door, target, 1.5f, isLocal, ease);
        // Started between frames, the turn counts the very next frame in full, so 1.5 seconds end
        // on frame 90 and not on 89.
        _test.Step(89);
        Assert.True(Degrees(Angles(isLocal), target) > 0.001f, "the door is already open a frame early");

        _test.Step();
        Assert.Equal(0, Degrees(Angles(isLocal), target), 3);
        // Half a second more shows that the door stays where it arrived.
        _test.Step(30);
        Assert.Equal(0, Degrees(Angles(isLocal), target), 3);
    }

    [Theory]
    [InlineData(TweenEase.Linear, 22.5f)]
    [InlineData(TweenEase.EaseInOut, 14.0625f)]
    public void The_ease_shapes_the_turn_linear_evenly_ease_in_out_slowly_at_first(TweenEase ease, float afterAQuarter)
    {
        Tween.RotateTo(_door, new Vector3(0, 90, 0), 1f, isLocal: true, ease);

        // Fifteen of sixty frames are a quarter of the time. Linear gives 90 × 0.25 = 22.5; the
        // other ease matches 3t² − 2t³, which is 0.15625 at t = 0.25 and so gives 14.0625. Both
        // curves pass through one half at half time, hence 45 for either below.
        _test.Step(15);
        Assert.Equal(afterAQuarter, _door.transform.localEulerAngles.Y, 2);
        _test.Step(15);
        Assert.Equal(45, _door.transform.localEulerAngles.Y, 2);
    }

    /// <summary>
    /// At half speed a turn of one second takes 120 frames. A count of 0 marks the turn that never
    /// opens, because game time stands still.
    /// </summary>
    [Theory]
    [InlineData(0.5, 120)]
    [InlineData(0.0, 0)]
    public void The_turn_runs_on_scaled_game_time(double timeScale, int framesToOpen)
    {
        _test.World.Clock.TimeScale = timeScale;
        Tween.RotateTo(_door, new Vector3(0, 90, 0), 1f, isLocal: true, TweenEase.Linear);

        // The stopped clock gets 240 frames, four times the turn's length, to prove that nothing
        // moves. Otherwise the run halts one frame short, at 119.
        _test.Step(framesToOpen == 0 ? 240 : framesToOpen - 1);
        Assert.NotEqual(90, _door.transform.localEulerAngles.Y, 2);
        if (framesToOpen > 0)
        {
            _test.Step();
            Assert.Equal(90, _door.transform.localEulerAngles.Y, 3);
        }
        else
        {
            Assert.Equal(0, _door.transform.localEulerAngles.Y);
        }
    }

    [Fact]
    public void A_new_rotate_to_on_the_same_object_replaces_the_running_one_from_where_it_stands()
    {
        var opening = Tween.RotateTo(_door, new Vector3(0, 90, 0), 2f, isLocal: true, TweenEase.Linear);
        _test.Step(30);
        var halfway = _door.transform.localEulerAngles.Y;

        var closing = Tween.RotateTo(_door, Vector3.Zero, 1f, isLocal: true, TweenEase.Linear);
        // The running tween is reused, so the first reference now speaks for the new turn and the
        // door carries a single RotateTween.
        Assert.Same(opening, closing);
        Assert.Single(ComponentsOf(_door));
        var angles = new List<float>();
        // The first turn had 90 frames left, so 120 frames are enough for it to show itself if it
        // were still running.
        for (var frame = 0; frame < 120; frame++)
        {
            _test.Step();
            angles.Add(_door.transform.localEulerAngles.Y);
        }

        Assert.Equal(22.5f, halfway, 2);
        Assert.All(angles, angle => Assert.True(angle <= halfway + 0.01f, $"the door kept opening to {angle}"));
        // The new turn starts from 22.5, which is half a second of a two-second turn of 90
        // degrees. Index 29 is its thirtieth frame of sixty, so half of that is left: 11.25.
        Assert.Equal(halfway / 2, angles[29], 2);
        Assert.Equal(0, Degrees(_door.transform.localEulerAngles, Vector3.Zero), 3);
        Assert.True(closing.isDone);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rotate_to_started_by_a_script_during_a_frame_counts_its_time_from_the_next_frame(bool restart)
    {
        var knob = _door.AddComponent<Knob>();
        if (restart)
        {
            // Leaves a longer turn running, so that the knob's call takes over an existing tween
            // instead of starting the door's first.
            Tween.RotateTo(_door, new Vector3(0, -30, 0), 5f, isLocal: true);
            _test.Step(10);
        }

        // The knob pulls during the next frame, and that frame adds nothing to the turn.
        // Fifty-nine more leave it just short of one second, and the sixtieth completes it.
        knob.pullOnFrame = _test.World.Clock.FrameCount + 1;
        _test.Step();
        _test.Step(59);
        Assert.True(Degrees(_door.transform.localEulerAngles, Knob.Open) > 0.001f, "the door opened a frame early");
        _test.Step();

        Assert.Equal(0, Degrees(_door.transform.localEulerAngles, Knob.Open), 3);
    }

    [Fact]
    public void The_designers_argument_table_is_read_as_the_typed_call()
    {
        // Here the time is a double and the ease a string, unlike in the typed call. The position
        // entry must have no effect: the door's local position is still zero at the end.
        var arguments = new Dictionary<string, object?>
        {
            ["position"] = new Vector3(5, 5, 5),
            ["rotation"] = new Vector3(0, 90, 0),
            ["time"] = 0.5,
            ["islocal"] = true,
            ["easetype"] = "linear",
        };

        var tween = Tween.RotateTo(_door, arguments);
        _test.Step(15);
        Assert.Equal(45, _door.transform.localEulerAngles.Y, 2);
        _test.Step(15);

        Assert.Equal(90, _door.transform.localEulerAngles.Y, 3);
        Assert.Equal(Vector3.Zero, _door.transform.localPosition);
        Assert.True(tween.isLocal);
        // A table without a rotation is rejected by the call itself, before a frame runs.
        Assert.Throws<ArgumentException>(() => Tween.RotateTo(_door, new Dictionary<string, object?> { ["time"] = 1f }));
    }

    [Fact]
    public void A_rotate_to_of_no_time_turns_at_once()
    {
        // No Step follows, so the angles have to be applied within the call.
        Tween.RotateTo(_door, new Vector3(0, 45, 0), 0f, isLocal: true);

        Assert.Equal(45, _door.transform.localEulerAngles.Y, 3);
    }

    private sealed class Knob : Behaviour
    {
        public static readonly Vector3 Open = new(0, 100, 0);

        /// <summary>
        /// No frame has this number, so the knob stays idle until a test sets one.
        /// </summary>
        public int pullOnFrame = -1;

        protected internal override void Update()
        {
            if (World.Clock.FrameCount == pullOnFrame)
            {
                Tween.RotateTo(gameObject, Open, 1f, isLocal: true);
            }
        }
    }

    private static List<RotateTween> ComponentsOf(GameObject target)
    {
        var found = new List<RotateTween>();
        target.GetComponents(found);
        return found;
    }

    private Vector3 Angles(bool isLocal) => isLocal ? _door.transform.localEulerAngles : _door.transform.eulerAngles;

    /// <summary>The angle between the rotations of two sets of Euler angles, in degrees.</summary>
    private static float Degrees(Vector3 a, Vector3 b)
    {
        // From the turn between them, which keeps its precision for small angles where an arc cosine would not.
        var between = Quaternion.Inverse(EulerAngles.ToQuaternion(a)) * EulerAngles.ToQuaternion(b);
        // The length of the vector part is the sine of half the turn and W is its cosine, so twice
        // the arc tangent gives the angle. A quaternion and its negative are the same rotation;
        // dropping the sign of W makes both give the same result, between 0 and 180. For a quarter
        // turn both parts are 0.7071, which gives 90.
        var axis = new Vector3(between.X, between.Y, between.Z).Length();
        return 2 * MathF.Atan2(axis, MathF.Abs(between.W)) * 180 / MathF.PI;
    }
}
