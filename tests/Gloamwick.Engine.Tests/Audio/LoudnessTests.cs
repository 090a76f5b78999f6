using Gloamwick.Engine.Audio;

namespace Gloamwick.Engine.Tests.Audio;

public sealed class LoudnessTests
{
    private const int Rate = 48000;

    [Theory]
    // A 1 kHz tone is the weighting's reference: 0.1 of full scale is -23 dB, as loudness meters read it.
    [InlineData(1000, 0.1, -23.0, 0.1)]
    [InlineData(1000, 1.0, -3.0, 0.1)]
    // The presence band counts for more, the deep bass far less, than its level alone says.
    [InlineData(4000, 0.1, -19.5, 0.6)]
    [InlineData(20, 0.1, -36, 3)]
    public void A_steady_tone_measures_as_the_ear_weighs_it(double frequency, double amplitude, double expected, double within)
    {
        var tone = Tone(frequency, amplitude, seconds: 1, Rate);
        Assert.InRange(Loudness.Loudest(tone, Rate), expected - within, expected + within);
    }

    [Fact]
    public void The_loudest_tenth_of_a_second_counts_and_a_shorter_sound_is_heard_as_shorter()
    {
        var quiet = Tone(1000, 0.01, 1, Rate);
        var burst = Tone(1000, 0.1, 0.05, Rate);
        burst.CopyTo(quiet, Rate / 2);

        // Half the window holds the burst: 3 dB under the tone held for the whole window.
        Assert.Equal(-26.0, Loudness.Loudest(quiet, Rate), 0.3);
        Assert.Equal(-23.0, Loudness.Loudest(Tone(1000, 0.1, 0.2, 22050), 22050), 0.3);
    }

    [Fact]
    public void Silence_is_negative_infinity()
    {
        Assert.Equal(double.NegativeInfinity, Loudness.Loudest(new float[4800], Rate));
        Assert.Equal(double.NegativeInfinity, Loudness.Loudest([], Rate));
    }

    private static float[] Tone(double frequency, double amplitude, double seconds, int rate) =>
        [.. Enumerable.Range(0, (int)(seconds * rate)).Select(i => (float)(amplitude * Math.Sin(2 * Math.PI * frequency * i / rate)))];
}
