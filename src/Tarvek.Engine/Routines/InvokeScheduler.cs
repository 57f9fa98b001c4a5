namespace Tarvek.Engine;

/// <summary>Delayed and repeating calls on the scaled clock, owned by a host component.</summary>
internal sealed class InvokeScheduler
{
    private struct Entry
    {
        public Component Host;
        public int Epoch;
        public Action Action;
        public double Due;
        public float Repeat;
        public bool Cancelled;
    }

    private readonly List<Entry> entries = new();
    private readonly Runtime runtime;

    public InvokeScheduler(Runtime runtime) { this.runtime = runtime; }

    public int Count => entries.Count;

    public void Add(Component host, Action action, float delay, float repeat) =>
        entries.Add(new Entry
        {
            Host = host,
            Epoch = host.invokeEpoch,
            Action = action,
            Due = Time.timeAsDouble + Math.Max(0f, delay),
            Repeat = repeat,
        });

    public void Cancel(Component host, Action action)
    {
        for (int i = 0; i < entries.Count; i++)
        {
            var e = entries[i];
            if (e.Host == host && e.Action == action) { e.Cancelled = true; entries[i] = e; }
        }
    }

    public bool IsPending(Component host, Action action)
    {
        foreach (var e in entries)
            if (e.Host == host && e.Action == action && Valid(e)) return true;
        return false;
    }

    private static bool Valid(in Entry e) =>
        !e.Cancelled && e.Host.invokeEpoch == e.Epoch && e.Host.IsAlive() && e.Host.GameObject.ActiveInHierarchy;

    public void Step()
    {
        int count = entries.Count;
        double now = Time.timeAsDouble;
        for (int i = 0; i < count; i++)
        {
            var e = entries[i];
            if (!Valid(e) || now < e.Due) continue;
            if (e.Repeat > 0) e.Due += e.Repeat;
            else e.Cancelled = true;
            entries[i] = e;
            try { e.Action(); }
            catch (Exception ex) { runtime.ReportException(ex); }
        }
        int write = 0;
        for (int i = 0; i < entries.Count; i++)
            if (Valid(entries[i])) entries[write++] = entries[i];
        entries.RemoveRange(write, entries.Count - write);
    }

    public void Clear() => entries.Clear();
}
