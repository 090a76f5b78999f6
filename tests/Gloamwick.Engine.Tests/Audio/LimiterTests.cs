using Gloamwick.Engine.Audio;

namespace Gloamwick.Engine.Tests.Audio;

// Sounds that add up past full scale are turned down together, keeping their shape, instead of
// being clipped flat; once the loud moment is over the mix comes back up to its own level.
public sealed class LimiterTests : IDisposable
{
    private const int Rate = 1000;

    private readonly AudioFixture _audio = new();

    public LimiterTests() => _audio.Audio.Limiting = true;

    public void Dispose() => _audio.Dispose();

    [Fact]
    public void A_sum_past_full_scale_is_turned_down_whole_and_keeps_its_shape()
    {
        var rate = WorldAudio.MixRate;
        var wave = Enumerable.Range(0, rate).Select(i => 0.8f * MathF.Sin(MathF.Tau * 50 * i / rate)).ToArray();
        _audio.Source(new AudioClip("wave", wave, rate, 1), loop: true);
        _audio.Source(new AudioClip("wave", wave, rate, 1), loop: true);

        var output = _audio.Mix(rate / 5, rate: rate);

        Assert.All(output, sample => Assert.InRange(Math.Abs(sample), 0f, WorldAudio.LimitCeiling + 1e-6f));
        Assert.Equal(WorldAudio.LimitCeiling, output.Max(), 2);

        // Clipped, more than half the samples of this sum would sit flat at full scale; turned down,
        // only the last rise to each peak touches the ceiling (about an eighth of the samples here).
        var atCeiling = output.Count(sample => Math.Abs(sample) >= WorldAudio.LimitCeiling - 1e-4f);
        Assert.True(atCeiling < output.Length / 5, $"{atCeiling} of {output.Length} samples at the ceiling");
    }

    [Fact]
    public void After_the_loud_moment_the_mix_comes_back_to_its_own_level_and_a_quiet_mix_is_untouched()
    {
        _audio.Source(AudioFixture.Level(0.9f, 50, Rate));
        _audio.Source(AudioFixture.Level(0.9f, 50, Rate));
        var quiet = _audio.Source(AudioFixture.Level(0.5f, 5000, Rate), loop: true);
        var loud = _audio.Mix(50, rate: Rate);
        Assert.All(loud, sample => Assert.Equal(WorldAudio.LimitCeiling, sample, 4));

        var after = _audio.Mix((int)(WorldAudio.LimitRecoverySeconds * Rate) + 10, rate: Rate);

        Assert.True(after[0] < 0.5f, "the gain comes back gradually");
        Assert.Equal(0.5f, after[^1], 5);
        Assert.True(quiet.isPlaying);
    }
}
