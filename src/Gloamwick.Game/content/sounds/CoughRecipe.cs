// A man coughing in smoke: three harsh bursts of breath noise, each thrown through the chest's and
// throat's resonances with a short rough voiced edge, the last the weakest.
using Gloamwick.Engine.Audio;

namespace Gloamwick.Game.Content.Sounds;

internal static class CoughRecipe
{
    public const double Length = 1.4;
    private static readonly (double At, float Strength)[] Bursts = [(0.05, 1f), (0.45, 0.85f), (0.85, 0.6f)];

    public static AudioClip Make()
    {
        var data = Synth.Frames(Length);
        var noise = new Synth.Noise(91);
        var chest = new Synth.BandPass(420, 2);
        var throat = new Synth.BandPass(1400, 2.5f);
        for (var i = 0; i < data.Length; i++)
        {
            var t = Synth.TimeOf(i);
            var loudness = 0f;
            foreach (var (at, strength) in Bursts)
            {
                loudness += strength * Synth.AttackDecay(t - at, 0.012, 0.09);
            }

            var breath = noise.Next() + (0.5f * Synth.Sine(140, t));
            data[i] = loudness * (chest.Next(breath) + (0.6f * throat.Next(breath)));
        }

        Synth.FadeOut(data, 0.1);
        Synth.Level(data);
        return new AudioClip("cough", data, SoundRecipes.SampleRate, 1);
    }
}
