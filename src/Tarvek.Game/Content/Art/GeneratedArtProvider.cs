using Tarvek.Engine;

namespace Tarvek.Game.Content.Art;

/// <summary>
/// Serves the generated pictures as textures and sprites by path. Each picture is painted on its first request
/// and kept; painting is deterministic, so every run shows the same art. Added after the file provider, so a PNG
/// dropped at the same path under Resources replaces the generated picture.
/// </summary>
public sealed class GeneratedArtProvider : IResourceProvider
{
    private readonly ArtLibrary library;
    private readonly Dictionary<string, Texture2D?> textures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Sprite?> sprites = new(StringComparer.Ordinal);
    private readonly object gate = new();

    public GeneratedArtProvider(ArtLibrary library) { this.library = library; }

    /// <summary>How many pictures have been painted so far (each at most once).</summary>
    public int PaintedCount { get; private set; }

    public object? Load(string path, Type type)
    {
        if (type == typeof(Texture2D)) return Texture(path);
        if (type == typeof(Sprite)) return SpriteAt(path);
        return null;
    }

    public void ListFolder(string folder, Type type, ICollection<string> names)
    {
        if (type != typeof(Texture2D) && type != typeof(Sprite)) return;
        foreach (var name in library.List(folder)) names.Add(name);
    }

    private Texture2D? Texture(string path)
    {
        lock (gate)
        {
            if (textures.TryGetValue(path, out var known)) return known;
            var entry = library.Find(path);
            Texture2D? texture = null;
            if (entry != null)
            {
                texture = entry.Paint().ToTexture(LastSegment(path));
                PaintedCount++;
            }
            textures[path] = texture;
            return texture;
        }
    }

    private Sprite? SpriteAt(string path)
    {
        var texture = Texture(path);
        lock (gate)
        {
            if (sprites.TryGetValue(path, out var known)) return known;
            Sprite? sprite = null;
            if (texture != null)
            {
                var entry = library.Find(path)!;
                sprite = Sprite.FromTexture(texture, entry.PixelsPerUnit, texture.Name, entry.Pivot);
            }
            sprites[path] = sprite;
            return sprite;
        }
    }

    private static string LastSegment(string path) => path[(path.LastIndexOf('/') + 1)..];
}
