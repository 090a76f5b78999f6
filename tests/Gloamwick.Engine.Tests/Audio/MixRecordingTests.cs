/*
 * Plays known clips into a recorded mix, reads the file back and asks MixRecording what it hears.
 * Record does the shared work: it builds a hum source and a one-shot source, lets the callback act
 * before each step, and closes the file before reading it. What the callback starts at frame n is
 * therefore heard from n/60 s, and the expected times follow from that. Clips run at 22050 Hz
 * while the mix has its own rate, so a match must survive resampling.
 */
using Gloamwick.Engine.Audio;
using Gloamwick.TestSupport.Sound;

namespace Gloamwick.Engine.Tests.Audio;

// The listening helper the game's tests lean on: it must find a sound where the mixer put it, under
// others, and not find a different sound, or a listening test would pass on a silent game.
public sealed class MixRecordingTests : IDisposable
{
    private const int ClipRate = 22050;

    private readonly TempFolder _folder = new();
    private readonly AudioFixture _audio = new();

    public void Dispose()
    {
        _audio.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void A_clip_is_found_where_it_was_played_under_a_louder_bed_and_another_clip_is_not()
    {
        var wanted = Noise("wanted", 7, 0.2);
        var other = Noise("other", 8, 0.2);
        var recording = Record(frames: 60, (frame, bed, shots) =>
        {
            if (frame == 0)
            {
                bed.Play();
            }
            else if (frame == 30)
            {
                // The noise peaks at 0.8 × 0.3 = 0.24 against the hum's 0.6, so it has to be found
                // under something louder.
                shots.PlayOneShot(wanted, 0.3f);
            }
        });

        var found = recording.Find(wanted);
        Assert.True(found.Score > 0.8, $"score {found.Score}");
        Assert.Equal(0.5, found.At, 3);
        // Started at frame 30, the 0.2 s clip fills 0.5 to 0.7 s, whole inside this window. The
        // next window ends before it begins.
        Assert.True(recording.Sounds(wanted, 0.4, 0.8));
        Assert.False(recording.Sounds(wanted, 0, 0.45), "the clip is not whole before 0.45 s");
        Assert.False(recording.Sounds(other), $"score {recording.Find(other).Score}");
    }

    /// <summary>
    /// The middle row is the counter-check: a clip played at 1.5 must not be recognised when sought
    /// at its normal pitch.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1.5f, true)]
    [InlineData(1.5f, 1f, false)]
    [InlineData(0.6f, 0.6f, true)]
    public void A_clip_is_heard_at_the_pitch_it_was_played(float played, float sought, bool heard)
    {
        var clip = Noise("click", 9, 0.1);
        var recording = Record(frames: 40, (frame, _, shots) =>
        {
            if (frame == 5)
            {
                shots.pitch = played;
                shots.PlayOneShot(clip);
            }
        });

        Assert.Equal(heard, recording.Sounds(clip, pitch: sought));
    }

    [Fact]
    public void Loudness_gives_the_peak_and_rms_of_a_stretch_and_silence_is_below_the_floor()
    {
        var sine = Enumerable.Range(0, ClipRate).Select(i => 0.5f * MathF.Sin(MathF.Tau * 441 * i / ClipRate)).ToArray();
        var tone = new AudioClip("tone", sine, ClipRate, 1);
        var recording = Record(frames: 90, (frame, _, shots) =>
        {
            if (frame == 30)
            {
                shots.PlayOneShot(tone);
            }
        });

        Assert.True(recording.IsSilent(0, 0.5));
        Assert.Equal(double.NegativeInfinity, recording.Loudness(0, 0.5).RmsDb);
        // The tone sounds from 0.5 to 1.5 s, so this window holds nothing but tone. A sine of
        // amplitude 0.5 peaks at -6.02 dB, and its RMS of 0.354 is -9.03 dB.
        var level = recording.Loudness(0.6, 1.4);
        Assert.Equal(-6.02, level.PeakDb, 1);
        Assert.Equal(-9.03, level.RmsDb, 1);
        // This window straddles the start of the tone; half of it being silent must not make it
        // count as silence.
        Assert.False(recording.IsSilent(0.4, 0.6));
    }

    [Fact]
    public void A_file_that_is_not_a_16_bit_recording_is_refused()
    {
        var path = _folder.File("not.wav");
        // Both RIFF and WAVE stand where a real header has them, so a reader that checked only
        // those marks would let this through.
        File.WriteAllText(path, "RIFF....WAVEjunk");
        Assert.Throws<InvalidDataException>(() => MixRecording.Read(path));
    }

    private static AudioClip Noise(string name, int seed, double seconds)
    {
        // A fixed seed gives the same noise in each run, and different seeds give unrelated clips,
        // which is what lets one be told from the other.
        var random = new Random(seed);
        var data = new float[(int)(seconds * ClipRate)];
        for (var i = 0; i < data.Length; i++)
        {
            data[i] = (float)((random.NextDouble() * 2) - 1) * 0.8f;
        }

        return new AudioClip(name, data, ClipRate, 1);
    }

    /// <summary>Runs frames with a looping low hum (not started) and a one-shot source, recording the mix.</summary>
    private MixRecording Record(int frames, Action<int, AudioSource, AudioSource> perFrame)
    {
        // One second holds 110 whole cycles, so the hum loops without a jump at the seam.
        var hum = Enumerable.Range(0, ClipRate).Select(i => 0.6f * MathF.Sin(MathF.Tau * 110 * i / ClipRate)).ToArray();
        var bed = _audio.Source(new AudioClip("hum", hum, ClipRate, 1), loop: true, playOnAwake: false);
        var shots = _audio.Source(null, playOnAwake: false);
        var path = _folder.File("mix.wav");
        var recorder = new WavRecorder(path, WorldAudio.MixRate, WorldAudio.MixChannels, _audio.Test.Log);
        _audio.Audio.Recorder = recorder;
        // The first frame runs before the mixer is attached, so the recording starts with the step
        // for frame 0.
        _audio.Test.FirstFrame();
        FrameClockMixer.Attach(_audio.World);
        for (var frame = 0; frame < frames; frame++)
        {
            perFrame(frame, bed, shots);
            _audio.Test.Step();
        }

        // Completes the file before it is read back.
        recorder.Complete();
        return MixRecording.Read(path);
    }
}
