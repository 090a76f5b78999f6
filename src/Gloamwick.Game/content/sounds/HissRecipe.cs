// Steam escaping from a burst pipe, a seamless loop: bright noise through a wide band at 3 kHz with a
// slow flutter, low-passed so it stays a hiss and not a whistle.
using Gloamwick.Engine.Audio;

namespace Gloamwick.Game.Content.Sounds;

internal static class HissRecipe
{
    public const double Length = 2;

    public static AudioClip Make()
    {
        var data = Synth.Frames(Length);
        var noise = new Synth.Noise(71);
        var band = new Synth.BandPass(3000, 0.7f);
        for (var i = 0; i < data.Length; i++)
        {
            var t = Synth.TimeOf(i);
            // Whole cycles of the flutter fit the loop, so its end meets its start.
            var flutter = 0.8f + (0.2f * Synth.Sine(3 / Length, t));
            data[i] = flutter * band.Next(noise.Next());
        }

        Synth.LowPassLoop(data, 6000);
        Synth.Normalise(data, 0.5f);
        return new AudioClip("hiss", data, SoundRecipes.SampleRate, 1);
    }
}
