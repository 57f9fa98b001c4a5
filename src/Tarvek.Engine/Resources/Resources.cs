namespace Tarvek.Engine;

/// <summary>
/// Loads sprites, textures, audio clips and text by path through a chain of providers, caching every answer
/// (misses included) so per-frame lookups never reach a provider twice.
/// </summary>
public static class Resources
{
    private static readonly List<IResourceProvider> providers = new();
    private static readonly Dictionary<(Type, string), object?> cache = new();
    private static readonly Dictionary<(Type, string), Array> folderCache = new();
    private static readonly Dictionary<(Type, string), Array> everyCache = new();
    private static readonly object gate = new();

    /// <summary>Adds a provider at the end of the chain (earlier providers win).</summary>
    public static void AddProvider(IResourceProvider provider)
    {
        lock (gate)
        {
            providers.Add(provider);
            cache.Clear();
            folderCache.Clear();
            everyCache.Clear();
        }
    }

    public static void InsertProvider(int index, IResourceProvider provider)
    {
        lock (gate)
        {
            providers.Insert(index, provider);
            cache.Clear();
            folderCache.Clear();
            everyCache.Clear();
        }
    }

    public static void ClearProviders()
    {
        lock (gate)
        {
            providers.Clear();
            cache.Clear();
            folderCache.Clear();
            everyCache.Clear();
        }
    }

    public static T? Load<T>(string path) where T : class
    {
        var key = (typeof(T), path);
        lock (gate)
        {
            if (cache.TryGetValue(key, out var hit)) return (T?)hit;
        }
        object? found = null;
        IResourceProvider[] chain;
        lock (gate) chain = providers.ToArray();
        foreach (var p in chain)
        {
            found = p.Load(path, typeof(T));
            if (found != null) break;
        }
        lock (gate) cache[key] = found;
        return (T?)found;
    }

    /// <summary>
    /// What every provider serves at that path, in chain order (earlier ones first): for callers that fall back to a
    /// later provider's copy when the first one turns out to be damaged.
    /// </summary>
    public static T[] LoadEvery<T>(string path) where T : class
    {
        var key = (typeof(T), path);
        lock (gate)
        {
            if (everyCache.TryGetValue(key, out var hit)) return (T[])hit;
        }
        IResourceProvider[] chain;
        lock (gate) chain = providers.ToArray();
        var found = new List<T>();
        foreach (var p in chain)
            if (p.Load(path, typeof(T)) is T asset) found.Add(asset);
        var result = found.ToArray();
        lock (gate) everyCache[key] = result;
        return result;
    }

    /// <summary>Every asset of that type directly inside the folder, ordered by name (ordinal).</summary>
    public static T[] LoadAll<T>(string folder) where T : class
    {
        var key = (typeof(T), folder);
        lock (gate)
        {
            if (folderCache.TryGetValue(key, out var hit)) return (T[])hit;
        }
        var names = new SortedSet<string>(StringComparer.Ordinal);
        IResourceProvider[] chain;
        lock (gate) chain = providers.ToArray();
        foreach (var p in chain) p.ListFolder(folder, typeof(T), names);
        var list = new List<T>();
        foreach (var name in names)
        {
            var asset = Load<T>(folder.Length == 0 ? name : folder + "/" + name);
            if (asset != null) list.Add(asset);
        }
        var result = list.ToArray();
        lock (gate) folderCache[key] = result;
        return result;
    }
}
