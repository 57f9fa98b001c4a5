using System.Text;

namespace Tarvek.Engine;

/// <summary>A packaged text or binary file loaded by path.</summary>
public sealed class TextAsset
{
    public TextAsset(string name, byte[] bytes)
    {
        Name = name;
        Bytes = bytes;
    }

    public string Name { get; }
    public byte[] Bytes { get; }
    /// <summary>The bytes as UTF-8, with a leading byte-order mark removed.</summary>
    public string Text => new UTF8Encoding(false).GetString(Bytes).TrimStart('\uFEFF');
}
