namespace Tarvek.Engine;

/// <summary>
/// Delayed and repeating calls on the scaled clock, owned by a host component. A call whose host went away or
/// cancelled it never becomes pending again (deactivating a host cancels its calls), so it is dropped when it
/// falls due rather than looked for every frame: a frame reads the due times of the calls and visits only the
/// hosts of the calls that are due. Only a call made on an inactive host can still come alive (its host is
/// activated before the step); such calls are settled at the end of the next step, as any call once was.
/// </summary>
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
    // Set when a call was made on a host that was not active; the next step then drops every call not pending.
    private bool unsettled;
    private readonly Runtime runtime;

    public InvokeScheduler(Runtime runtime) { this.runtime = runtime; }

    public int Count => entries.Count;

    public void Add(Component host, Action action, float delay, float repeat)
    {
        // A call made on a host that is not active waits only if the host is active again by the end of the step.
        if (!host.objectActive || !host.IsAlive()) unsettled = true;
        entries.Add(new Entry
        {
            Host = host,
            Epoch = host.invokeEpoch,
            Action = action,
            Due = Time.timeAsDouble + Math.Max(0f, delay),
            Repeat = repeat,
        });
    }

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
        !e.Cancelled && e.Host.invokeEpoch == e.Epoch && e.Host.IsAlive() && e.Host.objectActive;

    /// <summary>
    /// Runs the calls due, in the order they were made, and drops the spent ones in the same pass; calls made
    /// meanwhile wait for the next frame. A call cancelled while the pass runs is marked in every copy the pass
    /// has left of its entry, so it is found cancelled when it is due.
    /// </summary>
    public void Step()
    {
        int count = entries.Count, read = 0, write = 0;
        double now = Time.timeAsDouble;
        try
        {
            while (read < count)
            {
                int i = read++;
                var e = entries[i];
                if (now < e.Due)
                {
                    if (write != i) entries[write] = e;
                    write++;
                    continue;
                }
                if (!Valid(e)) continue;
                if (e.Repeat > 0)
                {
                    e.Due += e.Repeat;
                    entries[write++] = e;
                }
                else e.Cancelled = true;
                entries[i] = e;
                try { e.Action(); }
                catch (Exception ex) { runtime.ReportException(ex); }
            }
        }
        finally
        {
            while (read < entries.Count) entries[write++] = entries[read++];
            entries.RemoveRange(write, entries.Count - write);
            if (unsettled) DropNotPending();
        }
    }

    private void DropNotPending()
    {
        unsettled = false;
        int write = 0;
        for (int i = 0; i < entries.Count; i++)
            if (Valid(entries[i])) entries[write++] = entries[i];
        entries.RemoveRange(write, entries.Count - write);
    }

    public void Clear() => entries.Clear();
}
