using Tarvek.Engine;

namespace Tarvek.Tools.ArtSheets;

/// <summary>Writes textures as PNG files so generated art can be looked at outside the game.</summary>
public static class ArtPng
{
    public static void Save(Texture2D texture, string file, int scale = 1) =>
        SaveSized(texture, file, texture.Width * scale, texture.Height * scale);

    /// <summary>Writes the texture stretched to the size given, each pixel taken from the nearest art pixel.</summary>
    public static void SaveSized(Texture2D texture, string file, int w, int h)
    {
        var pixels = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                Array.Copy(texture.Pixels, (y * texture.Height / h * texture.Width + x * texture.Width / w) * 4, pixels, (y * w + x) * 4, 4);
        using var png = File.Create(file);
        PngFile.Write(png, w, h, pixels, alpha: true);
    }

    /// <summary>Lays pictures out left to right in shelves no wider than <paramref name="maxWidth"/>, on a grey-green sheet.</summary>
    public static Texture2D Sheet(IReadOnlyList<Texture2D> pictures, int maxWidth, int gap = 2)
    {
        var places = new (int X, int Y)[pictures.Count];
        int x = gap, y = gap, shelf = 0, width = 0;
        for (int i = 0; i < pictures.Count; i++)
        {
            var p = pictures[i];
            // An empty shelf takes a picture of any width, so one too wide for maxWidth widens the
            // sheet.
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
                    // Fully transparent pixels leave the background showing; others replace it
                    // unblended.
                    if (p.Pixels[s + 3] == 0) continue;
                    Array.Copy(p.Pixels, s, sheet.Pixels, ((oy + py) * sheet.Width + ox + px) * 4, 4);
                }
        }
        return sheet;
    }
}
