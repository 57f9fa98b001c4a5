/*
 * Encodes a tightly packed 8-bit RGB buffer, rows from the top, as the PNG signature followed by
 * header, pixel and end chunks. Every chunk passes through WriteChunk, which adds the length and a
 * checksum taken from a table built once. The output stream is left open for the caller.
 */
using System.IO.Compression;

namespace Tarvek.Tools.SoundExport;

/// <summary>Writes an RGB image as a PNG file (one IDAT chunk, no filtering): enough for looking at sounds.</summary>
public static class PngWriter
{
    private static readonly uint[] crcTable = BuildCrcTable();

    public static void Write(Stream output, int width, int height, byte[] rgb)
    {
        output.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        WriteBigEndian(header, 0, (uint)width);
        WriteBigEndian(header, 4, (uint)height);
        // Bytes 10 to 12 stay zero, which selects the standard compression and filter methods and
        // no interlacing.
        header[8] = 8; // bits per channel
        header[9] = 2; // truecolour
        WriteChunk(output, "IHDR", header);

        using var raw = new MemoryStream();
        // The inner block must close before raw is read, because disposing the compressor writes
        // out its remaining data and checksum.
        using (var zlib = new ZLibStream(raw, CompressionLevel.Optimal, leaveOpen: true))
        {
            for (int y = 0; y < height; y++)
            {
                // PNG expects a filter type ahead of each row; 0 means the bytes are stored
                // unchanged.
                zlib.WriteByte(0);
                zlib.Write(rgb, y * width * 3, width * 3);
            }
        }
        WriteChunk(output, "IDAT", raw.ToArray());
        WriteChunk(output, "IEND", []);
    }

    private static void WriteChunk(Stream output, string type, byte[] data)
    {
        var length = new byte[4];
        WriteBigEndian(length, 0, (uint)data.Length);
        output.Write(length);
        var typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
        output.Write(typeBytes);
        output.Write(data);
        // The checksum covers the type and the data but not the length. It starts with all bits
        // set and is inverted at the end, so the empty IEND chunk ends in AE 42 60 82.
        uint crc = 0xFFFFFFFFu;
        foreach (var b in typeBytes) crc = crcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        foreach (var b in data) crc = crcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        var crcBytes = new byte[4];
        WriteBigEndian(crcBytes, 0, crc ^ 0xFFFFFFFFu);
        output.Write(crcBytes);
    }

    /// <summary>
    /// PNG stores integers with the highest byte first: 1200 becomes 00 00 04 B0.
    /// </summary>
    private static void WriteBigEndian(byte[] target, int offset, uint value)
    {
        target[offset] = (byte)(value >> 24);
        target[offset + 1] = (byte)(value >> 16);
        target[offset + 2] = (byte)(value >> 8);
        target[offset + 3] = (byte)value;
    }

    private static uint[] BuildCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            // Each entry is the CRC-32 of one byte value worked out bit by bit, lowest bit first,
            // which matches the right shifts in WriteChunk.
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
