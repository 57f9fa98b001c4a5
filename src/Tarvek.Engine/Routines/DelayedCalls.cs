namespace Tarvek.Engine;

/// <summary>
/// One-off calls after a wait of game or real time, belonging to a host the way a routine does: stopping the host's
/// routines, deactivating or destroying it drops them. Kept as plain entries in a reused list, so scheduling and
/// running a call allocates nothing beyond the delegate the caller hands in (which a caller keeps and reuses).
/// </summary>
internal sealed class DelayedCalls
{
    private struct Entry
    {
        public Component Host;
        public int Epoch;
        public Action Action;
        public double Due;
        public bool Real;
    }

    private readonly List<Entry> entries = new();
    private readonly Runtime runtime;

    public DelayedCalls(Runtime runtime) { this.runtime = runtime; }

    public int Count => entries.Count;

    public void Add(Component host, Action action, float seconds, bool real)
    {
        if (!host.IsAlive() || !host.GameObject.ActiveInHierarchy) return;
        double now = real ? Time.realtimeAsDouble : Time.timeAsDouble;
        entries.Add(new Entry { Host = host, Epoch = host.routineEpoch, Action = action, Due = now + seconds, Real = real });
    }

    private static bool HostAllows(in Entry e) =>
        e.Host.routineEpoch == e.Epoch && e.Host.IsAlive() && e.Host.GameObject.ActiveInHierarchy;

    /// <summary>Runs the calls that are due; calls scheduled while stepping wait for the next frame.</summary>
    public void Step()
    {
        int count = entries.Count;
        double scaled = Time.timeAsDouble, real = Time.realtimeAsDouble;
        int write = 0;
        for (int i = 0; i < entries.Count; i++)
        {
            var e = entries[i];
            if (!HostAllows(e)) continue;
            if (i >= count || (e.Real ? real : scaled) < e.Due)
            {
                entries[write++] = e;
                continue;
            }
            try { e.Action(); }
            catch (Exception ex) { runtime.ReportException(ex); }
        }
        entries.RemoveRange(write, entries.Count - write);
    }

    public void Clear() => entries.Clear();
}
