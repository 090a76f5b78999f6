// Sliding dot products of patterns along one stretch of a signal, through the fast Fourier
// transform, so that a clip of seconds can be sought in a recording of a minute at its full rate in
// a fraction of a second. The stretch's spectrum is kept for the next pattern of the same size.
namespace Gloamwick.TestSupport.Sound;

internal sealed class Correlation(float[] signal, int start, int length)
{
    private static readonly Dictionary<int, (double[] Cos, double[] Sin)> Twiddles = [];

    private (int Size, double[] Re, double[] Im)? _spectrum;

    public int Start => start;

    public int Length => length;

    /// <summary>result[lag] = sum over i of signal[start + lag + i] * pattern[i], for every lag that keeps the pattern inside the stretch.</summary>
    public double[] Slide(float[] pattern)
    {
        var size = 1;
        while (size < length + pattern.Length)
        {
            size <<= 1;
        }

        var (signalRe, signalIm) = Spectrum(size);
        var (re, im) = (new double[size], new double[size]);
        for (var i = 0; i < pattern.Length; i++)
        {
            re[i] = pattern[i];
        }

        Transform(re, im, inverse: false);

        // The signal's spectrum times the pattern's conjugate is the transform of the correlation.
        for (var i = 0; i < size; i++)
        {
            var product = (signalRe[i] * re[i]) + (signalIm[i] * im[i]);
            im[i] = (signalIm[i] * re[i]) - (signalRe[i] * im[i]);
            re[i] = product;
        }

        Transform(re, im, inverse: true);
        var result = new double[Math.Max(0, length - pattern.Length + 1)];
        for (var lag = 0; lag < result.Length; lag++)
        {
            result[lag] = re[lag] / size;
        }

        return result;
    }

    private (double[] Re, double[] Im) Spectrum(int size)
    {
        if (_spectrum is { } kept && kept.Size == size)
        {
            return (kept.Re, kept.Im);
        }

        var (re, im) = (new double[size], new double[size]);
        for (var i = 0; i < length; i++)
        {
            re[i] = signal[start + i];
        }

        Transform(re, im, inverse: false);
        _spectrum = (size, re, im);
        return (re, im);
    }

    // In-place iterative radix-2 transform; the inverse is left unscaled.
    private static void Transform(double[] re, double[] im, bool inverse)
    {
        var n = re.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
            {
                j ^= bit;
            }

            j ^= bit;
            if (i < j)
            {
                (re[i], re[j]) = (re[j], re[i]);
                (im[i], im[j]) = (im[j], im[i]);
            }
        }

        var (cos, sin) = TwiddlesOf(n);
        var direction = inverse ? 1 : -1;
        for (var half = 1; half < n; half <<= 1)
        {
            var stride = n / (2 * half);
            for (var block = 0; block < n; block += 2 * half)
            {
                for (var k = 0; k < half; k++)
                {
                    var (wRe, wIm) = (cos[k * stride], direction * sin[k * stride]);
                    var a = block + k;
                    var b = a + half;
                    var tRe = (re[b] * wRe) - (im[b] * wIm);
                    var tIm = (re[b] * wIm) + (im[b] * wRe);
                    re[b] = re[a] - tRe;
                    im[b] = im[a] - tIm;
                    re[a] += tRe;
                    im[a] += tIm;
                }
            }
        }
    }

    // cos and sin of 2 pi k / n for k below n / 2, made once per size for every test thread.
    private static (double[] Cos, double[] Sin) TwiddlesOf(int n)
    {
        lock (Twiddles)
        {
            if (!Twiddles.TryGetValue(n, out var table))
            {
                table = (new double[n / 2], new double[n / 2]);
                for (var k = 0; k < n / 2; k++)
                {
                    table.Cos[k] = Math.Cos(2 * Math.PI * k / n);
                    table.Sin[k] = Math.Sin(2 * Math.PI * k / n);
                }

                Twiddles.Add(n, table);
            }

            return table;
        }
    }
}
