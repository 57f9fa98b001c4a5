namespace Tarvek.Engine;

/// <summary>Scenes are builders registered by name. A load takes effect at the end of the frame.</summary>
public static class SceneManager
{
    private static readonly Dictionary<string, Action> builders = new();
    private static readonly List<string> registrationOrder = new();

    public static void Register(string name, Action builder)
    {
        lock (builders)
        {
            if (!builders.ContainsKey(name)) registrationOrder.Add(name);
            builders[name] = builder;
        }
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
        lock (builders) return builders.TryGetValue(name, out var b) ? b : null;
    }

    public static string ActiveSceneName => Runtime.Current?.ActiveSceneName ?? "";

    /// <summary>Requests a load at the end of this frame: everything not marked to survive is destroyed, then the scene is built.</summary>
    public static void LoadScene(string name) =>
        (Runtime.Current ?? throw new InvalidOperationException("No engine runtime is running.")).RequestScene(name);
}
