using System.Text;

namespace Tarvek.Engine;

/// <summary>A packaged text or binary file loaded by path.</summary>
public sealed class TextAsset
{
    public TextAsset(string name, byte[] bytes, string? origin = null, bool isPackaged = false)
    {
        Name = name;
        Bytes = bytes;
        Origin = origin ?? name;
        IsPackaged = isPackaged;
    }

    public string Name { get; }
    /// <summary>Where the text came from, for messages: the file's path, or the resource's name.</summary>
    public string Origin { get; }
    /// <summary>Built into the game, as opposed to a file under Resources that may replace it.</summary>
    public bool IsPackaged { get; }
    public byte[] Bytes { get; }
    /// <summary>The bytes as UTF-8, with a leading byte-order mark removed.</summary>
    public string Text => new UTF8Encoding(false).GetString(Bytes).TrimStart('\uFEFF');
}
