// How loud a sound seems, as one number in dB: the loudest 100 ms of it, K-weighted (the broadcast
// loudness weighting: a gentle cut of the deep bass and a lift of the presence band over 1.5 kHz,
// where the ear is keener), as the mean square over the window, -0.691 dB as the standard has it. A
// 1 kHz sine at full scale measures about -3 dB; digital silence negative infinity. Short windows
// suit a game's sounds, most of which are over in well under a second. Mono, any sample rate.
namespace Gloamwick.Engine.Audio;

public static class Loudness
{
    public const double Window = 0.1;

    /// <summary>The loudness of the loudest <see cref="Window"/> (or the whole sound, if shorter), in dB.</summary>
    public static double Loudest(ReadOnlySpan<float> mono, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        if (mono.IsEmpty)
        {
            return double.NegativeInfinity;
        }

        var weighted = Weighted(mono, sampleRate);
        var window = Math.Clamp((int)(Window * sampleRate), 1, weighted.Length);
        var sum = 0.0;
        for (var i = 0; i < window; i++)
        {
            sum += weighted[i] * weighted[i];
        }

        var loudest = sum;
        for (var i = window; i < weighted.Length; i++)
        {
            sum += (weighted[i] * weighted[i]) - (weighted[i - window] * weighted[i - window]);
            loudest = Math.Max(loudest, sum);
        }

        var meanSquare = loudest / window;
        return meanSquare > 1e-20 ? -0.691 + (10 * Math.Log10(meanSquare)) : double.NegativeInfinity;
    }

    private static double[] Weighted(ReadOnlySpan<float> mono, int rate)
    {
        var shelf = Biquad.HighShelf(rate, 1500, 4, 1 / Math.Sqrt(2));
        var cut = Biquad.HighPass(rate, 38, 0.5);
        var weighted = new double[mono.Length];
        for (var i = 0; i < mono.Length; i++)
        {
            weighted[i] = cut.Next(shelf.Next(mono[i]));
        }

        return weighted;
    }

    private struct Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double _x1;
        private double _x2;
        private double _y1;
        private double _y2;

        public static Biquad HighShelf(int rate, double frequency, double gainDb, double q)
        {
            var a = Math.Pow(10, gainDb / 40);
            var (cos, alpha) = Angle(rate, frequency, q);
            var root = 2 * Math.Sqrt(a) * alpha;
            var a0 = a + 1 - ((a - 1) * cos) + root;
            return new Biquad(
                a * (a + 1 + ((a - 1) * cos) + root) / a0,
                -2 * a * (a - 1 + ((a + 1) * cos)) / a0,
                a * (a + 1 + ((a - 1) * cos) - root) / a0,
                2 * (a - 1 - ((a + 1) * cos)) / a0,
                (a + 1 - ((a - 1) * cos) - root) / a0);
        }

        public static Biquad HighPass(int rate, double frequency, double q)
        {
            var (cos, alpha) = Angle(rate, frequency, q);
            var a0 = 1 + alpha;
            return new Biquad((1 + cos) / 2 / a0, -(1 + cos) / a0, (1 + cos) / 2 / a0, -2 * cos / a0, (1 - alpha) / a0);
        }

        public double Next(double x)
        {
            var y = (b0 * x) + (b1 * _x1) + (b2 * _x2) - (a1 * _y1) - (a2 * _y2);
            (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
            return y;
        }

        private static (double Cos, double Alpha) Angle(int rate, double frequency, double q)
        {
            var w = 2 * Math.PI * Math.Min(frequency, rate * 0.45) / rate;
            return (Math.Cos(w), Math.Sin(w) / (2 * q));
        }
    }
}
