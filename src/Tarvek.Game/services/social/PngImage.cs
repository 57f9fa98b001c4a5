/*
 * Turns a capture's RGBA bytes into a complete PNG held in memory. EncodeRgb writes the signature,
 * then three chunks in the order the format demands: IHDR with the size, IDAT with the compressed
 * rows, and an empty IEND. Chunk frames each with its length and a checksum taken from a table
 * built once.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Tarvek.Engine;

namespace Tarvek.Game;

/// <summary>Encodes a screen capture as an 8-bit RGB PNG (the alpha of a finished frame carries nothing).</summary>
public static class PngImage
{
    private static readonly byte[] signature = { 137, 80, 78, 71, 13, 10, 26, 10 };
    private static readonly uint[] crcTable = BuildCrcTable();

    public static byte[] EncodeRgb(ScreenCapture capture)
    {
        using var output = new MemoryStream();
        output.Write(signature);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(0), capture.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), capture.Height);
        header[8] = 8; // bits per channel
        header[9] = 2; // colour type: RGB
        Chunk(output, "IHDR", header);
        Chunk(output, "IDAT", CompressedRows(capture));
        Chunk(output, "IEND", Array.Empty<byte>());
        return output.ToArray();
    }

    /// <summary>Each row starts with filter 0 (none) and holds red, green and blue of every pixel.</summary>
    private static byte[] CompressedRows(ScreenCapture capture)
    {
        using var compressed = new MemoryStream();
        // The inner block must end before the bytes are read: disposing the zlib stream writes its
        // last data and checksum, and leaveOpen keeps the memory stream usable.
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Fastest, leaveOpen: true))
        {
            // One buffer serves all rows; byte 0 is never written, so it stays 0, the filter type.
            // A row of 2 pixels takes 7 bytes.
            var row = new byte[1 + capture.Width * 3];
            for (int y = 0; y < capture.Height; y++)
            {
                int source = y * capture.Width * 4;
                for (int x = 0; x < capture.Width; x++)
                {
                    row[1 + x * 3] = capture.Rgba[source + x * 4];
                    row[2 + x * 3] = capture.Rgba[source + x * 4 + 1];
                    row[3 + x * 3] = capture.Rgba[source + x * 4 + 2];
                }
                zlib.Write(row);
            }
        }
        return compressed.ToArray();
    }

    private static void Chunk(Stream output, string type, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        output.Write(number);
        var typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
        output.Write(typeBytes);
        output.Write(data);
        // The checksum covers type and data but not the length, so the second call continues from
        // the first one's result.
        uint crc = Crc(Crc(0xFFFFFFFFu, typeBytes), data) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(number, crc);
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
            // One shift per bit: entry 128 reaches 1 after seven shifts, and the eighth makes it
            // 0xEDB88320.
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
