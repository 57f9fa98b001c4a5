namespace Tarvek.Engine;

/// <summary>Cuts one line to a width, ending it in "..."; the cut is found by halving, so a very long line costs a few measurements.</summary>
internal static class LabelEllipsis
{
    // Three full stops: the built-in font has no glyph for the single ellipsis character.
    public const string Mark = "...";

    public static string Fit(string line, float fontSize, float width)
    {
        if (TextMetrics.Measure(line, fontSize).X <= width) return line;
        // No glyph is narrower than a tenth of the font size, so more characters than this never fit.
        int low = 0, high = Math.Min(line.Length, (int)(width / (fontSize * 0.1f)) + 1);
        while (low < high)
        {
            int mid = (low + high + 1) / 2;
            if (TextMetrics.Measure(Cut(line, mid), fontSize).X <= width) low = mid;
            else high = mid - 1;
        }
        return Cut(line, low);
    }

    /// <summary>The first <paramref name="length"/> characters and the mark, never splitting a surrogate pair.</summary>
    private static string Cut(string line, int length)
    {
        if (length > 0 && char.IsHighSurrogate(line[length - 1])) length--;
        return string.Concat(line.AsSpan(0, length).TrimEnd(' '), Mark);
    }
}
