namespace Tarvek.Engine;

/// <summary>
/// Loads sprites, textures, audio clips and text by path through a chain of providers, caching every answer
/// (misses included) so per-frame lookups never reach a provider twice.
/// </summary>
public static class Resources
{
    // The chain every flow reads unless it has cleared its own: the game's providers, added once at start-up.
    private static readonly ResourceChain shared = new();
    // A flow that clears the providers (a test setting up what it serves) gets a chain of its own from then on,
    // seen by it and the tasks it starts and by nobody else, so worlds side by side can serve different content.
    private static readonly AsyncLocal<ResourceChain?> isolated = new();

    private static ResourceChain Chain => isolated.Value ?? shared;

    /// <summary>Adds a provider at the end of the chain (earlier providers win).</summary>
    public static void AddProvider(IResourceProvider provider) => Chain.Insert(-1, provider);

    public static void InsertProvider(int index, IResourceProvider provider) => Chain.Insert(index, provider);

    /// <summary>Gives the calling flow a new, empty chain of its own.</summary>
    public static void ClearProviders() => isolated.Value = new ResourceChain();

    /// <summary>Stands for the chain the calling flow reads, for callers that remember something per chain.</summary>
    public static object ChainIdentity => Chain;

    public static T? Load<T>(string path) where T : class => Chain.Load<T>(path);

    /// <summary>
    /// What every provider serves at that path, in chain order (earlier ones first): for callers that fall back to a
    /// later provider's copy when the first one turns out to be damaged.
    /// </summary>
    public static T[] LoadEvery<T>(string path) where T : class => Chain.LoadEvery<T>(path);

    /// <summary>Every asset of that type directly inside the folder, ordered by name (ordinal).</summary>
    public static T[] LoadAll<T>(string folder) where T : class => Chain.LoadAll<T>(folder);
}
