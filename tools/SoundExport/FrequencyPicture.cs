/*
 * Renders a clip column by column into one RGB buffer, top row first. Each column takes the peak
 * of its own slice of samples for the waveform bar, then transforms a windowed frame centred on
 * the slice's start for the spectrogram beneath. Samples are expected within -1 to 1, since pixel
 * writes do not check bounds.
 */
namespace Tarvek.Tools.SoundExport;

/// <summary>
/// A picture of a clip: the waveform envelope on top, a log-frequency spectrogram (50 Hz to 16 kHz) below, so a
/// sound can be judged by eye when it cannot be heard.
/// </summary>
public static class FrequencyPicture
{
    private const int Height = 256;
    private const int WaveHeight = 64;
    private const int FrameSize = 2048;
    private const float LowHz = 50f, HighHz = 16000f;

    public static (int Width, int Height, byte[] Rgb) Draw(float[] samples, int sampleRate, float pixelsPerSecond)
    {
        int width = Math.Clamp((int)(samples.Length / (float)sampleRate * pixelsPerSecond), 64, 4000);
        int height = WaveHeight + Height;
        var rgb = new byte[width * height * 3];
        var re = new double[FrameSize];
        var im = new double[FrameSize];
        for (int x = 0; x < width; x++)
        {
            // The product is taken as long because x * samples.Length can exceed an int for long
            // clips.
            int centre = (int)((long)x * samples.Length / width);
            int from = (int)((long)x * samples.Length / width), to = (int)((long)(x + 1) * samples.Length / width);
            float peak = 0f;
            // Reads at least one sample per column, even when the clip has fewer samples than the
            // picture has columns.
            for (int i = from; i < Math.Max(from + 1, to) && i < samples.Length; i++) peak = MathF.Max(peak, MathF.Abs(samples[i]));
            int bar = (int)(peak * (WaveHeight / 2));
            // At peak 1 the bar spans rows 0 to 64; row 64 belongs to the spectrogram, which is
            // drawn afterwards and covers it.
            for (int y = WaveHeight / 2 - bar; y <= WaveHeight / 2 + bar; y++) Set(rgb, width, x, y, 120, 200, 255);

            for (int i = 0; i < FrameSize; i++)
            {
                int index = centre - FrameSize / 2 + i;
                double window = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / (FrameSize - 1));
                re[i] = index >= 0 && index < samples.Length ? samples[index] * window : 0;
                im[i] = 0;
            }
            Fourier.Transform(re, im);
            for (int row = 0; row < Height; row++)
            {
                double hz = LowHz * Math.Pow(HighHz / LowHz, (Height - 1 - row) / (double)(Height - 1));
                // Row 0 is 16 kHz and row 255 is 50 Hz, which at 44100 Hz lands in bin 2. The
                // clamp avoids bin 0 and, at low sample rates, repeats the last bin in the top
                // rows.
                int k = Math.Clamp((int)Math.Round(hz * FrameSize / sampleRate), 1, FrameSize / 2 - 1);
                double db = 10 * Math.Log10(re[k] * re[k] + im[k] * im[k] + 1e-12);
                // Maps -30 dB to 0 and 40 dB to 1, so 5 dB gives 0.5, coloured (127, 63, 80)
                // below; silence is black and the loudest yellow.
                double level = Math.Clamp((db + 30) / 70, 0, 1);
                Set(rgb, width, x, WaveHeight + row, (byte)(255 * level), (byte)(255 * level * level), (byte)(80 * (1 - level) * level * 4));
            }
        }
        return (width, height, rgb);
    }

    private static void Set(byte[] rgb, int width, int x, int y, byte r, byte g, byte b)
    {
        int i = (y * width + x) * 3;
        rgb[i] = r;
        rgb[i + 1] = g;
        rgb[i + 2] = b;
    }
}
