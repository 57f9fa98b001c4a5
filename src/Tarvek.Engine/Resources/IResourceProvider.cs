namespace Tarvek.Engine;

/// <summary>
/// A source of assets by path (without extension, '/'-separated, e.g. "Textures/UI/Star_3").
/// Providers are asked in order; the first that serves a path wins.
/// </summary>
public interface IResourceProvider
{
    /// <summary>The asset of that type at that path, or null when this provider does not have it.</summary>
    object? Load(string path, Type type);

    /// <summary>Adds the names (last path segment) of the assets of that type directly inside the folder.</summary>
    void ListFolder(string folder, Type type, ICollection<string> names);
}
