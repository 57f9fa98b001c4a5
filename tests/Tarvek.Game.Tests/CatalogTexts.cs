using System.Text;
using Tarvek.Engine;

namespace Tarvek.Game.Tests;

/// <summary>Serves catalog documents a test writes in place of the shipped files, by their resource path.</summary>
internal sealed class CatalogTexts : IResourceProvider
{
    public readonly Dictionary<string, string> Documents = new();

    public object? Load(string path, Type type) =>
        type == typeof(TextAsset) && Documents.TryGetValue(path, out var xml)
            ? new TextAsset(path, Encoding.UTF8.GetBytes(xml))
            : null;

    public void ListFolder(string folder, Type type, ICollection<string> names) { }
}
