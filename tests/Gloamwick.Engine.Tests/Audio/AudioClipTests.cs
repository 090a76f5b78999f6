/*
 * Checks the AudioClip constructor from both sides: sound data gives a frame count and a length in
 * seconds, and a malformed shape throws ArgumentException or a subtype of it.
 */
using Gloamwick.Engine.Audio;

namespace Gloamwick.Engine.Tests.Audio;

public sealed class AudioClipTests
{
    [Theory]
    [InlineData(44100, 1, 44100, 1.0)]
    [InlineData(22050, 2, 11025, 0.5)]
    [InlineData(8000, 1, 1, 0.000125)]
    public void A_clip_counts_its_frames_and_seconds(int frequency, int channels, int frames, double seconds)
    {
        var clip = new AudioClip("c", new float[frames * channels], frequency, channels);
        Assert.Equal(frames, clip.samples);
        Assert.Equal(seconds, clip.length, 6);
    }

    /// <summary>
    /// Three samples in two channels leave half a frame over, while three in three channels make
    /// one whole frame and are refused for the channel count.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1000)]
    [InlineData(3, 3, 1000)]
    [InlineData(3, 2, 1000)]
    [InlineData(4, 0, 1000)]
    [InlineData(4, 1, 0)]
    public void A_clip_without_whole_frames_or_with_an_odd_shape_is_refused(int samples, int channels, int frequency)
    {
        Assert.ThrowsAny<ArgumentException>(() => new AudioClip("bad", new float[samples], frequency, channels));
    }
}
