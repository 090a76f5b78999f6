/*
 * Follows ReklamTriggerTwo through its timed life after a body enters: the OpenAd hook goes off
 * and a moment is counted, the hook returns at 3 s and the volume is gone at 4 s. Times are
 * differences on the world clock, counted from the frame in which the hook went off. The
 * constructor has already run the first frame, so a test starts with a live, waiting volume.
 */
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Game.Frame;
using Gloamwick.Game.Services;

namespace Gloamwick.Game.Tests.Services;

public sealed class ReklamTriggerTwoTests : IDisposable
{
    private readonly ServicesStage _stage = new();
    private readonly ReklamTriggerTwo _volume;
    private readonly GameObject _openAd;

    public ReklamTriggerTwoTests()
    {
        _openAd = _stage.Object("OpenAd");
        var box = _stage.Object("ReklamTrigger").AddComponent<BoxCollider>();
        box.size = new Vector3(4, 4, 4);
        box.isTrigger = true;
        _volume = box.gameObject.AddComponent<ReklamTriggerTwo>();
        _volume.OpenAd = _openAd;
        _stage.Test.FirstFrame();
    }

    private int Moments => _stage.World.Shared<InterstitialMoments>().Count;

    private double Now => _stage.World.Clock.Time;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void An_entering_body_switches_the_hook_off_for_three_seconds_marks_the_moment_and_the_volume_goes_a_second_later()
    {
        _stage.Test.Step(30);
        Assert.True(_openAd.activeSelf);
        Assert.Equal(0, Moments);

        Enter("Crate");
        Assert.True(_stage.Test.StepUntil(() => !_openAd.activeSelf, 10) > 0);
        var entered = Now;
        Assert.Equal(1, Moments);

        Assert.True(_stage.Test.StepUntil(() => _openAd.activeSelf) > 0);
        Assert.Equal(3.0, Now - entered, 3);
        Assert.True(_volume.IsAlive());

        Assert.True(_stage.Test.StepUntil(() => !_volume.IsAlive()) > 0);
        Assert.Equal(4.0, Now - entered, 3);
        Assert.True(_openAd.activeSelf);
    }

    [Fact]
    public void Each_body_starts_its_own_wait_and_the_first_to_finish_removes_the_volume()
    {
        Enter("Crate");
        Assert.True(_stage.Test.StepUntil(() => !_openAd.activeSelf, 10) > 0);
        var entered = Now;
        _stage.Test.Step(30);
        // Barrel comes in at least 30 frames, or 0.5 s, after Crate, so its own wait would end
        // near 4.5 s; removal at 4.0 s shows that Crate's wait decides.
        Enter("Barrel");
        _stage.Test.Step(5);
        Assert.Equal(2, Moments);

        Assert.True(_stage.Test.StepUntil(() => !_volume.IsAlive()) > 0);
        Assert.Equal(4.0, Now - entered, 3);
        // Another 5 s runs past the end of Barrel's wait, to show that it neither leaves the hook
        // off nor counts a further moment.
        _stage.Test.Step(300);
        Assert.True(_openAd.activeSelf);
        Assert.Equal(2, Moments);
    }

    [Fact]
    public void A_frozen_clock_keeps_the_hook_off_and_the_volume_in_place()
    {
        Enter("Crate");
        Assert.True(_stage.Test.StepUntil(() => !_openAd.activeSelf, 10) > 0);
        _stage.World.Clock.TimeScale = 0;
        // 600 frames would be 10 s at normal speed, well beyond the 4 s the volume lives after an
        // entry.
        _stage.Test.Step(600);
        Assert.False(_openAd.activeSelf);
        Assert.True(_volume.IsAlive());

        _stage.World.Clock.TimeScale = 1;
        Assert.True(_stage.Test.StepUntil(() => !_volume.IsAlive(), 300) > 0);
    }

    /// <summary>
    /// The body is never positioned, so it appears at the same default place as the volume and
    /// overlaps it. Without gravity it stays there instead of falling out.
    /// </summary>
    private void Enter(string name)
    {
        var body = _stage.Object(name).AddComponent<SphereCollider>().gameObject.AddComponent<Rigidbody>();
        body.useGravity = false;
    }
}
