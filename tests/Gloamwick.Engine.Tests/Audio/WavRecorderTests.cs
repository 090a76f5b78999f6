/*
 * Checks the recorder that saves the mix as a 16-bit WAV file, both byte by byte and by reading
 * recordings back. A recorder opens a temporary file when constructed, takes interleaved samples
 * through Write, and puts the file under its final name on Complete or, failing that, on Dispose.
 * Tests therefore finish the recording before they read the path.
 */
using Gloamwick.Engine.Audio;
using Gloamwick.TestSupport.Sound;

namespace Gloamwick.Engine.Tests.Audio;

public sealed class WavRecorderTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly AudioFixture _audio = new();

    public void Dispose()
    {
        _audio.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void The_mix_is_written_as_16_bit_pcm_with_the_header_a_player_reads()
    {
        var path = _folder.File("mix.wav");
        using (var recorder = new WavRecorder(path, 1000, 2, _audio.Test.Log))
        {
            recorder.Write([0f, 0.5f, -0.5f, 1f, -1f, 2f, 0.25f, -3f]);
            // Eight interleaved samples in two channels make four frames.
            Assert.Equal(4, recorder.Frames);
        }

        var bytes = File.ReadAllBytes(path);
        // Eight samples of two bytes each follow the header, which is also the data length stored
        // at offset 40.
        Assert.Equal(WavRecorder.HeaderBytes + 16, bytes.Length);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        Assert.Equal(bytes.Length - 8, BitConverter.ToInt32(bytes, 4));
        Assert.Equal("WAVEfmt ", System.Text.Encoding.ASCII.GetString(bytes, 8, 8));
        Assert.Equal((short)1, BitConverter.ToInt16(bytes, 20));
        Assert.Equal((short)2, BitConverter.ToInt16(bytes, 22));
        Assert.Equal(1000, BitConverter.ToInt32(bytes, 24));
        // Bytes per second: 1000 frames * 2 channels * 2 bytes.
        Assert.Equal(4000, BitConverter.ToInt32(bytes, 28));
        Assert.Equal((short)16, BitConverter.ToInt16(bytes, 34));
        Assert.Equal(16, BitConverter.ToInt32(bytes, 40));

        // Full scale is held, never wrapped round.
        short[] expected = [0, 16384, -16384, 32767, -32767, 32767, 8192, -32767];
        // Samples are limited to -1..1, multiplied by 32767 and rounded: 0.5 gives 16383.5, stored
        // as 16384, and -3 gives -32767. The value -32768 is not produced.
        Assert.Equal(expected, Enumerable.Range(0, 8).Select(i => BitConverter.ToInt16(bytes, WavRecorder.HeaderBytes + (2 * i))));
    }

    [Fact]
    public void The_recording_is_under_its_temporary_name_until_complete_and_then_replaces_the_old_one()
    {
        var path = _folder.File("mix.wav");
        File.WriteAllText(path, "an older recording");
        var recorder = new WavRecorder(path, 1000, 1, _audio.Test.Log);
        recorder.Write([0.5f, 0.5f]);

        // Until Complete, a reader of the path still finds the previous recording whole.
        Assert.Equal("an older recording", File.ReadAllText(path));
        Assert.True(File.Exists(path + ".tmp"));

        Assert.True(recorder.Complete());
        Assert.False(File.Exists(path + ".tmp"));
        Assert.Equal(2, MixRecording.Read(path).Mono.Length);
        // Two frames at 1000 Hz last 0.002 s, which the log rounds to 0.00.
        Assert.Single(_audio.Test.LogLines("0.00 s of the mix written to"));

        // Once complete, nothing more is written and completing again is refused.
        recorder.Write([1f]);
        Assert.False(recorder.Complete());
        Assert.Equal(2, MixRecording.Read(path).Mono.Length);
    }

    [Fact]
    public void A_recording_of_the_mixer_reads_back_as_the_mix_to_the_last_bit()
    {
        var path = _folder.File("mix.wav");
        var recorder = new WavRecorder(path, WorldAudio.MixRate, WorldAudio.MixChannels, _audio.Test.Log);
        // The mixer passes its output to the recorder, so this must be set before mixing.
        _audio.Audio.Recorder = recorder;
        _audio.Source(AudioFixture.Ramp(400, 8000), loop: true, volume: 0.8f);

        var mixed = _audio.Mix(5000, channels: WorldAudio.MixChannels, rate: WorldAudio.MixRate);
        recorder.Complete();

        var read = MixRecording.Read(path);
        Assert.Equal((WorldAudio.MixRate, 2, 5000), (read.SampleRate, read.Channels, read.Mono.Length));
        for (var frame = 0; frame < 5000; frame++)
        {
            // The clip is mono, so the left sample stands for both sides. The tolerance is one
            // 16-bit step, which covers the rounding on writing.
            Assert.Equal(mixed[2 * frame], read.Mono[frame], 1f / short.MaxValue);
        }
    }

    [Fact]
    public void A_folder_that_cannot_hold_the_file_is_refused_at_the_start()
    {
        var blocker = _folder.File("taken");
        File.WriteAllText(blocker, "a file where a folder should be");
        // The constructor itself throws, so the failure shows before any sound is mixed. ThrowsAny
        // also accepts exceptions derived from IOException.
        Assert.ThrowsAny<IOException>(() => new WavRecorder(Path.Combine(blocker, "mix.wav"), 1000, 1, _audio.Test.Log));
    }
}
