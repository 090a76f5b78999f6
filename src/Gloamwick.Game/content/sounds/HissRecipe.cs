// Steam escaping from a burst pipe, a loop: bright noise through a wide band at 3 kHz with a slow
// flutter whose whole cycles fit the loop. Noise steps as far from one sample to the next as it does
// across the seam, so the loop needs no crossfade to be heard as one.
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
            var flutter = 0.8f + (0.2f * Synth.Sine(3 / Length, Synth.TimeOf(i)));
            data[i] = flutter * band.Next(noise.Next());
        }

        Synth.Level(data);
        return new AudioClip("hiss", data, SoundRecipes.SampleRate, 1);
    }
}
