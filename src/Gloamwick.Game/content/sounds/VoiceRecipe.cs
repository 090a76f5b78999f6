// A voice line without words: a few syllables of a voice, made from glottal pulses (a buzz at the
// speaker's pitch, wavering and falling at the end of the phrase) through two vowel formants that
// change with every syllable, each syllable swelling and fading. Verara speaks low and urgent,
// Melisa higher; the subtitle carries the words.
using Gloamwick.Engine.Audio;

namespace Gloamwick.Game.Content.Sounds;

internal static class VoiceRecipe
{
    public const double Length = 1.6;
    public const int Syllables = 5;

    /// <summary>First and second formants of the vowels a, e, o, u, i, in hertz.</summary>
    private static readonly (float F1, float F2)[] Vowels = [(750, 1200), (500, 1800), (450, 850), (350, 800), (300, 2200)];

    public static AudioClip Make(bool veraraSpeaks)
    {
        var pitch = veraraSpeaks ? 115.0 : 215.0;
        var formantScale = veraraSpeaks ? 1f : 1.17f;
        var data = Synth.Frames(Length);
        var noise = new Synth.Noise(veraraSpeaks ? 71u : 113u);
        var syllableLength = Length / Syllables;
        var phase = 0.0;
        var current = -1;
        Synth.BandPass first = default;
        Synth.BandPass second = default;
        for (var i = 0; i < data.Length; i++)
        {
            var t = Synth.TimeOf(i);
            var syllable = Math.Min(Syllables - 1, (int)(t / syllableLength));
            if (syllable != current)
            {
                current = syllable;
                var (f1, f2) = Vowels[(syllable * 3 + (veraraSpeaks ? 0 : 1)) % Vowels.Length];
                first = new Synth.BandPass(f1 * formantScale, 6f);
                second = new Synth.BandPass(f2 * formantScale, 9f);
            }

            // The phrase rises a little, then falls on its last syllable.
            var contour = 1.0 + (0.08 * Math.Sin(Math.PI * t / Length)) - (0.12 * Math.Max(0, (t / Length) - 0.75));
            phase += pitch * contour * (1 + (0.01 * noise.Next())) / SoundRecipes.SampleRate;
            phase -= Math.Floor(phase);
            var buzz = (float)(1.0 - (2.0 * phase)) + (0.08f * noise.Next());
            var inSyllable = (t - (syllable * syllableLength)) / syllableLength;
            var swell = (float)Math.Sin(Math.PI * Math.Clamp(inSyllable, 0, 1));
            data[i] = ((first.Next(buzz) * 1.0f) + (second.Next(buzz) * 0.6f)) * swell * swell;
        }

        Synth.FadeOut(data, 0.1);
        Synth.Normalise(data, 0.8f);
        return new AudioClip(veraraSpeaks ? "voice verara" : "voice melisa", data, SoundRecipes.SampleRate, 1);
    }
}
