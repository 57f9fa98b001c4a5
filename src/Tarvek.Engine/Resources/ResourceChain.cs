namespace Tarvek.Engine;

/// <summary>
/// A chain of providers and the cache of its answers (misses included), so per-frame lookups never reach a provider
/// twice. A sprite from a provider that a later one also answers overrides it within its frame: a dropped-in picture
/// of any size takes the place of the one it replaces, never more. Safe to use from several threads at once.
/// </summary>
internal sealed class ResourceChain
{
    private readonly List<IResourceProvider> providers = new();
    private readonly Dictionary<(Type, string), object?> cache = new();
    private readonly Dictionary<(Type, string), Array> folderCache = new();
    private readonly Dictionary<(Type, string), Array> everyCache = new();
    private readonly object gate = new();

    /// <summary>Inserts at <paramref name="index"/>, or at the end for -1.</summary>
    public void Insert(int index, IResourceProvider provider)
    {
        lock (gate)
        {
            if (index < 0) providers.Add(provider);
            else providers.Insert(index, provider);
            ForgetAnswers();
        }
    }

    private void ForgetAnswers()
    {
        cache.Clear();
        folderCache.Clear();
        everyCache.Clear();
    }

    public T? Load<T>(string path) where T : class
    {
        var key = (typeof(T), path);
        IResourceProvider[] chain;
        lock (gate)
        {
            if (cache.TryGetValue(key, out var hit)) return (T?)hit;
            chain = providers.ToArray();
        }
        object? found = null;
        for (int i = 0; i < chain.Length && found == null; i++)
        {
            found = chain[i].Load(path, typeof(T));
            if (found is Sprite sprite && Replaced(chain, i + 1, path) is { } replaced) found = Sprite.InFrameOf(sprite.Texture, replaced);
        }
        lock (gate) cache[key] = found;
        return (T?)found;
    }

    private static Sprite? Replaced(IResourceProvider[] chain, int from, string path)
    {
        for (int i = from; i < chain.Length; i++)
            if (chain[i].Load(path, typeof(Sprite)) is Sprite replaced) return replaced;
        return null;
    }

    public T[] LoadEvery<T>(string path) where T : class
    {
        var key = (typeof(T), path);
        IResourceProvider[] chain;
        lock (gate)
        {
            if (everyCache.TryGetValue(key, out var hit)) return (T[])hit;
            chain = providers.ToArray();
        }
        var found = new List<T>();
        foreach (var p in chain)
            if (p.Load(path, typeof(T)) is T asset) found.Add(asset);
        var result = found.ToArray();
        lock (gate) everyCache[key] = result;
        return result;
    }

    public T[] LoadAll<T>(string folder) where T : class
    {
        var key = (typeof(T), folder);
        IResourceProvider[] chain;
        lock (gate)
        {
            if (folderCache.TryGetValue(key, out var hit)) return (T[])hit;
            chain = providers.ToArray();
        }
        var names = new SortedSet<string>(StringComparer.Ordinal);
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
