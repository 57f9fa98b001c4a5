using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Tarvek.Engine;

/// <summary>
/// Writes 8-bit RGB or RGBA pictures as PNG: one compressed data chunk, rows without filtering. Quick to make and
/// read by any viewer, which is all a shared screen copy or a picture of the generated art needs.
/// </summary>
public static class PngFile
{
    private static readonly byte[] signature = { 137, 80, 78, 71, 13, 10, 26, 10 };
    private static readonly uint[] crcTable = BuildCrcTable();

    /// <summary><paramref name="pixels"/> holds the rows top to bottom, 3 bytes a pixel, or 4 with alpha.</summary>
    public static void Write(Stream output, int width, int height, ReadOnlySpan<byte> pixels, bool alpha)
    {
        int rowBytes = width * (alpha ? 4 : 3);
        if (width <= 0 || height <= 0 || pixels.Length != rowBytes * height)
            throw new ArgumentException($"A {width} x {height} picture needs {rowBytes * height} bytes, not {pixels.Length}.", nameof(pixels));
        output.Write(signature);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(0), width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8; // bits per channel
        header[9] = alpha ? (byte)6 : (byte)2; // colour type: RGBA or RGB
        Chunk(output, "IHDR", header);
        using var compressed = new MemoryStream();
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Fastest, leaveOpen: true))
        {
            for (int y = 0; y < height; y++)
            {
                zlib.WriteByte(0); // filter: none
                zlib.Write(pixels.Slice(y * rowBytes, rowBytes));
            }
        }
        Chunk(output, "IDAT", compressed.ToArray());
        Chunk(output, "IEND", Array.Empty<byte>());
    }

    private static void Chunk(Stream output, string type, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        output.Write(number);
        var typeBytes = Encoding.ASCII.GetBytes(type);
        output.Write(typeBytes);
        output.Write(data);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc(Crc(0xFFFFFFFFu, typeBytes), data) ^ 0xFFFFFFFFu);
        output.Write(number);
    }

    private static uint Crc(uint crc, byte[] bytes)
    {
        foreach (byte b in bytes) crc = crcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    private static uint[] BuildCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
