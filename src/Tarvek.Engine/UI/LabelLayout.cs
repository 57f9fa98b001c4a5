/*
 * Splits a label's text at newlines, then wraps, cuts or shrinks the result to a width, keeping a
 * measured width beside each line. Update does this once and then ignores its arguments until
 * Invalidate is called, so a change of text, size, overflow or width needs Invalidate first. The
 * other members read what the last rebuild left.
 */
using System.Numerics;

namespace Tarvek.Engine;

/// <summary>The lines of a label and their measured widths, rebuilt only when something that shapes them changes.</summary>
internal sealed class LabelLayout
{
    // Room for a line from the start: a label made during a battle allocates with itself, not at its first drawing.
    private readonly List<string> lines = new(1);
    /// <summary>
    /// Runs parallel to lines: entry i measures line i at FontSize, so both lists must grow and
    /// clear together.
    /// </summary>
    private readonly List<float> widths = new(1);
    private bool valid;

    public int Count => lines.Count;
    public float FontSize { get; private set; }
    public string Line(int index) => lines[index];
    public float Width(int index) => widths[index];

    public void Invalidate() => valid = false;

    public Vector2 BlockSize(float lineSpacing)
    {
        float widest = 0f;
        for (int i = 0; i < widths.Count; i++) widest = MathF.Max(widest, widths[i]);
        // The first line takes the bare font size and each later one adds the spacing: three lines
        // at size 20 and spacing 1.2 give 20 + 2 * 24 = 68.
        float height = lines.Count == 0 ? 0f : FontSize + (lines.Count - 1) * FontSize * lineSpacing;
        return new Vector2(widest, height);
    }

    public void Update(string text, float fontSize, LabelOverflow overflow, float wrapWidth)
    {
        if (valid) return;
        valid = true;
        lines.Clear();
        widths.Clear();
        FontSize = fontSize;
        if (text.Length == 0) return;

        bool wrap = overflow == LabelOverflow.Wrap && wrapWidth > 0f;
        int start = 0;
        // Using <= keeps the empty line after a trailing newline: "a\n" gives "a" and "".
        while (start <= text.Length)
        {
            int end = text.IndexOf('\n', start);
            if (end < 0) end = text.Length;
            var paragraph = start == 0 && end == text.Length ? text : text.Substring(start, end - start);
            if (wrap) AddWrapped(paragraph, fontSize, wrapWidth);
            else if (overflow == LabelOverflow.Ellipsis && wrapWidth > 0f) AddLine(LabelEllipsis.Fit(paragraph, fontSize, wrapWidth), fontSize);
            else AddLine(paragraph, fontSize);
            start = end + 1;
        }

        if (overflow == LabelOverflow.Shrink && wrapWidth > 0f)
        {
            float widest = 0f;
            for (int i = 0; i < widths.Count; i++) widest = MathF.Max(widest, widths[i]);
            if (widest > wrapWidth)
            {
                // One factor serves the whole label: a widest line of 200 in a width of 150 turns
                // size 20 into 15.
                float factor = wrapWidth / widest;
                FontSize = fontSize * factor;
                for (int i = 0; i < widths.Count; i++) widths[i] = TextMetrics.Measure(lines[i], FontSize).X;
            }
        }
    }

    private void AddLine(string line, float fontSize)
    {
        lines.Add(line);
        widths.Add(line.Length == 0 ? 0f : TextMetrics.Measure(line, fontSize).X);
    }

    /// <summary>Greedy word wrap; a single word longer than the width gets a line of its own.</summary>
    private void AddWrapped(string paragraph, float fontSize, float wrapWidth)
    {
        if (TextMetrics.Measure(paragraph, fontSize).X <= wrapWidth)
        {
            AddLine(paragraph, fontSize);
            return;
        }
        var words = paragraph.Split(' ');
        string current = "";
        foreach (var word in words)
        {
            var candidate = current.Length == 0 ? word : current + " " + word;
            // The length check lets an overlong first word through instead of emitting an empty
            // line before it.
            if (current.Length > 0 && TextMetrics.Measure(candidate, fontSize).X > wrapWidth)
            {
                AddLine(current, fontSize);
                current = word;
            }
            else current = candidate;
        }
        // The loop adds a line only on overflow, so the last one is still pending here.
        AddLine(current, fontSize);
    }
}
