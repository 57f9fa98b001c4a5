using Tarvek.Engine;
using Tarvek.Game.Core;

namespace Tarvek.Game.Battle.Units;

/// <summary>
/// Runs an action once an animator's current state has played through: a short lead-in first (so the state just
/// asked for has begun), then a watch, once per frame, until the state's normalised time passes 1. Watches are
/// delayed calls kept for reuse (also when their host goes away before the state has played through), so the
/// soldiers' and enemies' every shot and strike allocate nothing.
/// </summary>
public sealed class StateCompletion
{
    public const float LeadInSeconds = 0.01f;
    private static readonly Stack<StateCompletion> parked = new();

    private readonly Action begin;
    private readonly Func<float> watch;
    private readonly Action park;
    private Animator animator = null!;
    private Action? onComplete;
    private Component watcher = null!;

    private StateCompletion()
    {
        begin = Begin;
        watch = Watch;
        park = Park;
    }

    /// <summary>
    /// The lead-in belongs to <paramref name="leadInHost"/> (the registry when none); the watch belongs to
    /// <paramref name="watcher"/>, so it ends with it.
    /// </summary>
    public static void WhenPlayedThrough(Animator animator, Action? onComplete, Component? leadInHost, Component watcher)
    {
        StateCompletion run;
        // Shared by the worlds of every thread.
        lock (parked) run = SpareRuns.Take(parked, static () => new StateCompletion());
        (run.animator, run.onComplete, run.watcher) = (animator, onComplete, watcher);
        Master.WaitAndDo(LeadInSeconds, run.begin, leadInHost, false, run.park);
    }

    private bool Playing => animator.IsAlive() && animator.NormalizedTime <= 1f;

    /// <summary>The first look comes at once; while the state plays, the watch looks again every frame.</summary>
    private void Begin()
    {
        if (!watcher.IsAlive() || !watcher.GameObject.ActiveInHierarchy) Park();
        else if (Playing) watcher.RunSteps(0f, watch, dropped: park);
        else Finish();
    }

    private float Watch()
    {
        if (Playing) return 0f;
        Finish();
        return -1f;
    }

    private void Finish()
    {
        // A state change in flight drops the action; our animators switch at once, so this only guards the rule.
        var done = animator.IsAlive() && !animator.IsInTransition(0) ? onComplete : null;
        Park();
        done?.Invoke();
    }

    private void Park()
    {
        (animator, onComplete, watcher) = (null!, null, null!);
        lock (parked) parked.Push(this);
    }
}
