using System.IO.Compression;
using Tarvek.Engine;

namespace Tarvek.Tools.ArtSheets;

/// <summary>Writes textures as PNG files so generated art can be looked at outside the game.</summary>
public static class ArtPng
{
    public static void Save(Texture2D texture, string file, int scale = 1)
    {
        int w = texture.Width * scale, h = texture.Height * scale;
        var raw = new byte[h * (w * 4 + 1)];
        for (int y = 0; y < h; y++)
        {
            int row = y * (w * 4 + 1);
            for (int x = 0; x < w; x++)
            {
                int src = ((y / scale) * texture.Width + x / scale) * 4;
                Array.Copy(texture.Pixels, src, raw, row + 1 + x * 4, 4);
            }
        }
        using var body = new MemoryStream();
        using (var z = new ZLibStream(body, CompressionLevel.Fastest, leaveOpen: true)) z.Write(raw);
        using var png = File.Create(file);
        png.Write(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 });
        var header = new byte[13];
        WriteBig(header, 0, (uint)w); WriteBig(header, 4, (uint)h);
        header[8] = 8; header[9] = 6;
        Chunk(png, "IHDR", header);
        Chunk(png, "IDAT", body.ToArray());
        Chunk(png, "IEND", Array.Empty<byte>());
    }

    /// <summary>Lays pictures out left to right in shelves no wider than <paramref name="maxWidth"/>, on a grey-green sheet.</summary>
    public static Texture2D Sheet(IReadOnlyList<Texture2D> pictures, int maxWidth, int gap = 2)
    {
        var places = new (int X, int Y)[pictures.Count];
        int x = gap, y = gap, shelf = 0, width = 0;
        for (int i = 0; i < pictures.Count; i++)
        {
            var p = pictures[i];
            if (x + p.Width + gap > maxWidth && x > gap) { x = gap; y += shelf + gap; shelf = 0; }
            places[i] = (x, y);
            x += p.Width + gap;
            shelf = Math.Max(shelf, p.Height);
            width = Math.Max(width, x);
        }
        var sheet = new Texture2D(width, y + shelf + gap);
        for (int i = 0; i < sheet.Pixels.Length; i += 4) { sheet.Pixels[i] = 90; sheet.Pixels[i + 1] = 110; sheet.Pixels[i + 2] = 90; sheet.Pixels[i + 3] = 255; }
        for (int i = 0; i < pictures.Count; i++)
        {
            var p = pictures[i];
            var (ox, oy) = places[i];
            for (int py = 0; py < p.Height; py++)
                for (int px = 0; px < p.Width; px++)
                {
                    int s = (py * p.Width + px) * 4;
                    if (p.Pixels[s + 3] == 0) continue;
                    Array.Copy(p.Pixels, s, sheet.Pixels, ((oy + py) * sheet.Width + ox + px) * 4, 4);
                }
        }
        return sheet;
    }

    private static void Chunk(Stream s, string type, byte[] data)
    {
        var len = new byte[4];
        WriteBig(len, 0, (uint)data.Length);
        s.Write(len);
        var typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
        s.Write(typeBytes);
        s.Write(data);
        var crc = new byte[4];
        WriteBig(crc, 0, Crc(typeBytes, data));
        s.Write(crc);
    }

    private static uint Crc(byte[] a, byte[] b)
    {
        uint c = 0xffffffff;
        foreach (var part in new[] { a, b })
            foreach (var x in part)
            {
                c ^= x;
                for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xedb88320 ^ (c >> 1) : c >> 1;
            }
        return c ^ 0xffffffff;
    }

    private static void WriteBig(byte[] buffer, int offset, uint value)
    {
        buffer[offset] = (byte)(value >> 24); buffer[offset + 1] = (byte)(value >> 16);
        buffer[offset + 2] = (byte)(value >> 8); buffer[offset + 3] = (byte)value;
    }
}
