// A creature's wail: a voice that rises from 420 to 700 Hz, trembles there and sinks to about
// 320 Hz, built from ten harmonics weighted by an open "ah" vowel's resonances, with a breath of noise.
using Gloamwick.Engine.Audio;

namespace Gloamwick.Game.Content.Sounds;

internal static class CryRecipe
{
    public const double Length = 1.8;
    private const int Harmonics = 10;

    public static AudioClip Make()
    {
        var data = Synth.Frames(Length);
        var noise = new Synth.Noise(31);
        var breath = new Synth.BandPass(2000, 1.5f);
        var phase = 0.0;
        for (var i = 0; i < data.Length; i++)
        {
            var t = Synth.TimeOf(i);
            var pitch = 420 + (280 * SmoothStep(0, 0.4, t)) - (380 * SmoothStep(0.9, Length, t)) + (12 * Math.Sin(Math.Tau * 5.5 * t));
            phase = (phase + (pitch / SoundRecipes.SampleRate)) % 1.0;
            var voice = 0.0;
            for (var n = 1; n <= Harmonics; n++)
            {
                voice += Vowel(n * pitch) / n * Math.Sin(Math.Tau * n * phase);
            }

            data[i] = (float)voice + (0.05f * breath.Next(noise.Next()));
        }

        Synth.FadeIn(data, 0.08);
        Synth.FadeOut(data, 0.6);
        Synth.Level(data);
        return new AudioClip("cry", data, SoundRecipes.SampleRate, 1);
    }

    // How strongly an open vowel passes a harmonic at this frequency.
    private static double Vowel(double frequency) =>
        0.15 + Peak(frequency, 850, 250) + (0.6 * Peak(frequency, 1250, 300)) + (0.3 * Peak(frequency, 2600, 400));

    private static double Peak(double frequency, double centre, double width)
    {
        var x = (frequency - centre) / width;
        return Math.Exp(-x * x);
    }

    private static double SmoothStep(double from, double to, double t)
    {
        var x = Math.Clamp((t - from) / (to - from), 0, 1);
        return x * x * (3 - (2 * x));
    }
}
