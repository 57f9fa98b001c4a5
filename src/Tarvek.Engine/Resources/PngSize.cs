using System.Buffers.Binary;

namespace Tarvek.Engine;

/// <summary>A PNG's width and height read from its header, before any of its pixels are decoded.</summary>
internal static class PngSize
{
    private static ReadOnlySpan<byte> SignatureAndHeader => [137, 80, 78, 71, 13, 10, 26, 10, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R'];

    /// <summary>The size the header states, or null when the bytes do not start as a PNG (the decoder then says why).</summary>
    public static (uint Width, uint Height)? Read(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < 24 || !bytes[..16].SequenceEqual(SignatureAndHeader)) return null;
        return (BinaryPrimitives.ReadUInt32BigEndian(bytes[16..]), BinaryPrimitives.ReadUInt32BigEndian(bytes[20..]));
    }
}
