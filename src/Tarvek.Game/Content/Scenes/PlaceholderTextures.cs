using Tarvek.Engine;

namespace Tarvek.Game.Content.Scenes;

/// <summary>Plain shapes drawn into textures in memory, for pages that must show something before real art is loaded.</summary>
internal static class PlaceholderTextures
{
    /// <summary>A filled rectangle with a one-pixel frame and a lighter top row, like a simple tile.</summary>
    public static Texture2D Framed(int width, int height, Color fill, Color frame)
    {
        var texture = new Texture2D(width, height, name: "framed");
        var light = Color.Lerp(fill, Color.White, 0.35f);
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                bool edge = x == 0 || y == 0 || x == width - 1 || y == height - 1;
                texture.SetPixel(x, y, edge ? frame : y == 1 ? light : fill);
            }
        return texture;
    }

    /// <summary>A disc with a dark rim and a notch, so its rotation shows.</summary>
    public static Texture2D Disc(int size, Color fill)
    {
        var texture = new Texture2D(size, size, name: "disc");
        float r = size / 2f;
        var rim = Color.Lerp(fill, Color.Black, 0.6f);
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float dx = x + 0.5f - r, dy = y + 0.5f - r;
                float d = MathF.Sqrt(dx * dx + dy * dy);
                if (d > r) continue;
                bool notch = MathF.Abs(dx) < 2 && dy < -r * 0.3f;
                texture.SetPixel(x, y, d > r - 1.5f || notch ? rim : fill);
            }
        return texture;
    }

    /// <summary>An arrow pointing right, to show mirroring.</summary>
    public static Texture2D Arrow(int size, Color fill)
    {
        var texture = new Texture2D(size, size, name: "arrow");
        int mid = size / 2;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                bool shaft = x < mid && Math.Abs(y - mid) <= size / 8;
                bool head = x >= mid && Math.Abs(y - mid) <= size - 1 - x;
                if (shaft || head) texture.SetPixel(x, y, fill);
            }
        return texture;
    }
}
