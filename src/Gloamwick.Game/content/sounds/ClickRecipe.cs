// The menu button's click: a tiny wooden tick, a 1.9 kHz ping that dies within 20 ms over a burst
// of noise, then silence to the end of the clip so back-to-back clicks never smear.
using Gloamwick.Engine.Audio;

namespace Gloamwick.Game.Content.Sounds;

internal static class ClickRecipe
{
    public const double Length = 0.04;
    public const double SilentFrom = 0.02;

    public static AudioClip Make()
    {
        var data = Synth.Frames(Length);
        var noise = new Synth.Noise(11);
        for (var i = 0; i < data.Length; i++)
        {
            var t = Synth.TimeOf(i);
            var ping = Synth.Sine(1900, t) * (float)Math.Exp(-t / 0.004);
            var tick = noise.Next() * (float)Math.Exp(-t / 0.0006);
            data[i] = ((0.8f * ping) + (0.5f * tick)) * Synth.EndBy(t, 0.012, SilentFrom);
        }

        Synth.FadeIn(data, 0.0004);
        Synth.Level(data);
        return new AudioClip("click", data, SoundRecipes.SampleRate, 1);
    }
}
