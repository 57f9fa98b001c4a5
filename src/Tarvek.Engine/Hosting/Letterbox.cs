using System.Numerics;

namespace Tarvek.Engine;

/// <summary>
/// Fits the design screen into a window of any size, keeping its aspect ratio and centring it between bars,
/// and maps window pixels back to design pixels for the pointer.
/// </summary>
public readonly struct Letterbox
{
    public const float DesignWidth = 1280f;
    public const float DesignHeight = 720f;

    public Letterbox(float windowWidth, float windowHeight)
    {
        Scale = windowWidth <= 0 || windowHeight <= 0 ? 0f : MathF.Min(windowWidth / DesignWidth, windowHeight / DesignHeight);
        OffsetX = (windowWidth - DesignWidth * Scale) * 0.5f;
        OffsetY = (windowHeight - DesignHeight * Scale) * 0.5f;
    }

    /// <summary>Window pixels per design pixel; 0 while the window has no area (minimised).</summary>
    public float Scale { get; }
    public float OffsetX { get; }
    public float OffsetY { get; }

    /// <summary>Where the design screen lands in the window.</summary>
    public RectF Viewport => new(OffsetX, OffsetY, DesignWidth * Scale, DesignHeight * Scale);

    /// <summary>True when the scale is a whole number, so pixel art can be enlarged without uneven pixels.</summary>
    public bool IsWholeScale => Scale >= 1f && MathF.Abs(Scale - MathF.Round(Scale)) < 1e-4f;

    /// <summary>The design point under a window point; <paramref name="inside"/> is false over the bars.</summary>
    public Vector2 ToDesign(Vector2 window, out bool inside)
    {
        if (Scale <= 0f)
        {
            inside = false;
            return Vector2.Zero;
        }
        var design = new Vector2((window.X - OffsetX) / Scale, (window.Y - OffsetY) / Scale);
        inside = design.X >= 0 && design.X < DesignWidth && design.Y >= 0 && design.Y < DesignHeight;
        return design;
    }
}
