/*
 * Checks the two frame-rate overlays by feeding the world frames of a chosen length. FpsDisplayThr
 * counts frames over intervals of a fifth of a second, so its tests step just short of an
 * interval, then past it, and then watch the number. FpsDisplay is given time to settle before its
 * text is read. The last test draws both through the world's immediate UI and counts allocations.
 */
using Gloamwick.Engine;
using Gloamwick.Game.Menus;

namespace Gloamwick.Game.Tests.Menus;

public sealed class FrameCounterTests : IDisposable
{
    private readonly TestWorld _test = new();

    private World World => _test.World;

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(60, 59, 60)]
    [InlineData(30, 29, 30)]
    public void The_counter_shows_the_frames_of_each_fifth_of_a_second(int framesPerSecond, int least, int most)
    {
        var counter = World.CreateObject("Fps").AddComponent<FpsDisplayThr>();
        _test.FirstFrame();
        var fifth = framesPerSecond / 5;
        // At 60 frames a second a fifth is 12 frames. Ten steps reach 0.167 s, before the first
        // interval ends, so the count is still 0; three more reach 0.217 s and it must be set.
        _test.Step(fifth - 2, 1.0 / framesPerSecond);
        Assert.Equal(0, counter.Fps);

        _test.Step(3, 1.0 / framesPerSecond);
        Assert.NotEqual(0, counter.Fps);

        // The first fifth also counts the frame at time 0; from the second on the count is the rate.
        _test.Step(fifth, 1.0 / framesPerSecond);
        for (var i = 0; i < framesPerSecond * 3; i++)
        {
            // Checked after single frames over three seconds, so a wrong number in any one
            // interval is caught.
            _test.Step(1, 1.0 / framesPerSecond);
            Assert.InRange(counter.Fps, least, most);
        }

        Assert.Equal($"FPS:{counter.Fps}", counter.Shown);
    }

    [Fact]
    public void A_slowed_frame_rate_shows_from_the_next_interval()
    {
        var counter = World.CreateObject("Fps").AddComponent<FpsDisplayThr>();
        _test.FirstFrame();
        _test.Step(60);
        Assert.InRange(counter.Fps, 59, 60);

        // Six frames of 0.05 s make 0.3 s, more than one interval, so a count made wholly at the
        // new rate is due.
        _test.Step(6, 1.0 / 20);
        Assert.InRange(counter.Fps, 19, 20);
    }

    [Fact]
    public void The_frame_time_overlay_settles_on_the_frame_time_and_rate()
    {
        var display = World.CreateObject("Fps").AddComponent<FpsDisplay>();
        _test.FirstFrame();
        _test.Step(300);

        Assert.Equal("16.7 ms (60 fps)", display.Shown);
    }

    [Fact]
    public void Both_overlays_draw_every_frame_without_allocating()
    {
        World.CreateObject("Fps").AddComponent<FpsDisplay>();
        World.CreateObject("FpsThr").AddComponent<FpsDisplayThr>();
        _test.FirstFrame();
        // The delegate is made once and reused. Passing World.RunGui directly in Frame would
        // create a new one per frame and spoil the zero.
        Action draw = World.RunGui;
        void Frame() => World.Frame(TestWorld.FrameSeconds, draw);
        for (var i = 0; i < 300; i++)
        {
            Frame();
        }

        Assert.Equal(0, Allocations.InSteadyState(Frame, 300));
        // One command for each overlay: both really draw, and commands of earlier frames do not
        // pile up.
        Assert.Equal(2, World.Ui.Immediate.Commands.Length);
    }
}
