namespace Tarvek.Game.Content.Art;

/// <summary>
/// The catalogue of generated pictures by resource path: exact paths, the folder listing derived from them, and
/// families of paths drawn from their last segment (sizes of frames, shop product codes).
/// </summary>
public sealed class ArtLibrary
{
    private readonly Dictionary<string, ArtEntry> entries = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<string>> folders = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<string, ArtEntry?>> families = new(StringComparer.Ordinal);

    public IEnumerable<string> Paths => entries.Keys;

    public void Add(string path, ArtEntry entry)
    {
        if (!entries.TryAdd(path, entry)) throw new InvalidOperationException($"Picture '{path}' is painted twice.");
        int slash = path.LastIndexOf('/');
        string folder = slash < 0 ? "" : path[..slash];
        if (!folders.TryGetValue(folder, out var names)) folders[folder] = names = new List<string>();
        names.Add(path[(slash + 1)..]);
    }

    /// <summary>Frames "0" .. count-1 of one folder, painted by frame index.</summary>
    public void AddFrames(string folder, int count, Func<int, ArtEntry> frame)
    {
        for (int i = 0; i < count; i++) Add(folder + "/" + i, frame(i));
    }

    /// <summary>Every path directly inside <paramref name="folder"/> is answered by <paramref name="paint"/> from its last segment.</summary>
    public void AddFamily(string folder, Func<string, ArtEntry?> paint) => families[folder] = paint;

    public ArtEntry? Find(string path)
    {
        if (entries.TryGetValue(path, out var entry)) return entry;
        int slash = path.LastIndexOf('/');
        if (slash <= 0 || !families.TryGetValue(path[..slash], out var family)) return null;
        return family(path[(slash + 1)..]);
    }

    public IReadOnlyList<string> List(string folder) =>
        folders.TryGetValue(folder, out var names) ? names : Array.Empty<string>();
}
