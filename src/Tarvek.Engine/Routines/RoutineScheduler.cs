using System.Collections;

namespace Tarvek.Engine;

/// <summary>
/// Steps every running routine once per frame, after Update, in the order they were started. Delayed calls whose
/// caller need not hear of a drop wait in queues by due time instead of the list, so the thousands of calls a
/// crowded battle keeps waiting are not looked at every frame; those due run merged into the walk of the list by
/// their start, where they would have stood in it. Such a call dropped by its host is put back for reuse when it
/// falls due rather than at once, which nobody sees.
/// </summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> running = new();
    private readonly CallQueue scaledCalls = new(), realCalls = new();
    private Routine[] dueCalls = new Routine[64];
    private long[] dueOrder = new long[64];
    private int dueCount;
    private long nextOrder;
    // Room for a screen's worth of calls from the start, so the first ones to finish do not grow it mid-frame.
    private readonly Stack<Routine> spareCalls = new(64);
    private readonly Runtime runtime;

    public RoutineScheduler(Runtime runtime) { this.runtime = runtime; }

    public int Count => running.Count + scaledCalls.Count + realCalls.Count;

    public Routine Start(Component host, IEnumerator body)
    {
        var routine = new Routine(host, body);
        if (!host.IsAlive() || !host.GameObject.ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }
        // Like a function call, a routine runs at once up to its first yield.
        bool alive;
        try { alive = routine.Step(); }
        catch (Exception e) { runtime.ReportException(e); alive = false; }
        if (!alive) return routine;
        // Numbered as it joins the list, after whatever its first step started, so the list stays in number order.
        routine.order = nextOrder++;
        running.Add(routine);
        return routine;
    }

    /// <summary>
    /// Schedules a delayed call among the routines, so it runs in the same order as a routine that waited as long
    /// would; its routine object is reused, so the call allocates nothing.
    /// </summary>
    public void StartCall(Component host, Action? action, Func<float>? steps, float seconds, bool real, Action? dropped)
    {
        if (!host.IsAlive() || !host.GameObject.ActiveInHierarchy)
        {
            dropped?.Invoke();
            return;
        }
        if (spareCalls.Count == 0) MakeSpareCalls();
        var call = spareCalls.Pop();
        var kind = real ? Routine.WaitKind.Real : Routine.WaitKind.Scaled;
        call.BeginCall(host, action, steps, dropped, kind, (real ? Time.realtimeAsDouble : Time.timeAsDouble) + seconds);
        call.order = nextOrder++;
        if (dropped != null) running.Add(call);
        else QueueOf(call).Push(call);
    }

    private CallQueue QueueOf(Routine call) => call.wait == Routine.WaitKind.Real ? realCalls : scaledCalls;

    public void Step()
    {
        TakeDueCalls();
        int due = 0;
        int count = running.Count;
        int write = 0;
        for (int i = 0; i < running.Count; i++)
        {
            var r = running[i];
            while (due < dueCount && dueOrder[due] < r.order) RunQueued(dueCalls[due++]);
            bool keep;
            if (r.IsDone) keep = false;
            else if (i >= count || !r.ReadyToResume()) keep = true;
            else
            {
                try { keep = r.Step(); }
                catch (Exception e) { runtime.ReportException(e); keep = false; }
            }
            if (keep)
            {
                if (write != i) running[write] = r;
                write++;
            }
            else if (r.IsCall) EndCall(r);
        }
        running.RemoveRange(write, running.Count - write);
        while (due < dueCount) RunQueued(dueCalls[due++]);
        Array.Clear(dueCalls, 0, dueCount);
        dueCount = 0;
    }

    /// <summary>The queued calls due now, in the order they were started; calls queued from here on wait for the next frame.</summary>
    private void TakeDueCalls()
    {
        TakeDue(scaledCalls, Time.timeAsDouble);
        TakeDue(realCalls, Time.realtimeAsDouble);
        if (dueCount > 1) Array.Sort(dueOrder, dueCalls, 0, dueCount);
    }

    private void TakeDue(CallQueue queue, double now)
    {
        while (queue.TryTakeDue(now, out var call))
        {
            if (dueCount == dueCalls.Length)
            {
                Array.Resize(ref dueCalls, dueCount * 2);
                Array.Resize(ref dueOrder, dueCount * 2);
            }
            dueCalls[dueCount] = call;
            dueOrder[dueCount++] = call.order;
        }
    }

    private void RunQueued(Routine call)
    {
        bool keep;
        if (call.IsDone) keep = false;
        else
        {
            try { keep = call.Step(); }
            catch (Exception e) { runtime.ReportException(e); keep = false; }
        }
        if (keep) QueueOf(call).Push(call);
        else EndCall(call);
    }

    /// <summary>
    /// Call objects for reuse, a quarter as many as run at once (at least 16): a battle that grows busier now and then
    /// reaches its size in a few steps rather than a call at a time, at every new busiest moment.
    /// </summary>
    private void MakeSpareCalls()
    {
        int count = Math.Max(16, Count / 4);
        for (int i = 0; i < count; i++) spareCalls.Push(new Routine());
    }

    /// <summary>Puts a finished or dropped call back for reuse; a dropped one tells its caller first.</summary>
    private void EndCall(Routine call)
    {
        var dropped = call.Dropped;
        call.EndCall();
        spareCalls.Push(call);
        if (dropped == null) return;
        try { dropped(); }
        catch (Exception e) { runtime.ReportException(e); }
    }

    public void Clear()
    {
        running.Clear();
        scaledCalls.Clear();
        realCalls.Clear();
        spareCalls.Clear();
    }
}
