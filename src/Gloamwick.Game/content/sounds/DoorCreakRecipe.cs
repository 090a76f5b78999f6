// Door sounds: the creak of a dry hinge is stick-slip friction, a train of small ticks at a rate
// that wavers with the door's speed, each ringing the wood's resonances (520, 1,100 and 2,300 Hz).
// Opening is a long creak; closing a short, faster one and the thud of the door meeting its frame.
using Gloamwick.Engine.Audio;

namespace Gloamwick.Game.Content.Sounds;

internal static class DoorCreakRecipe
{
    public const double OpenLength = 1.4;
    public const double CloseLength = 0.9;
    public const double ThudAt = 0.5;

    public static AudioClip Open()
    {
        var data = Synth.Frames(OpenLength);
        Creak(data, OpenLength, seed: 41, slowRate: 50, fastRate: 380);
        Synth.FadeIn(data, 0.05);
        Synth.FadeOut(data, 0.15);
        Synth.Level(data);
        return new AudioClip("door open", data, SoundRecipes.SampleRate, 1);
    }

    public static AudioClip Close()
    {
        var data = Synth.Frames(CloseLength);
        Creak(data, ThudAt - 0.05, seed: 43, slowRate: 120, fastRate: 450);
        var noise = new Synth.Noise(47);
        var dull = new Synth.LowPass(400);
        for (var i = 0; i < data.Length; i++)
        {
            var t = Synth.TimeOf(i) - ThudAt;
            var knock = dull.Next(noise.Next());
            if (t >= 0)
            {
                data[i] += (2.5f * Synth.Sine(65, t) * Synth.AttackDecay(t, 0.002, 0.07)) + (4f * knock * Synth.AttackDecay(t, 0.001, 0.03));
            }
        }

        Synth.FadeOut(data, 0.15);
        Synth.Level(data);
        return new AudioClip("door close", data, SoundRecipes.SampleRate, 1);
    }

    // Writes a creak over the first `seconds` of the clip: slow, faster in the middle, slow again.
    private static void Creak(float[] data, double seconds, uint seed, double slowRate, double fastRate)
    {
        var noise = new Synth.Noise(seed);
        var low = new Synth.BandPass(520, 8);
        var mid = new Synth.BandPass(1100, 12);
        var high = new Synth.BandPass(2300, 10);
        var frames = Math.Min(data.Length, (int)(seconds * SoundRecipes.SampleRate));
        var cycle = 0.0;
        for (var i = 0; i < frames; i++)
        {
            var t = Synth.TimeOf(i);
            var rate = slowRate + ((fastRate - slowRate) * Synth.Bump(t, seconds * 0.5, seconds * 0.3)) + (0.2 * slowRate * Math.Sin(Math.Tau * 3 * t));
            cycle += rate / SoundRecipes.SampleRate;
            var tick = 0f;
            if (cycle >= 1)
            {
                cycle -= 1;
                tick = 0.6f + (0.4f * noise.NextUnit());
            }

            var excitation = tick + (0.02f * noise.Next());
            var ring = (0.6f * low.Next(excitation)) + mid.Next(excitation) + (0.5f * high.Next(excitation));
            data[i] += ring * Synth.EndBy(t, seconds - 0.08, seconds) * (float)Math.Min(1, t / 0.05);
        }
    }
}
