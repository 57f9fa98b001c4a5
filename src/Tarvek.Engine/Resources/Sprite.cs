using System.Numerics;

namespace Tarvek.Engine;

/// <summary>A region of a texture with a pivot, drawn at a given number of texture pixels per world unit.</summary>
public sealed class Sprite
{
    public Sprite(Texture2D texture, RectF rect, Vector2 pivot, float pixelsPerUnit, string name)
    {
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
        Name = name;
    }

    /// <summary>The whole texture, pivot at the centre.</summary>
    public static Sprite FromTexture(Texture2D texture, float pixelsPerUnit = 100f, string? name = null, Vector2? pivot = null) =>
        new(texture, new RectF(0, 0, texture.Width, texture.Height), pivot ?? new Vector2(0.5f, 0.5f), pixelsPerUnit,
            name ?? texture.Name);

    /// <summary>
    /// A picture that stands in for <paramref name="replaced"/>: the whole <paramref name="texture"/>, drawn in the
    /// replaced picture's frame (its world size and pivot) whatever its own pixel size or shape.
    /// </summary>
    public static Sprite InFrameOf(Texture2D texture, Sprite replaced)
    {
        var frame = replaced.WorldSize;
        float pixelsPerUnit = frame.X > 0f ? texture.Width / frame.X : replaced.PixelsPerUnit;
        return new Sprite(texture, new RectF(0, 0, texture.Width, texture.Height), replaced.Pivot, pixelsPerUnit, texture.Name)
        {
            frameSize = frame,
        };
    }

    private Vector2? frameSize;

    public Texture2D Texture { get; }
    /// <summary>Region in texture pixels, origin at the top left.</summary>
    public RectF Rect { get; }
    /// <summary>Normalised pivot: (0, 0) is the bottom left of the region, (0.5, 0.5) its centre.</summary>
    public Vector2 Pivot { get; }
    public float PixelsPerUnit { get; }
    /// <summary>The asset name: the last segment of its resource path.</summary>
    public string Name { get; }
    /// <summary>Size in world units.</summary>
    public Vector2 WorldSize => frameSize ?? new(Rect.Width / PixelsPerUnit, Rect.Height / PixelsPerUnit);

    public override string ToString() => $"Sprite '{Name}'";
}
