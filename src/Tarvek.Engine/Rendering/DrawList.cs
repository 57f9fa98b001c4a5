using System.Numerics;

namespace Tarvek.Engine;

public enum DrawKind
{
    /// <summary>A textured (or, without a texture, solid) rectangle, rotated about its origin.</summary>
    Quad,
    /// <summary>A line of text.</summary>
    Text,
    /// <summary>Textured triangles from <see cref="DrawList.Vertices"/> (radial fills and other shapes).</summary>
    Triangles,
    /// <summary>Start clipping to <see cref="DrawCommand.Clip"/>; nests by intersection.</summary>
    ClipBegin,
    ClipEnd,
}

/// <summary>
/// One drawing instruction in design-screen pixels (1280 × 720, origin top left, y down). The engine builds the
/// list each frame in draw order; the backend only executes it.
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public Texture2D? Texture;
    /// <summary>Region of the texture in texture pixels; a negative width or height mirrors it.</summary>
    public RectF Source;
    /// <summary>Screen position of the origin point.</summary>
    public Vector2 Position;
    /// <summary>Size on screen in design pixels.</summary>
    public Vector2 Size;
    /// <summary>The point of the rectangle (from its top left, in design pixels) that sits at Position and that it rotates about.</summary>
    public Vector2 Origin;
    /// <summary>Clockwise on screen, in degrees.</summary>
    public float Rotation;
    public Color Color;
    public string? Text;
    /// <summary>Font size in design pixels; the backend snaps to crisp sizes.</summary>
    public float FontSize;
    /// <summary>Colour of a one-pixel outline behind text, when its alpha is above 0.</summary>
    public Color OutlineColor;
    public RectF Clip;
    public int FirstVertex, VertexCount;
}

/// <summary>A textured vertex of a triangle list: design-screen position and texture coordinate (0..1).</summary>
public struct DrawVertex
{
    public Vector2 Position;
    public Vector2 UV;

    public DrawVertex(Vector2 position, Vector2 uv) { Position = position; UV = uv; }
}

/// <summary>The frame's drawing instructions, reused from frame to frame without allocating.</summary>
public sealed class DrawList
{
    private DrawCommand[] commands = new DrawCommand[1024];
    private DrawVertex[] vertices = new DrawVertex[1024];

    public int Count { get; private set; }
    public int VertexCount { get; private set; }
    public ReadOnlySpan<DrawCommand> Commands => commands.AsSpan(0, Count);
    public ReadOnlySpan<DrawVertex> Vertices => vertices.AsSpan(0, VertexCount);
    /// <summary>Colour the backend clears the design area to before drawing.</summary>
    public Color Background { get; set; } = Color.Black;

    public void Clear()
    {
        // Drop texture and text references so the previous frame does not keep them alive.
        Array.Clear(commands, 0, Count);
        Count = 0;
        VertexCount = 0;
    }

    public void Add(in DrawCommand command) => Append() = command;

    /// <summary>A new command at the end of the list, cleared, to be filled in where it lies rather than copied in.</summary>
    internal ref DrawCommand Append()
    {
        if (Count == commands.Length) Array.Resize(ref commands, commands.Length * 2);
        return ref commands[Count++];
    }

    /// <summary>Reserves vertices for a triangle command and returns where they start.</summary>
    public Span<DrawVertex> AddVertices(int count, out int first)
    {
        while (VertexCount + count > vertices.Length) Array.Resize(ref vertices, vertices.Length * 2);
        first = VertexCount;
        VertexCount += count;
        return vertices.AsSpan(first, count);
    }
}

/// <summary>Measures text the way the backend will draw it, so widgets can align and wrap.</summary>
public interface ITextMeasurer
{
    Vector2 Measure(string text, float fontSize);
}

public static class TextMetrics
{
    /// <summary>Set by the desktop backend; the default approximates its font for headless runs.</summary>
    public static ITextMeasurer Measurer { get; set; } = new ApproximateTextMeasurer();

    public static Vector2 Measure(string text, float fontSize) => Measurer.Measure(text, fontSize);
}

/// <summary>Fixed-advance estimate of the backend's pixel font: 6 of 10 pixels per glyph plus spacing.</summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public Vector2 Measure(string text, float fontSize)
    {
        int lines = 1, longest = 0, current = 0;
        foreach (var ch in text)
        {
            if (ch == '\n') { lines++; longest = Math.Max(longest, current); current = 0; }
            else current++;
        }
        longest = Math.Max(longest, current);
        float advance = fontSize * 0.6f + fontSize / 10f;
        return new Vector2(longest * advance, lines * fontSize);
    }
}
