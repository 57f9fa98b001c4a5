using Tarvek.Engine;

namespace Tarvek.Game.Content.Art.Drawing;

/// <summary>
/// A small picture of palette indices (0 is transparent, row 0 at the top) with the handful of drawing
/// operations the generators need: shapes, two-tone shading, an outline pass, mirroring, rotation, scaling and silhouettes.
/// Writes outside the picture are ignored so parts may hang over its edge.
/// </summary>
public sealed class PixelCanvas
{
    private readonly byte[] pixels;

    public PixelCanvas(int width, int height)
    {
        Width = width;
        Height = height;
        pixels = new byte[width * height];
    }

    public int Width { get; }
    public int Height { get; }

    public byte this[int x, int y]
    {
        get => x < 0 || y < 0 || x >= Width || y >= Height ? Palette.Clear : pixels[y * Width + x];
        set
        {
            if (x >= 0 && y >= 0 && x < Width && y < Height) pixels[y * Width + x] = value;
        }
    }

    public bool IsSet(int x, int y) => this[x, y] != Palette.Clear;

    public void Rect(int x, int y, int w, int h, byte c)
    {
        for (int j = y; j < y + h; j++)
            for (int i = x; i < x + w; i++) this[i, j] = c;
    }

    /// <summary>A box lit from the top left: light top row and left column, dark bottom row and right column.</summary>
    public void ShadedRect(int x, int y, int w, int h, Ramp r)
    {
        Rect(x, y, w, h, r.Mid);
        if (w > 2 && h > 2)
        {
            Rect(x, y, w, 1, r.Light);
            Rect(x, y, 1, h, r.Light);
        }
        Rect(x, y + h - 1, w, 1, r.Dark);
        if (w > 1) Rect(x + w - 1, y, 1, h, r.Dark);
    }

    public void Ellipse(float cx, float cy, float rx, float ry, byte c)
    {
        for (int j = (int)MathF.Floor(cy - ry); j <= (int)MathF.Ceiling(cy + ry); j++)
            for (int i = (int)MathF.Floor(cx - rx); i <= (int)MathF.Ceiling(cx + rx); i++)
                if (InEllipse(i, j, cx, cy, rx, ry)) this[i, j] = c;
    }

    /// <summary>
    /// An ellipse lit from the top left: the middle tone, a dark rim where it turns away from the light at the
    /// bottom right, and a small light spot near the top left.
    /// </summary>
    public void ShadedEllipse(float cx, float cy, float rx, float ry, Ramp r)
    {
        for (int j = (int)MathF.Floor(cy - ry); j <= (int)MathF.Ceiling(cy + ry); j++)
            for (int i = (int)MathF.Floor(cx - rx); i <= (int)MathF.Ceiling(cx + rx); i++)
            {
                if (!InEllipse(i, j, cx, cy, rx, ry)) continue;
                byte c = r.Mid;
                if (!InEllipse(i, j, cx - rx * 0.18f, cy - ry * 0.18f, rx * 0.9f, ry * 0.9f)) c = r.Dark;
                else if (InEllipse(i, j, cx - rx * 0.35f, cy - ry * 0.35f, rx * 0.38f, ry * 0.38f)) c = r.Light;
                this[i, j] = c;
            }
    }

    /// <summary>A straight stroke, <paramref name="thickness"/> pixels across.</summary>
    public void Line(int x0, int y0, int x1, int y1, byte c, int thickness = 1)
    {
        int dx = Math.Abs(x1 - x0), dy = -Math.Abs(y1 - y0);
        int sx = x0 < x1 ? 1 : -1, sy = y0 < y1 ? 1 : -1, err = dx + dy;
        int lo = -(thickness - 1) / 2, hi = thickness / 2;
        while (true)
        {
            for (int a = lo; a <= hi; a++)
                for (int b = lo; b <= hi; b++) this[x0 + a, y0 + b] = c;
            if (x0 == x1 && y0 == y1) break;
            int e2 = 2 * err;
            if (e2 >= dy) { err += dy; x0 += sx; }
            if (e2 <= dx) { err += dx; y0 += sy; }
        }
    }

    public void Triangle(int ax, int ay, int bx, int by, int cx, int cy, byte c)
    {
        int minX = Math.Min(ax, Math.Min(bx, cx)), maxX = Math.Max(ax, Math.Max(bx, cx));
        int minY = Math.Min(ay, Math.Min(by, cy)), maxY = Math.Max(ay, Math.Max(by, cy));
        for (int y = minY; y <= maxY; y++)
            for (int x = minX; x <= maxX; x++)
            {
                float px = x + 0.5f, py = y + 0.5f;
                float d1 = Edge(px, py, ax, ay, bx, by), d2 = Edge(px, py, bx, by, cx, cy), d3 = Edge(px, py, cx, cy, ax, ay);
                bool neg = d1 < 0 || d2 < 0 || d3 < 0, pos = d1 > 0 || d2 > 0 || d3 > 0;
                if (!(neg && pos)) this[x, y] = c;
            }
    }

    /// <summary>Part of a ring <paramref name="thickness"/> pixels wide, between two angles in degrees (counter-clockwise from the right).</summary>
    public void Arc(float cx, float cy, float radius, float thickness, float fromDeg, float toDeg, byte c)
    {
        int reach = (int)MathF.Ceiling(radius + 1);
        for (int j = (int)cy - reach; j <= (int)cy + reach; j++)
            for (int i = (int)cx - reach; i <= (int)cx + reach; i++)
            {
                float dx = i + 0.5f - cx, dy = cy - (j + 0.5f);
                float d = MathF.Sqrt(dx * dx + dy * dy);
                if (d > radius || d < radius - thickness) continue;
                float angle = MathF.Atan2(dy, dx) * 180f / MathF.PI;
                if (angle >= fromDeg && angle <= toDeg) this[i, j] = c;
            }
    }

    /// <summary>Rings every shape with <paramref name="c"/>: each empty pixel that touches a painted one side-on is filled.</summary>
    public void Outline(byte c)
    {
        var marks = new List<int>();
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                if (IsSet(x, y)) continue;
                if (IsPainted(x - 1, y, c) || IsPainted(x + 1, y, c) || IsPainted(x, y - 1, c) || IsPainted(x, y + 1, c))
                    marks.Add(y * Width + x);
            }
        foreach (var i in marks) pixels[i] = c;
    }

    /// <summary>Replaces every painted pixel with one colour (silhouettes of locked cards, flashes).</summary>
    public void Silhouette(byte c)
    {
        for (int i = 0; i < pixels.Length; i++)
            if (pixels[i] != Palette.Clear) pixels[i] = c;
    }

    /// <summary>Paints <paramref name="source"/> over this picture with its top left at (x, y), skipping transparent pixels.</summary>
    public void Blit(PixelCanvas source, int x, int y, bool mirrorX = false)
    {
        for (int j = 0; j < source.Height; j++)
            for (int i = 0; i < source.Width; i++)
            {
                byte c = source[mirrorX ? source.Width - 1 - i : i, j];
                if (c != Palette.Clear) this[x + i, y + j] = c;
            }
    }

    /// <summary>The picture enlarged by a whole factor, each pixel becoming a block.</summary>
    public PixelCanvas Scaled(int factor)
    {
        var result = new PixelCanvas(Width * factor, Height * factor);
        for (int y = 0; y < result.Height; y++)
            for (int x = 0; x < result.Width; x++) result[x, y] = this[x / factor, y / factor];
        return result;
    }

    /// <summary>A rounded box: the corners cut by <paramref name="corner"/> pixels, lit like <see cref="ShadedRect"/>.</summary>
    public void RoundedBox(int x, int y, int w, int h, int corner, Ramp r)
    {
        for (int j = 0; j < h; j++)
        {
            int inset = Math.Max(0, corner - Math.Min(j, h - 1 - j));
            byte tone = j == 0 || (inset == 0 && j == 1) ? r.Light : j >= h - 2 ? r.Dark : r.Mid;
            Rect(x + inset, y + j, w - 2 * inset, 1, tone);
        }
    }

    /// <summary>A copy of the rectangle (x, y, w, h) of this picture.</summary>
    public PixelCanvas Cropped(int x, int y, int w, int h)
    {
        var result = new PixelCanvas(w, h);
        for (int j = 0; j < h; j++)
            for (int i = 0; i < w; i++) result[i, j] = this[x + i, y + j];
        return result;
    }

    public PixelCanvas MirroredX()
    {
        var result = new PixelCanvas(Width, Height);
        result.Blit(this, 0, 0, mirrorX: true);
        return result;
    }

    /// <summary>
    /// The picture turned by <paramref name="degrees"/> (counter-clockwise on screen) about a pivot, sampled by
    /// nearest neighbour so no new colours appear.
    /// </summary>
    public PixelCanvas Rotated(float degrees, float pivotX, float pivotY)
    {
        var result = new PixelCanvas(Width, Height);
        float rad = degrees * MathF.PI / 180f, cos = MathF.Cos(rad), sin = MathF.Sin(rad);
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                float dx = x + 0.5f - pivotX, dy = y + 0.5f - pivotY;
                // Inverse turn: screen y points down, so a counter-clockwise turn on screen is clockwise in these axes.
                float sx = cos * dx - sin * dy + pivotX, sy = sin * dx + cos * dy + pivotY;
                result[x, y] = this[(int)MathF.Floor(sx), (int)MathF.Floor(sy)];
            }
        return result;
    }

    public Texture2D ToTexture(string name)
    {
        var rgba = new byte[pixels.Length * 4];
        for (int i = 0; i < pixels.Length; i++)
        {
            var (r, g, b, a) = Palette.Rgba(pixels[i]);
            rgba[i * 4] = r; rgba[i * 4 + 1] = g; rgba[i * 4 + 2] = b; rgba[i * 4 + 3] = a;
        }
        return new Texture2D(Width, Height, rgba, name);
    }

    private bool IsPainted(int x, int y, byte outline) => IsSet(x, y) && this[x, y] != outline;

    private static bool InEllipse(int i, int j, float cx, float cy, float rx, float ry)
    {
        float nx = (i + 0.5f - cx) / Math.Max(rx, 0.5f), ny = (j + 0.5f - cy) / Math.Max(ry, 0.5f);
        return nx * nx + ny * ny <= 1f;
    }

    private static float Edge(float px, float py, int ax, int ay, int bx, int by) => (px - bx) * (ay - by) - (ax - bx) * (py - by);
}
