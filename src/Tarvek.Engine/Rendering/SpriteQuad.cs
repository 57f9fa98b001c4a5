using System.Numerics;

namespace Tarvek.Engine;

/// <summary>
/// A sprite renderer's picture placed in the world for one frame: three corners, the texture region and the tint.
/// It is worked out while the scene is read in hierarchy order, where the renderer, its transform and its sprite are
/// at hand, so drawing in sorting order later reads nothing but this.
/// </summary>
internal struct SpriteQuad
{
    public Texture2D Texture;
    public RectF Source;
    public Color Color;
    public Vector2 TopLeft, TopRight, BottomLeft;
    /// <summary>A sprite of no width or height draws nothing.</summary>
    public bool Empty;

    /// <summary>The sprite with its pivot at the object's origin at its world size; flips mirror it about the pivot.</summary>
    public static SpriteQuad Of(SpriteRenderer renderer, in Matrix4x4 world)
    {
        var sprite = renderer.Sprite!;
        var size = sprite.WorldSize;
        float x0 = -sprite.Pivot.X * size.X, x1 = x0 + size.X;
        float y0 = -sprite.Pivot.Y * size.Y, y1 = y0 + size.Y;
        var source = sprite.Rect;
        if (renderer.FlipX)
        {
            (x0, x1) = (-x1, -x0);
            source.Width = -source.Width;
        }
        if (renderer.FlipY)
        {
            (y0, y1) = (-y1, -y0);
            source.Height = -source.Height;
        }
        return new SpriteQuad
        {
            Texture = sprite.Texture,
            Source = source,
            Color = renderer.Color,
            TopLeft = Vector2.Transform(new Vector2(x0, y1), world),
            TopRight = Vector2.Transform(new Vector2(x1, y1), world),
            BottomLeft = Vector2.Transform(new Vector2(x0, y0), world),
            Empty = x1 <= x0 || y1 <= y0,
        };
    }
}
