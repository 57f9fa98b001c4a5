using System.Numerics;
using Tarvek.Engine;

namespace Tarvek.Game.UI.Tutorial;

/// <summary>
/// Where a step's caption goes, in design pixels from the screen centre: above what the step shows (the lit control
/// with its arrow and hand) when there is room, else below it, else beside it, always whole on the 1280 × 720 screen
/// and never over what it shows.
/// </summary>
public static class StepLayout
{
    public const float Gap = 14f;
    public const float ScreenEdge = 8f;
    private const float HalfWidth = Camera.DesignWidth / 2f, HalfHeight = Camera.DesignHeight / 2f;

    /// <summary>The centre of a caption of <paramref name="size"/> that keeps clear of <paramref name="shown"/>.</summary>
    public static Vector2 CaptionCentre(RectF shown, Vector2 size)
    {
        float x = ClampX(shown.Center.X, size.X);
        float above = shown.YMax + Gap + size.Y / 2f;
        if (above + size.Y / 2f <= HalfHeight - ScreenEdge) return new Vector2(x, above);
        float below = shown.Y - Gap - size.Y / 2f;
        if (below - size.Y / 2f >= -HalfHeight + ScreenEdge) return new Vector2(x, below);
        float y = ClampY(shown.Center.Y, size.Y);
        float right = shown.XMax + Gap + size.X / 2f;
        if (right + size.X / 2f <= HalfWidth - ScreenEdge) return new Vector2(right, y);
        return new Vector2(shown.X - Gap - size.X / 2f, y);
    }

    /// <summary>The smallest rectangle holding both.</summary>
    public static RectF Union(RectF a, RectF b)
    {
        float x = MathF.Min(a.X, b.X), y = MathF.Min(a.Y, b.Y);
        return new RectF(x, y, MathF.Max(a.XMax, b.XMax) - x, MathF.Max(a.YMax, b.YMax) - y);
    }

    /// <summary>Whether the rectangle lies whole on the screen.</summary>
    public static bool IsOnScreen(RectF r) => r.X >= -HalfWidth && r.XMax <= HalfWidth && r.Y >= -HalfHeight && r.YMax <= HalfHeight;

    /// <summary>The part of the rectangle on the screen, kept <paramref name="inset"/> inside its edges.</summary>
    public static RectF ClampToScreen(RectF r, float inset)
    {
        float x0 = MathF.Max(r.X, -HalfWidth + inset), x1 = MathF.Min(r.XMax, HalfWidth - inset);
        float y0 = MathF.Max(r.Y, -HalfHeight + inset), y1 = MathF.Min(r.YMax, HalfHeight - inset);
        return new RectF(x0, y0, MathF.Max(0f, x1 - x0), MathF.Max(0f, y1 - y0));
    }

    /// <summary>Strict overlap: rectangles that only share an edge do not cover each other.</summary>
    public static bool Covers(RectF a, RectF b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    /// <summary>How much of the listed rectangles <paramref name="r"/> covers, in square design pixels.</summary>
    public static float CoveredArea(RectF r, IReadOnlyList<RectF> others)
    {
        float area = 0f;
        for (int i = 0; i < others.Count; i++)
        {
            var o = others[i];
            float w = MathF.Min(r.XMax, o.XMax) - MathF.Max(r.X, o.X), h = MathF.Min(r.YMax, o.YMax) - MathF.Max(r.Y, o.Y);
            if (w > 0f && h > 0f) area += w * h;
        }
        return area;
    }

    public static RectF Around(Vector2 centre, Vector2 size) => new(centre.X - size.X / 2f, centre.Y - size.Y / 2f, size.X, size.Y);

    /// <summary>The rectangle an object covers on the screen, in design pixels: its touch area, else its widget, else a small square.</summary>
    public static RectF OnScreen(GameObject target)
    {
        var collider = target.GetComponent<Collider2D>();
        if (collider != null)
        {
            var b = collider.Bounds;
            return new RectF(b.X * DesignPerWorld, b.Y * DesignPerWorld, b.Width * DesignPerWorld, b.Height * DesignPerWorld);
        }
        var widget = target.GetComponent<Widget>();
        if (widget != null) return OnScreen(widget);
        var p = target.Transform.Position;
        return Around(new Vector2(p.X, p.Y) * DesignPerWorld, new Vector2(80f, 80f));
    }

    /// <summary>The rectangle a widget covers on the screen, in design pixels.</summary>
    public static RectF OnScreen(Widget widget)
    {
        var local = widget.LocalRect;
        var toWorld = widget.Transform.LocalToWorld;
        var min = Vector2.Transform(new Vector2(local.X, local.Y), toWorld) * DesignPerWorld;
        var max = Vector2.Transform(new Vector2(local.XMax, local.YMax), toWorld) * DesignPerWorld;
        return new RectF(MathF.Min(min.X, max.X), MathF.Min(min.Y, max.Y), MathF.Abs(max.X - min.X), MathF.Abs(max.Y - min.Y));
    }

    /// <summary>Design pixels in one world unit (every screen root is scaled 0.01 at the world origin).</summary>
    public const float DesignPerWorld = 100f;

    private static float ClampX(float x, float width) =>
        Math.Clamp(x, -HalfWidth + ScreenEdge + width / 2f, HalfWidth - ScreenEdge - width / 2f);

    private static float ClampY(float y, float height) =>
        Math.Clamp(y, -HalfHeight + ScreenEdge + height / 2f, HalfHeight - ScreenEdge - height / 2f);
}
