// A man's voice saying a short line in no language: five syllables at about 115 Hz, each with its own
// vowel (the throat's two resonances move from syllable to syllable) and a falling pitch at the end,
// as a sentence falls. The game has no recorded voices; the subtitle carries the words.
using Gloamwick.Engine.Audio;

namespace Gloamwick.Game.Content.Sounds;

internal static class VoiceRecipe
{
    public const double Length = 1.5;
    private const int Harmonics = 24;

    // First and second resonance of each syllable's vowel: "a", "e", "o", "i", "u".
    private static readonly (double First, double Second)[] Vowels = [(730, 1090), (530, 1840), (570, 840), (300, 2200), (440, 1020)];

    public static AudioClip Make()
    {
        var data = Synth.Frames(Length);
        var noise = new Synth.Noise(57);
        var phase = 0.0;
        var syllable = Length / Vowels.Length;
        for (var i = 0; i < data.Length; i++)
        {
            var t = Synth.TimeOf(i);
            var index = Math.Min(Vowels.Length - 1, (int)(t / syllable));
            var within = (t - (index * syllable)) / syllable;
            var pitch = 115 + (14 * Math.Sin(Math.Tau * 0.9 * t)) - (30 * Math.Max(0, t - 1.0));
            phase = (phase + (pitch / SoundRecipes.SampleRate)) % 1.0;
            var (first, second) = Vowels[index];
            var voice = 0.0;
            for (var n = 1; n <= Harmonics; n++)
            {
                var frequency = n * pitch;
                voice += (Peak(frequency, first, 120) + (0.6 * Peak(frequency, second, 160)) + 0.04) / Math.Sqrt(n) * Math.Sin(Math.Tau * n * phase);
            }

            // Each syllable swells and closes, with a breath of noise at its onset.
            var envelope = Math.Sin(Math.PI * Math.Clamp(within * 1.15, 0, 1));
            data[i] = (float)((voice * envelope) + (0.03 * noise.Next() * (1 - within)));
        }

        Synth.FadeIn(data, 0.03);
        Synth.FadeOut(data, 0.2);
        Synth.Normalise(data, 0.7f);
        return new AudioClip("voice", data, SoundRecipes.SampleRate, 1);
    }

    private static double Peak(double frequency, double centre, double width)
    {
        var x = (frequency - centre) / width;
        return Math.Exp(-x * x);
    }
}
