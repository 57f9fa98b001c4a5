namespace Tarvek.Game.Content.Art.Drawing;

/// <summary>A blocky 5 × 7 capital alphabet for the words painted into pictures (banners, the logo, card marks).</summary>
public static class PixelFont
{
    public const int GlyphWidth = 5, GlyphHeight = 7;

    private static readonly Dictionary<char, string[]> glyphs = new()
    {
        ['A'] = new[] { ".###.", "#...#", "#...#", "#####", "#...#", "#...#", "#...#" },
        ['C'] = new[] { ".####", "#....", "#....", "#....", "#....", "#....", ".####" },
        ['D'] = new[] { "####.", "#...#", "#...#", "#...#", "#...#", "#...#", "####." },
        ['E'] = new[] { "#####", "#....", "#....", "####.", "#....", "#....", "#####" },
        ['F'] = new[] { "#####", "#....", "#....", "####.", "#....", "#....", "#...." },
        ['I'] = new[] { "#####", "..#..", "..#..", "..#..", "..#..", "..#..", "#####" },
        ['K'] = new[] { "#...#", "#..#.", "#.#..", "##...", "#.#..", "#..#.", "#...#" },
        ['O'] = new[] { ".###.", "#...#", "#...#", "#...#", "#...#", "#...#", ".###." },
        ['R'] = new[] { "####.", "#...#", "#...#", "####.", "#.#..", "#..#.", "#...#" },
        ['T'] = new[] { "#####", "..#..", "..#..", "..#..", "..#..", "..#..", "..#.." },
        ['V'] = new[] { "#...#", "#...#", ".#.#.", ".#.#.", ".#.#.", "..#..", "..#.." },
        ['Y'] = new[] { "#...#", "#...#", ".#.#.", "..#..", "..#..", "..#..", "..#.." },
        ['?'] = new[] { ".###.", "#...#", "....#", "...#.", "..#..", ".....", "..#.." },
        ['!'] = new[] { "..#..", "..#..", "..#..", "..#..", "..#..", ".....", "..#.." },
        [' '] = new[] { ".....", ".....", ".....", ".....", ".....", ".....", "....." },
    };

    /// <summary>Width in pixels of <paramref name="text"/> at a block size of <paramref name="scale"/>, one column apart.</summary>
    public static int Measure(string text, int scale) => text.Length == 0 ? 0 : (text.Length * (GlyphWidth + 1) - 1) * scale;

    /// <summary>Writes the text with its top left at (x, y); the top rows in <paramref name="top"/>, the rest in <paramref name="bottom"/>.</summary>
    public static void Write(PixelCanvas c, string text, int x, int y, int scale, byte top, byte bottom)
    {
        foreach (char ch in text)
        {
            var rows = glyphs[ch];
            for (int j = 0; j < GlyphHeight; j++)
                for (int i = 0; i < GlyphWidth; i++)
                    if (rows[j][i] == '#') c.Rect(x + i * scale, y + j * scale, scale, scale, j < GlyphHeight / 2 ? top : bottom);
            x += (GlyphWidth + 1) * scale;
        }
    }
}
