// A recording of the game's mix (a 16-bit WAV as --audio-out or WavRecorder writes it), read back
// for tests that listen: how loud a stretch of time is, and whether a given clip (a recipe's sound)
// is heard in it. A clip is found by normalised cross-correlation: the clip is resampled to the
// recording's rate as the mixer reads it (linear, at the given pitch) and slid along the stretch;
// the score is the share of the stretch's sound (as amplitude) that the clip explains, 1 when it
// plays alone, at any volume. Both are first differenced before they are compared, which tilts the
// comparison towards the upper bands, so that a low bed (a hum, the drone, a rumble) under a clip
// hides it far less than its level suggests. Times are in seconds; stereo is heard as the mean of
// its sides.
using System.Buffers.Binary;
using Gloamwick.Engine.Audio;

namespace Gloamwick.TestSupport.Sound;

public sealed class MixRecording
{
    /// <summary>The score from which a clip counts as heard.</summary>
    public const double HeardScore = 0.6;

    /// <summary>The level under which a stretch counts as silent, as the silence step holds it.</summary>
    public const double SilenceFloorDb = -60;

    public MixRecording(int sampleRate, int channels, float[] interleaved)
    {
        ArgumentNullException.ThrowIfNull(interleaved);
        SampleRate = sampleRate;
        Channels = channels;
        Mono = new float[interleaved.Length / channels];
        for (var frame = 0; frame < Mono.Length; frame++)
        {
            var sum = 0f;
            for (var channel = 0; channel < channels; channel++)
            {
                sum += interleaved[(frame * channels) + channel];
            }

            Mono[frame] = sum / channels;
        }

        Peaks = new float[Mono.Length];
        for (var frame = 0; frame < Mono.Length; frame++)
        {
            for (var channel = 0; channel < channels; channel++)
            {
                Peaks[frame] = Math.Max(Peaks[frame], Math.Abs(interleaved[(frame * channels) + channel]));
            }
        }
    }

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>The mean of the channels, frame by frame.</summary>
    public float[] Mono { get; }

    public double Seconds => Mono.Length / (double)SampleRate;

    /// <summary>The loudest channel's magnitude, frame by frame.</summary>
    private float[] Peaks { get; }

    // The last stretch clips were sought in, with its spectrum: tests seek many clips in one stretch.
    private Correlation? _stretch;

    /// <summary>The mono sound, first differenced, as clips are compared with it.</summary>
    private float[] Emphasised => field ??= Difference(Mono);

    /// <summary>Reads a 16-bit PCM WAV file; throws InvalidDataException for anything else.</summary>
    public static MixRecording Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        if (bytes.Length < 12 || !bytes.AsSpan(0, 4).SequenceEqual("RIFF"u8) || !bytes.AsSpan(8, 4).SequenceEqual("WAVE"u8))
        {
            throw new InvalidDataException($"{path} is not a WAV file");
        }

        int rate = 0, channels = 0, bits = 0;
        var at = 12;
        while (at + 8 <= bytes.Length)
        {
            var id = bytes.AsSpan(at, 4);
            var size = (int)BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(at + 4));
            var body = bytes.AsSpan(at + 8, Math.Min(size, bytes.Length - at - 8));
            if (id.SequenceEqual("fmt "u8))
            {
                if (BinaryPrimitives.ReadUInt16LittleEndian(body) != 1)
                {
                    throw new InvalidDataException($"{path} is not plain PCM");
                }

                channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
                rate = (int)BinaryPrimitives.ReadUInt32LittleEndian(body[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (bits != 16 || channels == 0 || size != body.Length)
                {
                    throw new InvalidDataException($"{path}: 16-bit samples after the format, with the length the header gives, are expected");
                }

                var samples = new float[body.Length / 2];
                for (var i = 0; i < samples.Length; i++)
                {
                    samples[i] = BinaryPrimitives.ReadInt16LittleEndian(body[(2 * i)..]) / (float)short.MaxValue;
                }

                return new MixRecording(rate, channels, samples);
            }

            at += 8 + size + (size & 1);
        }

        throw new InvalidDataException($"{path} has no sound data");
    }

    /// <summary>Peak and RMS level of the stretch, in dB of full scale (negative infinity for digital silence).</summary>
    public Level Loudness(double from = 0, double to = double.MaxValue)
    {
        var (start, end) = Frames(from, to);
        var peak = 0f;
        var squares = 0.0;
        for (var i = start; i < end; i++)
        {
            peak = Math.Max(peak, Peaks[i]);
            squares += (double)Mono[i] * Mono[i];
        }

        var rms = end > start ? Math.Sqrt(squares / (end - start)) : 0;
        return new Level(Decibels(peak), Decibels(rms));
    }

    /// <summary>True when no sample of the stretch reaches the silence floor.</summary>
    public bool IsSilent(double from = 0, double to = double.MaxValue) => Loudness(from, to).PeakDb < SilenceFloorDb;

    /// <summary>Whether the clip is heard, whole, inside the stretch.</summary>
    public bool Sounds(AudioClip clip, double from = 0, double to = double.MaxValue, float pitch = 1f) =>
        Find(clip, from, to, pitch).Score >= HeardScore;

    /// <summary>Where in the stretch the clip fits best (the time its first sample is heard), and how well: 0..1.</summary>
    public Match Find(AudioClip clip, double from = 0, double to = double.MaxValue, float pitch = 1f)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var pattern = Difference(AsMixed(clip, pitch));
        var signal = Emphasised;
        var (start, end) = Frames(from, to);
        var length = end - start;
        if (pattern.Length == 0 || length < pattern.Length)
        {
            return new Match(0, double.NaN);
        }

        if (_stretch is not { } stretch || stretch.Start != start || stretch.Length != length)
        {
            _stretch = stretch = new Correlation(signal, start, length);
        }

        var correlation = stretch.Slide(pattern);
        var patternNorm = Math.Sqrt(pattern.Sum(s => (double)s * s));

        // Energy of the recording under the clip at every offset, from running sums.
        var energy = 0.0;
        for (var i = 0; i < pattern.Length; i++)
        {
            energy += (double)signal[start + i] * signal[start + i];
        }

        var best = new Match(0, double.NaN);
        var quiet = 1e-10 * pattern.Length;
        for (var lag = 0; lag + pattern.Length <= length; lag++)
        {
            if (lag > 0)
            {
                var leaving = signal[start + lag - 1];
                var entering = signal[start + lag + pattern.Length - 1];
                energy += ((double)entering * entering) - ((double)leaving * leaving);
            }

            if (energy > quiet)
            {
                var score = correlation[lag] / (patternNorm * Math.Sqrt(energy));
                if (score > best.Score)
                {
                    best = new Match(score, (start + lag) / (double)SampleRate);
                }
            }
        }

        return best;
    }

    private (int Start, int End) Frames(double from, double to)
    {
        var start = (int)Math.Clamp(Math.Floor(from * SampleRate), 0, Mono.Length);
        var end = (int)Math.Clamp(Math.Ceiling(Math.Min(to, Seconds) * SampleRate), start, Mono.Length);
        return (start, end);
    }

    // The clip as the mixer reads it into this recording: mono, resampled linearly at the pitch.
    private float[] AsMixed(AudioClip clip, float pitch)
    {
        var data = clip.Data;
        var step = pitch * clip.frequency / (double)SampleRate;
        var frames = (int)Math.Ceiling(clip.samples / step);
        var mixed = new float[frames];
        for (var frame = 0; frame < frames; frame++)
        {
            var position = frame * step;
            var first = (int)position;
            var between = (float)(position - first);
            mixed[frame] = Sample(data, clip.channels, first) + ((Sample(data, clip.channels, first + 1) - Sample(data, clip.channels, first)) * between);
        }

        return mixed;
    }

    private static float[] Difference(float[] samples)
    {
        var difference = new float[samples.Length];
        for (var i = 1; i < samples.Length; i++)
        {
            difference[i] = samples[i] - samples[i - 1];
        }

        if (samples.Length > 0)
        {
            difference[0] = samples[0];
        }

        return difference;
    }

    private static float Sample(ReadOnlySpan<float> data, int channels, int frame)
    {
        if (frame * channels >= data.Length)
        {
            return 0f;
        }

        var sum = 0f;
        for (var channel = 0; channel < channels; channel++)
        {
            sum += data[(frame * channels) + channel];
        }

        return sum / channels;
    }

    private static double Decibels(double level) => level > 0 ? 20 * Math.Log10(level) : double.NegativeInfinity;

    public readonly record struct Level(double PeakDb, double RmsDb);

    public readonly record struct Match(double Score, double At);
}
