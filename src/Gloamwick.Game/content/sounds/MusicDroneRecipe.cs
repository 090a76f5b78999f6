// The music bed under the dark scenes: a low A with its fifth and octave, a dissonant colour note,
// a faint high shimmer and wind, each swelling slowly. The right channel is detuned by 1/16 Hz so the
// sound breathes across the stereo field. Every frequency is a multiple of 1/16 Hz and every swell a
// whole number of cycles, so the 16 s loop has no seam.
using Gloamwick.Engine.Audio;

namespace Gloamwick.Game.Content.Sounds;

internal static class MusicDroneRecipe
{
    public const double Length = 16.0;
    private const double Detune = 1.0 / 16.0;

    // (frequency in Hz, level, how many detune steps the right channel moves it, swell phase)
    private static readonly (double Frequency, float Level, int Detunes, double Phase)[] Tones =
    [
        (55.0, 0.5f, 1, 0.0),
        (82.5, 0.3f, -1, 1.7),
        (110.0, 0.22f, 2, 3.1),
        (65.5, 0.18f, 0, 4.4),
        (440.0, 0.05f, 2, 2.2),
    ];

    public static AudioClip Make()
    {
        var frames = (int)Math.Round(Length * SoundRecipes.SampleRate);
        var data = new float[frames * 2];
        for (var channel = 0; channel < 2; channel++)
        {
            var wind = Wind(frames, 61u + (uint)channel);
            for (var i = 0; i < frames; i++)
            {
                var t = Synth.TimeOf(i);
                var sample = 0f;
                foreach (var (frequency, level, detunes, phase) in Tones)
                {
                    var swell = 0.6f + (0.4f * Synth.Sine(1 / Length, t, phase));
                    sample += level * swell * Synth.Sine(frequency + (channel * detunes * Detune), t);
                }

                sample += 0.12f * wind[i] * (0.5f + (0.5f * Synth.Sine(3 / Length, t, channel)));
                data[(2 * i) + channel] = sample;
            }
        }

        Synth.Level(data, channels: 2);
        return new AudioClip("music drone", data, SoundRecipes.SampleRate, 2);
    }

    private static float[] Wind(int frames, uint seed)
    {
        var wind = new float[frames];
        var noise = new Synth.Noise(seed);
        for (var i = 0; i < frames; i++)
        {
            wind[i] = noise.Next();
        }

        Synth.LowPassLoop(wind, 400);
        Synth.LowPassLoop(wind, 400);
        Synth.Normalise(wind, 1f);
        return wind;
    }
}
