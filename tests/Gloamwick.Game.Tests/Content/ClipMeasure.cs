// Measurements of a clip for the sound tests: levels over a stretch of time, the step between
// neighbouring samples, zero crossings. Times are in seconds; a stereo clip is measured per channel.
using Gloamwick.Engine.Audio;

namespace Gloamwick.Game.Tests.Content;

internal static class ClipMeasure
{
    public static float[] Channel(AudioClip clip, int channel)
    {
        var data = clip.Data;
        var samples = new float[clip.samples];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = data[(i * clip.channels) + channel];
        }

        return samples;
    }

    public static float Peak(AudioClip clip, double from = 0, double to = double.MaxValue)
    {
        var peak = 0f;
        for (var channel = 0; channel < clip.channels; channel++)
        {
            var samples = Channel(clip, channel);
            foreach (var sample in Window(samples, clip.frequency, from, to))
            {
                peak = Math.Max(peak, Math.Abs(sample));
            }
        }

        return peak;
    }

    public static double Rms(float[] samples) => Math.Sqrt(samples.Average(s => (double)s * s));

    public static double CrossingsPerSecond(AudioClip clip, double from, double to)
    {
        var window = Window(Channel(clip, 0), clip.frequency, from, to);
        var crossings = 0;
        for (var i = 1; i < window.Length; i++)
        {
            if (window[i - 1] < 0 != window[i] < 0)
            {
                crossings++;
            }
        }

        return crossings / (window.Length / (double)clip.frequency);
    }

    /// <summary>The largest jump between neighbouring samples inside the clip.</summary>
    public static float LargestStep(float[] samples)
    {
        var largest = 0f;
        for (var i = 1; i < samples.Length; i++)
        {
            largest = Math.Max(largest, Math.Abs(samples[i] - samples[i - 1]));
        }

        return largest;
    }

    /// <summary>The jump from the last sample back to the first, as a loop plays it.</summary>
    public static float SeamStep(float[] samples) => Math.Abs(samples[0] - samples[^1]);

    public static float[] Window(float[] samples, int frequency, double from, double to)
    {
        var start = (int)Math.Clamp(from * frequency, 0, samples.Length);
        var end = (int)Math.Clamp(to * frequency, start, samples.Length);
        return samples[start..end];
    }

    /// <summary>
    /// The pitch (Hz) of the voiced sound in the stretch: the median over its 40 ms frames that are
    /// voiced (a strong repeat in their autocorrelation; hiss and gaps have none), each frame's note
    /// being the shortest lag between 60 and 500 Hz whose match comes within a tenth of its best, so
    /// an octave below is not taken for the note.
    /// </summary>
    public static double Pitch(AudioClip clip, double from, double to)
    {
        var samples = Channel(clip, 0);
        var pitches = new List<double>();
        for (var at = from; at + 0.04 <= to; at += 0.02)
        {
            var note = FramePitch(Window(samples, clip.frequency, at, at + 0.04), clip.frequency);
            if (!double.IsNaN(note))
            {
                pitches.Add(note);
            }
        }

        pitches.Sort();
        return pitches.Count == 0 ? double.NaN : pitches[pitches.Count / 2];
    }

    private static double FramePitch(float[] frame, int rate)
    {
        var shortest = rate / 500;
        var longest = rate / 60;
        var matches = new double[longest + 2];
        for (var lag = shortest; lag <= longest; lag++)
        {
            double sum = 0, energy = 0;
            for (var i = 0; i + lag < frame.Length; i++)
            {
                sum += frame[i] * frame[i + lag];
                energy += (frame[i] * frame[i]) + (frame[i + lag] * frame[i + lag]);
            }

            matches[lag] = energy > 1e-9 ? 2 * sum / energy : 0;
        }

        var best = matches.Max();
        if (best < 0.6)
        {
            return double.NaN;
        }

        for (var lag = shortest; lag <= longest; lag++)
        {
            if (matches[lag] >= 0.9 * best && matches[lag] >= matches[lag + 1] && matches[lag] >= matches[lag - 1])
            {
                return rate / (double)lag;
            }
        }

        return double.NaN;
    }
}
