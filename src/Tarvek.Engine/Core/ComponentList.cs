namespace Tarvek.Engine;

/// <summary>
/// Components kept sorted by execution order then creation, iterated without allocating. Each entry remembers the
/// registration it was made for: a component readied for reuse registers again, in the place its new creation order
/// gives it, and its old entry is skipped and dropped at the next compaction.
/// </summary>
internal sealed class ComponentList
{
    private readonly List<Entry> items = new();
    private readonly List<Entry> incoming = new();
    private bool hasRemoved;
    private bool iterating;

    private readonly record struct Entry(Component Component, int Registration)
    {
        public bool IsCurrent => Component.updateRegistration == Registration && !Component.IsRemoved;
    }

    public int Count => items.Count;

    public void Insert(Component c)
    {
        var entry = new Entry(c, c.updateRegistration);
        if (iterating) { incoming.Add(entry); return; }
        InsertSorted(entry);
    }

    private void InsertSorted(Entry entry)
    {
        int n = items.Count;
        if (n == 0 || ComponentOrder.Instance.Compare(items[n - 1].Component, entry.Component) <= 0) { items.Add(entry); return; }
        int index = items.BinarySearch(entry, EntryOrder.Instance);
        items.Insert(index < 0 ? ~index : index, entry);
    }

    /// <summary>The component's entry is stale now (removed, or readied for reuse); the next compaction drops it.</summary>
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
                var entry = items[i];
                var c = entry.Component;
                // A reused object's components wait for their Start again before they update, from their new entry.
                if (!c.IsActiveAndEnabled || !c.started || entry.Registration != c.updateRegistration) continue;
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
        items.RemoveAll(static e => !e.IsCurrent);
    }

    private sealed class EntryOrder : IComparer<Entry>
    {
        public static readonly EntryOrder Instance = new();

        public int Compare(Entry x, Entry y) => ComponentOrder.Instance.Compare(x.Component, y.Component);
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
