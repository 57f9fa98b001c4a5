using System.Numerics;
using static Raylib_cs.Raylib;

namespace Tarvek.Engine.Raylib;

/// <summary>Measures text with the font, size snapping and spacing the renderer draws it with.</summary>
internal sealed unsafe class RaylibTextMeasurer : ITextMeasurer
{
    private readonly Utf8Scratch scratch = new();

    public Vector2 Measure(string text, float fontSize)
    {
        if (string.IsNullOrEmpty(text)) return new Vector2(0, FontSizes.Snap(fontSize));
        int size = FontSizes.Snap(fontSize);
        return MeasureTextEx(GetFontDefault(), scratch.Encode(text), size, FontSizes.Spacing(size));
    }
}
