using System.Numerics;

namespace Tarvek.Engine;

public enum TextAlignment
{
    Left,
    Center,
    Right,
}

public enum LabelOverflow
{
    /// <summary>Lines are as long as their text.</summary>
    Free,
    /// <summary>Words wrap onto new lines at <see cref="Label.WrapWidth"/>.</summary>
    Wrap,
    /// <summary>The font shrinks until the longest line fits <see cref="Label.WrapWidth"/>.</summary>
    Shrink,
    /// <summary>A line longer than <see cref="Label.WrapWidth"/> is cut to fit and ends in "...".</summary>
    Ellipsis,
}

/// <summary>
/// A text widget. The text block (its lines, each aligned within the block) is placed by the pivot; the layout is
/// measured again only when the text or its settings change, so labels updated every frame with the same text cost
/// nothing.
/// </summary>
public sealed class Label : Widget
{
    private readonly LabelLayout layout = new();
    private string text = "";
    private float fontSize = 20f;
    private float wrapWidth;
    private LabelOverflow overflow;

    public string Text
    {
        get => text;
        set
        {
            value ??= "";
            if (string.Equals(text, value, StringComparison.Ordinal)) return;
            text = value;
            layout.Invalidate();
        }
    }

    /// <summary>Font size in local units (design pixels under a UI root).</summary>
    public float FontSize
    {
        get => fontSize;
        set { if (fontSize != value) { fontSize = value; layout.Invalidate(); } }
    }

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    public LabelOverflow Overflow
    {
        get => overflow;
        set { if (overflow != value) { overflow = value; layout.Invalidate(); } }
    }

    /// <summary>Width used by <see cref="LabelOverflow.Wrap"/>, <see cref="LabelOverflow.Shrink"/> and <see cref="LabelOverflow.Ellipsis"/>; 0 turns them off.</summary>
    public float WrapWidth
    {
        get => wrapWidth;
        set { if (wrapWidth != value) { wrapWidth = value; layout.Invalidate(); } }
    }

    /// <summary>Line advance as a multiple of the font size.</summary>
    public float LineSpacing { get; set; } = 1.2f;

    /// <summary>A one-pixel outline around the glyphs when its alpha is above 0 (for text over busy art).</summary>
    public Color OutlineColor { get; set; } = Color.Clear;

    /// <summary>A drop shadow behind the text when its alpha is above 0.</summary>
    public Color ShadowColor { get; set; } = Color.Clear;

    /// <summary>Offset of the drop shadow in local units, x right, y up.</summary>
    public Vector2 ShadowOffset { get; set; } = new(2f, -2f);

    /// <summary>Size of the text block in local units.</summary>
    public override Vector2 DrawnSize => Layout().BlockSize(LineSpacing);

    public int LineCount => Layout().Count;

    public string GetLine(int index) => Layout().Line(index);

    /// <summary>The font size the text is drawn at after shrinking to fit.</summary>
    public float EffectiveFontSize => Layout().FontSize;

    private LabelLayout Layout()
    {
        layout.Update(text, fontSize, overflow, wrapWidth);
        return layout;
    }

    internal override void Paint(in PaintContext ctx)
    {
        var lines = Layout();
        if (lines.Count == 0) return;
        var color = Color * StateTint * ctx.Tint;
        if (color.a <= 0f) return;
        float scale = ctx.ScreenScaleY;
        float screenFont = lines.FontSize * scale;
        if (screenFont < 0.5f) return;
        var rect = LocalRect;
        float advance = lines.FontSize * LineSpacing;
        var right = ctx.ToScreen(new Vector2(1f, 0f)) - ctx.ToScreen(Vector2.Zero);
        float rotation = MathF.Atan2(right.Y, right.X) * (180f / MathF.PI);
        var outline = OutlineColor * new Color(1f, 1f, 1f, color.a);
        var shadow = ShadowColor * new Color(1f, 1f, 1f, color.a);
        for (int i = 0; i < lines.Count; i++)
        {
            float width = lines.Width(i);
            float x = Alignment switch
            {
                TextAlignment.Left => rect.X,
                TextAlignment.Right => rect.XMax - width,
                _ => rect.X + (rect.Width - width) * 0.5f,
            };
            var topLeft = new Vector2(x, rect.YMax - i * advance);
            var size = new Vector2(width, lines.FontSize) * scale;
            if (shadow.a > 0f)
                AddText(ctx, lines.Line(i), ctx.ToScreen(topLeft + ShadowOffset), size, rotation, screenFont, shadow, Color.Clear);
            AddText(ctx, lines.Line(i), ctx.ToScreen(topLeft), size, rotation, screenFont, color, outline);
        }
    }

    private static void AddText(in PaintContext ctx, string line, Vector2 position, Vector2 size, float rotation, float fontSize,
        Color color, Color outline)
    {
        bool offScreen = position.X > Camera.DesignWidth || position.X + size.X < 0f || position.Y > Camera.DesignHeight
                         || position.Y + size.Y < 0f;
        if (offScreen && rotation == 0f) return;
        ctx.List.Add(new DrawCommand
        {
            Kind = DrawKind.Text,
            Text = line,
            Position = position,
            Size = size,
            Rotation = rotation,
            FontSize = fontSize,
            Color = color,
            OutlineColor = outline,
        });
    }
}
