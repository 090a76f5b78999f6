// Thunder over the town: a bright crack, then a low rumble that rolls in swells and dies away into
// silence. The rumble is noise low-passed three times (below about 120 Hz), the crack high-passed.
using Gloamwick.Engine.Audio;

namespace Gloamwick.Game.Content.Sounds;

internal static class ThunderRecipe
{
    public const double Length = 4.5;
    public const double Onset = 0.03;
    public const double FadeLength = 0.6;

    public static AudioClip Make()
    {
        var crack = Synth.Frames(Length);
        var rumble = Synth.Frames(Length);
        var noise = new Synth.Noise(7);
        var crackBody = new Synth.LowPass(1500);
        var low1 = new Synth.LowPass(120);
        var low2 = new Synth.LowPass(120);
        var low3 = new Synth.LowPass(120);
        for (var i = 0; i < crack.Length; i++)
        {
            var t = Synth.TimeOf(i) - Onset;
            var white = noise.Next();
            var bright = white - crackBody.Next(white);
            var deep = low3.Next(low2.Next(low1.Next(white)));
            if (t < 0)
            {
                continue;
            }

            crack[i] = bright * Synth.AttackDecay(t, 0.004, 0.08);
            var swells = Synth.AttackDecay(t, 0.25, 1.4) + (0.6f * Synth.Bump(t, 1.3, 0.35)) + (0.45f * Synth.Bump(t, 2.2, 0.5)) + (0.25f * Synth.Bump(t, 3.0, 0.5));
            rumble[i] = deep * swells;
        }

        Synth.Normalise(crack, 0.7f);
        Synth.Normalise(rumble, 1f);
        for (var i = 0; i < crack.Length; i++)
        {
            crack[i] += rumble[i];
        }

        Synth.FadeOut(crack, FadeLength);
        Synth.Level(crack);
        return new AudioClip("thunder", crack, SoundRecipes.SampleRate, 1);
    }
}
