using Tarvek.Engine;

namespace Tarvek.Game;

/// <summary>
/// One stepped fill of a countdown or freeze overlay: a step every 0.02 s of game time (at least one frame each)
/// until the end amount, as stepped calls on the registry. Runs are kept for reuse once they end, or once their host
/// goes away first.
/// </summary>
internal sealed class StepFillRun
{
    public const float StepSeconds = 0.02f;
    private static readonly Stack<StepFillRun> parked = new();

    private readonly Func<float> step;
    private readonly Action park;
    private UITexture widget = null!;
    private float amountPerStep, endAmount;
    private bool emptying;
    private Action? onComplete;

    private StepFillRun() => (step, park) = (Step, Park);

    public static void Start(Component host, UITexture widget, float amountPerStep, bool emptying, float endAmount, Action? onComplete)
    {
        var run = parked.Count > 0 ? parked.Pop() : new StepFillRun();
        (run.widget, run.amountPerStep, run.emptying, run.endAmount, run.onComplete) =
            (widget, amountPerStep, emptying, endAmount, onComplete);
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
        (widget, onComplete) = (null!, null);
        parked.Push(this);
    }
}
