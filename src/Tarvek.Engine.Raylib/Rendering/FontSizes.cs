namespace Tarvek.Engine.Raylib;

/// <summary>
/// Raylib's built-in font is drawn from 10-pixel glyphs; whole multiples of that size keep every glyph pixel on
/// whole screen pixels, so every requested size is snapped to the nearest multiple.
/// </summary>
internal static class FontSizes
{
    public const int BaseSize = 10;

    public static int Snap(float requested)
    {
        int multiple = (int)MathF.Round(requested / BaseSize, MidpointRounding.AwayFromZero);
        return Math.Max(1, multiple) * BaseSize;
    }

    /// <summary>Gap between glyphs: one glyph pixel, as raylib's own DrawText uses.</summary>
    public static float Spacing(int snappedSize) => snappedSize / (float)BaseSize;

    /// <summary>Outline thickness: one design pixel for small text, growing with the glyph pixels of large text.</summary>
    public static int OutlineWidth(int snappedSize) => Math.Max(1, snappedSize / (2 * BaseSize));
}
