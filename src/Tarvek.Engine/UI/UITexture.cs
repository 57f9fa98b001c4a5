using System.Numerics;

namespace Tarvek.Engine;

public enum FillDirection
{
    /// <summary>Fills from the left edge (from the right when inverted).</summary>
    Horizontal,
    /// <summary>Fills from the bottom edge (from the top when inverted).</summary>
    Vertical,
    /// <summary>Sweeps clockwise from twelve o'clock (counter-clockwise when inverted).</summary>
    Radial360,
}

/// <summary>
/// An image widget: a sprite, a whole texture, or a solid colour when it has neither. <see cref="FillAmount"/> below
/// 1 shows only part of it, as a bar or a radial sweep.
/// </summary>
public sealed class UITexture : Widget
{
    private float fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    /// <summary>Drawn whole when no sprite is set.</summary>
    public Texture2D? Texture { get; set; }

    public FillDirection FillDirection { get; set; } = FillDirection.Horizontal;

    public bool FillInvert { get; set; }

    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }

    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>
    /// Without a set size, a sprite draws at its own size in local units, exactly as a sprite renderer would, so art
    /// made for design pixels under a root scaled 0.01 looks the same in both; a bare texture draws one local unit per pixel.
    /// </summary>
    public override Vector2 DrawnSize
    {
        get
        {
            if (Size != Vector2.Zero) return Size;
            if (Sprite != null) return Sprite.WorldSize;
            if (Texture != null) return new Vector2(Texture.Width, Texture.Height);
            return Vector2.Zero;
        }
    }

    private Texture2D? SourceTexture => Sprite?.Texture ?? Texture;

    private RectF SourceRect => Sprite?.Rect ?? (Texture != null ? new RectF(0, 0, Texture.Width, Texture.Height) : default);

    internal override void Paint(in PaintContext ctx)
    {
        if (fillAmount <= 0f) return;
        var color = Color * StateTint * ctx.Tint;
        var rect = LocalRect;
        float x0 = rect.X, y0 = rect.Y, x1 = rect.XMax, y1 = rect.YMax;
        var source = SourceRect;
        if (FlipX)
        {
            source.X += source.Width;
            source.Width = -source.Width;
        }
        if (FlipY)
        {
            source.Y += source.Height;
            source.Height = -source.Height;
        }
        if (fillAmount >= 1f)
        {
            ScreenGeometry.Rect(ctx, x0, y0, x1, y1, SourceTexture, Normalise(source), color);
            return;
        }
        switch (FillDirection)
        {
            case FillDirection.Horizontal:
                PaintBar(ctx, x0, y0, x1, y1, source, color, horizontal: true);
                break;
            case FillDirection.Vertical:
                PaintBar(ctx, x0, y0, x1, y1, source, color, horizontal: false);
                break;
            default:
                PaintRadial(ctx, x0, y0, x1, y1, source, color);
                break;
        }
    }

    private void PaintBar(in PaintContext ctx, float x0, float y0, float x1, float y1, RectF source, Color color, bool horizontal)
    {
        float f = fillAmount;
        if (horizontal)
        {
            float w = (x1 - x0) * f;
            if (FillInvert)
            {
                x0 = x1 - w;
                source.X += source.Width * (1f - f);
            }
            else x1 = x0 + w;
            source.Width *= f;
        }
        else
        {
            float h = (y1 - y0) * f;
            // Texture rows run top to bottom while local y runs up, so the bottom of the image is the end of the source.
            if (FillInvert) y0 = y1 - h;
            else
            {
                y1 = y0 + h;
                source.Y += source.Height * (1f - f);
            }
            source.Height *= f;
        }
        ScreenGeometry.Rect(ctx, x0, y0, x1, y1, SourceTexture, Normalise(source), color);
    }

    private void PaintRadial(in PaintContext ctx, float x0, float y0, float x1, float y1, RectF source, Color color)
    {
        if (color.a <= 0f) return;
        Span<Vector2> outline = stackalloc Vector2[RadialFill.MaxPoints];
        int n = RadialFill.Outline(fillAmount, clockwise: !FillInvert, outline);
        if (n < 2) return;
        var texture = SourceTexture;
        var local = new RectF(x0, y0, x1 - x0, y1 - y0);
        var vertices = ctx.List.AddVertices((n - 1) * 3, out int first);
        var centre = Vertex(ctx, local, source, texture, new Vector2(0.5f, 0.5f));
        for (int i = 0; i < n - 1; i++)
        {
            vertices[i * 3] = centre;
            vertices[i * 3 + 1] = Vertex(ctx, local, source, texture, outline[i]);
            vertices[i * 3 + 2] = Vertex(ctx, local, source, texture, outline[i + 1]);
        }
        ctx.List.Add(new DrawCommand
        {
            Kind = DrawKind.Triangles,
            Texture = texture,
            Color = color,
            FirstVertex = first,
            VertexCount = (n - 1) * 3,
        });
    }

    /// <summary>A fan vertex at a point of the unit square laid over the widget's rectangle.</summary>
    private static DrawVertex Vertex(in PaintContext ctx, RectF local, RectF source, Texture2D? texture, Vector2 unit)
    {
        var position = new Vector2(local.X + local.Width * unit.X, local.Y + local.Height * unit.Y);
        var uv = Vector2.Zero;
        if (texture != null)
            uv = new Vector2((source.X + source.Width * unit.X) / texture.Width, (source.Y + source.Height * (1f - unit.Y)) / texture.Height);
        return new DrawVertex(ctx.ToScreen(position), uv);
    }

    /// <summary>Flipped regions are kept as (left/top, negative size) the way the draw list expects mirrored sources.</summary>
    private static RectF Normalise(RectF source)
    {
        if (source.Width < 0f) source.X += source.Width;
        if (source.Height < 0f) source.Y += source.Height;
        return source;
    }
}
