using Tarvek.Engine;
using Tarvek.Game.Core;

namespace Tarvek.Game.Battle.Effects;

/// <summary>
/// One stepped fill of a countdown or freeze overlay: a step every 0.02 s of game time (at least one frame each)
/// until the end amount, as stepped calls on the registry. Runs are kept for reuse once they end, or once their host
/// goes away first. A fill without a completion action that is started on a widget still being filled that way
/// takes the running fill over, so blow after blow of a freezing weapon keeps one fill going at its own pace rather
/// than stacking fills that race each other.
/// </summary>
internal sealed class StepFillRun
{
    public const float StepSeconds = 0.02f;
    private static readonly Stack<StepFillRun> parked = new();
    private static readonly Dictionary<UITexture, StepFillRun> plainFills = new();

    private readonly Func<float> step;
    private readonly Action park;
    private UITexture widget = null!;
    private float amountPerStep, endAmount;
    private bool emptying;
    private Action? onComplete;

    private StepFillRun() => (step, park) = (Step, Park);

    public static void Start(Component host, UITexture widget, float amountPerStep, bool emptying, float endAmount, Action? onComplete)
    {
        StepFillRun? running = null;
        StepFillRun run;
        // Worlds on other threads fill their own widgets at the same time; the spares and the table are shared.
        lock (parked)
        {
            bool takeOver = onComplete == null && plainFills.TryGetValue(widget, out running);
            run = takeOver ? running! : SpareRuns.Take(parked, static () => new StepFillRun());
            (run.widget, run.amountPerStep, run.emptying, run.endAmount, run.onComplete) =
                (widget, amountPerStep, emptying, endAmount, onComplete);
            if (takeOver) return;
            if (onComplete == null) plainFills[widget] = run;
        }
        host.RunSteps(StepSeconds, run.step, dropped: run.park);
    }

    /// <summary>One step of the fill; returns the wait before the next, or a negative number once it is over.</summary>
    private float Step()
    {
        if (!widget.IsAlive())
        {
            Park();
            return -1f;
        }
        bool finished;
        if (emptying)
        {
            widget.FillAmount -= amountPerStep;
            finished = widget.FillAmount <= 0;
        }
        else
        {
            widget.FillAmount += amountPerStep;
            finished = widget.FillAmount >= endAmount;
        }
        if (!finished) return StepSeconds;
        var done = onComplete;
        Park();
        done?.Invoke();
        return -1f;
    }

    private void Park()
    {
        lock (parked)
        {
            if (plainFills.TryGetValue(widget, out var running) && running == this) plainFills.Remove(widget);
            (widget, onComplete) = (null!, null);
            parked.Push(this);
        }
    }
}
