using System.Collections;

namespace Tarvek.Engine;

/// <summary>Steps every running routine once per frame, after Update.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> running = new();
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
        }
        running.RemoveRange(write, running.Count - write);
    }

    public void Clear() => running.Clear();
}
