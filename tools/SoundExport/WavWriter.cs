/*
 * Writes a 44-byte header and then the samples, relying on BinaryWriter's little-endian order,
 * which WAV requires; the output stream stays open.
 */
namespace Tarvek.Tools.SoundExport;

/// <summary>Writes mono float samples as a 16-bit PCM WAV file, the format every audio tool opens.</summary>
public static class WavWriter
{
    public static void Write(Stream output, float[] samples, int sampleRate)
    {
        const short channels = 1;
        const short bitsPerSample = 16;
        int dataBytes = samples.Length * 2;
        using var writer = new BinaryWriter(output, System.Text.Encoding.ASCII, leaveOpen: true);
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes, hence 36 rather than 44.
        writer.Write(36 + dataBytes);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write(channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * channels * bitsPerSample / 8);
        writer.Write((short)(channels * bitsPerSample / 8));
        writer.Write(bitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        // Clamping first keeps loud samples from wrapping round: 1.5 is stored as 32767, -1 as
        // -32767.
        foreach (var s in samples)
            writer.Write((short)MathF.Round(Math.Clamp(s, -1f, 1f) * short.MaxValue));
    }
}
