// Sliding dot products of a pattern along a signal, through the fast Fourier transform, so that a
// clip of seconds can be sought in a recording of a minute at its full rate in well under a second.
namespace Gloamwick.TestSupport.Sound;

internal static class Correlation
{
    /// <summary>result[lag] = sum over i of signal[lag + i] * pattern[i], for every lag that keeps the pattern inside.</summary>
    public static double[] Slide(ReadOnlySpan<float> signal, float[] pattern)
    {
        var size = 1;
        while (size < signal.Length + pattern.Length)
        {
            size <<= 1;
        }

        var (signalRe, signalIm) = (new double[size], new double[size]);
        var (patternRe, patternIm) = (new double[size], new double[size]);
        for (var i = 0; i < signal.Length; i++)
        {
            signalRe[i] = signal[i];
        }

        for (var i = 0; i < pattern.Length; i++)
        {
            patternRe[i] = pattern[i];
        }

        Transform(signalRe, signalIm, inverse: false);
        Transform(patternRe, patternIm, inverse: false);

        // Signal times the pattern's conjugate is the transform of the correlation.
        for (var i = 0; i < size; i++)
        {
            var re = (signalRe[i] * patternRe[i]) + (signalIm[i] * patternIm[i]);
            var im = (signalIm[i] * patternRe[i]) - (signalRe[i] * patternIm[i]);
            signalRe[i] = re;
            signalIm[i] = im;
        }

        Transform(signalRe, signalIm, inverse: true);
        var lags = signal.Length - pattern.Length + 1;
        var result = new double[Math.Max(0, lags)];
        for (var lag = 0; lag < result.Length; lag++)
        {
            result[lag] = signalRe[lag] / size;
        }

        return result;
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

        for (var length = 2; length <= n; length <<= 1)
        {
            var angle = (inverse ? 2 : -2) * Math.PI / length;
            var (stepRe, stepIm) = (Math.Cos(angle), Math.Sin(angle));
            for (var block = 0; block < n; block += length)
            {
                var (wRe, wIm) = (1.0, 0.0);
                for (var k = 0; k < length / 2; k++)
                {
                    var a = block + k;
                    var b = a + (length / 2);
                    var tRe = (re[b] * wRe) - (im[b] * wIm);
                    var tIm = (re[b] * wIm) + (im[b] * wRe);
                    re[b] = re[a] - tRe;
                    im[b] = im[a] - tIm;
                    re[a] += tRe;
                    im[a] += tIm;
                    (wRe, wIm) = ((wRe * stepRe) - (wIm * stepIm), (wRe * stepIm) + (wIm * stepRe));
                }
            }
        }
    }
}
