/*
 * Measures a clip in two passes: one over the samples for level, offset and step sizes, and one
 * over overlapping spectra for brightness. The results are plain numbers, and an empty clip yields
 * zeros for a positive sample rate.
 */
namespace Tarvek.Tools.SoundExport;

/// <summary>
/// Figures for judging a clip without listening to it: length, levels, offset, brightness, and for loops how
/// smoothly the end runs into the start.
/// </summary>
public readonly record struct ClipAnalysis(
    float Seconds, float Peak, float Rms, float DcOffset, float SpectralCentroid, float SeamJump, float LargestStep)
{
    /// <summary>
    /// Must stay a power of two, because Fourier.Transform requires it.
    /// </summary>
    private const int FrameSize = 2048;

    public static ClipAnalysis Of(float[] samples, int sampleRate)
    {
        float peak = 0f, largestStep = 0f;
        double sum = 0, sumSquares = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float s = samples[i];
            peak = MathF.Max(peak, MathF.Abs(s));
            sum += s;
            sumSquares += s * s;
            if (i > 0) largestStep = MathF.Max(largestStep, MathF.Abs(s - samples[i - 1]));
        }
        // Keeps the divisions below defined for an empty clip.
        int n = Math.Max(1, samples.Length);
        // Compare the seam with largestStep: a loop whose wrap-around jump exceeds it has a
        // sharper step there than anywhere inside the clip.
        float seam = samples.Length > 1 ? MathF.Abs(samples[0] - samples[^1]) : 0f;
        return new ClipAnalysis(samples.Length / (float)sampleRate, peak, (float)Math.Sqrt(sumSquares / n), (float)(sum / n),
            Centroid(samples, sampleRate), seam, largestStep);
    }

    /// <summary>The power-weighted mean frequency over Hann-windowed frames: low for rumbles, high for clicks and hiss.</summary>
    private static float Centroid(float[] samples, int sampleRate)
    {
        var re = new double[FrameSize];
        var im = new double[FrameSize];
        double weighted = 0, total = 0;
        // Frames advance by half their length, so samples faded by one window's edge weigh more in
        // the next.
        for (int start = 0; start < samples.Length; start += FrameSize / 2)
        {
            for (int i = 0; i < FrameSize; i++)
            {
                int index = start + i;
                double window = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / (FrameSize - 1));
                re[i] = index < samples.Length ? samples[index] * window : 0;
                im[i] = 0;
            }
            Fourier.Transform(re, im);
            // Bin 0 is skipped so a constant offset cannot drag the mean down. Bin k stands for k
            // * sampleRate / 2048 Hz: at 44100 Hz, bin 100 is about 2153 Hz.
            for (int k = 1; k < FrameSize / 2; k++)
            {
                double power = re[k] * re[k] + im[k] * im[k];
                weighted += power * k * sampleRate / (double)FrameSize;
                total += power;
            }
        }
        return total > 0 ? (float)(weighted / total) : 0f;
    }
}
