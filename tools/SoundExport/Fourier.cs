/*
 * Replaces a complex signal, held as separate real and imaginary arrays of equal length, with its
 * unscaled forward spectrum.
 */
namespace Tarvek.Tools.SoundExport;

/// <summary>In-place radix-2 FFT; the length must be a power of two.</summary>
internal static class Fourier
{
    public static void Transform(double[] re, double[] im)
    {
        int n = re.Length;
        // Puts the elements in bit-reversed order, j being i with its bits mirrored: for n = 8,
        // index 1 swaps with 4 and 3 with 6. The i < j test stops a pair from being swapped back.
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i < j)
            {
                (re[i], re[j]) = (re[j], re[i]);
                (im[i], im[j]) = (im[j], im[i]);
            }
        }
        for (int size = 2; size <= n; size <<= 1)
        {
            double angle = -2 * Math.PI / size;
            for (int i = 0; i < n; i += size)
            {
                for (int k = 0; k < size / 2; k++)
                {
                    double wr = Math.Cos(angle * k), wi = Math.Sin(angle * k);
                    int a = i + k, b = i + k + size / 2;
                    double tr = re[b] * wr - im[b] * wi, ti = re[b] * wi + im[b] * wr;
                    // The b half is written first, while re[a] and im[a] still hold their old
                    // values.
                    re[b] = re[a] - tr;
                    im[b] = im[a] - ti;
                    re[a] += tr;
                    im[a] += ti;
                }
            }
        }
    }
}
