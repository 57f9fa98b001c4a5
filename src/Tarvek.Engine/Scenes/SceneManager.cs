using System.Collections.Immutable;

namespace Tarvek.Engine;

/// <summary>Scenes are builders registered by name. A load takes effect at the end of the frame.</summary>
public static class SceneManager
{
    private static readonly Dictionary<string, Action> builders = new();
    private static readonly List<string> registrationOrder = new();
    // What the calling flow registered itself, which it sees before the process-wide builders: two tests side by side
    // may register different builders under one scene name, and each loads its own.
    private static readonly AsyncLocal<ImmutableDictionary<string, Action>?> ownBuilders = new();

    public static void Register(string name, Action builder)
    {
        lock (builders)
        {
            if (!builders.ContainsKey(name)) registrationOrder.Add(name);
            builders[name] = builder;
        }
        ownBuilders.Value = (ownBuilders.Value ?? ImmutableDictionary<string, Action>.Empty).SetItem(name, builder);
    }

    /// <summary>The names of every registered scene, in the order they were first registered.</summary>
    public static string[] RegisteredNames()
    {
        lock (builders) return registrationOrder.ToArray();
    }

    public static bool IsRegistered(string name)
    {
        lock (builders) return builders.ContainsKey(name);
    }

    internal static Action? GetBuilder(string name)
    {
        if (ownBuilders.Value is { } own && own.TryGetValue(name, out var mine)) return mine;
        lock (builders) return builders.TryGetValue(name, out var b) ? b : null;
    }

    public static string ActiveSceneName => Runtime.Current?.ActiveSceneName ?? "";

    /// <summary>Requests a load at the end of this frame: everything not marked to survive is destroyed, then the scene is built.</summary>
    public static void LoadScene(string name) =>
        (Runtime.Current ?? throw new InvalidOperationException("No engine runtime is running.")).RequestScene(name);
}
