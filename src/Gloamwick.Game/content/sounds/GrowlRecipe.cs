// A creature's growl: a rough, low buzz (about 75 Hz, wandering) shaped by the throat's resonances
// (band-passes at 350, 820 and 2,400 Hz), with breath noise, swelling and fading back to nothing.
using Gloamwick.Engine.Audio;

namespace Gloamwick.Game.Content.Sounds;

internal static class GrowlRecipe
{
    public const double Length = 1.6;

    public static AudioClip Make()
    {
        var data = Synth.Frames(Length);
        var noise = new Synth.Noise(23);
        var wander = new Synth.LowPass(3);
        var chest = new Synth.BandPass(350, 4);
        var throat = new Synth.BandPass(820, 5);
        var hiss = new Synth.BandPass(2400, 6);
        var phase = 0.0;
        for (var i = 0; i < data.Length; i++)
        {
            var t = Synth.TimeOf(i);
            var pitch = 75 + (10 * Math.Sin(Math.Tau * 0.7 * t)) + (60 * wander.Next(noise.Next()));
            phase = (phase + (pitch / SoundRecipes.SampleRate)) % 1.0;
            var buzz = (float)((2 * phase) - 1);
            var rough = 1f + (0.5f * Synth.Sine(23, t, 0.4)) + (0.2f * Synth.Sine(31, t));
            var voice = (buzz * rough) + (0.25f * noise.Next());
            var shaped = chest.Next(voice) + (0.7f * throat.Next(voice)) + (0.3f * hiss.Next(voice));
            data[i] = shaped * (0.6f + Synth.Bump(t, 0.7, 0.6));
        }

        Synth.FadeIn(data, 0.2);
        Synth.FadeOut(data, 0.45);
        Synth.Level(data);
        return new AudioClip("growl", data, SoundRecipes.SampleRate, 1);
    }
}
