using System.Reflection;
using Tarvek.Engine;

namespace Tarvek.Game.Content;

/// <summary>
/// The catalogs as built into the game. The copies under the Resources folder come first and may be edited; when
/// one of them is damaged, the catalog reader falls back to this one.
/// </summary>
public sealed class PackagedCatalogs : IResourceProvider
{
    private static readonly Assembly assembly = typeof(PackagedCatalogs).Assembly;

    public object? Load(string path, Type type)
    {
        if (type != typeof(TextAsset)) return null;
        // Resource names keep the folder separators of the machine that built the game.
        using var stream = assembly.GetManifestResourceStream(path) ?? assembly.GetManifestResourceStream(path.Replace('/', '\\'));
        if (stream == null) return null;
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return new TextAsset(Path.GetFileName(path), bytes.ToArray(), "packaged " + path, isPackaged: true);
    }

    public void ListFolder(string folder, Type type, ICollection<string> names) { }
}
