using Tarvek.Engine;

namespace Tarvek.Game;

/// <summary>
/// One stepped fill of a countdown or freeze overlay: a step every 0.02 s of game time (at least one frame each)
/// until the end amount, as a chain of delayed calls on the registry. Runs are kept for reuse once they end.
/// </summary>
internal sealed class StepFillRun
{
    public const float StepSeconds = 0.02f;
    private static readonly Stack<StepFillRun> parked = new();

    private readonly Action step;
    private Component host = null!;
    private UITexture widget = null!;
    private float amountPerStep, endAmount;
    private bool emptying;
    private Action? onComplete;

    private StepFillRun() => step = Step;

    public static void Start(Component host, UITexture widget, float amountPerStep, bool emptying, float endAmount, Action? onComplete)
    {
        var run = parked.Count > 0 ? parked.Pop() : new StepFillRun();
        (run.host, run.widget, run.amountPerStep, run.emptying, run.endAmount, run.onComplete) =
            (host, widget, amountPerStep, emptying, endAmount, onComplete);
        host.RunAfter(StepSeconds, run.step);
    }

    private void Step()
    {
        if (!widget.IsAlive())
        {
            Park();
            return;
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
        if (!finished)
        {
            host.RunAfter(StepSeconds, step);
            return;
        }
        var done = onComplete;
        Park();
        done?.Invoke();
    }

    private void Park()
    {
        (host, widget, onComplete) = (null!, null!, null);
        parked.Push(this);
    }
}
