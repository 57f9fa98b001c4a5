namespace Tarvek.Engine;

/// <summary>What a walk of a <see cref="ComponentList"/> calls on each component; a struct, so the call is made directly.</summary>
internal interface IComponentCall
{
    void Run(Component c);
}

/// <summary>
/// Components kept sorted by execution order then creation, iterated without allocating. Each entry remembers the
/// registration it was made for and the order it was sorted by: a component readied for reuse registers again, in
/// the place its new creation order gives it, while its old entry keeps its old place. Entries that no longer count
/// (removed, or replaced by a new registration) are dropped by the next walk as it passes them, so taking components
/// out never costs a pass of its own. A component the walk finds inactive or disabled is taken out too and sleeps
/// until its next OnEnable puts it back in the same place (the pooled copies a battle keeps parked are not visited
/// every frame); one woken during a walk at a place the walk has not reached yet is visited there. The sleep bits'
/// invariant is on docs/engine-invariants.md.
/// </summary>
internal sealed class ComponentList
{
    private readonly List<Entry> items = new();
    private readonly List<Entry> incoming = new();
    // Woken during the walk ahead of it, in order; an emptied slot was visited and dropped.
    private readonly List<Entry> woken = new();
    private readonly byte sleepBit;
    private bool iterating;
    private Entry lastVisited;
    private bool visitedAny;

    /// <param name="sleepBit">This list's bit in <see cref="Component.asleep"/>, one per list.</param>
    public ComponentList(byte sleepBit) { this.sleepBit = sleepBit; }

    private readonly record struct Entry(Component Component, int Registration, int Order, long Made)
    {
        public int CompareTo(in Entry other)
        {
            int byOrder = Order.CompareTo(other.Order);
            return byOrder != 0 ? byOrder : Made.CompareTo(other.Made);
        }
    }

    private static Entry EntryOf(Component c) => new(c, c.updateRegistration, c.executionOrder, c.creationIndex);

    public void Insert(Component c)
    {
        if (iterating) incoming.Add(EntryOf(c));
        else InsertSorted(EntryOf(c));
    }

    /// <summary>The component is active and enabled again: if it was sleeping, it takes its place again.</summary>
    public void Wake(Component c)
    {
        if ((c.asleep & sleepBit) == 0) return;
        c.asleep &= (byte)~sleepBit;
        if (!c.updateRegistered) return;
        var entry = EntryOf(c);
        if (!iterating) InsertSorted(entry);
        else if (visitedAny && entry.CompareTo(lastVisited) < 0) incoming.Add(entry);
        else
        {
            int at = woken.Count;
            while (at > 0 && woken[at - 1].Component != null && entry.CompareTo(woken[at - 1]) < 0) at--;
            woken.Insert(at, entry);
        }
    }

    private void InsertSorted(Entry entry)
    {
        int n = items.Count;
        if (n == 0 || items[n - 1].CompareTo(entry) <= 0) { items.Add(entry); return; }
        int index = items.BinarySearch(entry, EntryOrder.Instance);
        items.Insert(index < 0 ? ~index : index, entry);
    }

    public void ForEachActive<TCall>(Runtime runtime, TCall call) where TCall : struct, IComponentCall
    {
        iterating = true;
        visitedAny = false;
        int n = items.Count, read = 0, write = 0, nextWoken = 0;
        try
        {
            while (read < n)
            {
                var entry = items[read];
                while (nextWoken < woken.Count && woken[nextWoken].CompareTo(entry) < 0)
                {
                    if (!Visit(woken[nextWoken], runtime, ref call)) woken[nextWoken] = default;
                    nextWoken++;
                }
                read++;
                if (!Visit(entry, runtime, ref call)) continue;
                if (write != read - 1) items[write] = entry;
                write++;
            }
            for (; nextWoken < woken.Count; nextWoken++)
                if (!Visit(woken[nextWoken], runtime, ref call)) woken[nextWoken] = default;
        }
        finally
        {
            while (read < n) items[write++] = items[read++];
            items.RemoveRange(write, n - write);
            iterating = false;
            for (int i = 0; i < woken.Count; i++)
                if (woken[i].Component != null) InsertSorted(woken[i]);
            woken.Clear();
            for (int i = 0; i < incoming.Count; i++) InsertSorted(incoming[i]);
            incoming.Clear();
        }
    }

    /// <summary>Calls the component if it is due; false when its entry leaves the list (stale, or put to sleep).</summary>
    private bool Visit<TCall>(in Entry entry, Runtime runtime, ref TCall call) where TCall : struct, IComponentCall
    {
        lastVisited = entry;
        visitedAny = true;
        var c = entry.Component;
        if (c.IsRemoved || entry.Registration != c.updateRegistration) return false;
        if (!c.IsActiveAndEnabled)
        {
            c.asleep |= sleepBit;
            return false;
        }
        // A reused object's components wait for their Start again before they update, from their new entry.
        if (!c.started) return true;
        try { call.Run(c); }
        catch (Exception e) { runtime.ReportException(e); }
        return true;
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
