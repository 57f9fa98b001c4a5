/*
 * Checks the PNG writer by taking its output apart: the signature, the chunk order, the header
 * fields and the decompressed rows must match the pixels handed in. Chunks does the splitting and
 * steps over the checksums. A second test makes sure that bad sizes are refused while the stream
 * is still empty.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Tarvek.Engine.Tests.Content;

public class PngFileTests
{
    /// <summary>
    /// In the PNG format colour type 2 is RGB and 6 is RGB with alpha.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 6)]
    public void APictureIsWrittenAsUnfilteredRowsUnderTheRightHeader(bool alpha, byte colourType)
    {
        int channels = alpha ? 4 : 3;
        var pixels = new byte[3 * 2 * channels];
        // The largest value is 23 * 7 + 1 = 162, so nothing wraps and all bytes differ; a swapped
        // channel or row would show.
        for (int i = 0; i < pixels.Length; i++) pixels[i] = (byte)(i * 7 + 1);
        using var output = new MemoryStream();

        PngFile.Write(output, 3, 2, pixels, alpha);

        var png = output.ToArray();
        Assert.Equal(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 }, png[..8]);
        var chunks = Chunks(png);
        Assert.Equal(new[] { "IHDR", "IDAT", "IEND" }, chunks.Select(c => c.type));
        var header = chunks[0].data;
        Assert.Equal(3, BinaryPrimitives.ReadInt32BigEndian(header));
        Assert.Equal(2, BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4)));
        // After width and height come the bit depth, the colour type, then compression, filter and
        // interlace methods, all zero.
        Assert.Equal(new byte[] { 8, colourType, 0, 0, 0 }, header[8..]);
        using var zlib = new ZLibStream(new MemoryStream(chunks[1].data), CompressionMode.Decompress);
        using var rows = new MemoryStream();
        zlib.CopyTo(rows);
        var expected = new List<byte>();
        for (int y = 0; y < 2; y++)
        {
            // Each row starts with its filter type, 0 for none, so an RGB row takes 1 + 9 bytes.
            expected.Add(0);
            expected.AddRange(pixels.AsSpan(y * 3 * channels, 3 * channels).ToArray());
        }
        Assert.Equal(expected, rows.ToArray());
        // Every PNG ends in the same twelve bytes, the end chunk's checksum included.
        Assert.Equal(new byte[] { 0, 0, 0, 0, 73, 69, 78, 68, 0xAE, 0x42, 0x60, 0x82 }, png[^12..]);
    }

    /// <summary>
    /// A 3 by 2 RGB picture needs 18 bytes, so 17 is one short. Zero width is refused although zero
    /// bytes would match its size.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 17)]
    [InlineData(0, 2, 0)]
    public void PixelsThatDoNotFillThePictureAreRefusedBeforeAnythingIsWritten(int width, int height, int bytes)
    {
        using var output = new MemoryStream();
        Assert.Throws<ArgumentException>(() => PngFile.Write(output, width, height, new byte[bytes], alpha: false));
        Assert.Equal(0, output.Length);
    }

    private static List<(string type, byte[] data)> Chunks(byte[] png)
    {
        var chunks = new List<(string, byte[])>();
        for (int at = 8; at < png.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            chunks.Add((System.Text.Encoding.ASCII.GetString(png, at + 4, 4), png[(at + 8)..(at + 8 + length)]));
            // Length, type and checksum take four bytes each around the data, hence 12; the walk
            // starts at 8, past the signature.
            at += 12 + length;
        }
        return chunks;
    }
}
