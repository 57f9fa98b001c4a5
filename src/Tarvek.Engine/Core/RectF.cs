/*
 * Holds a float rectangle whose far edges are computed from its corner and size, with point and
 * overlap tests and an intersection.
 */
namespace Tarvek.Engine;

/// <summary>An axis-aligned rectangle: position of its minimum corner and its size.</summary>
public struct RectF : IEquatable<RectF>
{
    public float X, Y, Width, Height;

    public RectF(float x, float y, float width, float height)
    {
        X = x; Y = y; Width = width; Height = height;
    }

    public readonly float XMax => X + Width;
    public readonly float YMax => Y + Height;
    public readonly System.Numerics.Vector2 Center => new(X + Width * 0.5f, Y + Height * 0.5f);

    public readonly bool Contains(System.Numerics.Vector2 p) => p.X >= X && p.X <= XMax && p.Y >= Y && p.Y <= YMax;

    /// <summary>
    /// Edges belong to both rectangles, so two that merely touch overlap here, while Intersect
    /// gives zero size for them.
    /// </summary>
    public readonly bool Overlaps(RectF o) => X <= o.XMax && o.X <= XMax && Y <= o.YMax && o.Y <= YMax;

    /// <summary>The overlap of two rectangles; empty (zero size) when they do not meet.</summary>
    public static RectF Intersect(RectF a, RectF b)
    {
        float x0 = MathF.Max(a.X, b.X), y0 = MathF.Max(a.Y, b.Y);
        float x1 = MathF.Min(a.XMax, b.XMax), y1 = MathF.Min(a.YMax, b.YMax);
        // For (0, 0, 4x4) and (3, 1, 5x2) the far edges are min(4, 8) = 4 and min(4, 3) = 3,
        // giving (3, 1, 1x2).
        return x1 <= x0 || y1 <= y0 ? new RectF(x0, y0, 0, 0) : new RectF(x0, y0, x1 - x0, y1 - y0);
    }

    public readonly bool Equals(RectF o) => X == o.X && Y == o.Y && Width == o.Width && Height == o.Height;
    public override readonly bool Equals(object? obj) => obj is RectF r && Equals(r);
    public override readonly int GetHashCode() => HashCode.Combine(X, Y, Width, Height);
    public override readonly string ToString() => $"({X}, {Y}, {Width}x{Height})";
}
