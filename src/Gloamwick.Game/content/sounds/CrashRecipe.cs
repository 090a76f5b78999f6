// The motorcycle going down: a heavy thump with a burst of breaking noise, then metal scraping over
// the asphalt (band-passed noise that grinds and wavers), and a few loose parts rattling to rest.
using Gloamwick.Engine.Audio;

namespace Gloamwick.Game.Content.Sounds;

internal static class CrashRecipe
{
    public const double Length = 2.6;

    public static AudioClip Make()
    {
        var data = Synth.Frames(Length);
        var noise = new Synth.Noise(29);
        var thud = new Synth.LowPass(90);
        var scrapeLow = new Synth.BandPass(1900, 3f);
        var scrapeHigh = new Synth.BandPass(3400, 5f);
        var rattle = new Synth.BandPass(900, 12f);
        for (var i = 0; i < data.Length; i++)
        {
            var t = Synth.TimeOf(i);
            var white = noise.Next();
            var impact = (thud.Next(white) * 9f * Synth.AttackDecay(t, 0.003, 0.25)) + (white * Synth.AttackDecay(t, 0.002, 0.09));
            var grind = 0.6f + (0.4f * Synth.Sine(13, t)) + (0.2f * Synth.Sine(31, t));
            var scrape = (scrapeLow.Next(white) + (0.6f * scrapeHigh.Next(white))) * grind * Synth.EndBy(t, 0.9, 1.9) * Synth.AttackDecay(t, 0.05, 3);
            var knocks = Synth.Bump(t, 1.95, 0.02) + (0.7f * Synth.Bump(t, 2.15, 0.02)) + (0.4f * Synth.Bump(t, 2.3, 0.015));
            data[i] = impact + (0.8f * scrape) + (2f * rattle.Next(white * knocks));
        }

        Synth.FadeOut(data, 0.2);
        Synth.Level(data);
        return new AudioClip("crash", data, SoundRecipes.SampleRate, 1);
    }
}
