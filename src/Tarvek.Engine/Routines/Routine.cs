using System.Collections;

namespace Tarvek.Engine;

/// <summary>
/// A resumable routine stepped once per frame. Yield null for the next frame, a <see cref="WaitForSeconds"/>,
/// a <see cref="WaitForSecondsRealtime"/>, another <see cref="Routine"/> to wait for it, or an IEnumerator to run it inline.
/// </summary>
public sealed class Routine
{
    // The body being stepped; routines it runs inline push it down. Most routines never nest, so the stack of
    // outer bodies is made only when one does: a routine starts with no allocation beyond itself.
    private IEnumerator? current;
    private Stack<IEnumerator>? outer;
    internal Component host;
    internal int epoch;
    internal WaitKind wait;
    internal double until;
    internal Routine? waitFor;
    // When it was started, among all routines and calls: the order they run in within a frame.
    internal long order;
    private bool stopped;
    // A delayed call is a routine without a body: one wait, then this action; stepped calls wait again for as long
    // as each step asks. Their routine objects are never handed out, so the scheduler reuses them once done.
    internal Action? call;
    internal Func<float>? steps;
    private Action? dropped;
    private bool finished;
    internal bool IsCall => call != null || steps != null;

    /// <summary>What to run when the call ended without finishing (its host went away first); null when it finished.</summary>
    internal Action? Dropped => finished ? null : dropped;

    internal Routine(Component host, IEnumerator body)
    {
        this.host = host;
        epoch = host.routineEpoch;
        current = body;
    }

    /// <summary>A call object waiting to be used: it has no host until a call begins.</summary>
    internal Routine() => (host, stopped) = (null!, true);

    internal void BeginCall(Component callHost, Action? action, Func<float>? stepped, Action? onDropped, WaitKind kind, double due)
    {
        (host, epoch, call, steps, wait, until, stopped) = (callHost, callHost.routineEpoch, action, stepped, kind, due, false);
        (dropped, finished) = (onDropped, false);
    }

    internal void EndCall()
    {
        (host, call, steps, dropped, stopped) = (null!, null, null, null, true);
    }

    /// <summary>Runs the call, or one step of a stepped call and arms its next wait; false once it is over.</summary>
    private bool StepCall()
    {
        if (IsDone) return false;
        if (call != null)
        {
            (stopped, finished) = (true, true);
            call();
            return false;
        }
        float next = steps!();
        if (next < 0f) finished = true;
        if (finished || IsDone)
        {
            stopped = true;
            return false;
        }
        until = (wait == WaitKind.Real ? Time.realtimeAsDouble : Time.timeAsDouble) + next;
        return true;
    }

    /// <summary>True when the routine ran to its end, was stopped, or its host went away.</summary>
    public bool IsDone => stopped || !HostAllows;

    internal bool HostAllows => host.routineEpoch == epoch && host.IsAlive() && host.objectActive;

    public void Stop() => stopped = true;

    internal bool ReadyToResume()
    {
        switch (wait)
        {
            case WaitKind.Scaled: return Time.timeAsDouble >= until;
            case WaitKind.Real: return Time.realtimeAsDouble >= until;
            case WaitKind.Routine: return waitFor == null || waitFor.IsDone;
            default: return true;
        }
    }

    /// <summary>Advances until the next yield; returns false when the routine has finished.</summary>
    internal bool Step()
    {
        if (IsCall) return StepCall();
        while (current != null)
        {
            if (IsDone) return false;
            if (!current.MoveNext())
            {
                current = outer != null && outer.Count > 0 ? outer.Pop() : null;
                continue;
            }
            var yielded = current.Current;
            switch (yielded)
            {
                case null:
                    wait = WaitKind.NextFrame;
                    return true;
                case WaitForSeconds s:
                    wait = WaitKind.Scaled;
                    until = Time.timeAsDouble + s.Seconds;
                    return true;
                case WaitForSecondsRealtime r:
                    wait = WaitKind.Real;
                    until = Time.realtimeAsDouble + r.Seconds;
                    return true;
                case Routine other:
                    wait = WaitKind.Routine;
                    waitFor = other;
                    return true;
                case IEnumerator nested:
                    (outer ??= new Stack<IEnumerator>()).Push(current);
                    current = nested;
                    continue;
                default:
                    wait = WaitKind.NextFrame;
                    return true;
            }
        }
        stopped = true;
        return false;
    }

    internal enum WaitKind { NextFrame, Scaled, Real, Routine }
}
