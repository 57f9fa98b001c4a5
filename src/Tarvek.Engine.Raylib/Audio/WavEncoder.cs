/*
 * Builds the file in one pass over a single array: a 44-byte header whose sizes follow from the
 * sample count, then each float as a little-endian 16-bit integer. NativeClip checks that the rate
 * and channel count are positive before it calls here.
 */
using System.Buffers.Binary;

namespace Tarvek.Engine.Raylib;

/// <summary>Writes decoded samples (-1..1, interleaved) as a 16-bit PCM WAV file in memory, the form raylib reads.</summary>
internal static class WavEncoder
{
    private const int HeaderSize = 44;

    public static byte[] Encode(float[] samples, int sampleRate, int channels)
    {
        int dataSize = samples.Length * 2;
        var bytes = new byte[HeaderSize + dataSize];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out its own first eight bytes: 100 samples give 36 + 200 = 236.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], HeaderSize - 8 + dataSize);
        "WAVE"u8.CopyTo(span[8..]);
        "fmt "u8.CopyTo(span[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1); // PCM
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)(channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataSize);
        for (int i = 0; i < samples.Length; i++)
        {
            // NaN becomes silence. Clamping before scaling keeps the result within -32767..32767,
            // so the cast cannot overflow; 0.5 scales to 16383.5 and rounds to 16384.
            float s = float.IsNaN(samples[i]) ? 0f : Math.Clamp(samples[i], -1f, 1f);
            BinaryPrimitives.WriteInt16LittleEndian(span[(HeaderSize + i * 2)..], (short)MathF.Round(s * short.MaxValue));
        }
        return bytes;
    }
}
