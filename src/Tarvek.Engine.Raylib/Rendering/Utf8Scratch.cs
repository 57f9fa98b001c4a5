using System.Text;

namespace Tarvek.Engine.Raylib;

/// <summary>
/// A pinned, reused buffer that holds one string as null-terminated UTF-8 for raylib's text calls, so drawing
/// and measuring text allocates nothing frame after frame.
/// </summary>
internal sealed unsafe class Utf8Scratch
{
    private byte[] buffer = GC.AllocateArray<byte>(256, pinned: true);

    public sbyte* Encode(string text)
    {
        int needed = Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        if (needed > buffer.Length) buffer = GC.AllocateArray<byte>(Math.Max(needed, buffer.Length * 2), pinned: true);
        int length = Encoding.UTF8.GetBytes(text, buffer);
        buffer[length] = 0;
        fixed (byte* start = buffer) return (sbyte*)start;
    }
}
