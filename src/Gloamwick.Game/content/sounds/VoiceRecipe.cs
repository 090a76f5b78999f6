// A spoken line without words: eight murmured syllables, each a voiced buzz whose pitch falls a
// little through the syllable and whose vowel (its two resonances) changes from one syllable to the
// next, with short gaps between them, so a line sounds like someone talking under the subtitle.
using Gloamwick.Engine.Audio;

namespace Gloamwick.Game.Content.Sounds;

public static class VoiceRecipe
{
    public const double Length = 2.6;
    private const int Syllables = 8;
    private const int Harmonics = 12;

    // First and second resonances of the vowels the syllables cycle through (a, e, o, i, u).
    private static readonly (double F1, double F2)[] Vowels = [(750, 1200), (500, 1800), (450, 900), (300, 2200), (350, 800)];

    public static AudioClip Make()
    {
        var data = Synth.Frames(Length);
        var syllable = Length / Syllables;
        var phase = 0.0;
        for (var i = 0; i < data.Length; i++)
        {
            var t = Synth.TimeOf(i);
            var index = Math.Min(Syllables - 1, (int)(t / syllable));
            var within = (t - (index * syllable)) / syllable;
            var (f1, f2) = Vowels[(index * 3) % Vowels.Length];
            var pitch = 125 + (18 * Math.Sin(index * 1.7)) - (20 * within);
            phase = (phase + (pitch / SoundRecipes.SampleRate)) % 1.0;
            var voice = 0.0;
            for (var n = 1; n <= Harmonics; n++)
            {
                var f = n * pitch;
                voice += (Peak(f, f1, 120) + (0.5 * Peak(f, f2, 200)) + 0.05) / n * Math.Sin(Math.Tau * n * phase);
            }

            // Each syllable swells and dies before the next, leaving a short gap.
            var envelope = within < 0.75 ? Math.Sin(Math.PI * within / 0.75) : 0;
            data[i] = (float)(voice * envelope);
        }

        Synth.FadeOut(data, 0.1);
        Synth.Normalise(data, 0.7f);
        return new AudioClip("voice", data, SoundRecipes.SampleRate, 1);
    }

    private static double Peak(double frequency, double centre, double width)
    {
        var x = (frequency - centre) / width;
        return Math.Exp(-x * x);
    }
}
