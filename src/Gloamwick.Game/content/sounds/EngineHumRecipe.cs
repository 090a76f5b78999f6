// The motorcycle's engine at a steady idle: a 40 Hz firing note and its harmonics, a 10 Hz putter,
// exhaust rumble (noise low-passed around the loop) and a slow waver. Every frequency makes a whole
// number of cycles in the 2 s loop, so it repeats without a seam.
using Gloamwick.Engine.Audio;

namespace Gloamwick.Game.Content.Sounds;

internal static class EngineHumRecipe
{
    public const double Length = 2.0;
    public const double Firing = 40;

    public static AudioClip Make()
    {
        var exhaust = Synth.Frames(Length);
        var noise = new Synth.Noise(53);
        for (var i = 0; i < exhaust.Length; i++)
        {
            exhaust[i] = noise.Next();
        }

        Synth.LowPassLoop(exhaust, 300);
        Synth.LowPassLoop(exhaust, 300);
        Synth.Normalise(exhaust, 1f);

        var data = Synth.Frames(Length);
        for (var i = 0; i < data.Length; i++)
        {
            var t = Synth.TimeOf(i);
            var note = (0.6f * Synth.Sine(Firing, t)) + (0.35f * Synth.Sine(2 * Firing, t, 0.5)) + (0.2f * Synth.Sine(3 * Firing, t, 1.3)) + (0.12f * Synth.Sine(5 * Firing, t));
            var putter = 1f + (0.3f * Synth.Sine(10, t));
            var rumble = 0.3f * exhaust[i] * (0.5f + (0.5f * Synth.Sine(Firing, t)));
            var waver = 1f + (0.05f * Synth.Sine(0.5, t));
            data[i] = ((note * putter) + rumble) * waver;
        }

        Synth.Level(data);
        return new AudioClip("engine hum", data, SoundRecipes.SampleRate, 1);
    }
}
