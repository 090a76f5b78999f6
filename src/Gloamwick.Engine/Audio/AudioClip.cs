// A sound in memory: interleaved PCM float samples (-1..1) at a sample rate, mono or stereo. The game
// makes its clips in code (Game/content); the engine plays them through AudioSource and the mixer.
// Limits: one or two channels; the samples are the clip's own and are not copied.
namespace Gloamwick.Engine.Audio;

public sealed class AudioClip
{
    private readonly float[] _data;

    /// <param name="data">interleaved samples, frame after frame; the clip keeps this array.</param>
    public AudioClip(string name, float[] data, int frequency, int channels)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(data);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frequency);
        if (channels is not (1 or 2))
        {
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "a clip is mono or stereo");
        }

        if (data.Length == 0 || data.Length % channels != 0)
        {
            throw new ArgumentException($"clip '{name}' needs at least one whole frame of {channels} samples, not {data.Length} samples", nameof(data));
        }

        this.name = name;
        _data = data;
        this.frequency = frequency;
        this.channels = channels;
        samples = data.Length / channels;
    }

    public string name { get; }

    /// <summary>Sample frames per second.</summary>
    public int frequency { get; }

    public int channels { get; }

    /// <summary>Length in sample frames (one frame holds a sample per channel).</summary>
    public int samples { get; }

    /// <summary>Length in seconds.</summary>
    public float length => (float)samples / frequency;

    /// <summary>The interleaved samples.</summary>
    public ReadOnlySpan<float> Data => _data;

    internal float[] Samples => _data;

    public override string ToString() => name;
}
