// An old telephone's bell: two seconds of a rattling double tone (440 and 480 Hz, beating against
// each other and chopped twenty times a second), then two of silence, a seamless loop.
using Gloamwick.Engine.Audio;

namespace Gloamwick.Game.Content.Sounds;

internal static class RingRecipe
{
    public const double Length = 4;
    public const double Ringing = 2;

    public static AudioClip Make()
    {
        var data = Synth.Frames(Length);
        for (var i = 0; i < data.Length; i++)
        {
            var t = Synth.TimeOf(i);
            if (t >= Ringing)
            {
                continue;
            }

            var rattle = Math.Sin(Math.Tau * 20 * t) > 0 ? 1f : 0.35f;
            data[i] = rattle * (Synth.Sine(440, t) + Synth.Sine(480, t)) * Synth.EndBy(t, Ringing - 0.05, Ringing);
        }

        Synth.Normalise(data, 0.5f);
        return new AudioClip("ring", data, SoundRecipes.SampleRate, 1);
    }
}
