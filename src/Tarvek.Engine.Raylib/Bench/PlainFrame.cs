/*
 * Copies the drawable commands of a draw list into parallel arrays in draw order, so that Draw
 * only has to walk them and call raylib. Refill comes first: it sizes the storage through Reserve,
 * then AddQuad and AddText each fill the entry at count and advance it. Strings sit back to back
 * in one UTF-8 buffer and are found by byte offset. BenchWindow refills before it starts its
 * clock, which keeps the copying out of the measured time.
 */
using System.Numerics;
using System.Text;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Tarvek.Engine.Raylib;

/// <summary>
/// The yardstick of the benchmark: the rectangles and texts of one engine frame in flat arrays, in the frame's order,
/// drawn with one raylib call each (a text with an outline as the eight offset copies and the text, as any raylib
/// program draws one) and no scene, sorting or bookkeeping at all. Triangle lists and clips are left out.
/// </summary>
internal sealed unsafe class PlainFrame
{
    /// <summary>
    /// One index addresses all of these arrays, and the kind at that index decides which of them
    /// hold current data: a text fills only its entry in texts, so the quad arrays may keep values
    /// from an earlier frame there. Entries from count onwards are stale.
    /// </summary>
    private Raylib_cs.Texture2D[] gpu = Array.Empty<Raylib_cs.Texture2D>();
    private Kind[] kinds = Array.Empty<Kind>();
    private Rectangle[] source = Array.Empty<Rectangle>(), destination = Array.Empty<Rectangle>();
    private Vector2[] origin = Array.Empty<Vector2>();
    private float[] rotation = Array.Empty<float>();
    private Raylib_cs.Color[] tint = Array.Empty<Raylib_cs.Color>();
    private PlainText[] texts = Array.Empty<PlainText>();
    private byte[] utf8 = GC.AllocateArray<byte>(256, pinned: true);
    private char[] chars = new char[64];
    private int count;

    private enum Kind : byte { Sprite, Solid, Text }

    private struct PlainText
    {
        /// <summary>
        /// At is the byte offset of the string's first byte in utf8; DrawOneText turns it into a
        /// pointer.
        /// </summary>
        public int At, Size, OutlineWidth;
        public float Spacing, Rotation;
        public Vector2 Position, Origin;
        public Raylib_cs.Color Color, Outline;
        public bool Outlined;
    }

    /// <summary>Commands of the frame the plain loop does not draw.</summary>
    public int LeftOut { get; private set; }

    /// <summary>Takes over the frame's rectangles and texts; the arrays are kept and grow only for a bigger frame.</summary>
    public void Refill(DrawList list, TextureCache textures)
    {
        count = 0;
        LeftOut = 0;
        Reserve(list);
        int at = 0;
        foreach (ref readonly var c in list.Commands)
        {
            if (c.Kind == DrawKind.Quad) AddQuad(in c, textures);
            else if (c.Kind == DrawKind.Text) at = AddText(in c, at);
            else LeftOut++;
        }
    }

    /// <summary>
    /// Must run before the first entry is added, because growing replaces the arrays without
    /// copying their contents. Doubling keeps slowly growing frames from reallocating each time: a
    /// capacity of 100 and a list of 120 commands give 200.
    /// </summary>
    private void Reserve(DrawList list)
    {
        int textBytes = 0;
        // Sums an upper bound, not the exact size, plus one byte for each terminator, so AddText
        // can write without checking for room.
        foreach (ref readonly var c in list.Commands)
            if (c.Kind == DrawKind.Text && !string.IsNullOrEmpty(c.Text)) textBytes += Encoding.UTF8.GetMaxByteCount(c.Text.Length) + 1;
        if (utf8.Length < textBytes) utf8 = GC.AllocateArray<byte>(Math.Max(textBytes, utf8.Length * 2), pinned: true);
        // The length of gpu stands for all the per-command arrays, since they are allocated
        // together.
        if (gpu.Length >= list.Count) return;
        int capacity = Math.Max(list.Count, gpu.Length * 2);
        gpu = new Raylib_cs.Texture2D[capacity];
        kinds = new Kind[capacity];
        source = new Rectangle[capacity];
        destination = new Rectangle[capacity];
        origin = new Vector2[capacity];
        rotation = new float[capacity];
        tint = new Raylib_cs.Color[capacity];
        texts = new PlainText[capacity];
    }

    private void AddQuad(in DrawCommand c, TextureCache textures)
    {
        Raylib_cs.Texture2D texture = default;
        // Returning before count moves leaves no gap in the arrays when the cache has no texture
        // to give.
        if (c.Texture != null && !textures.TryGet(c.Texture, out texture)) return;
        int i = count++;
        kinds[i] = c.Texture != null ? Kind.Sprite : Kind.Solid;
        gpu[i] = texture;
        // A sprite whose source has zero width and height means the whole texture: a 64 by 32
        // texture gives (0, 0, 64, 32).
        var s = c.Texture != null && c.Source.Width == 0 && c.Source.Height == 0 ? new RectF(0, 0, c.Texture.Width, c.Texture.Height) : c.Source;
        source[i] = new Rectangle(s.X, s.Y, s.Width, s.Height);
        destination[i] = new Rectangle(c.Position.X, c.Position.Y, c.Size.X, c.Size.Y);
        origin[i] = c.Origin;
        rotation[i] = c.Rotation;
        tint[i] = c.Color.ToRaylib();
    }

    /// <summary>
    /// Appends the text at byte offset at and returns the offset where the next one starts; an
    /// empty text takes no entry and leaves the offset unchanged.
    /// </summary>
    private int AddText(in DrawCommand c, int at)
    {
        if (string.IsNullOrEmpty(c.Text)) return at;
        if (chars.Length < c.Text.Length) chars = new char[Math.Max(c.Text.Length, chars.Length * 2)];
        for (int k = 0; k < c.Text.Length; k++) chars[k] = Utf8Scratch.Plain(c.Text[k]);
        int size = FontSizes.Snap(c.FontSize);
        kinds[count] = Kind.Text;
        texts[count++] = new PlainText
        {
            At = at,
            Size = size,
            Spacing = FontSizes.Spacing(size),
            OutlineWidth = FontSizes.OutlineWidth(size),
            Rotation = c.Rotation,
            Position = new Vector2(MathF.Round(c.Position.X), MathF.Round(c.Position.Y)),
            Origin = new Vector2(MathF.Round(c.Origin.X), MathF.Round(c.Origin.Y)),
            Color = c.Color.ToRaylib(),
            Outline = c.OutlineColor.ToRaylib(),
            Outlined = c.OutlineColor.a > 0f,
        };
        // The zero byte ends the string for raylib, which is given no length. "Hi" at offset 0
        // fills bytes 0 and 1, the terminator goes to 2, and the next text starts at 3.
        at += Encoding.UTF8.GetBytes(chars.AsSpan(0, c.Text.Length), utf8.AsSpan(at));
        utf8[at++] = 0;
        return at;
    }

    public void Draw()
    {
        var font = GetFontDefault();
        fixed (byte* bytes = utf8)
        {
            for (int i = 0; i < count; i++)
            {
                switch (kinds[i])
                {
                    case Kind.Sprite: DrawTexturePro(gpu[i], source[i], destination[i], origin[i], rotation[i], tint[i]); break;
                    case Kind.Solid: DrawRectanglePro(destination[i], origin[i], rotation[i], tint[i]); break;
                    default: DrawOneText(font, bytes, in texts[i]); break;
                }
            }
        }
    }

    private static void DrawOneText(Font font, byte* bytes, in PlainText t)
    {
        var text = (sbyte*)(bytes + t.At);
        if (t.Outlined)
        {
            // Walks a 3 by 3 grid without its centre, which makes the eight copies; an outline
            // width of 2 shifts them by -2, 0 or 2 on each axis. They come before the text itself
            // so that its own colour ends up on top.
            for (int dy = -1; dy <= 1; dy++)
            {
                for (int dx = -1; dx <= 1; dx++)
                {
                    if (dx == 0 && dy == 0) continue;
                    DrawTextPro(font, text, t.Position + new Vector2(dx * t.OutlineWidth, dy * t.OutlineWidth), t.Origin, t.Rotation, t.Size, t.Spacing, t.Outline);
                }
            }
        }
        DrawTextPro(font, text, t.Position, t.Origin, t.Rotation, t.Size, t.Spacing, t.Color);
    }
}
