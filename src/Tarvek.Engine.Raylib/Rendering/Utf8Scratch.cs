using System.Text;

namespace Tarvek.Engine.Raylib;

/// <summary>
/// A pinned, reused buffer that holds one string as null-terminated UTF-8 for raylib's text calls, so drawing
/// and measuring text allocates nothing frame after frame. Typographic dashes and quotes, which raylib's built-in
/// font has no glyphs for (it would draw "?"), become their plain keyboard forms.
/// </summary>
internal sealed unsafe class Utf8Scratch
{
    private byte[] buffer = GC.AllocateArray<byte>(256, pinned: true);
    private char[] plain = new char[128];

    public sbyte* Encode(string text)
    {
        if (plain.Length < text.Length) plain = new char[Math.Max(text.Length, plain.Length * 2)];
        for (int i = 0; i < text.Length; i++) plain[i] = Plain(text[i]);
        var chars = plain.AsSpan(0, text.Length);
        int needed = Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        if (needed > buffer.Length) buffer = GC.AllocateArray<byte>(Math.Max(needed, buffer.Length * 2), pinned: true);
        int length = Encoding.UTF8.GetBytes(chars, buffer);
        buffer[length] = 0;
        fixed (byte* start = buffer) return (sbyte*)start;
    }

    public static char Plain(char c) => c switch
    {
        '\u2012' or '\u2013' or '\u2014' or '\u2015' or '\u2212' => '-',
        '\u2018' or '\u2019' => '\'',
        '\u201C' or '\u201D' => '"',
        _ => c,
    };
}
