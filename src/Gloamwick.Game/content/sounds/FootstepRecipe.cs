// A footstep on packed earth and boards: a low heel thud with a little grit, then a softer toe
// contact. Four variants differ in pitch, timing and grain so a walk does not repeat itself.
using Gloamwick.Engine.Audio;

namespace Gloamwick.Game.Content.Sounds;

internal static class FootstepRecipe
{
    public const double Length = 0.26;
    public const double SilentFrom = 0.2;

    public static AudioClip Make(int variant)
    {
        var data = Synth.Frames(Length);
        var noise = new Synth.Noise(100u + (uint)variant);
        var grit = new Synth.BandPass(1800f * Pitch(variant), 1.2f);
        var toeAt = 0.05 + (0.01 * variant);
        for (var i = 0; i < data.Length; i++)
        {
            var t = Synth.TimeOf(i);
            var gritSample = grit.Next(noise.Next());
            var step = Contact(t, variant, gritSample) + (0.45f * Contact(t - toeAt, variant, gritSample));
            data[i] = step * Synth.EndBy(t, 0.16, SilentFrom);
        }

        Synth.Level(data);
        return new AudioClip($"footstep {variant + 1}", data, SoundRecipes.SampleRate, 1);
    }

    private static float Pitch(int variant) => 1f + (0.06f * (variant - 1.5f));

    // One contact of the foot at time 0: a thud whose pitch sags as the ground gives, and grit.
    private static float Contact(double t, int variant, float gritSample)
    {
        if (t < 0)
        {
            return 0f;
        }

        var thud = Synth.Sine(95 * Pitch(variant) * (1 - Math.Min(0.3, 3 * t)), t) * Synth.AttackDecay(t, 0.002, 0.025);
        return thud + (1.5f * gritSample * Synth.AttackDecay(t, 0.001, 0.018));
    }
}
