using System.Numerics;

namespace Tarvek.Engine;

/// <summary>Turns rectangles in an object's local space (y up) into screen commands of the draw list.</summary>
internal static class ScreenGeometry
{
    /// <summary>
    /// Emits the local rectangle [x0, x1] × [y0, y1] through the context's matrix and camera, showing the source
    /// region of the texture (or a solid colour without one). Mirrored transforms mirror the image; rectangles
    /// wholly off screen or fully transparent are skipped.
    /// </summary>
    public static void Rect(in PaintContext ctx, float x0, float y0, float x1, float y1, Texture2D? texture, RectF source,
        Color color)
    {
        if (color.a <= 0f || x1 <= x0 || y1 <= y0) return;
        Quad(ctx.List, ctx.ToScreen(new Vector2(x0, y1)), ctx.ToScreen(new Vector2(x1, y1)), ctx.ToScreen(new Vector2(x0, y0)),
            texture, source, color);
    }

    /// <summary>Emits the screen parallelogram with these three corners, unless it is wholly off screen.</summary>
    public static void Quad(DrawList list, Vector2 topLeft, Vector2 topRight, Vector2 bottomLeft, Texture2D? texture, RectF source,
        Color color)
    {
        var across = topRight - topLeft;
        var down = bottomLeft - topLeft;
        if (IsOffScreen(topLeft, across, down)) return;

        // A mirrored transform flips the winding; draw it as the horizontal mirror starting from the right corner.
        bool mirrored = across.X * down.Y - across.Y * down.X < 0f;
        if (mirrored)
        {
            topLeft = topRight;
            across = -across;
            source.Width = -source.Width;
        }
        ref var command = ref list.Append();
        command.Kind = DrawKind.Quad;
        command.Texture = texture;
        command.Source = source;
        command.Position = topLeft;
        command.Size = new Vector2(across.Length(), down.Length());
        // Most sprites stand upright: their angle is a zero (of across.Y's sign, as the arc tangent gives it).
        command.Rotation = across.Y == 0f && across.X > 0f ? across.Y : MathF.Atan2(across.Y, across.X) * (180f / MathF.PI);
        command.Color = color;
    }

    private static bool IsOffScreen(Vector2 corner, Vector2 across, Vector2 down)
    {
        var far = corner + across + down;
        var b = corner + across;
        var c = corner + down;
        float minX = MathF.Min(MathF.Min(corner.X, far.X), MathF.Min(b.X, c.X));
        float maxX = MathF.Max(MathF.Max(corner.X, far.X), MathF.Max(b.X, c.X));
        float minY = MathF.Min(MathF.Min(corner.Y, far.Y), MathF.Min(b.Y, c.Y));
        float maxY = MathF.Max(MathF.Max(corner.Y, far.Y), MathF.Max(b.Y, c.Y));
        return maxX < 0f || minX > Camera.DesignWidth || maxY < 0f || minY > Camera.DesignHeight;
    }
}
