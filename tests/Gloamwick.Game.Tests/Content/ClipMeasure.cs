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
}
