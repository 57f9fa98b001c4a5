namespace Tarvek.Engine;

/// <summary>
/// Components kept sorted by execution order then creation, iterated without allocating. Each entry remembers the
/// registration it was made for and the order it was sorted by: a component readied for reuse registers again, in
/// the place its new creation order gives it, while its old entry keeps its old place. Entries that no longer count
/// (removed, or replaced by a new registration) are dropped by the next walk as it passes them, so taking components
/// out never costs a pass of its own.
/// </summary>
internal sealed class ComponentList
{
    private readonly List<Entry> items = new();
    private readonly List<Entry> incoming = new();
    private bool iterating;

    private readonly record struct Entry(Component Component, int Registration, int Order, long Made)
    {
        public int CompareTo(in Entry other)
        {
            int byOrder = Order.CompareTo(other.Order);
            return byOrder != 0 ? byOrder : Made.CompareTo(other.Made);
        }
    }

    public void Insert(Component c)
    {
        var entry = new Entry(c, c.updateRegistration, c.executionOrder, c.creationIndex);
        if (iterating) { incoming.Add(entry); return; }
        InsertSorted(entry);
    }

    private void InsertSorted(Entry entry)
    {
        int n = items.Count;
        if (n == 0 || items[n - 1].CompareTo(entry) <= 0) { items.Add(entry); return; }
        int index = items.BinarySearch(entry, EntryOrder.Instance);
        items.Insert(index < 0 ? ~index : index, entry);
    }

    public void ForEachActive(Runtime runtime, Action<Component> call)
    {
        iterating = true;
        int n = items.Count, read = 0, write = 0;
        try
        {
            while (read < n)
            {
                var entry = items[read++];
                var c = entry.Component;
                if (c.IsRemoved || entry.Registration != c.updateRegistration) continue;
                if (write != read - 1) items[write] = entry;
                write++;
                // A reused object's components wait for their Start again before they update, from their new entry.
                if (!c.IsActiveAndEnabled || !c.started) continue;
                try { call(c); }
                catch (Exception e) { runtime.ReportException(e); }
            }
        }
        finally
        {
            while (read < n) items[write++] = items[read++];
            items.RemoveRange(write, n - write);
            iterating = false;
            if (incoming.Count > 0)
            {
                for (int i = 0; i < incoming.Count; i++) InsertSorted(incoming[i]);
                incoming.Clear();
            }
        }
    }

    private sealed class EntryOrder : IComparer<Entry>
    {
        public static readonly EntryOrder Instance = new();

        public int Compare(Entry x, Entry y) => x.CompareTo(y);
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
