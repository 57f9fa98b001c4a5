namespace Tarvek.Engine;

/// <summary>Components kept sorted by execution order then creation, iterated without allocating.</summary>
internal sealed class ComponentList
{
    private readonly List<Component> items = new();
    private readonly List<Component> incoming = new();
    private bool hasRemoved;
    private bool iterating;

    public int Count => items.Count;

    public void Insert(Component c)
    {
        if (iterating) { incoming.Add(c); return; }
        InsertSorted(c);
    }

    private void InsertSorted(Component c)
    {
        int n = items.Count;
        if (n == 0 || ComponentOrder.Instance.Compare(items[n - 1], c) <= 0) { items.Add(c); return; }
        int index = items.BinarySearch(c, ComponentOrder.Instance);
        items.Insert(index < 0 ? ~index : index, c);
    }

    public void MarkRemoved(Component c)
    {
        if (c.updateRegistered) hasRemoved = true;
    }

    public void ForEachActive(Runtime runtime, Action<Component> call)
    {
        iterating = true;
        try
        {
            for (int i = 0; i < items.Count; i++)
            {
                var c = items[i];
                // A reused object's components wait for their Start again before they update.
                if (!c.IsActiveAndEnabled || !c.started) continue;
                try { call(c); }
                catch (Exception e) { runtime.ReportException(e); }
            }
        }
        finally
        {
            iterating = false;
            if (incoming.Count > 0)
            {
                for (int i = 0; i < incoming.Count; i++) InsertSorted(incoming[i]);
                incoming.Clear();
            }
        }
    }

    public void Compact()
    {
        if (!hasRemoved) return;
        hasRemoved = false;
        items.RemoveAll(static c => c.IsRemoved);
    }
}

internal sealed class ComponentOrder : IComparer<Component>
{
    public static readonly ComponentOrder Instance = new();

    public int Compare(Component? x, Component? y)
    {
        int byOrder = x!.executionOrder.CompareTo(y!.executionOrder);
        return byOrder != 0 ? byOrder : x.creationIndex.CompareTo(y.creationIndex);
    }
}

/// <summary>Which per-frame hooks a component type overrides, found once per type.</summary>
internal static class HookTable
{
    private static readonly Dictionary<Type, (bool update, bool lateUpdate)> cache = new();

    public static (bool update, bool lateUpdate) For(Type type)
    {
        lock (cache)
        {
            if (cache.TryGetValue(type, out var hooks)) return hooks;
            hooks = (Overrides(type, "Update"), Overrides(type, "LateUpdate"));
            cache[type] = hooks;
            return hooks;
        }
    }

    private static bool Overrides(Type type, string name)
    {
        var method = type.GetMethod(name, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic
                                          | System.Reflection.BindingFlags.Public, null, Type.EmptyTypes, null);
        return method != null && method.DeclaringType != typeof(Component);
    }
}
