using System.Runtime.InteropServices;

namespace Tarvek.Engine;

/// <summary>
/// The last frame's drawing instructions, kept to tell whether a new frame would draw the same picture: a host that
/// rests skips drawing a frame that changes nothing (a menu with nothing moving). Textures count as changed when
/// their pixels were repainted since. Grows with the largest frame and then allocates nothing.
/// </summary>
public sealed class DrawListHistory
{
    private DrawCommand[] commands = new DrawCommand[1024];
    private int[] textureVersions = new int[1024];
    private DrawVertex[] vertices = new DrawVertex[1024];
    private int count = -1, vertexCount;
    private Color background;

    /// <summary>True when the list draws what the last one given did; either way the list becomes the last one.</summary>
    public bool SameAsLast(DrawList list)
    {
        bool same = Matches(list);
        if (!same) Keep(list);
        return same;
    }

    /// <summary>Forgets the last frame, so the next one counts as changed (the window was resized or shown again).</summary>
    public void Forget() => count = -1;

    private bool Matches(DrawList list)
    {
        if (count != list.Count || vertexCount != list.VertexCount || background != list.Background) return false;
        var fresh = list.Commands;
        for (int i = 0; i < fresh.Length; i++)
            if (!Same(in commands[i], textureVersions[i], in fresh[i])) return false;
        return MemoryMarshal.AsBytes(list.Vertices).SequenceEqual(MemoryMarshal.AsBytes(vertices.AsSpan(0, vertexCount)));
    }

    private static bool Same(in DrawCommand kept, int keptVersion, in DrawCommand fresh) =>
        kept.Kind == fresh.Kind && ReferenceEquals(kept.Texture, fresh.Texture) && keptVersion == (fresh.Texture?.Version ?? 0)
        && kept.Source.Equals(fresh.Source) && kept.Position == fresh.Position && kept.Size == fresh.Size
        && kept.Origin == fresh.Origin && kept.Rotation == fresh.Rotation && kept.Color == fresh.Color
        && string.Equals(kept.Text, fresh.Text, StringComparison.Ordinal) && kept.FontSize == fresh.FontSize
        && kept.OutlineColor == fresh.OutlineColor && kept.Clip.Equals(fresh.Clip)
        && kept.FirstVertex == fresh.FirstVertex && kept.VertexCount == fresh.VertexCount;

    private void Keep(DrawList list)
    {
        var fresh = list.Commands;
        if (commands.Length < fresh.Length)
        {
            commands = new DrawCommand[fresh.Length * 2];
            textureVersions = new int[fresh.Length * 2];
        }
        if (vertices.Length < list.VertexCount) vertices = new DrawVertex[list.VertexCount * 2];
        fresh.CopyTo(commands);
        for (int i = 0; i < fresh.Length; i++) textureVersions[i] = fresh[i].Texture?.Version ?? 0;
        list.Vertices.CopyTo(vertices);
        count = fresh.Length;
        vertexCount = list.VertexCount;
        background = list.Background;
    }
}
