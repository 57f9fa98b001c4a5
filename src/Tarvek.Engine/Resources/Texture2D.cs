namespace Tarvek.Engine;

/// <summary>
/// An image in memory (RGBA, 8 bits per channel, row 0 at the top). The backend uploads it on first draw
/// and again whenever <see cref="Version"/> changes.
/// </summary>
public sealed class Texture2D
{
    public Texture2D(int width, int height, byte[]? rgba = null, string name = "")
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "Texture size must be positive.");
        Width = width;
        Height = height;
        Pixels = rgba ?? new byte[width * height * 4];
        if (Pixels.Length != width * height * 4) throw new ArgumentException("Pixel buffer does not match the size.", nameof(rgba));
        Name = name;
    }

    public string Name { get; set; }
    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }
    /// <summary>Point filtering keeps pixel art crisp; turn off for smooth images such as photos.</summary>
    public bool PointFilter { get; set; } = true;
    public int Version { get; private set; }
    /// <summary>The backend's GPU object for this texture.</summary>
    public object? NativeHandle { get; set; }
    public int NativeVersion { get; set; } = -1;

    public void SetPixel(int x, int y, Color c)
    {
        int i = (y * Width + x) * 4;
        Pixels[i] = c.R8; Pixels[i + 1] = c.G8; Pixels[i + 2] = c.B8; Pixels[i + 3] = c.A8;
    }

    public Color GetPixel(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return Color.FromBytes(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    /// <summary>Call after changing <see cref="Pixels"/> so the backend uploads again.</summary>
    public void MarkChanged() => Version++;
}
