/*
 * Checks the audio mixer by having it render clips of known content into sample buffers and
 * comparing the numbers. A fresh fixture per test makes the sources, attaches the output and
 * drives the mixer, and successive Mix calls carry playback on from where the last one ended.
 * Clips are either a constant level, which shows gain, or a ramp whose value tells the position
 * being read: sample i of a 100-sample ramp is i / 100. Unless a test gives a rate, clip and
 * output both run at 1000 Hz, so one frame is one millisecond.
 */
using Gloamwick.Engine.Audio;

namespace Gloamwick.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private readonly AudioFixture _audio = new();

    public void Dispose() => _audio.Dispose();

    /// <summary>
    /// The gains multiply: 0.5 of level at source volume 0.5 and listener volume 0.5 gives 0.125.
    /// The last row holds both volumes to at most 1, so 2 and 3 still give 0.5 rather than 3.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, false, 0.5f)]
    [InlineData(0.5f, 1f, false, 0.25f)]
    [InlineData(0.5f, 0.5f, false, 0.125f)]
    [InlineData(1f, 0f, false, 0f)]
    [InlineData(1f, 1f, true, 0f)]
    [InlineData(2f, 3f, false, 0.5f)]
    public void Source_volume_listener_volume_and_mute_scale_every_sample(float volume, float listener, bool mute, float expected)
    {
        // The clip is longer than the 50 frames mixed, so no silent tail reaches the comparison.
        var source = _audio.Source(AudioFixture.Level(0.5f, 100), volume: volume);
        source.mute = mute;
        _audio.Audio.Listener.volume = listener;

        var output = _audio.Mix(50, channels: 2);

        Assert.All(output, sample => Assert.Equal(expected, sample, 6));
    }

    // The player's volume from the settings scales on top of the listener's, which pauses reset to 1.
    [Theory]
    [InlineData(0.5f, 1f, 0.25f)]
    [InlineData(0.5f, 0.5f, 0.125f)]
    [InlineData(0f, 1f, 0f)]
    [InlineData(float.NaN, 1f, 0.5f)]
    public void The_player_s_volume_scales_every_sample_on_top_of_the_listener_s(float player, float listener, float expected)
    {
        _audio.Source(AudioFixture.Level(0.5f, 100));
        // The NaN row expects the full 0.5: a volume that is not a number counts as 1 instead of
        // turning the whole mix into NaN.
        _audio.Audio.playerVolume = player;
        _audio.Audio.Listener.volume = listener;

        var output = _audio.Mix(50, channels: 2);

        Assert.All(output, sample => Assert.Equal(expected, sample, 6));
    }

    [Fact]
    public void A_clip_that_does_not_loop_ends_in_silence_and_stops()
    {
        var source = _audio.Source(AudioFixture.Level(0.5f, 100));

        var output = _audio.Mix(150);

        Assert.All(output[..99], sample => Assert.Equal(0.5f, sample));
        Assert.All(output[100..], sample => Assert.Equal(0f, sample));
        Assert.False(source.isPlaying);
        // Running out rewinds the position as well as stopping the source.
        Assert.Equal(0f, source.time);
    }

    [Fact]
    public void A_looping_clip_runs_on_across_its_seam()
    {
        var ramp = AudioFixture.Ramp(100);
        var source = _audio.Source(ramp, loop: true);

        var output = _audio.Mix(250);

        for (var i = 0; i < output.Length; i++)
        {
            // Frame 100 must already be sample 0 again, with no gap or repeated sample at the
            // join.
            Assert.Equal(ramp.Data[i % 100], output[i], 6);
        }

        Assert.True(source.isPlaying);
        // 250 frames are two whole passes and 50 frames more, which is 0.05 s into the clip.
        Assert.Equal(0.05f, source.time, 5);
    }

    /// <summary>
    /// The read position moves by pitch * clipRate / outputRate per output frame, and the clip
    /// lasts 100 divided by that. At pitch 1 a 500 Hz clip on a 1000 Hz output moves by 0.5 and is
    /// heard for 200 frames.
    /// </summary>
    [Theory]
    [InlineData(2f, 1000, 1000, 50)]
    [InlineData(0.5f, 1000, 1000, 200)]
    [InlineData(1f, 500, 1000, 200)]
    [InlineData(1f, 2000, 1000, 50)]
    [InlineData(2f, 500, 1000, 100)]
    public void Pitch_and_the_clips_own_rate_set_how_fast_it_is_read(float pitch, int clipRate, int outputRate, int framesHeard)
    {
        var ramp = AudioFixture.Ramp(100, clipRate);
        // Playback is held back so that the pitch is in place before the first frame is read.
        var source = _audio.Source(ramp, playOnAwake: false);
        source.pitch = pitch;
        source.Play();

        var output = _audio.Mix(framesHeard + 20, rate: outputRate);

        var step = pitch * clipRate / (double)outputRate;
        // The last heard frame is left out because at a step of 0.5 it lies at position 99.5, past
        // the last sample, where the sound is already fading and no longer follows the ramp.
        for (var frame = 0; frame < framesHeard - 1; frame++)
        {
            // Positions between two samples are interpolated: at a step of 0.5, frame 3 reads
            // position 1.5 and gives 0.015.
            Assert.Equal((float)(frame * step / 100), output[frame], 5);
        }

        Assert.All(output[framesHeard..], sample => Assert.Equal(0f, sample));
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void Slowed_down_the_end_of_a_clip_that_does_not_loop_fades_out_rather_than_reading_its_start()
    {
        var source = _audio.Source(AudioFixture.Level(0.5f, 10), playOnAwake: false);
        source.pitch = 0.5f;
        source.Play();

        var output = _audio.Mix(22);

        // At half speed frame 18 reads position 9, the last sample. Frame 19 reads 9.5, halfway
        // between that sample and silence, hence 0.25; blending with the clip's start would give
        // 0.5. Frame 20 is at the end and silent.
        Assert.Equal(0.5f, output[18]);
        Assert.Equal(0.25f, output[19], 6);
        Assert.Equal(0f, output[20]);
    }

    [Fact]
    public void A_stereo_clip_keeps_its_sides_and_folds_to_the_middle_on_a_mono_output()
    {
        // The samples are interleaved left and right, so this is two frames of 0.2 on the left and
        // -0.6 on the right.
        var stereo = new AudioClip("sides", [0.2f, -0.6f, 0.2f, -0.6f], 1000, 2);
        _audio.Source(stereo, loop: true);
        Assert.Equal([0.2f, -0.6f, 0.2f, -0.6f], _audio.Mix(2, channels: 2));

        using var mono = new AudioFixture();
        mono.Source(stereo, loop: true);
        // A mono output takes the mean of the two sides: (0.2 - 0.6) / 2 = -0.2.
        Assert.All(mono.Mix(4, channels: 1), sample => Assert.Equal(-0.2f, sample, 6));
    }

    [Fact]
    public void Sources_add_up_and_the_sum_is_kept_within_full_scale()
    {
        _audio.Source(AudioFixture.Level(0.8f, 100));
        _audio.Source(AudioFixture.Level(0.8f, 100));
        _audio.Source(AudioFixture.Level(-0.3f, 100));
        // The sum is 1.3 and is limited once, after the last source is added. Limiting after each
        // addition in this order would give 1 - 0.3 = 0.7.
        Assert.All(_audio.Mix(10), sample => Assert.Equal(1f, sample));
    }

    [Fact]
    public void Pausing_the_listener_silences_everything_and_resumes_where_it_was()
    {
        var ramp = AudioFixture.Ramp(100);
        var source = _audio.Source(ramp);
        _audio.Mix(30);

        _audio.Audio.Listener.pause = true;
        Assert.All(_audio.Mix(40), sample => Assert.Equal(0f, sample));
        Assert.True(source.isPlaying, "the listener's pause leaves the sources as they were");

        _audio.Audio.Listener.pause = false;
        // Playback goes on at sample 30, not 70, so the 40 paused frames did not move the
        // position.
        Assert.Equal(ramp.Data[30], _audio.Mix(1)[0], 6);
    }

    [Fact]
    public void Pausing_a_source_holds_it_and_its_one_shots()
    {
        var ramp = AudioFixture.Ramp(100);
        var source = _audio.Source(ramp);
        source.PlayOneShot(AudioFixture.Level(0.5f, 100));
        _audio.Mix(10);

        source.Pause();
        // Unlike the listener's pause, a source's own pause makes isPlaying false.
        Assert.False(source.isPlaying);
        Assert.All(_audio.Mix(40), sample => Assert.Equal(0f, sample));

        source.UnPause();
        // Sample 10 follows the ten frames heard before the pause, and the 0.5 on top shows that
        // the one-shot came back too.
        Assert.Equal(ramp.Data[10] + 0.5f, _audio.Mix(1)[0], 6);
    }

    [Fact]
    public void A_muted_source_moves_on_unheard()
    {
        var ramp = AudioFixture.Ramp(100);
        var source = _audio.Source(ramp);
        source.mute = true;
        Assert.All(_audio.Mix(50), sample => Assert.Equal(0f, sample));

        source.mute = false;
        // Muting only removes the sound: the position has moved on by the 50 muted frames.
        Assert.Equal(ramp.Data[50], _audio.Mix(1)[0], 6);
    }

    [Fact]
    public void One_shots_play_over_the_clip_scaled_and_end_on_their_own()
    {
        var source = _audio.Source(AudioFixture.Level(0.25f, 1000), loop: true, volume: 0.5f);
        source.PlayOneShot(AudioFixture.Level(0.4f, 20), 0.5f);

        var output = _audio.Mix(40);

        // The source's volume applies to the one-shot on top of its own scale: 0.4 * 0.5 * 0.5 =
        // 0.1, added to the clip's 0.25 * 0.5 = 0.125.
        Assert.All(output[..19], sample => Assert.Equal(0.125f + 0.1f, sample, 6));
        Assert.All(output[20..], sample => Assert.Equal(0.125f, sample, 6));
        Assert.True(source.isPlaying);
    }

    [Fact]
    public void A_one_shot_alone_counts_as_playing_until_it_ends()
    {
        // Without a clip, only the one-shot can make isPlaying true.
        var source = _audio.Source(null);
        source.PlayOneShot(AudioFixture.Level(0.4f, 20));
        Assert.True(source.isPlaying);
        _audio.Mix(25);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void Past_the_voices_a_source_has_the_oldest_one_shot_gives_way()
    {
        var source = _audio.Source(null);
        for (var i = 0; i < AudioSource.OneShotVoices + 2; i++)
        {
            source.PlayOneShot(AudioFixture.Level(0.1f, 100));
        }

        // The shots share one level, so the sum counts the voices sounding, and the two extra
        // shots add nothing to it. The product has to stay within full scale, or the mixer's limit
        // would cut the sum.
        Assert.Equal(AudioSource.OneShotVoices * 0.1f, _audio.Mix(1)[0], 5);
    }

    [Fact]
    public void Stop_silences_the_clip_and_one_shots_and_Play_starts_over()
    {
        var ramp = AudioFixture.Ramp(100);
        var source = _audio.Source(ramp);
        source.PlayOneShot(AudioFixture.Level(0.5f, 100));
        _audio.Mix(40);

        source.Stop();
        Assert.False(source.isPlaying);
        Assert.All(_audio.Mix(10), sample => Assert.Equal(0f, sample));

        source.Play();
        // The ramp alone, from its first sample, shows that Stop rewound the clip and dropped the
        // one-shot, whose 0.5 would otherwise be added.
        Assert.Equal(ramp.Data[..5].ToArray(), _audio.Mix(5));
    }

    [Fact]
    public void Setting_the_time_seeks_and_a_time_set_before_Play_is_where_it_starts()
    {
        var ramp = AudioFixture.Ramp(100);
        var source = _audio.Source(ramp, playOnAwake: false);
        // 0.06 s at 1000 Hz is sample 60; Play keeps a position set beforehand instead of
        // rewinding.
        source.time = 0.06f;
        source.Play();
        Assert.Equal(ramp.Data[60], _audio.Mix(1)[0], 6);

        source.time = 0.02f;
        Assert.Equal(ramp.Data[20], _audio.Mix(1)[0], 6);
        // The one frame mixed since the seek has moved the time on by 0.001 s.
        Assert.Equal(0.021f, source.time, 5);
    }

    [Fact]
    public void Changing_the_clip_while_it_plays_stops_it()
    {
        var source = _audio.Source(AudioFixture.Level(0.5f, 100));
        source.clip = AudioFixture.Level(0.3f, 100);
        Assert.False(source.isPlaying);
        Assert.All(_audio.Mix(5), sample => Assert.Equal(0f, sample));
    }

    [Fact]
    public void A_pitch_of_zero_holds_the_sound_silent()
    {
        var ramp = AudioFixture.Ramp(100);
        var source = _audio.Source(ramp);
        _audio.Mix(10);
        source.pitch = 0;
        // A position that stands still gives silence, not sample 10 repeated as a constant level.
        Assert.All(_audio.Mix(30), sample => Assert.Equal(0f, sample));
        source.pitch = 1;
        Assert.Equal(ramp.Data[10], _audio.Mix(1)[0], 6);
    }

    [Fact]
    public void Mixing_allocates_nothing()
    {
        for (var i = 0; i < 8; i++)
        {
            var source = _audio.Source(AudioFixture.Ramp(997), loop: true);
            // Pitches from 0.7 to 1.4 keep the interpolating path at work, and 997 samples make
            // the loops wrap at varying places in the buffer.
            source.pitch = 0.7f + (i * 0.1f);
            source.PlayOneShot(AudioFixture.Level(0.1f, 50_000));
        }

        var buffer = new float[2048 * 2];
        _audio.Audio.AttachOutput(48000, 2);
        // One mix before the measurement keeps first-call work, such as compiling the method, out
        // of the count.
        _audio.Audio.Mix(buffer);

        // Measured as the house does (Allocations): the runtime's own one-off allocation while it
        // finishes optimising a method under load is not the mixer's.
        Assert.Equal(0, Allocations.InSteadyState(() => _audio.Audio.Mix(buffer), 200));
        // Proves that the measured mixes carried sound and did not reach zero by having nothing to
        // do.
        Assert.Contains(buffer, sample => sample != 0f);
    }

    [Fact]
    public void Mixing_without_an_output_is_refused()
    {
        // Calls the mixer directly, with no AttachOutput before it, so it has no rate or channel
        // count to mix for.
        Assert.Throws<InvalidOperationException>(() => _audio.Audio.Mix(new float[16]));
    }
}
