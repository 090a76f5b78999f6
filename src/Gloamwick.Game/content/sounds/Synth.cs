// The small toolbox the sound recipes share: a seeded noise source (so every run makes the same
// sound), filters, fades, and levelling: by peak while a recipe builds its parts, and at the end by
// how loud the finished sound seems (Level), so that every sound of the game sits at one listening
// level and a scene sets how loud each is heard through its source's volume. Everything works on float arrays at SoundRecipes'
// sample rate; nothing here is used while the game runs, only when a clip is made.
namespace Gloamwick.Game.Content.Sounds;

internal static class Synth
{
    public const float Tau = MathF.Tau;

    public static float[] Frames(double seconds, int channels = 1) =>
        new float[(int)Math.Round(seconds * SoundRecipes.SampleRate) * channels];

    public static double TimeOf(int frame) => frame / (double)SoundRecipes.SampleRate;

    /// <summary>
    /// Scales a finished sound (interleaved, mono or stereo) to the game's listening level, or less
    /// where that would put a sample past the peak ceiling (short, sharp sounds such as the click).
    /// </summary>
    public static void Level(float[] data, int channels = 1)
    {
        var mono = new float[data.Length / channels];
        var peak = 0f;
        for (var i = 0; i < data.Length; i++)
        {
            mono[i / channels] += data[i] / channels;
            peak = Math.Max(peak, Math.Abs(data[i]));
        }

        var loudness = Engine.Audio.Loudness.Loudest(mono, SoundRecipes.SampleRate);
        if (peak == 0f || double.IsNegativeInfinity(loudness))
        {
            return;
        }

        var gain = Math.Min((float)Math.Pow(10, (SoundRecipes.ListenLevel - loudness) / 20), SoundRecipes.PeakCeiling / peak);
        for (var i = 0; i < data.Length; i++)
        {
            data[i] *= gain;
        }
    }

    /// <summary>Scales the clip so its loudest sample reaches <paramref name="peak"/>.</summary>
    public static void Normalise(float[] data, float peak)
    {
        var loudest = 0f;
        foreach (var sample in data)
        {
            loudest = Math.Max(loudest, Math.Abs(sample));
        }

        if (loudest == 0f)
        {
            return;
        }

        var gain = peak / loudest;
        for (var i = 0; i < data.Length; i++)
        {
            data[i] *= gain;
        }
    }

    /// <summary>A raised-cosine fade to exact silence over the last <paramref name="seconds"/> (mono).</summary>
    public static void FadeOut(float[] data, double seconds)
    {
        var length = Math.Min(data.Length, (int)(seconds * SoundRecipes.SampleRate));
        for (var i = 0; i < length; i++)
        {
            var at = data.Length - length + i;
            data[at] *= 0.5f * (1f + MathF.Cos(MathF.PI * (i + 1) / length));
        }
    }

    /// <summary>A raised-cosine fade up from exact silence over the first <paramref name="seconds"/> (mono).</summary>
    public static void FadeIn(float[] data, double seconds)
    {
        var length = Math.Min(data.Length, (int)(seconds * SoundRecipes.SampleRate));
        for (var i = 0; i < length; i++)
        {
            data[i] *= 0.5f * (1f - MathF.Cos(MathF.PI * i / length));
        }
    }

    /// <summary>Rises linearly over attack seconds, then falls away exponentially with the decay's time constant.</summary>
    public static float AttackDecay(double time, double attack, double decay) =>
        time < 0 ? 0f : time < attack ? (float)(time / attack) : (float)Math.Exp(-(time - attack) / decay);

    /// <summary>1 until <paramref name="fadeFrom"/>, a raised-cosine fall to 0 at <paramref name="silentFrom"/>, 0 after.</summary>
    public static float EndBy(double time, double fadeFrom, double silentFrom)
    {
        if (time <= fadeFrom)
        {
            return 1f;
        }

        return time >= silentFrom ? 0f : (float)(0.5 * (1 + Math.Cos(Math.PI * (time - fadeFrom) / (silentFrom - fadeFrom))));
    }

    public static float Sine(double frequency, double time, double phase = 0) => (float)Math.Sin((Math.Tau * frequency * time) + phase);

    /// <summary>A smooth bump centred on <paramref name="centre"/> seconds, <paramref name="width"/> wide.</summary>
    public static float Bump(double time, double centre, double width)
    {
        var x = (time - centre) / width;
        return (float)Math.Exp(-x * x);
    }

    /// <summary>
    /// Low-passes a loop so it stays a loop: one pass to bring the filter to the state it has at the
    /// loop's end, a second pass that writes, so the first sample follows on from the last.
    /// </summary>
    public static void LowPassLoop(float[] data, float cutoff)
    {
        var filter = new LowPass(cutoff);
        foreach (var sample in data)
        {
            filter.Next(sample);
        }

        for (var i = 0; i < data.Length; i++)
        {
            data[i] = filter.Next(data[i]);
        }
    }

    /// <summary>White noise from a fixed seed (xorshift): the same sound every time.</summary>
    public struct Noise(uint seed)
    {
        private uint _state = seed == 0 ? 0x9E3779B9u : seed;

        /// <summary>-1..1.</summary>
        public float Next()
        {
            _state ^= _state << 13;
            _state ^= _state >> 17;
            _state ^= _state << 5;
            return (_state / (float)uint.MaxValue * 2f) - 1f;
        }

        /// <summary>0..1.</summary>
        public float NextUnit() => (Next() + 1f) * 0.5f;
    }

    /// <summary>A one-pole low-pass filter: gentle, 6 dB an octave above the cutoff.</summary>
    public struct LowPass(float cutoff)
    {
        private readonly float _amount = 1f - MathF.Exp(-Tau * cutoff / SoundRecipes.SampleRate);
        private float _state;

        public float Next(float input) => _state += _amount * (input - _state);
    }

    /// <summary>A resonant band-pass (two poles): rings at its frequency, for formants and wood.</summary>
    public struct BandPass
    {
        private readonly float _b0;
        private readonly float _a1;
        private readonly float _a2;
        private float _x1;
        private float _x2;
        private float _y1;
        private float _y2;

        public BandPass(float frequency, float q)
        {
            var w = Tau * frequency / SoundRecipes.SampleRate;
            var alpha = MathF.Sin(w) / (2f * q);
            var a0 = 1f + alpha;
            _b0 = alpha / a0;
            _a1 = -2f * MathF.Cos(w) / a0;
            _a2 = (1f - alpha) / a0;
            _x1 = _x2 = _y1 = _y2 = 0f;
        }

        public float Next(float input)
        {
            var output = (_b0 * input) - (_b0 * _x2) - (_a1 * _y1) - (_a2 * _y2);
            _x2 = _x1;
            _x1 = input;
            _y2 = _y1;
            _y1 = output;
            return output;
        }
    }
}
