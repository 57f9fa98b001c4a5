/*
 * Checks which delayed calls still run after their host is switched off, and what happens when
 * calls due in the same frame cancel one another. A test puts calls on a Host component with
 * Invoke or InvokeRepeating, moves the headless engine on in frames of 0.1 s, and compares a
 * counter or log with what should have run. Where a test switches the host, the place of SetActive
 * among the Step calls matters, since delays advance only with frames.
 */
namespace Tarvek.Engine.Tests.Core;

/// <summary>Pending calls that are no longer wanted are only dropped when they fall due; none of them may run.</summary>
public class InvokeTests : IDisposable
{
    private readonly HeadlessHost host = new(frameDelta: 0.1f);

    public void Dispose() => host.Dispose();

    private static Host NewHost(bool active = true)
    {
        var h = new GameObject("Host").AddComponent<Host>();
        h.GameObject.SetActive(active);
        return h;
    }

    [Fact]
    public void ACallWhoseHostWasSwitchedOffAndOnBeforeItWasDueNeverRuns()
    {
        var h = NewHost();
        int calls = 0;
        h.Invoke(() => calls++, 0.5f);
        h.InvokeRepeating(() => calls++, 0.5f, 0.5f);
        // Both this step and the inactive one lie before the due time of 0.5 s, so the host is
        // active again when the calls fall due. One frame spent switched off is enough to lose
        // them.
        host.Step();
        h.GameObject.SetActive(false);
        host.Step();
        h.GameObject.SetActive(true);
        host.StepSeconds(3);
        Assert.Equal(0, calls);
        Assert.False(h.IsInvoking(() => { }));
    }

    public enum Activation { BeforeTheNextStep, AfterTheNextStep, Never }

    [Theory]
    [InlineData(Activation.BeforeTheNextStep, 1)]
    [InlineData(Activation.AfterTheNextStep, 0)]
    [InlineData(Activation.Never, 0)]
    public void ACallMadeOnAnInactiveHostWaitsOnlyIfTheHostIsActiveByTheNextStep(Activation activation, int expected)
    {
        var h = NewHost(active: false);
        int calls = 0;
        Action call = () => calls++;
        h.Invoke(call, 0.5f);
        if (activation == Activation.BeforeTheNextStep) h.GameObject.SetActive(true);
        host.Step();
        if (activation == Activation.AfterTheNextStep) h.GameObject.SetActive(true);
        // The outcome shows after one frame, long before the 0.5 s are up: a host still inactive
        // at that step has lost the call, and activating it later does not bring it back.
        Assert.Equal(expected == 1, h.IsInvoking(call));
        host.StepSeconds(3);
        Assert.Equal(expected, calls);
    }

    [Fact]
    public void CallsDueInOneFrameCanCancelOneAnotherEitherWay()
    {
        var h = NewHost();
        var log = new List<string>();
        // The lambdas refer to each other, so both variables need a value first; they are read
        // when a lambda runs, by which time each holds its real action.
        Action early = null!, late = null!;
        early = () => { log.Add("early"); h.CancelInvoke(late); };
        late = () => { log.Add("late"); h.CancelInvoke(early); };
        // Both repeat and fall due in the same frame: the first cancels the second before it runs.
        h.InvokeRepeating(early, 0.25f, 1f);
        h.InvokeRepeating(late, 0.25f, 1f);
        Action beforeCancel = () => log.Add("before");
        Action cancelBefore = () => h.CancelInvoke(beforeCancel);
        // The other way round: a repeating call cancelled by one after it in the same frame, once the first has run.
        h.InvokeRepeating(beforeCancel, 0.25f, 1f);
        h.Invoke(cancelBefore, 0.25f);
        host.StepSeconds(4);
        // First runs come at 0.3 s and the period is 1 s, so in 4 s early runs four times, late
        // not at all, and beforeCancel once, just ahead of the one-shot call that cancels it.
        Assert.Equal(new[] { "early", "before", "early", "early", "early" }, log);
        Assert.True(h.IsInvoking(early));
        Assert.False(h.IsInvoking(late));
        Assert.False(h.IsInvoking(beforeCancel));
    }

    [Fact]
    public void ACallSeesItselfPendingOnlyWhenItRepeats()
    {
        var h = NewHost();
        var seen = new List<bool>();
        Action once = null!, repeating = null!;
        once = () => seen.Add(h.IsInvoking(once));
        repeating = () =>
        {
            seen.Add(h.IsInvoking(repeating));
            // Cancelling itself on the first run keeps seen at one entry per call.
            h.CancelInvoke(repeating);
        };
        h.Invoke(once, 0.2f);
        h.InvokeRepeating(repeating, 0.2f, 0.3f);
        host.StepSeconds(2);
        Assert.Equal(new[] { false, true }, seen);
    }
}
