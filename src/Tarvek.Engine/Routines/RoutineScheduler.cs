using System.Collections;

namespace Tarvek.Engine;

/// <summary>Steps every running routine once per frame, after Update.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> running = new();
    // Room for a screen's worth of calls from the start, so the first ones to finish do not grow it mid-frame.
    private readonly Stack<Routine> spareCalls = new(64);
    private readonly Runtime runtime;

    public RoutineScheduler(Runtime runtime) { this.runtime = runtime; }

    public int Count => running.Count;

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
        if (alive) running.Add(routine);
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
        running.Add(call);
    }

    public void Step()
    {
        int count = running.Count;
        int write = 0;
        for (int i = 0; i < running.Count; i++)
        {
            var r = running[i];
            bool keep;
            if (r.IsDone) keep = false;
            else if (i >= count || !r.ReadyToResume()) keep = true;
            else
            {
                try { keep = r.Step(); }
                catch (Exception e) { runtime.ReportException(e); keep = false; }
            }
            if (keep) running[write++] = r;
            else if (r.IsCall) EndCall(r);
        }
        running.RemoveRange(write, running.Count - write);
    }

    /// <summary>
    /// Call objects for reuse, a quarter as many as run at once (at least 16): a battle that grows busier now and then
    /// reaches its size in a few steps rather than a call at a time, at every new busiest moment.
    /// </summary>
    private void MakeSpareCalls()
    {
        int count = Math.Max(16, running.Count / 4);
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
        spareCalls.Clear();
    }
}
