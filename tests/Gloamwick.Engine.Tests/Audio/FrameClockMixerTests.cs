/*
 * Attaches a FrameClockMixer to the world after its first frame, then steps and reads the audio
 * meter, which counts mixed frames and keeps the peak since its last mark. The tests look at pace,
 * at when a change becomes audible, and at memory use. One default step of 1/60 s mixes 800
 * frames.
 */
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Tests.Audio;

// Without a sound device the frame clock drives the mix: the mixed sound must keep pace with the
// frames to the sample, hear a change over the frame that follows it, and cost nothing per frame.
public sealed class FrameClockMixerTests : IDisposable
{
    private readonly AudioFixture _audio = new();

    public void Dispose() => _audio.Dispose();

    [Theory]
    [InlineData(1.0 / 60, 600)]
    [InlineData(1.0 / 7, 50)]
    [InlineData(0.0123, 333)]
    [InlineData(0.25, 9)]
    public void The_mix_keeps_pace_with_the_frames_to_the_sample(double frameSeconds, int frames)
    {
        _audio.Test.FirstFrame();
        FrameClockMixer.Attach(_audio.World);

        for (var i = 1; i <= frames; i++)
        {
            _audio.Test.Step(seconds: frameSeconds);
            // The total is compared after each step, so rounding must not pile up: a step of 1/7 s
            // is 6857.14 frames, and dropping the fraction each time would lose 7 frames over 50
            // steps.
            Assert.Equal((long)Math.Round(_audio.World.Clock.RealtimeSinceStartup * WorldAudio.MixRate), _audio.Audio.Meter.Frames);
        }
    }

    [Fact]
    public void A_sound_started_before_a_frame_is_heard_over_that_frame_and_a_pause_is_silent()
    {
        _audio.Test.FirstFrame();
        FrameClockMixer.Attach(_audio.World);
        var source = _audio.Source(AudioFixture.Level(0.5f, 48000, WorldAudio.MixRate), playOnAwake: false, loop: true);
        _audio.Test.Step(10);
        var meter = _audio.Audio.Meter;
        meter.Mark();
        Assert.Equal(0f, meter.PeakSinceMark);

        source.Play();
        // Play by itself mixes nothing; the sound first appears in the step that follows.
        Assert.Equal(0, meter.FramesSinceMark);
        _audio.Test.Step();
        Assert.Equal(800, meter.FramesSinceMark);
        Assert.Equal(0.5f, meter.PeakSinceMark);

        _audio.Audio.Listener.pause = true;
        _audio.Test.Step();
        // The mark is set one step after the pause, so the peak read next covers only frames mixed
        // while paused.
        meter.Mark();
        _audio.Test.Step(30);
        Assert.Equal(30 * 800, meter.FramesSinceMark);
        Assert.Equal(0f, meter.PeakSinceMark);

        _audio.Audio.Listener.pause = false;
        _audio.Test.Step();
        // The mark has not moved since the pause, and the peak over those 30 steps was 0, so the
        // 0.5 can only come from this last step.
        Assert.Equal(0.5f, meter.PeakSinceMark);
    }

    [Fact]
    public void A_frame_allocates_nothing_while_sounds_play_and_the_mix_is_recorded()
    {
        using var folder = new TempFolder();
        // Turns the glide on again, so the fading of voices is measured along with the mixing and
        // recording.
        _audio.Audio.DeclickSeconds = 0.005;
        _audio.Test.FirstFrame();
        using var recorder = new WavRecorder(folder.File("mix.wav"), WorldAudio.MixRate, WorldAudio.MixChannels, _audio.Test.Log);
        _audio.Audio.Recorder = recorder;
        FrameClockMixer.Attach(_audio.World);
        _audio.Source(AudioFixture.Ramp(3000, 22050), loop: true);
        var oneShots = _audio.Source(AudioFixture.Level(0.2f, 500, 22050), playOnAwake: false);
        var frame = 0;

        var bytes = Allocations.InSteadyState(
            () =>
            {
                // A shot every tenth step makes voices start and end during the measurement: 500
                // frames at 22050 Hz last about 23 ms, well short of the 167 ms between shots.
                if (frame++ % 10 == 0)
                {
                    oneShots.PlayOneShot(oneShots.clip);
                }

                _audio.Test.Step();
            },
            600);

        Assert.Equal(0, bytes);
        // Guards against a hollow pass, since a recorder that received nothing would cost nothing
        // either.
        Assert.True(recorder.Frames > 0);
    }
}
