namespace Tarvek.Engine;

/// <summary>
/// A registered builder for a hierarchy, stored under a resource path ("Prefabs/..."). Each instantiation
/// builds a fresh copy; Awakes run after the whole hierarchy is built.
/// </summary>
public sealed class Template
{
    private readonly Func<Transform?, GameObject> builder;

    public Template(string path, Func<Transform?, GameObject> builder)
    {
        Path = path;
        this.builder = builder;
    }

    public string Path { get; }

    public GameObject Instantiate(Transform? parent = null)
    {
        var runtime = Runtime.Current ?? throw new InvalidOperationException("No engine runtime is running.");
        runtime.BeginBuild();
        try { return builder(parent); }
        finally { runtime.EndBuild(); }
    }

    public override string ToString() => $"Template '{Path}'";
}

/// <summary>The registry of templates by path.</summary>
public static class Templates
{
    private static readonly Dictionary<string, Template> byPath = new();

    /// <summary>Registers a builder. The builder receives the parent and must create its root under it.</summary>
    public static Template Register(string path, Func<Transform?, GameObject> builder)
    {
        var template = new Template(path, builder);
        lock (byPath) byPath[path] = template;
        return template;
    }

    /// <summary>The template at the path, or null when none is registered.</summary>
    public static Template? Get(string path)
    {
        lock (byPath) return byPath.TryGetValue(path, out var t) ? t : null;
    }

    public static IReadOnlyCollection<string> Paths
    {
        get { lock (byPath) return byPath.Keys.ToArray(); }
    }
}
