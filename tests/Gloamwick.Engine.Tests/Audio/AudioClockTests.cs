/*
 * Steps a world frame by frame with no output attached and checks where each source's playback
 * position lands. A default step is 1/60 s and the clips run at 1000 Hz, so a clip's frame count
 * is its length in milliseconds and 60 steps play out 1000 frames. The constructor runs the first
 * frame before a test makes a source, so that frame adds nothing to the positions. xUnit builds a
 * new instance for each case, which keeps worlds apart.
 */
using Gloamwick.Engine.Audio;

namespace Gloamwick.Engine.Tests.Audio;

// Without an output the frame's real time moves sounds on: what a headless run, or a window without
// a sound device, relies on for a clip to end when it should.
public sealed class AudioClockTests : IDisposable
{
    private readonly AudioFixture _audio = new();

    public AudioClockTests() => _audio.Test.FirstFrame();

    public void Dispose() => _audio.Dispose();

    [Theory]
    [InlineData(1.0)]
    [InlineData(0.0)]
    [InlineData(0.25)]
    public void A_one_second_clip_ends_after_one_second_of_real_time_whatever_the_time_scale(double timeScale)
    {
        // At scale 0 game time stands still, so a position that followed scaled time would stay at
        // 0 and the clip would never end.
        _audio.World.Clock.TimeScale = timeScale;
        var source = _audio.Source(AudioFixture.Level(0.5f, 1000));

        _audio.Test.Step(59);
        Assert.True(source.isPlaying);
        Assert.Equal(59 / 60f, source.time, 4);

        _audio.Test.Step();
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void A_clip_ends_on_time_even_when_nobody_asks_until_long_after()
    {
        var first = _audio.Source(AudioFixture.Level(0.5f, 500));
        var second = _audio.Source(AudioFixture.Level(0.5f, 3000));

        // Neither source is read during these two seconds, so the end of the 0.5 s clip must come
        // from the stepping and not from a query.
        _audio.Test.Step(120);

        Assert.False(first.isPlaying);
        Assert.True(second.isPlaying);
        Assert.Equal(2f, second.time, 4);
    }

    [Fact]
    public void A_looping_clip_goes_round_and_never_ends()
    {
        var source = _audio.Source(AudioFixture.Level(0.5f, 1000), loop: true);
        // 150 steps are 2.5 s: two whole rounds of the 1 s clip and half of a third, hence
        // position 0.5.
        _audio.Test.Step(150);
        Assert.True(source.isPlaying);
        Assert.Equal(0.5f, source.time, 4);
    }

    /// <summary>
    /// At pitch 2 the 1 s clip lasts 30 steps, at 0.5 it lasts 120; each row checks the step before
    /// the end and the end itself.
    /// </summary>
    [Theory]
    [InlineData(2f, 29, 30)]
    [InlineData(0.5f, 119, 120)]
    public void Pitch_shortens_or_stretches_the_clip_in_real_time(float pitch, int stillPlaying, int ended)
    {
        var source = _audio.Source(AudioFixture.Level(0.5f, 1000), playOnAwake: false);
        source.pitch = pitch;
        source.Play();

        _audio.Test.Step(stillPlaying);
        Assert.True(source.isPlaying);
        _audio.Test.Step(ended - stillPlaying);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void The_listeners_pause_holds_the_clock_too()
    {
        var source = _audio.Source(AudioFixture.Level(0.5f, 1000));
        _audio.Test.Step(30);

        _audio.Audio.Listener.pause = true;
        _audio.Test.Step(600);
        Assert.True(source.isPlaying);
        Assert.Equal(0.5f, source.time, 4);

        _audio.Audio.Listener.pause = false;
        // Thirty steps before the pause and thirty after make up the full second, so the 600 in
        // between must count for nothing.
        _audio.Test.Step(30);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void A_paused_source_waits_and_then_plays_its_remainder()
    {
        var source = _audio.Source(AudioFixture.Level(0.5f, 1000));
        _audio.Test.Step(45);
        source.Pause();
        _audio.Test.Step(300);
        Assert.Equal(0.75f, source.time, 4);

        source.UnPause();
        _audio.Test.Step(14);
        Assert.True(source.isPlaying);
        _audio.Test.Step();
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void A_sound_started_mid_run_does_not_inherit_time_that_passed_before_it()
    {
        _audio.Source(AudioFixture.Level(0.5f, 1000), loop: true);
        _audio.Test.Step(90);

        var late = _audio.Source(AudioFixture.Level(0.5f, 1000));
        Assert.Equal(0f, late.time);
        _audio.Test.Step(30);
        Assert.Equal(0.5f, late.time, 4);
    }

    [Fact]
    public void An_attached_output_owns_the_clock_and_detaching_gives_it_back()
    {
        var source = _audio.Source(AudioFixture.Level(0.5f, 1000));
        // From here the position moves by frames mixed, not by steps: 120 steps leave it at 0, and
        // 250 mono frames at 1000 Hz make 0.25 s.
        _audio.Audio.AttachOutput(1000, 1);

        _audio.Test.Step(120);
        Assert.Equal(0f, source.time);
        _audio.Audio.Mix(new float[250]);
        Assert.Equal(0.25f, source.time, 4);

        _audio.Audio.DetachOutput();
        // Stepping counts again after the detach and adds 0.5 s to the 0.25 s already mixed; the
        // 120 steps taken under the output are not caught up.
        _audio.Test.Step(30);
        Assert.Equal(0.75f, source.time, 4);
    }
}
